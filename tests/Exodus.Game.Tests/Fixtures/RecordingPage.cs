/*
 * Stands in for the game's page behind IGamePageView, so a test can check which page methods were
 * called, and in what order, without building any UI. Methods append their own name to one shared
 * list, followed by a space and the argument when they take one. SetYear is the exception: it
 * fills a separate list of numbers and can throw on a chosen year. Nothing clears either list, so
 * entries pile up for the life of the object unless a test empties them.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>A game page that records every call by name (with its argument); it can be told to fail when a year is
/// shown.</summary>
public sealed class RecordingPage : IGamePageView
{
    /// <summary>
    /// Entries are in call order and repeated calls are kept, so a test can check both sequence and
    /// count. The text comes from nameof, so renaming an interface method also changes the string
    /// that tests must compare with.
    /// </summary>
    public List<string> calls { get; } = new();

    /// <summary>
    /// Holds the years that were accepted, in order. They are not in calls, so the order of a year
    /// change relative to the other page calls cannot be read from this recorder.
    /// </summary>
    public List<int> years { get; } = new();

    /// <summary>
    /// While this is null no year matches and SetYear does not throw. The value stays set after a
    /// failure, so the same year fails again until a test changes it.
    /// </summary>
    public int? failAtYear { get; set; }

    /// <summary>
    /// The call is recorded and the answer is always false, so a caller that branches on the result
    /// takes its false path.
    /// </summary>
    public bool ShowLoadSave()
    {
        calls.Add(nameof(ShowLoadSave));
        return false;
    }

    public void SetYear(int year)
    {
        // The check comes before the year is stored, so a failing year leaves no trace. With
        // failAtYear = 3, calls for 1, 2 and 3 leave years as 1, 2 and the third call throws.
        if (year == failAtYear)
        {
            throw new InvalidOperationException("the year text failed");
        }
        years.Add(year);
    }

    public void SetLastStageBtnText(string text) => calls.Add(nameof(SetLastStageBtnText) + " " + text);

    public void SetNextStageBtnText(string text) => calls.Add(nameof(SetNextStageBtnText) + " " + text);

    public void CheckStatusBtn() => calls.Add(nameof(CheckStatusBtn));

    public void ShowPlayerInfo() => calls.Add(nameof(ShowPlayerInfo));

    public void HidePlayerInfo() => calls.Add(nameof(HidePlayerInfo));

    public void ShowPage() => calls.Add(nameof(ShowPage));

    public void HidePage() => calls.Add(nameof(HidePage));

    /// <summary>
    /// The flag is written as .NET prints a bool, with a capital letter:
    /// "SetHeadPortraitRedPointActive True" or "SetHeadPortraitRedPointActive False".
    /// </summary>
    public void SetHeadPortraitRedPointActive(bool active) => calls.Add(nameof(SetHeadPortraitRedPointActive) + " " + active);

    public void ShowMapPanel() => calls.Add(nameof(ShowMapPanel));

    public void HideMapPanel() => calls.Add(nameof(HideMapPanel));

    public void ClickCurrentSelectUpPartTwoBtn() => calls.Add(nameof(ClickCurrentSelectUpPartTwoBtn));

    /// <summary>
    /// The id follows the name after one space, so StartDialogue(7) is recorded as "StartDialogue
    /// 7".
    /// </summary>
    public void StartDialogue(int dialogueId) => calls.Add(nameof(StartDialogue) + " " + dialogueId);

    public void ShowTechnologyPanel() => calls.Add(nameof(ShowTechnologyPanel));

    public void ShowConstructionPanel() => calls.Add(nameof(ShowConstructionPanel));

    public void RenderOwnCrivializationInfomation() => calls.Add(nameof(RenderOwnCrivializationInfomation));

    public void ShowMainMenu() => calls.Add(nameof(ShowMainMenu));

    public void ShowChooseScriptPanel() => calls.Add(nameof(ShowChooseScriptPanel));

    public void ShowCivilizationEditorPanel() => calls.Add(nameof(ShowCivilizationEditorPanel));

    public void ShowBeginingConfiguration() => calls.Add(nameof(ShowBeginingConfiguration));

    public void ShowSaveNewScriptDialog() => calls.Add(nameof(ShowSaveNewScriptDialog));

    public void ShowBattleSettlement() => calls.Add(nameof(ShowBattleSettlement));

    public void ShowChoicePanel() => calls.Add(nameof(ShowChoicePanel));

    public void ShowEndingPanel() => calls.Add(nameof(ShowEndingPanel));

    public void ShowSearchPanel() => calls.Add(nameof(ShowSearchPanel));

    public void ShowChoosePoint() => calls.Add(nameof(ShowChoosePoint));

    public void ShowCheckMove() => calls.Add(nameof(ShowCheckMove));

    public void ShowMove() => calls.Add(nameof(ShowMove));

    public void ShowMoveEvent() => calls.Add(nameof(ShowMoveEvent));

    public void ShowTurn() => calls.Add(nameof(ShowTurn));

    public void ShowArrivePoint() => calls.Add(nameof(ShowArrivePoint));

    public void ShowExplore() => calls.Add(nameof(ShowExplore));

    public void ShowFurtherExplore() => calls.Add(nameof(ShowFurtherExplore));

    public void ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne() => calls.Add(nameof(ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne));

    public void ShowSettleDown() => calls.Add(nameof(ShowSettleDown));

    public void ShowSettlingDown() => calls.Add(nameof(ShowSettlingDown));

    public void ShowSettleDownNothing() => calls.Add(nameof(ShowSettleDownNothing));

    public void ShowSettleDownRebellionEvent() => calls.Add(nameof(ShowSettleDownRebellionEvent));

    public void ShowSettleDownEvent() => calls.Add(nameof(ShowSettleDownEvent));

    public void ShowDiscoverRelic() => calls.Add(nameof(ShowDiscoverRelic));

    public void ShowDisposalOrganism() => calls.Add(nameof(ShowDisposalOrganism));

    public void ShowDisposalCivilization() => calls.Add(nameof(ShowDisposalCivilization));

    public void ShowDisposalLowLevelCivilizationFleet() => calls.Add(nameof(ShowDisposalLowLevelCivilizationFleet));

    public void ShowEncounter() => calls.Add(nameof(ShowEncounter));

    public void ShowEnemyComeInGalaxyEncounter() => calls.Add(nameof(ShowEnemyComeInGalaxyEncounter));

    public void ShowEncounterExterminatorNormalShipGroup() => calls.Add(nameof(ShowEncounterExterminatorNormalShipGroup));

    public void ShowEncounterExterminatorMainForce() => calls.Add(nameof(ShowEncounterExterminatorMainForce));

    public void ShowEncounterGuardOfTheGuide() => calls.Add(nameof(ShowEncounterGuardOfTheGuide));

    public void ShowCommunicateWithEnemy() => calls.Add(nameof(ShowCommunicateWithEnemy));
}
