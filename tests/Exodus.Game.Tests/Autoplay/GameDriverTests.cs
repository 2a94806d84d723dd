/*
 * Puts the game page into chosen states by hand and checks how the driver reads and clicks it, and
 * how the bot gets out of it or gives up. Each test starts from a session brought to the main menu
 * stage. Most then strip the page to a few rows and rewire its stage button, so that the button's
 * listener decides where a pick leads. The bot judges whether it got anywhere by the stage
 * history, which these listeners must therefore extend as a real stage change would.
 */
using Exodus.Autoplay;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Assets;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The driver and the bot on the real game scene, with the page put in the state under test by hand.</summary>
public sealed class GameDriverTests : IDisposable
{
    private readonly BotSession session = new(seed: 5, Policy.Named(RandomPolicy.PolicyName), AssetFolder.Root);

    public GameDriverTests() => Assert.True(session.PlayUntil(() => BotSession.Game.currentGameStage == GameStage.mainmenu, 600));

    private static GamePage Page => GameDriver.Page!;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Each caption must run its own callback exactly once and leave the other untouched.
    /// </summary>
    [Theory]
    [InlineData("确定", 1, 0)]
    [InlineData("取消", 0, 1)]
    public void AnOpenDialogIsTheScreenAndTouchingOneOfItsButtonsRunsItsCallbackAndClosesIt(string caption, int confirms, int cancels)
    {
        int confirmed = 0, cancelled = 0;
        PlayerNotice.Confirm("离开该星系", "是否确定离开？", "确定", () => confirmed++, "取消", () => cancelled++);
        // The notice needs a frame to appear before the driver can see it.
        session.Driver.Frame();

        var screen = session.Driver.Look();

        Assert.Equal(ScreenKind.Dialog, screen.kind);
        Assert.Equal("离开该星系", screen.title);
        Assert.Equal(new[] { "确定", "取消" }, screen.choices.Select(c => c.label));
        Assert.True(session.Driver.Click(screen.choices.Single(c => c.label == caption).target));
        Assert.Equal((confirms, cancels), (confirmed, cancelled));
        Assert.NotEqual(ScreenKind.Dialog, session.Driver.Look().kind);
    }

    [Fact]
    public void ARowBelowTheVisibleListIsScrolledIntoViewAndTouchedThroughThePointer()
    {
        // Thirty rows are more than the list shows, so the last one, with value 29, starts out of
        // reach.
        var game = ShowRowsOnBarePage(30, GameStage.disposalOrganism);
        var last = Page.optionUIs[^1].gameObject;
        // Without this the test could pass with no scrolling at all.
        Assert.False(GameDriver.IsUnderPointer(last));

        Assert.True(session.Driver.Click(last));

        Assert.True(GameDriver.IsUnderPointer(last));
        Assert.Same(Page.optionUIs[^1], Page.selectedOptionUI);
        // The row's value reached the game through the page's own selection handling, so the click
        // was a real one.
        Assert.Equal((DisposalOrganismType)29, game.disposalOrganismType);
    }

