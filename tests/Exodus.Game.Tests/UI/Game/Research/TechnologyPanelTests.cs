/*
 * Checks the technology panel: its rows, the description sheet, the change of research with its
 * cost, the way into the tree and the return to travel. A SettledRun supplies the game page, and a
 * RecordingNotice stands in for the notice view, so that titles and tips can be read and answers
 * pressed. Most tests prepare the research state first, then call Open, which sets the offer and
 * shows the panel, and then call the button handlers directly. The text builder TechnologyTexts is
 * also tested without the panel.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Core.Simulation;
using Exodus.Game.Tests.UI.Game.Settled;
using Exodus.Game.UI.Game.Research;

namespace Exodus.Game.Tests.UI.Game.Research;

public sealed class TechnologyPanelTests : IDisposable
{
    private readonly SettledRun run = new();
    private readonly RecordingNotice notice = new();

    /// <summary>
    /// The run is built by a field initializer and so exists before this body. Registering the
    /// recorder afterwards makes it the notice view the panel's questions reach.
    /// </summary>
    public TechnologyPanelTests() => GameViews.notice.Register(notice);

    private TechnologyPanel panel => run.page.technologyPanel!.GetComponent<TechnologyPanel>()!;

    private GameDataStorage storage => GameDataStorage.instance!;

    private static TechnologyManager technologies => TechnologyManager.instance!;

    private static IEnumerable<TechnologyConfig> All => DataConfigManager.instance!.technologyConfigs;

    /// <summary>
    /// Rows are pooled, so the inactive ones must be left out; they can still hold an option from
    /// an earlier drawing.
    /// </summary>
    private int[] RowValues => panel.optionUIs.Where(r => r.gameObject.activeSelf).Select(r => r.option!.optionValue).ToArray();

    public void Dispose() => run.Dispose();

    private List<int> Researchable(int count)
    {
        // The count is asserted because Take returns fewer ids without complaint, and tests that
        // index the list would then fail in a less obvious place.
        var ids = technologies.GetCanResearchTechnology().Take(count).ToList();
        Assert.Equal(count, ids.Count);
        return ids;
    }

    private void Open(List<int> offered)
    {
        // The offer has to be in place before the panel is shown, since showing it draws the rows
        // from this list.
        run.game.technologyOptionIdList = offered;
        run.page.ShowTechnologyPanel();
        Assert.True(panel.gameObject.activeSelf);
    }

    /// <summary>
    /// Storage can only be added to here, so the difference to the wanted value is passed. With a
    /// need of 200 and 50 already stored, a share of 0.35 adds 70 - 50 = 20.
    /// </summary>
    private void SetProgress(int id, float share) =>
        storage.AddTechnologyValue(id, share * technologies.GetTechnologyNeedValue(id) - storage.GetTechnologyValue(id));

    [Fact]
    public void RowsShowTheOfferThenTheHintsWithRecordsInColourWithLockProgressAndTips()
    {
        var offered = Researchable(2);
        // The hinted technology must be locked and have no progress, so that its row shows the
        // lock and exactly 0%.
        var locked = All.First(t => !technologies.IsTechnolocyCanResearch(t.technologyId, false)
            && storage.GetTechnologyResearchProgress(t.technologyId) == 0f);
        SetProgress(offered[1], 0.35f);

        // The id 987654 matches no technology and has to drop out silently, which leaves three
        // rows for four ids.
        var rows = TechnologyTexts.Rows(offered, new List<int> { 987654, locked.technologyId }, true);

        Assert.Equal(new[] { offered[0], offered[1], locked.technologyId }, rows.Select(r => r.optionValue));
        // Only offered rows carry the refresh tip and fade in; the hinted row follows them with
        // neither.
        Assert.Equal(new[] { "可刷新", "可刷新", "" }, rows.Select(r => r.rightDownTip));
        Assert.Equal(new[] { true, true, false }, rows.Select(r => r.isFadeIn));
        Assert.Equal(new[] { false, false, true }, rows.Select(r => r.isShowLockImage));
        // A locked row can be chosen too, so that its sheet can be read.
        Assert.All(rows, r => Assert.True(r.isCanBeChoosenwhenLocked));
        Assert.Equal("35%", rows[1].progress);
        Assert.Equal("0%", rows[2].progress);
        var first = All.First(t => t.technologyId == offered[0]);
        Assert.Equal("<color=" + TechnologyConfig.GetColorStringByTechnologyType(first.technologyType) + ">" + first.technologyName + "</color>",
            rows[0].optionDescription);
        // Among offered rows the red point marks the basic type, so the expected value depends on
        // which technology came first.
        Assert.Equal(first.technologyType == TechnologyType.basic, rows[0].isShowRedPoint);
        Assert.False(rows[2].isShowRedPoint);
    }

    [Fact]
    public void OpeningSelectsTheRememberedRowOrTheFirstAndTheSheetFollowsTheTab()
    {
        var offered = Researchable(3);
        // Set before opening, because the panel looks up the remembered id while it draws its
        // rows.
        run.game.selectedTechnologyId = offered[2];

        Open(offered);

        Assert.Equal(offered, RowValues);
        Assert.Equal(offered[2], panel.selectedOptionUI!.option!.optionValue);
        var chosen = All.First(t => t.technologyId == offered[2]);
        Assert.StartsWith("<color=#00FEFE>名称：</color>" + chosen.technologyName + "\n<color=#00FEFE>类别：</color>",
            panel.technologyDescriptionText!.text);
        Assert.Equal("已研究0%", panel.technologyResearchProgressText!.text);

        // An id without a row falls back to the first row, and the panel writes that choice back
        // to the game.
        run.game.selectedTechnologyId = 987654;
        panel.RenderTechnologyPanel(false);
        Assert.Equal(offered[0], run.game.selectedTechnologyId);
    }

    [Fact]
    public void AnEmptyListClicksNothingAndLeavesTheSheetAsItWas()
    {
        var ids = Researchable(1);
        Open(ids);
        string earlier = panel.technologyDescriptionText!.text;

        run.game.technologyOptionIdList = new List<int>();
        // Hinted technologies fill rows too, so emptying the offer isn't enough: their records
        // must go as well before the list is really empty.
        foreach (int hinted in storage.GetHintTechnologyIdList())
        {
            storage.technologyDataList.technologyDataList.RemoveAll(d => d.technologyId == hinted);
        }
        panel.RenderTechnologyPanel(false);

        Assert.Empty(RowValues);
        // With no row to click, the remembered id and the text survive, while the selected row
        // becomes null. Code that reads selectedOptionUI must allow for that.
        Assert.Equal(ids[0], run.game.selectedTechnologyId);
        Assert.Null(panel.selectedOptionUI);
        Assert.Equal(earlier, panel.technologyDescriptionText.text);
    }

    [Fact]
    public void TheSheetListsEveryPartAndTheRunningTabItsProgress()
    {
        // The technology needs a covered one that exists in the table, or the part about replaced
        // effects would have nothing to show. It must also be researchable, and its expected sheet
        // has no unlock conditions.
        var technology = All.First(t => t.coverTechnologyId is { } c && All.Any(o => o.technologyId == c)
            && technologies.IsTechnolocyCanResearch(t.technologyId, false));
        var cover = All.First(t => t.technologyId == technology.coverTechnologyId);
        storage.SetResearchingTechnologyId(technology.technologyId);
        SetProgress(technology.technologyId, 0.35f);
        Open(new List<int> { technology.technologyId });

        // Switches to the tab at index 1, which shows the running technology; here that is also
        // the one selected.
        panel.OnClickRightUpBtn();

        // The parts are compared as one string, so their order, line breaks and the four spaces
        // before the need all count. The need is rounded to a whole number, and empty remarks read
        // "无".
        string expected = "<color=#00FEFE>名称：</color>" + technology.technologyName
            + "\n<color=#00FEFE>类别：</color>" + TechnologyConfig.GetStringByTechnologyType(technology.technologyType)
            + "    <color=#00FEFE>所需科技值：</color>" + technologies.GetTechnologyNeedValue(technology.technologyId).ToString("F0")
            + "\n<color=#00FEFE>介绍：</color>" + technology.technologyIntroduction
            + "\n<color=#00FEFE>效果：</color>" + technology.technologyEffect + "\n"
            + "<color=#00FEFE>会被取代的效果：</color>" + cover.technologyEffect + "\n"
            + "<color=#00FEFE>备注：</color>" + (technology.technologyRemarks == "" ? "无" : technology.technologyRemarks);
        Assert.Equal(expected, panel.technologyDescriptionText!.text);
        Assert.Equal("正在研究35%", panel.technologyResearchProgressText!.text);
        Assert.Equal("正在研究" + technology.technologyName + "(35%)", panel.downTechnologyTip!.text);
        Assert.Equal(1, panel.currentSelectUpPartTwoBtnIndex);
    }

    [Fact]
    public void ABlockedTechnologyShowsItsConditionsAndTheIdleQueueSaysSo()
    {
        var blocked = All.First(t => t.technologyUnlockConditions.Count > 0
            && !technologies.IsMeetTechnologyUnlockConditions(t.technologyUnlockConditions, out _, false));
        // An id of -1 means that nothing is being researched, which gives the idle line below.
        storage.SetResearchingTechnologyId(-1);

        Assert.Contains("\n<color=#00FEFE>解锁条件：</color>" + technologies.GetUnlockConditionDescription(blocked),
            TechnologyTexts.Sheet(blocked, true));
        // The second argument decides whether the unlock conditions are listed, even when they are
        // not met.
        Assert.DoesNotContain("解锁条件", TechnologyTexts.Sheet(blocked, false));
        Assert.Equal("研究队列空闲", TechnologyTexts.ResearchLine(storage));
        // Written straight to the field, without SetResearchingTechnologyId. For this blocked
        // technology the line gives a reason in place of a percentage.
        storage.researchingTechnologyId = blocked.technologyId;
        Assert.Equal("正在研究" + blocked.technologyName + "(移动时无法研究)", TechnologyTexts.ResearchLine(storage));
    }

    [Fact]
    public void ChangingFromATechnologyAtZeroSwitchesAtOnceWithoutLoss()
    {
        var ids = Researchable(2);
        storage.SetResearchingTechnologyId(ids[0]);
        Open(ids);
        // Choosing only selects; the research itself changes with the button below.
        panel.ChooseTechnology(ids[1]);

        panel.OnClickChangeBtn();

        // At zero progress there is nothing to lose, so no question is asked and the panel closes
        // at once.
        Assert.Empty(notice.titles);
        Assert.Equal(ids[1], storage.researchingTechnologyId);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("确定", 0.35f, 0.25f, true)]
    [InlineData("取消", 0.35f, 0.35f, false)]
    [InlineData("确定", 0.05f, 0f, true)]
    public void ChangingFromAStartedTechnologyAsksAndCostsATenthOfItsNeed(string answer, float before, float after, bool isChanged)
    {
        var ids = Researchable(2);
        storage.SetResearchingTechnologyId(ids[0]);
        SetProgress(ids[0], before);
        Open(ids);
        panel.ChooseTechnology(ids[1]);

        panel.OnClickChangeBtn();
        // The click itself must only ask. Progress, research and panel are judged after the
        // answer.
        Assert.Equal(new[] { "更改研究科技" }, notice.titles);
        notice.Press(answer);

        // The loss falls on the technology that is left and is a tenth of its full need, not of
        // its progress: 0.35 becomes 0.25, and 0.05 stops at 0 instead of going negative.
        // Cancelling keeps all 0.35 and leaves the panel open.
        Assert.Equal(after, storage.GetTechnologyResearchProgress(ids[0]), 3);
        Assert.Equal(isChanged ? ids[1] : ids[0], storage.researchingTechnologyId);
        Assert.Equal(!isChanged, panel.gameObject.activeSelf);
    }

    [Fact]
    public void ChangingToTheRunningTechnologyOnlyClosesAndAnUnresearchableOneTellsWhyAndStays()
    {
        var ids = Researchable(1);
        storage.SetResearchingTechnologyId(ids[0]);
        Open(ids);
        // Opening selected the running technology, so there is nothing to change and no question
        // to ask.
        panel.OnClickChangeBtn();
        Assert.False(panel.gameObject.activeSelf);
        Assert.Empty(notice.titles);

        var blocked = All.First(t => !technologies.IsTechnolocyCanResearch(t.technologyId, false));
        Open(ids);
        panel.ChooseTechnology(blocked.technologyId);
        panel.OnClickChangeBtn();

        Assert.True(panel.gameObject.activeSelf);
        // The refusal comes as a tip, not as a question with a title, and the running research
        // stays.
        Assert.Single(notice.tips);
        Assert.Equal(ids[0], storage.researchingTechnologyId);
    }

    [Fact]
    public void ClickingTheSelectedRowAgainChangesNothing()
    {
        var ids = Researchable(2);
        Open(ids);
        var first = panel.optionUIs[0];
        // The remembered id is moved behind the panel's back while row 0 is still selected. If
        // clicking row 0 again did any work, it would write ids[0] back.
        run.game.selectedTechnologyId = ids[1];

        panel.OnClickOptionUI(first);

        Assert.Equal(ids[1], run.game.selectedTechnologyId);
        panel.OnClickOptionUI(panel.optionUIs[1]);
        Assert.Equal(ids[1], run.game.selectedTechnologyId);
        // The id was already ids[1] before this click, so it's the selected row that proves the
        // click was handled.
        Assert.Same(panel.optionUIs[1], panel.selectedOptionUI);
    }

    [Fact]
    public void TheTreeButtonShowsTheOrderNoticeOnceAndClearsItsRedPoint()
    {
        // Set before opening, because the red point takes its state from this flag.
        run.game.isShowTechnologyResearchTip = true;
        Open(Researchable(1));
        var redPoint = panel.techonologyTreeBtn!.transform.Find("RedPoint")!.gameObject;
        Assert.True(redPoint.activeSelf);

        // The first click shows the notice and clears the flag; the second finds it cleared and
        // must add no further title.
        panel.OnClickTechnologyTreeBtn();
        panel.OnClickTechnologyTreeBtn();

        Assert.Equal(new[] { "科技研究顺序" }, notice.titles);
        Assert.False(run.game.isShowTechnologyResearchTip);
        Assert.False(redPoint.activeSelf);
    }

    [Fact]
    public void ReturningReEntersTravelOnlyWhenTheJourneyNoLongerRuns()
    {
        // The journey needs a destination before its coroutine starts.
        run.controller.nextGalaxyConfig = run.controller.canMoveToGalaxyConfigs.First();
        run.game.currentGameStage = GameStage.move;
        run.game.StartPlayerMoveCoroutine();
        Assert.True(run.game.IsPlayerMoveCoroutineRunning);
        Open(Researchable(1));
        int entries = run.game.gameStageList.Count;

        panel.OnClickReturnBtn();

        // While the coroutine runs, entering the stage again would add an entry, so an unchanged
        // count shows that the journey was left alone.
        Assert.Equal(entries, run.game.gameStageList.Count);
        Assert.False(panel.gameObject.activeSelf);

        // Stops the coroutine but leaves the stage at move, the one case here in which returning
        // has to enter travel again.
        run.game.StopYearRoutines();
        Open(Researchable(1));
        panel.OnClickReturnBtn();

        Assert.Equal(entries + 1, run.game.gameStageList.Count);
        // The entry is looked for at index 0, the front of the stage list.
        Assert.Equal(GameStage.move, run.game.gameStageList[0]);
        Assert.True(run.game.IsPlayerMoveCoroutineRunning);
    }

    [Fact]
    public void ReturningOutsideTravelOnlyCloses()
    {
        Open(Researchable(1));
        int entries = run.game.gameStageList.Count;

        panel.OnClickReturnBtn();

        Assert.Equal(entries, run.game.gameStageList.Count);
        Assert.False(panel.gameObject.activeSelf);
    }
}
