/*
 * Fills the comparison columns and one shared card with the current run's values. The comparison
 * reads both fleets anew at each call and leaves wording and arithmetic to ForceComparision; the
 * met civilization and the guard both go through ShowCard, so whichever is drawn last replaces the
 * other. RecordMeeting remembers the last met enemy object, which keeps redraws from asking the
 * collection again.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>Both fleets side by side before a battle, the met civilization's card and the guide's guard.</summary>
public sealed class ForceComparisionPanel : MonoBehaviour
{
    /// <summary>
    /// The widgets are assigned by ForceComparisionPanelLayout after the component is added; the
    /// drawing code skips those still null.
    /// </summary>
    public Text? ownTeamText;
    public Text? enemyTeamText;
    public Text? tipText;
    public GameObject? collectEnemyPanel;
    public Text? enemyNameText;
    public Text? collectStatusText;
    public Text? enemyInfoText;
    public Image? enemyHeadPortraitImage;
    public Text? collectEnemyPanelComfirmBtnText;

    // The meeting whose card was drawn last and what the collection reported for it: a redraw of the same meeting
    // records nothing again and keeps its status line.
    private GameObject? collectedEnemy;
    /// <summary>
    /// Meaningful only together with collectedEnemy: it is the answer for that object and is
    /// returned again while the same object is met.
    /// </summary>
    private bool isCollectedBefore;

    public void RenderForceComparisionPanel()
    {
        GameManager? game = GameManager.instance;
        if (game == null)
        {
            return;
        }
        GameDataStorage? storage = GameDataStorage.instance;
        // Without storage both bonuses count as zero, so the powers are computed from the bare
        // fleets.
        float attackSpeedBonus = storage?.GetItemAttackSpeedPrecentageBonus() ?? 0f;
        float shieldBonus = storage?.GetItemShieldPrecentageBonus() ?? 0f;
        PlayerProperty? player = GameManager.MainPlayerProperty;
        WarShipGroup? ownFleet = player?.warShipGroup;
        long ownPower = ForceComparision.Power(ownFleet, attackSpeedBonus, shieldBonus);
        // Our level is the biology status less 2, so status 5 is shown as level 3. The enemy's
        // level below comes ready from its config and needs no such shift.
        string ownLevel = player == null ? "" : ForceComparision.LevelText((int)player.CurrentBiologyStatus - 2);
        SetText(ownTeamText, ForceComparision.TeamText(ForceComparision.OwnHeader, ownLevel, ownFleet, ownFleet?.GetUpToDateWarship(),
            shieldBonus, ownPower));

        // Any missing link leaves the fleet null, which counts as power 0 and zero ships instead
        // of stopping the draw.
        WarShipGroup? enemyFleet = game.enemy?.GetComponent<PlayerProperty>()?.warShipGroup;
        long enemyPower = ForceComparision.Power(enemyFleet, game.enemyAttackSpeedPrecentageBonus, game.enemyShieldPrecentageBonus);
        string enemyLevel = game.encounterEnemyConfig == null ? "" : ForceComparision.LevelText(game.encounterEnemyConfig.crivializationLevel);
        SetText(enemyTeamText, ForceComparision.TeamText(ForceComparision.EnemyHeader, enemyLevel, enemyFleet,
            ForceComparision.EnemyDesign(enemyFleet), game.enemyShieldPrecentageBonus, enemyPower));

        // Needs both powers, hence last. With 1000 against 800, 960 is below 1000 and the enemy
        // reads as weaker; against 900, 1080 is not and 1000 is not below 540, so the sides read
        // as similar.
        SetText(tipText, ForceComparision.Tip(game.encounterType, ownPower, enemyPower));
    }

    /// <summary>The met civilization's card; meeting it for the first time adds it to the collection.</summary>
    public void RenderCollectEnemyPanel()
    {
        GameManager? game = GameManager.instance;
        EnemyConfig? enemy = game?.encounterEnemyConfig;
        if (game == null || enemy == null)
        {
            return;
        }
        // Must run before the card is drawn, since the status line is made from its answer.
        bool isCollected = RecordMeeting(game.enemy, enemy);
        ShowCard(enemy.enemyName, EncounterTexts.CollectEnemyInfo(game.year, enemy, game.civilizationAttitude), enemy.headPortraitSrc,
            EncounterTexts.CollectStatus(isCollected), EncounterTexts.CollectConfirm);
    }

    /// <summary>
    /// Bypasses RecordMeeting, so the guard never enters the collection through this card and the
    /// remembered meeting stays as it was.
    /// </summary>
    public void RenderGuardOfTheGuidePanel() =>
        ShowCard(EncounterTexts.GuardName, EncounterTexts.GuardInfo, EncounterTexts.GuardPortrait, EncounterTexts.GuardStatus,
            EncounterTexts.GuardConfirm);

    public void HideCollectEnemyPanel() => collectEnemyPanel?.SetActive(false);

    private bool RecordMeeting(GameObject? met, EnemyConfig enemy)
    {
        // Compares the object and not its config: two enemies of the same kind are two meetings. A
        // null object never matches, so the storage is then asked at each draw.
        if (met != null && ReferenceEquals(met, collectedEnemy))
        {
            return isCollectedBefore;
        }
        // The answer is taken before the object is remembered; without storage it is false, which
        // shows the text for a new civilization.
        isCollectedBefore = GameDataStorage.instance?.CheckCollectEnemy(enemy) ?? false;
        collectedEnemy = met;
        return isCollectedBefore;
    }

    private void ShowCard(string name, string info, string portrait, string status, string confirm)
    {
        collectEnemyPanel?.SetActive(true);
        SetText(enemyNameText, name);
        SetText(enemyInfoText, info);
        SetText(collectStatusText, status);
        SetText(collectEnemyPanelComfirmBtnText, confirm);
        if (enemyHeadPortraitImage != null)
        {
            enemyHeadPortraitImage.sprite = Resources.Load<Sprite>(portrait);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}