    [Fact]
    public void APageWhoseRowsChangeNothingAndThatHasNoStageButtonIsReportedDeadWithItsStageAndTitle()
    {
        ShowRowsOnBarePage(3, GameStage.mainmenu);
        Page.SetMiddleTitle("无路可走");

        // The condition never holds; the bot has to stop by itself well before the limit of 2,000.
        Assert.False(session.PlayUntil(() => false, 2_000));

        var report = session.Report();
        Assert.Equal("mainmenu: 无路可走", report.deadPage);
        Assert.Equal("dead page", report.stopReason);
        Assert.False(report.ended);
        // Each row is tried once, then a few idle frames pass: far from the cap.
        Assert.InRange(report.frames, Bot.DeadPageFrames, 200);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APickThatLedStraightBackToTheSameScreenIsNotMadeAgain(int seed)
    {
        var game = ShowRowsOnBarePage(2, GameStage.disposalOrganism);
        // A second bot on the session's driver, so that its memory starts empty and its policy is
        // the one defined below.
        var bot = new Bot(session.Driver, new FirstRowPolicy(), seed);
        int ledBack = 0;
        bool wentOn = false;
        var next = Page.nextStageBtn!;
        next.gameObject.SetActive(true);
        // The page's own listener would advance the real stage machine and spoil the staged
        // history.
        next.onClick.RemoveAllListeners();
        // Row 0 leads through a stage that sends the run straight back here, as a lost battle fought again does; row 1
        // goes on.
        next.onClick.AddListener(() =>
        {
            if (game.disposalOrganismType == 0)
            {
                ledBack++;
                // The newest stage stands at index 0, so this reads as a battle entered first and
                // the same screen after it.
                game.gameStageList.InsertRange(0, new[] { GameStage.disposalOrganism, GameStage.battle });
                Page.RenderOptions(Rows(2));
                Page.SelectFirstOption();
            }
            else
            {
                wentOn = true;
            }
        });
        Page.SelectFirstOption();

        Assert.True(bot.PlayUntil(() => wentOn, 5_000));
        // Zero is allowed because the policy only prefers row 0 and may draw row 1 first; a second
        // return would mean the bot forgot the first.
        Assert.InRange(ledBack, 0, 1);
    }

    /// <summary>
    /// Both cases come back to the same screen with the same single row; only the stage in between
    /// differs. Through a battle the page counts as blocked, through settleDown as dead.
    /// </summary>
    [Theory]
    [InlineData(GameStage.battle, "", "disposalOrganism: 只能迎战")]
    [InlineData(GameStage.settleDown, "disposalOrganism: 只能迎战", "")]
    public void APageWhoseOnlyWayOnLeadsBackThroughTheBattleIsHeldByTheBattleNotDead(GameStage through, string dead, string blocked)
    {
        var game = ShowRowsOnBarePage(1, GameStage.disposalOrganism);
        Page.SetMiddleTitle("只能迎战");
        var next = Page.nextStageBtn!;
        next.gameObject.SetActive(true);
        next.onClick.RemoveAllListeners();
        // Every press adds two stages, the one passed through and the screen itself, while the
        // rows stay as they are.
        next.onClick.AddListener(() => game.gameStageList.InsertRange(0, new[] { GameStage.disposalOrganism, through }));
        Page.SelectFirstOption();

        Assert.False(session.PlayUntil(() => false, 2_000));

        var report = session.Report();
        Assert.Equal((dead, blocked), (report.deadPage, report.blockedByBattle));
        // A page held by a battle leaves the report sound, a dead page does not.
        Assert.True(blocked.Length > 0 == report.IsSound, report.ToLine());
    }

    // Prefers the first row, so only the bot's memory keeps it from taking that row again and again.
    private sealed class FirstRowPolicy : Policy
    {
        public override string Name => "first-row";

        /// <summary>
        /// Row 0 scores 1 and the others 0, so the row that leads back stays the favourite until
        /// the bot's memory rules it out.
        /// </summary>
        protected override int Score(GameScreen screen, ScreenChoice choice) => choice.value == 0 ? 1 : 0;
    }

    // The page alone, its menu and stage buttons hidden, showing the rows as the given stage's screen.
    private GameManager ShowRowsOnBarePage(int count, GameStage stage)
    {
        // The order counts: the old panels and buttons are hidden first, then the stage is set,
        // then the rows are rendered for that stage, and the frame at the end makes them ready for
        // the pointer.
        var game = BotSession.Game;
        Page.HideUpPanelsPanelsAndDownTips();
        Page.lastStageBtn!.gameObject.SetActive(false);
        Page.nextStageBtn!.gameObject.SetActive(false);
        // Entered as the stage machine enters one, so the run's history ends on it.
        game.gameStageList.Insert(0, stage);
        game.currentGameStage = stage;
        Page.RenderOptions(Rows(count));
        session.Driver.Frame();
        return game;
    }

    /// <summary>
    /// Values run from 0 and match the row's position. The description has a second line in a
    /// smaller size, so labels with markup are exercised as well.
    /// </summary>
    private static List<Option> Rows(int count) =>
        Enumerable.Range(0, count).Select(i => new Option { optionValue = i, optionDescription = "选项" + i + "\n<size=50>(说明)</size>" }).ToList();
}
