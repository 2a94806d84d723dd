/*
 * Checks the ending screen inside a running game scene, and the ending texts and statistics by
 * direct calls. Each scene test writes the ending and year into the game, renders the page and
 * runs a frame through Open, then reads the panel or clicks its rows, tabs and next-stage button.
 * Test state lives in one GameSceneWorld per test, disposed afterwards. The second class needs no
 * scene, because it covers picture choice, sentences and the home world percentage as plain
 * function results.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Menus.Settings;

namespace Exodus.Game.Tests.UI.Game.Story;

public sealed class EndingPanelTests : IDisposable
{
    private const string Panel = "PageCanvas/GamePage/EndingPanel/";

    private readonly GameSceneWorld world = new();

    /// <summary>
    /// Looked up through the page on each use instead of being cached, so it follows world.page if
    /// that page is replaced.
    /// </summary>
    private EndingPanel panel => world.page.endingPanel!;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(EndingType.faith, "结局：虔信", 5, "2300年，人类文明加入虔信者势力，共同阻止超光速的实现。")]
    [InlineData(EndingType.lost, "结局：迷失", 3, "2300年，人类文明因燃料耗尽迷失在宇宙中。等待它的将是无尽的绝望。")]
    [InlineData(EndingType.superVelocityOfLight_doubt, "结局：超光速?", 1, "2300年，人类文明在引路者的指引下成功启动超光速引擎。")]
    [InlineData(EndingType.whoAreYou, "结局：你是谁", 0, "2300年，原本默默无名的人类文明战胜虔信者主力，成为Kestrane。")]
    [InlineData(EndingType.guardian_rejectGuide, "结局：Kestrane", 0, "2300年，人类文明战胜虔信者主力，成为猎户座悬臂的Kestrane。")]
    public void TheScreenShowsTheEndingReachedWithItsPictureSentenceAndRows(EndingType ending, string title, int picture, string sentence)
    {
        // Starts from the other intention, so the newGame asserted below must come from rendering
        // the panel and not from a value left by setup.
        world.game.endingIntention = EndingIntention.loadGame;
        Open(ending);

        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal(title, panel.middleTitle!.text);
        Assert.Equal(sentence, panel.tipText!.displayedText);
        Assert.True(panel.endingImage!.gameObject.activeSelf);
        // Without this check, a missing sprite in both the image and the array would satisfy the
        // Same assertion that follows.
        Assert.NotNull(panel.endingImage.sprite);
        Assert.Same(panel.endingSprites[picture], panel.endingImage.sprite);
        Assert.Equal(new[] { "再来一局", "读取本局存档，尝试其他结局" }, panel.optionUIs.Select(r => r.option!.optionDescription));
        Assert.Equal(new[] { 1, 2 }, panel.optionUIs.Select(r => r.option!.optionValue));
        Assert.Same(panel.optionUIs[0], panel.selectedOptionUI);
        Assert.Equal(EndingIntention.newGame, world.game.endingIntention);
        // The picture tab is the open one after a render. The open tab has its Background off and
        // the other tab has it on.
        Assert.False(panel.leftUpBtn!.transform.Find("Background")!.gameObject.activeSelf);
        Assert.True(panel.rightUpBtn!.transform.Find("Background")!.gameObject.activeSelf);
    }

    [Fact]
    public void TheReachedEndingsLineHoldsTheEndingJustReachedBeforeTheRunRecordsIt()
    {
        var storage = GameDataStorage.instance!;
        // Seeds one earlier ending directly. Faith is not recorded yet, so its place in the line
        // can only come from the ending being shown.
        storage.achievedEndings.Add(EndingType.runAway);

        Open(EndingType.faith);
        Assert.Equal(EndingTexts.ReachedEndingsLead + "逃离、虔信", panel.downTipText!.text);

        // Once faith is recorded as well, it is both the current ending and a stored one, and the
        // line must still name it once.
        storage.AchieveEnding(EndingType.faith);
        Open(EndingType.faith);
        Assert.Equal(EndingTexts.ReachedEndingsLead + "逃离、虔信", panel.downTipText.text);
    }

    [Fact]
    public void ThePlayersCivilizationNameCannotOpenATagInTheClosingSentence()
    {
        // The name carries real rich text markup. The tags must appear as literal characters in
        // the displayed text, because a tag that was interpreted would vanish from it and recolour
        // part of the sentence.
        world.game.mainPlayer!.civilizationName = "<color=#FF0000>坏</color>文明";

        Open(EndingType.runAway);

        Assert.Equal("2300年，<color=#FF0000>坏</color>文明踏上前往大麦哲伦星系的十万年旅途。", panel.tipText!.displayedText);
    }

    [Fact]
    public void TheStatisticsTabHidesThePictureAndShowsTheRunsRecord()
    {
        var record = GameDataStorage.instance!.gameProgressRecord;
        record.battleWinCount = 3;
        // The odd amounts exercise the number formatting: 1500 ships are written as 2K and a
        // mileage of 120.4 as 120.
        record.maxWarshipCount = 1500;
        record.mobileMileage = 120.4f;
        record.settleDownCount = 2;
        record.maxStability = 100;
        record.minStability = 35;
        // With no building on record the last line must still end in a word, 无, and not in an
        // empty value.
        record.maxLevelStructure = GalaxyBuildingType.none;
        Open(EndingType.dieOut);

        world.Host.Click(Panel + "UpPart/Tabs/RightUpBtn");
        world.Host.Frame();

        Assert.Equal(1, panel.currentSelectUpPartTwoBtnIndex);
        Assert.False(panel.endingImage!.gameObject.activeSelf);
        Assert.True(panel.endingInfoMationPanel!.activeInHierarchy);
        string first = panel.description1Text!.displayedText;
        string second = panel.description2Text!.displayedText;
        Assert.StartsWith("文明等级:", first);
        Assert.Contains("\n战斗胜利次数:3\n", first);
        Assert.Contains("\n战舰最大规模:2K\n", first);
        Assert.StartsWith("定居次数:2\n移动里程:120光年\n发现其他文明:0\n最高稳定度:100\n最低稳定度:35\n母星生物占比:100%\n", second);
        Assert.EndsWith("最高级建筑:无", second);

        // Every render opens the picture again.
        Open(EndingType.dieOut);
        Assert.Equal(0, panel.currentSelectUpPartTwoBtnIndex);
        Assert.True(panel.endingImage.gameObject.activeSelf);
    }

    [Fact]
    public void LoadingFromTheEndingOpensTheLoadViewAndStaysOnTheEnding()
    {
        // Open assigns the ending type and year but no stage, so the game is put into the ending
        // stage here. The last assertion then checks that opening the load view does not leave it.
        world.game.EnterEnding(EndingType.lost);
        Open(EndingType.lost);
        world.Host.Click(panel.optionUIs[1].gameObject);
        world.Host.Frame();
        Assert.Equal(EndingIntention.loadGame, world.game.endingIntention);

        // Clicking a row just records the intention. The next-stage button is what carries it out.
        world.Host.Click(Panel + "NextStageBtn");
        world.Host.Frame();

        var saves = world.page.settingDialog!.saveDialog!;
        Assert.True(saves.gameObject.activeInHierarchy);
        Assert.Equal(SaveDialogType.load, saves.saveDialogType);
        Assert.Equal(GameStage.ending, world.game.currentGameStage);
    }

    [Fact]
    public void ANewGameFromTheEndingReloadsTheSceneAtTheMainMenu()
    {
        world.game.EnterEnding(EndingType.lost);
        Open(EndingType.lost);
        // Keeps the page that is about to be replaced, so the wait below can tell the reloaded
        // page from this one.
        var endedPage = world.page;
        world.Host.Click(panel.optionUIs[0].gameObject);
        world.Host.Frame();
        Assert.Equal(EndingIntention.newGame, world.game.endingIntention);

        world.Host.Click(Panel + "NextStageBtn");

        // The reload takes a number of steps, so the test polls, with 600 as the limit. A page
        // must exist, differ from the ended one and have the game at the main menu. The stage
        // alone would not prove that the scene was rebuilt.
        Assert.True(world.Host.RunUntil(() => GamePage.instance != null && GamePage.instance != endedPage
            && GameManager.instance?.currentGameStage == GameStage.mainmenu, 600));
    }

    [Fact]
    public void TheRowsTakeWhatTheReachedEndingsLineLeavesOfTheLowerPart()
    {
        Open(EndingType.faith);
        world.Host.RunFrames(2);

        float tip = panel.downTipContent!.rect.height;
        // A line of zero height would make the next equality hold even if the rows ignored it, so
        // a real height is required first.
        Assert.True(tip > 0f);
        Assert.Equal(panel.downPart!.rect.height - tip, panel.optionScrollView!.rect.height, 2);
        Assert.Equal(Screen.height - 260f - 140f - 290f - EndingPanel.UpPartHeight, panel.downPart.rect.height, 2);
    }

    /// <summary>
    /// Renders the given ending in the year 2300, which is where the year in the expected sentences
    /// comes from. Calling it again renders the panel afresh, and two tests rely on that.
    /// </summary>
    private void Open(EndingType ending)
    {
        world.game.endingType = ending;
        world.game.year = 2300;
        world.page.ShowEndingPanel();
        world.Host.Frame();
    }
}

public sealed class EndingTextsTests
{
    /// <summary>
    /// The share is what remains after the assimilated part, rounded to a whole percent: 3 in total
    /// with 1 assimilated leaves 2/3, shown as 67%. A total of zero gives 0% instead of a division
    /// by zero, and the eight billion case exceeds the int range.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L, "0%")]
    [InlineData(100L, 0L, "100%")]
    [InlineData(100L, 25L, "75%")]
    [InlineData(3L, 1L, "67%")]
    [InlineData(8_000_000_000L, 8_000_000_000L, "0%")]
    public void TheHomeWorldShareIsAWholePercentageAndZeroWithoutPopulation(long total, long assimilated, string expected) =>
        Assert.Equal(expected, EndingStatistics.HomeWorldShare(total, assimilated));

    [Fact]
    public void AnEndingTheGameDoesNotKnowShowsTheLostPictureAndNoSentence()
    {
        // 42 is cast past the defined endings to reach the fallbacks. Picture 3 is the one the
        // lost ending uses, and the closing sentence shrinks to year and name.
        var unknown = (EndingType)42;
        Assert.Equal(3, EndingTexts.PictureIndex(unknown));
        Assert.Equal("", EndingTexts.Sentence(unknown));
        Assert.Equal("5年，人类文明", RichText.PlainText(EndingTexts.ClosingSentence(5, "人类文明", unknown)));
    }

    [Fact]
    public void EveryEndingHasAPictureAndASentence()
    {
        // Walks the enum itself, so a newly added ending is covered at once. An ending without a
        // picture of its own would fall back to index 3 and pass the range check, so it is the
        // sentence assertion that exposes a forgotten one.
        foreach (var ending in Enum.GetValues<EndingType>())
        {
            Assert.InRange(EndingTexts.PictureIndex(ending), 0, StoryLayouts.EndingPictureCount - 1);
            Assert.NotEqual("", EndingTexts.Sentence(ending));
        }
    }
}
