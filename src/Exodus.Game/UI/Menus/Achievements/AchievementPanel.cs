/*
 * Shows achievements and lets the player claim their rewards. RenderAchievementPanel redraws the
 * platinum row, the list and the balance from LocalStorage and the config tables; nothing here
 * calls it on enable, so whoever opens the page must. Claim buttons go through AchievementRewards
 * and then redraw, which moves a claimed row to the end of the list. Rows come from a pool and are
 * refilled on each redraw, so each visible part has to be set again for its new achievement.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services;

namespace Exodus.Game.UI.Menus.Achievements;

/// <summary>The achievement screen: the platinum row, then every achievement, claimable first, then locked, then
/// claimed (each group ending, scenario and collection rows in table order), and the coin balance.</summary>
public sealed class AchievementPanel : MonoBehaviour
{
    public GameObject? platinumAchievementItem;
    public Transform? achievementItemContent;
    public Prefab? achievementItemPrefab;
    /// <summary>
    /// Holds the rows created so far; an inactive one is free for reuse.
    /// </summary>
    public readonly List<GameObject> achievementItemPool = new();
    public Text? energyCoinText;
    public bool isCheckAchievementToTap;

    /// <summary>
    /// Sets the order of types within each group; a type absent from this array gets no row.
    /// </summary>
    private static readonly AchievementType[] TypeOrder =
    {
        AchievementType.ending, AchievementType.completeScript, AchievementType.collectCivilization,
    };

    /// <summary>
    /// Read through the instance on each use, so a replaced save object is picked up; LocalStorage
    /// must exist by then.
    /// </summary>
    private static AchievementDataList List => LocalStorage.instance!.achievementDataList;

    public void RenderAchievementPanel()
    {
        RenderPlatinumAchievement();
        RenderAchievementContent();
        energyCoinText!.text = LocalStorage.instance!.basicInformation.energyCoin.ToString(CultureInfo.InvariantCulture);
        if (isCheckAchievementToTap)
        {
            return;
        }
        // Set before the work, so the achievement check and the preference write below run on this
        // panel's first render only, not after each claim.
        isCheckAchievementToTap = true;
        AchievementManager.instance?.CheckAllAchievementToTap();
        if (List.isGetPlatinumAchievementReward)
        {
            PlayerPrefs.SetInt(PrefKeys.isFreeAd, 1);
            PlayerPrefs.Save();
        }
    }

    /// <summary>The rows in screen order.</summary>
    public static List<AchievementConfig> OrderedRows()
    {
        var rows = DataConfigManager.instance!.achievementConfigs;
        var list = List;
        // Sorting by type comes first; the group filters below keep that order, and rows of one
        // type keep their table order.
        var byType = TypeOrder.SelectMany(type => rows.Where(row => row.achievementType == type)).ToList();
        // Claimed is tested first, because a claimed achievement may also count as achieved:
        // claimed gives 2, achieved but unclaimed 0, the rest 1.
        int Group(AchievementConfig row) =>
            list.IsGetAchievementReward(row.achievementId) ? 2 : list.IsAchievedAchievement(row.achievementId) ? 0 : 1;
        return byType.Where(r => Group(r) == 0).Concat(byType.Where(r => Group(r) == 1)).Concat(byType.Where(r => Group(r) == 2)).ToList();
    }

    public void OnClickGetRewardBtn(int achievementId)
    {
        // A successful claim redraws the balance and platinum row too; a refused one only brings
        // the list back in line with the save.
        bool claimed = AchievementRewards.Claim(achievementId);
        if (claimed)
        {
            RenderAchievementPanel();
        }
        else
        {
            RenderAchievementContent();
        }
    }

    public void OnClickPlatinumAchievementGetRewardBtn()
    {
        if (AchievementRewards.ClaimPlatinum())
        {
            RenderAchievementPanel();
        }
        else
        {
            RenderPlatinumAchievement();
        }
    }

    public void OnClickMainMenuBtn()
    {
        gameObject.SetActive(false);
        GameManager.instance?.EnterGameStage(GameStage.mainmenu);
    }

    private void RenderPlatinumAchievement()
    {
        var item = platinumAchievementItem!;
        var list = List;
        // The figure shown is out of all collection rows, not out of the 80% named in the text: 12
        // achieved of 40 reads 12/40.
        int collectRows = DataConfigManager.instance!.achievementConfigs.Count(r => r.achievementType == AchievementType.collectCivilization);
        Child(item, "Description").GetComponent<Text>()!.text = "完成所有结局相关成就，并收集80%的文明，\n进度"
            + list.GetTargetTypeAchievementAchievedCount(AchievementType.collectCivilization).ToString(CultureInfo.InvariantCulture) + "/"
            + collectRows.ToString(CultureInfo.InvariantCulture);
        RenderClaim(item, list.isGetPlatinumAchievementReward, list.IsAchievedPlatinumAchievement(), OnClickPlatinumAchievementGetRewardBtn);
    }

    private void RenderAchievementContent()
    {
        // Frees the whole pool first; rows not needed again stay hidden.
        foreach (var row in achievementItemPool)
        {
            row.SetActive(false);
        }
        var list = List;
        foreach (var config in OrderedRows())
        {
            // Takes the first free row; activating it below keeps the next pass from taking it
            // again.
            var row = achievementItemPool.FirstOrDefault(r => !r.activeSelf);
            if (row == null)
            {
                row = Instantiate(achievementItemPrefab!, achievementItemContent);
                achievementItemPool.Add(row);
            }
            row.SetActive(true);
            // Pool order need not match screen order, so each row moves to the end in turn and the
            // column follows OrderedRows.
            row.transform.SetAsLastSibling();
            Fill(row, config);
            // The click handler captures this id, so each button claims its own achievement.
            int id = config.achievementId;
            RenderClaim(row, list.IsGetAchievementReward(id), list.IsAchievedAchievement(id), () => OnClickGetRewardBtn(id));
        }
    }

    private static void Fill(GameObject row, AchievementConfig config)
    {
        Child(row, "AchievementName").GetComponent<Text>()!.text = config.achievementName;
        Child(row, "Description").GetComponent<Text>()!.text = config.description;
        Child(row, "Reward/Text").GetComponent<Text>()!.text = config.energyCoin.ToString(CultureInfo.InvariantCulture);
        var scriptIcon = Child(row, "ScriptIcon");
        var endingIcon = Child(row, "AchievementIcon");
        var civilization = Child(row, "Civilization");
        // Exactly the part for this type is switched on, since a reused row may still show that of
        // another type.
        scriptIcon.SetActive(config.achievementType == AchievementType.completeScript);
        endingIcon.SetActive(config.achievementType == AchievementType.ending);
        civilization.SetActive(config.achievementType == AchievementType.collectCivilization);
        var icon = config.achievementType == AchievementType.completeScript ? scriptIcon : endingIcon;
        if (config.achievementType != AchievementType.collectCivilization)
        {
            icon.GetComponent<Image>()!.sprite = Resources.Load<Sprite>(config.imgSrc);
            return;
        }
        // A collection achievement shows the enemy of its first target id; with no target or no
        // such enemy, pictures are set to null and the level to empty, which clears what a reused
        // row held.
        var enemy = config.targetIdList.Count > 0 ? DataConfigManager.instance!.GetEnemyConfig(config.targetIdList[0]) : null;
        Child(civilization, "Portrait").GetComponent<Image>()!.sprite = enemy == null ? null : Resources.Load<Sprite>(enemy.headPortraitSrc);
        // A civilization without a warship design shows no hull.
        var ship = enemy?.warShipConfigs.FirstOrDefault();
        Child(civilization, "WarShip").GetComponent<Image>()!.sprite = ship == null ? null : Resources.Load<Sprite>(ship.warShipImageSrc);
        Child(civilization, "Level").GetComponent<Text>()!.text = enemy == null ? "" : NumberFormat.GetNumberLomanString(enemy.crivializationLevel);
    }

    /// <summary>
    /// Sets the right side of a row, for list rows and the platinum row alike: the claimed mark
    /// replaces the reward and button, and an unclaimed row shows either the lock or the red point.
    /// </summary>
    private static void RenderClaim(GameObject row, bool claimed, bool achieved, Action claim)
    {
        Child(row, "GotReward").SetActive(claimed);
        Child(row, "Reward").SetActive(!claimed);
        var getBtn = Child(row, "GetBtn");
        getBtn.SetActive(!claimed);
        var button = getBtn.GetComponent<Button>()!;
        // The row outlives a redraw, so without this the button would keep its old handlers and
        // one click could claim an earlier achievement as well.
        button.onClick.RemoveAllListeners();
        if (claimed)
        {
            return;
        }
        Child(getBtn, "Lock").SetActive(!achieved);
        Child(getBtn, "RedPoint").SetActive(achieved);
        // A locked button gets no handler, so pressing it does nothing.
        if (achieved)
        {
            button.onClick.AddListener(() => claim());
        }
    }

    /// <summary>
    /// Paths must match the object names given in AchievementPanelLayout, as a missing child fails
    /// here.
    /// </summary>
    private static GameObject Child(GameObject parent, string path) => parent.transform.Find(path)!.gameObject;
}
