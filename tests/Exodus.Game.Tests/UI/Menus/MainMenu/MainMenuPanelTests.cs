/*
 * Exercises the main menu inside the real game scene: the ending carousel with its arrows and
 * automatic slide, the menu rows with their red points, and the exit and explanation buttons. The
 * world comes up with the menu already rendered, so tests either act on it directly or change the
 * profile or preferences and call ShowMainMenu to render again. Time is simulated through
 * world.Host, and the carousel tests measure it in multiples of Panel.autoSwitchInterval. Dialogs
 * are reached through UIManager.instance.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Menus.MainMenu;
using Exodus.Game.UI.Menus.Shop;

namespace Exodus.Game.Tests.UI.Menus.MainMenu;

/// <summary>The main menu over the real game scene: the ending carousel, the rows and their red points, and the
/// scene buttons.</summary>
public sealed class MainMenuPanelTests : IDisposable
{
    private const string Menu = "PageCanvas/GamePage/MainMenuPanel/";

    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private MainMenuPanel Panel => world.page.mainMenuPanel!.GetComponent<MainMenuPanel>()!;

    private BasicInformation Profile => LocalStorage.instance!.basicInformation;

    /// <summary>
    /// The content moves left as the carousel advances, so picture n rests at minus n picture
    /// widths.
    /// </summary>
    private float ContentX => Panel.endingRecordscrollRect!.content!.anchoredPosition.X;

    /// <summary>
    /// Finds a row by its visible label among the active ones; a missing or repeated label throws
    /// and fails the test.
    /// </summary>
    private GameObject Row(string label) => Panel.mainMenuItemPool.Single(row =>
        row.activeSelf && row.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text == label);

    private static bool HasRedPoint(GameObject row) => row.transform.Find("RedPoint")!.gameObject.activeSelf;

    [Fact]
    public void ANewProfileShowsFiveBlurredPicturesTheFirstRecordAndARedPointOnNewGame()
    {
        // With no ending reached, each picture uses its blurred sprite, in the same order as the
        // sprite list.
        Assert.Equal(Panel.endingBlurrySprites, Panel.endingImages.Select(image => image!.sprite));
        Assert.All(Panel.endingBlurrySprites, sprite => Assert.NotNull(sprite));
        Assert.Equal(0, Panel.currentEndingRecordIndex);
        Assert.Equal("Kestrane,达成次数：0", Panel.endingTitle!.text);
        // Labels are read by child position, so this checks the order on screen, which the pool
        // lookup in Row would not.
        Assert.Equal(new[] { "载入游戏", "新游戏", "模拟战斗", "商城", "成就" },
            Enumerable.Range(0, 5).Select(i => Panel.mianMenuContent!.GetChild(i).Find("Text")!.gameObject.GetComponent<Text>()!.text));
        Assert.Equal(new[] { false, true, false, true, false },
            new[] { "载入游戏", "新游戏", "模拟战斗", "商城", "成就" }.Select(label => HasRedPoint(Row(label))));
    }

    /// <summary>
    /// Ties go to the earliest record: counts 0, 2, 2, 1, 0 give index 1, not 2. All zeros give 0,
    /// and a negative count does not disturb the search for the highest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 2, 1, 0 }, 1)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { -3, 0, 0, 0, 5 }, 4)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 0)]
    public void TheCarouselStartsAtTheFirstRecordWithTheHighestCount(int[] counts, int expected)
    {
        var profile = new BasicInformation
        {
            guardian_rejectGuideEndCount = counts[0], superVelocityOfLight_doubtEndCount = counts[1], runAwayEndCount = counts[2],
            lostEndCount = counts[3], dieOutEndCount = counts[4],
        };

        Assert.Equal(expected, EndingRecord.MostReached(profile, 5));
    }

    [Fact]
    public void AReachedEndingShowsItsSharpPictureAndTheMenuSlidesToIt()
    {
        Profile.runAwayEndCount = 3;

        world.page.ShowMainMenu();
        // Gives the slide to the third picture time to finish; before that the content would still
        // lie between two pictures.
        world.Host.RunSeconds(1.2f);

        Assert.Same(Panel.endingSprites[2], Panel.endingImages[2]!.sprite);
        Assert.Same(Panel.endingBlurrySprites[1], Panel.endingImages[1]!.sprite);
        Assert.Equal("逃离,达成次数：3", Panel.endingTitle!.text);
        Assert.Equal(-2f * Panel.endingImageWidth, ContentX, 1f);
        // Without this, a width of zero would satisfy the position check above with no movement at
        // all.
        Assert.True(Panel.endingImageWidth > 0f);
    }

    /// <summary>
    /// Left from index 0 goes to the last record, 4, and right from there returns to 0.
    /// </summary>
    [Fact]
    public void TheArrowsWrapAtBothEnds()
    {
        world.Host.Click(Menu + "EndingRecordScrollView/LeftEndingRecordBtn");
        Assert.Equal(4, Panel.currentEndingRecordIndex);
        Assert.Equal("灭亡,达成次数：0", Panel.endingTitle!.text);

        world.Host.Click(Menu + "EndingRecordScrollView/RightEndingRecordBtn");
        Assert.Equal(0, Panel.currentEndingRecordIndex);
        Assert.Equal(MainMenuPanel.ExplainBtnCaption, Panel.endingExplainBtnText!.text);
    }

    // Rendering again while the menu shows (after a cloud download, say) must not start a second automatic slide beside
    // the first.
    [Fact]
    public void AMenuRenderedAgainWhileShownStillSlidesOnceAnInterval()
    {
        // With a second loop beside the first, one slide would come an interval after the start
        // and another a second later. Both would fall before the first check, and the index would
        // be 2 instead of 1.
        world.Host.RunSeconds(1f);
        Panel.RenderMainMenuPanel();

        world.Host.RunSeconds(Panel.autoSwitchInterval + 0.2f);
        Assert.Equal(1, Panel.currentEndingRecordIndex);
        world.Host.RunSeconds(Panel.autoSwitchInterval);
        Assert.Equal(2, Panel.currentEndingRecordIndex);
    }

    [Fact]
    public void AnArrowPutsTheNextAutomaticSlideAFullIntervalLater()
    {
        // The arrow is pressed one second before the automatic slide is due. If the old timer kept
        // running, it would fire inside the next wait and the index would already be 2 at the
        // first check.
        world.Host.RunSeconds(Panel.autoSwitchInterval - 1f);
        world.Host.Click(Menu + "EndingRecordScrollView/RightEndingRecordBtn");

        world.Host.RunSeconds(Panel.autoSwitchInterval - 0.5f);
        Assert.Equal(1, Panel.currentEndingRecordIndex);
        world.Host.RunSeconds(1f);
        Assert.Equal(2, Panel.currentEndingRecordIndex);
    }

    // A menu rendered in the frame it is built in has had no layout pass: its pictures still have no width then.
    [Fact]
    public void AMenuRenderedBeforeItsFirstLayoutPassStillSlidesByAWholePicture()
    {
        Profile.runAwayEndCount = 3;
        var fresh = MainMenuPanelLayout.Build(world.page.transform);

        // Rendered with no frame in between, so the width cannot come from a finished layout. It
        // must equal PictureWidth, or the slide to index 2 would cover no distance.
        fresh.RenderMainMenuPanel();
        world.Host.RunSeconds(1.2f);

        Assert.Equal(MainMenuPanelLayout.PictureWidth, fresh.endingImageWidth, 1f);
        Assert.Equal(-2f * MainMenuPanelLayout.PictureWidth, fresh.endingRecordscrollRect!.content!.anchoredPosition.X, 1f);
    }

    [Fact]
    public void TheCoinBalanceFollowsTheProfileWithoutARender()
    {
        // Only a frame passes after the profile changes, so the text has to be refreshed by the
        // panel itself and not by a render call.
        Profile.AddEnergyCoin(150);

        world.Host.Frame();

        Assert.Equal("150", Panel.energyCoinText!.text);
    }

    [Fact]
    public void NewGameOpensTheScenarioChooser()
    {
        world.Host.Click(Row("新游戏"));

        Assert.Equal(GameStage.chooseScript, world.game.currentGameStage);
        Assert.False(world.page.mainMenuPanel!.activeSelf);
        Assert.True(world.page.chooseScriptPanel!.activeSelf);
    }

    [Theory]
    [InlineData("商城")]
    [InlineData("成就")]
    [InlineData("模拟战斗")]
    public void AScreenRowHidesTheMenuAndShowsItsScreenOnlyWhenTheScreenExists(string row)
    {
        GameObject screen = row switch
        {
            "商城" => world.page.macketPanel!.gameObject,
            "成就" => world.page.achievementPanel!.gameObject,
            _ => world.page.simulatedCombatPanel!.gameObject,
        };
        // With no target screens assigned, a touch must leave the menu up; hiding it would leave
        // the player with nothing on the page.
        Panel.macketPanel = Panel.achievementPanel = Panel.simulationBattlePanel = null;
        world.Host.Click(Row(row));
        Assert.True(world.page.mainMenuPanel!.activeSelf);
        Assert.False(screen.activeSelf);

        Panel.macketPanel = world.page.macketPanel!.gameObject;
        Panel.achievementPanel = world.page.achievementPanel!.gameObject;
        Panel.simulationBattlePanel = world.page.simulatedCombatPanel!.gameObject;
        world.Host.Click(Row(row));

        Assert.False(world.page.mainMenuPanel.activeSelf);
        Assert.True(screen.activeSelf);
        // The log covers both clicks, so neither the missing nor the present screen may write a
        // pending message.
        Assert.DoesNotContain(log.Messages(LogType.Log), m => m.StartsWith("pending:"));
        // The automatic slide has to stop once the menu is hidden.
        Assert.Null(Panel.autoSlideCoroutine);
    }

    [Fact]
    public void TheShopsRedPointGoesOnceTheShopWasOpenedToday()
    {
        PlayerPrefs.SetInt(PrefKeys.isWatchMacket, 1);

        world.page.ShowMainMenu();

        Assert.False(HasRedPoint(Row("商城")));
        // The second render must reuse the five rows already in the pool instead of adding more.
        Assert.Equal(5, Panel.mainMenuItemPool.Count);
    }

    [Fact]
    public void ExitAsksFirstOnlyWhileATimedAdFreePeriodRuns()
    {
        int quits = 0;
        // Replaces the real quit with a counter, so the test process keeps running and the quits
        // can be checked.
        Application.quitHandler = () => quits++;
        AdManager.instance!.freeAdEndTime = GameClock.UtcNow.UtcDateTime.AddHours(2);

        world.Host.Click(Menu + "ExitBtn");
        var dialog = UIManager.instance!.confirmDialogCanvas!;
        Assert.True(dialog.activeSelf);
        Assert.Equal(MainMenuPanel.ExitTitle, dialog.transform.Find("Dialog/TitleText")!.gameObject.GetComponent<Text>()!.text);
        Assert.Equal(0, quits);

        // Closed by hand so that the last assertion can tell whether the second click opened it
        // again.
        dialog.SetActive(false);
        // The end time is still two hours ahead, yet permanent ad-free status wins over it and the
        // exit goes through without a question.
        LocalStorage.instance!.isFreeAd = true;
        world.Host.Click(Menu + "ExitBtn");
        Assert.Equal(1, quits);
        Assert.False(dialog.activeSelf);
    }

    [Fact]
    public void TheExplanationOpensTheRecordsDialog()
    {
        // Moves from the first record to the last, so the title proves that the dialog follows the
        // current picture and is not fixed to the first.
        world.Host.Click(Menu + "EndingRecordScrollView/LeftEndingRecordBtn");

        world.Host.Click(Menu + "ExplainBtn");

        var dialog = UIManager.instance!.confirmDialogCanvas!;
        Assert.Equal("坏结局：灭亡", dialog.transform.Find("Dialog/TitleText")!.gameObject.GetComponent<Text>()!.text);
    }
}
