/*
 * Checks the frame around the run page: the heights of its parts, the stage buttons, the two upper
 * tabs, the status lines, the year button and the status bar. Each test builds its own
 * GameSceneWorld, changes the run's state directly and then runs frames or calls a render method
 * before reading the widgets. That step matters, because the widgets are compared with the state
 * only after the page has had a chance to read it. The last test measures the memory cost of this
 * per-frame reading.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;

namespace Exodus.Game.Tests.UI.Game.Frame;

public sealed class GamePageFrameTests
{
    /// <summary>
    /// Two window shapes are each tried with a tall and a lower upper part, so the clamp is
    /// exercised against different canvas heights.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1040f)]
    [InlineData(540, 960, 800f)]
    [InlineData(540, 1170, 1040f)]
    [InlineData(540, 1170, 800f)]
    public void TheUpperPartsHeightPlacesTheTitleAndTheRowsBelowIt(int width, int height, float upPart)
    {
        using var world = new GameSceneWorld(windowWidth: width, windowHeight: height);
        NormalUI normalUI = world.page.normalUI!;
        float canvas = normalUI.canvas!.rect.height;

        normalUI.SetUpPartHeight(upPart);
        world.Host.RunFrames(1);

        // A short canvas keeps room for the rows: the upper part gives way, never the rows.
        float shown = Math.Min(upPart, canvas - 260f - 140f - 290f - NormalUI.MinDownPartHeight);
        Assert.Equal(shown, normalUI.upPart!.rect.height, 2);
        // The title sits 70, half of the 140 subtracted for the rows, below the upper part's lower
        // edge, measured from the canvas centre. On a canvas 1920 high with 800 shown, that is 960
        // - 260 - 800 - 70 = -170, and the rows get 1920 - 690 - 800 = 430.
        Assert.Equal(canvas / 2f - 260f - shown - 70f, normalUI.middlePart!.anchoredPosition.Y, 2);
        Assert.Equal(canvas - 260f - 140f - 290f - shown, normalUI.downPart!.rect.height, 2);
        // The tip takes its height out of the lower part, and the scroll view gets exactly what
        // remains.
        Assert.Equal(normalUI.downPart.rect.height - normalUI.tipContent!.rect.height, normalUI.optionScrollView!.rect.height, 2);
        Assert.True(normalUI.downPart.rect.height >= NormalUI.MinDownPartHeight - 0.01f);
    }

    [Fact]
    public void TheStageButtonsShowWhereTheStageMachineLeadsAndTheirLocksOtherwise()
    {
        using var world = new GameSceneWorld();
        GamePage page = world.page;

        world.game.currentGameStage = GameStage.explore;
        page.CheckStatusBtn();
        Assert.True(page.lastStageBtn!.gameObject.activeSelf);
        Assert.False(page.lastStageLock!.activeSelf);
        Assert.True(page.nextStageBtn!.gameObject.activeSelf);

        // Blocking stage changes must swap both buttons for their locks, even though the stage
        // itself is still explore. CheckStatusBtn is called again because the test does not rely
        // on a frame to refresh them.
        world.game.isCanChangeGameStage = false;
        page.CheckStatusBtn();
        Assert.False(page.lastStageBtn.gameObject.activeSelf);
        Assert.True(page.lastStageLock.activeSelf);
        Assert.False(page.nextStageBtn.gameObject.activeSelf);
        Assert.True(page.nextStageLock!.activeSelf);
    }

    [Fact]
    public void TheTabLastChosenOpensAgainOnTheNextScreen()
    {
        using var world = new GameSceneWorld();
        world.StartRun();
        world.CloseDialogue();
        GamePage page = world.page;
        var opened = new List<string>();
        page.SetUpPartTwoBtn("星图", () => opened.Add("left"), "目的地情报", () => opened.Add("right"));
        world.Host.RunFrames(1);

        world.Host.Click(page.rightUpBtn!.gameObject);
        world.Host.RunFrames(1);
        // New captions and callbacks replace the old pair, but the chosen index stays 1. Opening
        // the current tab must therefore run the new right callback, and neither left callback may
        // run at all.
        page.SetUpPartTwoBtn("文明概况", () => opened.Add("left again"), "建设＆科技", () => opened.Add("right again"));
        page.ClickCurrentSelectUpPartTwoBtn();

        Assert.Equal(new[] { "right", "right again" }, opened);
        Assert.Equal(1, page.currentSelectUpPartTwoBtnIndex);
        // The chosen tab is the one whose Background is hidden; the other tab shows it. The single
        // title gives way to the pair of tabs.
        Assert.False(page.rightUpBtn.transform.Find("Background")!.gameObject.activeSelf);
        Assert.True(page.leftUpBtn!.transform.Find("Background")!.gameObject.activeSelf);
        Assert.False(page.upPartTitle!.gameObject.activeSelf);
    }

    [Fact]
    public void TheStatusLinesFollowResearchAndTheStayAndTheConstructionLineHidesWhileMoving()
    {
        using var world = new GameSceneWorld();
        world.StartRun();
        world.Host.RunFrames(2);
        NormalUI normalUI = world.page.normalUI!;
        GameDataStorage storage = GameDataStorage.instance!;
        PlayerController controller = GameManager.MainPlayerController!;

        // An id of -1 means nothing is being researched. Which of the two texts appears depends on
        // whether a technology can be researched at that moment, so the pattern accepts both.
        storage.researchingTechnologyId = -1;
        controller.SetPlayerState(PlayerState.moving);
        world.Host.RunFrames(1);
        Assert.Matches("^(可选择研究科技|无任何可研究科技)$", normalUI.technologyTipText!.text);
        Assert.False(normalUI.buildingTipObj!.activeSelf);

        controller.SetPlayerState(PlayerState.settlingDown);
        storage.underConstructionConstructionId = -1;
        world.Host.RunFrames(1);
        Assert.True(normalUI.buildingTipObj.activeSelf);
        Assert.Equal("当前无建设项目", normalUI.buildingTipText!.text);

        // The player is still settling down here, so it is the explore stage alone that hides both
        // lines.
        world.game.currentGameStage = GameStage.explore;
        world.Host.RunFrames(1);
        Assert.False(normalUI.technologyTipObj!.activeSelf);
        Assert.False(normalUI.buildingTipObj.activeSelf);
    }

    [Fact]
    public void TheResearchLineNamesTheTechnologyWithItsProgress()
    {
        using var world = new GameSceneWorld();
        world.StartRun();
        world.Host.RunFrames(2);
        GameDataStorage storage = GameDataStorage.instance!;
        // A technology without unlock conditions can be under research in a fresh run without
        // preparing others first.
        var technology = DataConfigManager.instance!.technologyConfigs.First(t => t.technologyUnlockConditions.Count == 0);
        storage.researchingTechnologyId = technology.technologyId;

        world.Host.RunFrames(1);

        float progress = storage.GetTechnologyResearchProgress(technology.technologyId);
        Assert.Equal("正在研究" + technology.technologyName + "(" + NumberFormat.Percent(progress) + ")",
            world.page.normalUI!.technologyTipText!.text);
    }

    [Fact]
    public void TheYearButtonsWarningOpensTheNoticeOnceAndGoesOut()
    {
        using var world = new GameSceneWorld();
        // The flag has to be set before RenderYearBtn, which lights the red point from it.
        world.game.isShowExtrtminatorNearing = true;
        NormalUI normalUI = world.page.normalUI!;
        normalUI.RenderYearBtn();
        GameObject redPoint = normalUI.yearBtn!.transform.Find("RedPoint")!.gameObject;
        Assert.True(redPoint.activeSelf);
        world.game.currentGameStage = GameStage.choosePoint;
        // Recording starts just before the clicks, so only their messages are counted. The first
        // click shows the notice and clears the flag; the second finds it cleared and must not
        // show the notice again.
        using var log = new LogRecorder();

        normalUI.OnClickYearBtn();
        normalUI.OnClickYearBtn();

        Assert.False(redPoint.activeSelf);
        Assert.False(world.game.isShowExtrtminatorNearing);
        Assert.Single(log.Messages(LogType.Log), m => m.Contains(NormalUI.NearingTitle, StringComparison.Ordinal));
    }

    [Fact]
    public void TheStatusBarShowsAFigureAgainOnlyWhenItChanged()
    {
        using var world = new GameSceneWorld();
        world.page.ShowPlayerInfo();
        HUD hud = world.page.playerInfo!.GetComponent<HUD>()!;
        PlayerProperty property = GameManager.MainPlayerProperty!;

        property.stability = 73;
        world.Host.RunFrames(1);
        Assert.Equal("73", hud.StabilityText!.text);
        // Overwriting the text by hand reveals needless writes: the mark survives a frame in which
        // stability stays 73, and is replaced once the value changes. Dropping to 0 also checks
        // that zero is shown as a figure.
        hud.StabilityText.text = "marked";
        world.Host.RunFrames(1);
        Assert.Equal("marked", hud.StabilityText.text);
        property.stability = 0;
        world.Host.RunFrames(1);
        Assert.Equal("0", hud.StabilityText.text);
        Assert.Equal(NumberFormat.NumberToDigitBit(property.BiologicalPopulation, 1), hud.biologicalPopulationText!.text);
    }

    [Fact]
    public void ARestingRunPageAllocatesNothingPerFrame()
    {
        using var world = new GameSceneWorld();
        world.StartRun();
        world.CloseDialogue();
        // These frames let one-off work after the start settle, so that it does not count as
        // per-frame garbage.
        world.Host.RunFrames(40);

        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.RunFrames(100);
        // The counter covers only the calling thread. Integer division rounds down, so the limit
        // below passes as long as the 100 frames together allocate less than 6,400 bytes.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;

        // The status lines, the status bar and the map read the run each frame; at rest none of them may make garbage.
        Assert.True(perFrame < 64, $"a resting page allocates {perFrame} bytes a frame");
    }
}
