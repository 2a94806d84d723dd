/*
 * Draws each encounter screen in two halves: the upper part with the comparison and battle
 * explanation tabs, and the answer rows below. The Show methods differ in the screen function they
 * pass and in the notices and tips around it; ShowEncounterScreen then resets the upper part and
 * RenderEncounterAnswers stores the empty answer and draws the rows. The talk goes straight to the
 * second step, keeping the tabs of the encounter before it.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Encounter;

namespace Exodus.Game.UI.Game;

/// <summary>The encounter screens: meetings by encounter type, the exterminators, the guide's guard and the talk.</summary>
public sealed partial class GamePage
{
    public const float EncounterUpPartHeight = 800f;

    // Stored before the rows are drawn, so no answer of an earlier screen survives one that offers none; the stage's
    // next rule treats it as no answer.
    private const EncounterIntention NoEncounterIntention = (EncounterIntention)(-1);

    public void ShowEncounter() => ShowEncounterScreen(EncounterScreens.Encounter);

    public void ShowEnemyComeInGalaxyEncounter() => ShowEncounterScreen(EncounterScreens.EnemyComeInGalaxy);

    public void ShowEncounterExterminatorNormalShipGroup()
    {
        // A count of 0 stands in when there is no game manager; the notice still appears, though
        // ShowEncounterScreen then returns without drawing.
        PlayerNotice.Notice(EncounterTexts.ExterminatorNormalShipGroupNoticeTitle,
            EncounterTexts.ExterminatorNormalShipGroupNotice(GameManager.instance?.encounterExterminatorNormalShipGroupCount ?? 0),
            EncounterTexts.ExterminatorNormalShipGroupNoticeConfirm, null, true, null);
        ShowEncounterScreen(EncounterScreens.ExterminatorNormalShipGroup);
        // Comes after ShowEncounterScreen, because that call runs HideUpPanelsPanelsAndDownTips
        // and the tip has to be switched on afterwards.
        ShowDownTip(EncounterTexts.ExterminatorAttitudeTip);
    }

    public void ShowEncounterExterminatorMainForce()
    {
        // An earlier talk with the normal ship group changes both halves of the speech, so one
        // flag picks the upper and the lower text together.
        bool isAfterTalk = GameManager.instance?.isHaveCommunicatedWithExterminatorNormalShipGroup ?? false;
        PlayerNotice.PopUp(EncounterTexts.ExterminatorMainForceTitle,
            isAfterTalk ? EncounterTexts.AfterTalkUpText : EncounterTexts.FirstMeetingUpText,
            isAfterTalk ? EncounterTexts.AfterTalkDownText : EncounterTexts.FirstMeetingDownText,
            EncounterTexts.ExterminatorPortrait, EncounterTexts.ExterminatorMainForceConfirm, null);
        ShowEncounterScreen(EncounterScreens.ExterminatorMainForce);
        ShowDownTip(EncounterTexts.ExterminatorMainForceAttitudeTip);
    }

    public void ShowEncounterGuardOfTheGuide() => ShowEncounterScreen(EncounterScreens.GuardOfTheGuide, isGuardCardShown: true);

    /// <summary>The talk after a successful contact; it keeps the encounter's tabs and shows the civilization's card.</summary>
    public void ShowCommunicateWithEnemy()
    {
        GameManager? game = GameManager.instance;
        if (game == null)
        {
            return;
        }
        forceComparisionPanel?.RenderCollectEnemyPanel();
        // Skips ShowEncounterScreen on purpose of order: that method would put away the card drawn
        // just above.
        RenderEncounterAnswers(game, EncounterScreens.Communicate(EncounterSituation.Of(game)));
    }

    public void RenderBattleExplain()
    {
        if (battleExplainText != null)
        {
            battleExplainText.text = EncounterTexts.BattleExplain;
        }
    }

    /// <summary>
    /// Takes a function rather than a finished screen, so the situation is read here, once the game
    /// manager is known to exist and just before the rows are drawn.
    /// </summary>
    private void ShowEncounterScreen(Func<EncounterSituation, EncounterScreen> screenOf, bool isGuardCardShown = false)
    {
        GameManager? game = GameManager.instance;
        if (game == null)
        {
            return;
        }
        // A card belongs to the screen that draws it: one left open by an earlier talk is put away.
        if (isGuardCardShown)
        {
            forceComparisionPanel?.RenderGuardOfTheGuidePanel();
        }
        else
        {
            forceComparisionPanel?.HideCollectEnemyPanel();
        }
        normalUI?.SetUpPartHeight(EncounterUpPartHeight);
        HideUpPanelsPanelsAndDownTips();
        SetUpPartTwoBtn(EncounterTexts.ForceComparisionTab, ShowForceComparision, EncounterTexts.BattleExplainTab, ShowBattleExplain);
        // Has to follow SetUpPartTwoBtn, which hands over the tab handlers; the click is meant to
        // run the selected one and fill the upper part.
        ClickCurrentSelectUpPartTwoBtn();
        RenderEncounterAnswers(game, screenOf(EncounterSituation.Of(game)));
    }

    private void RenderEncounterAnswers(GameManager game, EncounterScreen screen)
    {
        // Keep this ahead of SelectFirstOption, or an answer stored by that selection would be
        // wiped again.
        game.encounterIntention = NoEncounterIntention;
        SetMiddleTitle(screen.title);
        RenderOptions(screen.options);
        SelectFirstOption();
    }

    private void ShowForceComparision()
    {
        battleExplainPanel?.SetActive(false);
        // The two tabs share the same area, so each handler hides the other's panel. The
        // comparison is rendered on each opening and so shows the current powers.
        forceComparisionPanel?.gameObject.SetActive(true);
        forceComparisionPanel?.RenderForceComparisionPanel();
    }

    private void ShowBattleExplain()
    {
        forceComparisionPanel?.gameObject.SetActive(false);
        battleExplainPanel?.SetActive(true);
        RenderBattleExplain();
    }

    private void ShowDownTip(string tip)
    {
        // Sets the text before switching the line on, so an older tip does not show.
        if (downTip != null)
        {
            downTip.text = tip;
            downTip.gameObject.SetActive(true);
        }
    }
}
