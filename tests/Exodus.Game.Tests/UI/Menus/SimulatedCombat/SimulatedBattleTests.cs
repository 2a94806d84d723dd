/*
 * Follows a simulated battle from the editor's start button through the play notice, the fight and
 * the result page, and checks what each step costs in daily plays. The allowance and the plays
 * used are two PlayerPrefs counters, and their difference is what the notice reports as left. Some
 * tests render the notice with a counting callback and never fight, while others start real
 * battles in the scene. Cancelling or restarting loads the scene again, so the page properties
 * look their objects up afresh through world.page.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Services.Ads;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Menus.SimulatedCombat;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Menus.SimulatedCombat;

public sealed class SimulatedBattleTests : IDisposable
{
    private const string Page = "PageCanvas/GamePage/";
    private const string Editor = Page + "SimulatedCombatPanel/";
    private const string Notice = Page + "SimulatedBattleNotice/Dialog/";

    private readonly GameSceneWorld world = new();

    // The main menu starts the ad network; its first video is ready once it has loaded.
    public SimulatedBattleTests() => world.Host.RunSeconds(SimulatedAdNetwork.LoadSeconds + 0.1f);

    public void Dispose() => world.Dispose();

    private SimulatedCombatPanel Panel => world.page.simulatedCombatPanel!;

    private SimulatedBattleNotice TheNotice => Panel.simulatedBattleNotice!;

    private SimulatedBattleSettlementPanel ResultPage => Panel.simulatedBattleSettlementPanel!;

    private static BattleManager Battle => BattleManager.instance!;

    /// <summary>
    /// Returns the allowance first and the plays used second, so (15, 6) means nine plays are left.
    /// </summary>
    private static (int free, int used) Counters() =>
        (PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount), PlayerPrefs.GetInt(PrefKeys.playSimulatedBattleCount));

    /// <summary>
    /// Also false when the button itself is active but the notice around it is hidden.
    /// </summary>
    private bool NoticeShows(string button) => world.Host.Get(Notice + "Buttons/" + button).activeInHierarchy;

    private string NoticeText => world.Host.TextOf(Notice + "DescriptionText");

    // The editor's enemy page and its start button, as a player reaches them from the own page.
    private void PressStart(int ownShips = 2000, int enemyShips = 2000)
    {
        Panel.RenderSimulatedCombatPanel(true);
        // Writes the counts straight into both configurations after the page is drawn, which skips
        // the count buttons and their steps.
        Panel.ownSimulatedCombatWarShipGroupConfiguration.shipCount = ownShips;
        Panel.enemySimulatedCombatWarShipGroupConfiguration.shipCount = enemyShips;
        world.Host.RunFrames(2);
        // The start button shows on the enemy page, so the test has to switch there first.
        world.Host.Click(Editor + "EnemyShipBtn");
        world.Host.Click(Editor + "StartSimulatedCombatBtn");
    }

    /// <summary>
    /// Opens and renders the notice, then lets two frames pass so that its buttons are in place
    /// before a test presses them.
    /// </summary>
    private int ArmWithCounter()
    {
        int starts = 0;
        TheNotice.gameObject.SetActive(true);
        TheNotice.RenderSimulatedBattleNotice(() => starts++);
        world.Host.RunFrames(2);
        return starts;
    }

    /// <summary>
    /// Raises the used count to the allowance, for example to 5 of 5, which makes the notice offer
    /// the ad button.
    /// </summary>
    private void UseUpTodaysPlays() => PlayerPrefs.SetInt(PrefKeys.playSimulatedBattleCount, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount));

    private void WatchTheVideo()
    {
        world.Host.RunSeconds(AdOverlay.VideoSeconds + 0.5f);
        // The overlay is looked up first because it may no longer exist, for instance after a
        // scene reload.
        if (world.Host.Find("AdOverlayCanvas") != null)
        {
            world.Host.Click("AdOverlayCanvas/CloseBtn");
        }
        world.Host.RunFrames(3);
    }

    // A reload builds a new page and reaches the main menu again.
    private bool SceneReloaded(GamePage before) => world.Host.RunUntil(() => GamePage.instance is { } now && now != before
        && GameManager.instance?.currentGameStage == GameStage.mainmenu, 600);

    /// <summary>
    /// The limit of 20,000 frames turns a battle that never ends into a failed assertion instead of
    /// a hang.
    /// </summary>
    private bool FightToTheResult() => world.Host.RunUntil(() => ResultPage.gameObject.activeInHierarchy, 20_000);

    [Fact]
    public void FivePlainPlaysADayThenARewardedAdAddsTenAndStartsTheBattle()
    {
        int starts = 0;
        for (int play = 0; play < 5; play++)
        {
            TheNotice.gameObject.SetActive(true);
            TheNotice.RenderSimulatedBattleNotice(() => starts++);
            world.Host.RunFrames(2);
            // The text counts the plays left before this one is spent, so it runs from 5 down to
            // 1.
            Assert.Contains("今日剩余" + (5 - play) + "次。", NoticeText);
            Assert.True(NoticeShows("NormalConfirmBtn"));
            Assert.False(NoticeShows("AdConfirmBtn"));
            world.Host.Click(Notice + "Buttons/NormalConfirmBtn");
        }
        Assert.Equal((5, (5, 5)), (starts, Counters()));

        TheNotice.gameObject.SetActive(true);
        TheNotice.RenderSimulatedBattleNotice(() => starts++);
        world.Host.RunFrames(2);
        Assert.StartsWith("每日可免广告游玩5次模拟战斗。今日次数已耗尽。", NoticeText);
        Assert.False(NoticeShows("NormalConfirmBtn"));
        world.Host.Click(Notice + "Buttons/AdConfirmBtn");
        // Pressing the ad button starts nothing yet. The battle waits for the reward.
        Assert.Equal(5, starts);
        WatchTheVideo();

        // The reward raises the allowance from 5 to 15, and the battle it starts uses play 6, so
        // the notice then reports 9 left.
        Assert.Equal((6, (15, 6)), (starts, Counters()));
        Assert.False(TheNotice.gameObject.activeSelf);
        TheNotice.gameObject.SetActive(true);
        TheNotice.RenderSimulatedBattleNotice(() => starts++);
        Assert.Contains("今日剩余9次。", NoticeText);
    }

    [Fact]
    public void ADoubleTapOnThePlainButtonSpendsOnePlayAndStartsOnce()
    {
        ArmWithCounter();
        int starts = 0;
        // Renders again with the test's own callback, which is the one the confirm button will
        // run.
        TheNotice.RenderSimulatedBattleNotice(() => starts++);
        // The position is taken before the first click, because the notice closes on it and the
        // second click must land on the same spot.
        Vector2 button = HeadlessHost.CentreOf(world.Host.Get(Notice + "Buttons/NormalConfirmBtn"));

        world.Host.ClickAt(button);
        world.Host.ClickAt(button);
        // Calls the handler directly on the closed notice, so the guard is tested even where no
        // pointer could reach the button.
        TheNotice.OnClickNormalConfirmBtn();

        Assert.Equal((1, (5, 1)), (starts, Counters()));
        Assert.False(TheNotice.gameObject.activeSelf);
    }

    [Fact]
    public void ADoubleTapOnTheAdButtonWhileFreeOfAdsPaysOnce()
    {
        // Being free of ads for an hour is separate from the permanent isFreeAd flag. The notice
        // still appears here, but its ad button pays without a video.
        AdManager.instance!.freeAdEndTime = GameClock.UtcNow.UtcDateTime.AddHours(1);
        UseUpTodaysPlays();
        ArmWithCounter();
        int starts = 0;
        TheNotice.RenderSimulatedBattleNotice(() => starts++);

        // The second call arrives before a frame has passed. Paying twice would show as an
        // allowance of 25 and two starts.
        TheNotice.OnClickAdConfirmBtn();
        TheNotice.OnClickAdConfirmBtn();
        world.Host.RunFrames(3);

        Assert.Equal((1, (15, 6)), (starts, Counters()));
    }

    [Fact]
    public void ARewardDueAfterTheSceneReloadedStartsNothingAndCountsNothing()
    {
        UseUpTodaysPlays();
        PressStart();
        world.Host.Click(Notice + "Buttons/AdConfirmBtn");
        // One second into the video the reward is still due, and the restart below happens before
        // it arrives.
        world.Host.RunSeconds(1f);
        // The old page is kept so that SceneReloaded can tell the new one from it.
        var page = world.page;

        world.game.ReStartGame();
        Assert.True(SceneReloaded(page));
        // Runs past the point where the reward would have come, so the unchanged counters below
        // mean that it was dropped.
        WatchTheVideo();

        Assert.Equal((5, 5), Counters());
        Assert.Equal(BattleStage.none, Battle.battleStage);
        Assert.False(world.page.simulatedCombatPanel!.simulatedBattleNotice!.gameObject.activeSelf);
    }

    [Fact]
    public void APermanentlyAdFreePlayerStartsAtOnceWithoutSpendingAPlay()
    {
        LocalStorage.instance!.isFreeAd = true;

        PressStart();

        Assert.False(TheNotice.gameObject.activeSelf);
        Assert.Equal(BattleStage.ready, Battle.battleStage);
        Assert.Equal(BattleType.simulate, Battle.battleType);
        // The allowance is untouched and no play is used, since the notice was skipped altogether.
        Assert.Equal((5, 0), Counters());
    }

    [Fact]
    public void ASimulatedBattleRunsToItsResultPageAtNormalSpeedWithoutTouchingTheRun()
    {
        // Remembers the settlement of the player's run, which may be null, to show later that the
        // simulation did not replace it.
        BattleSettlementInfo? runSettlement = world.game.battleSettlementInfo;
        // A fleet of 100,000 against 100 makes the win certain enough to check the title and the
        // enemy losses.
        PressStart(ownShips: 100_000, enemyShips: 100);
        world.Host.Click(Notice + "Buttons/NormalConfirmBtn");

        Assert.False(world.page.gameObject.activeSelf);
        Assert.True(world.game.battleCanvas!.activeSelf);
        PlayerProperty own = GameManager.MainPlayerProperty!;
        Assert.Equal(100_000, own.warShipGroup.GetWarShipCount());
        Assert.Equal(100, world.game.enemy!.GetComponent<PlayerProperty>()!.warShipGroup.GetWarShipCount());
        // The speed is raised so that the return to 1 on the result page has something to undo.
        Battle.SetTimeScale(4f);
        Assert.True(world.Host.RunUntil(() => Battle.battleStage == BattleStage.battleing, 600));
        Assert.Equal(4f, Time.timeScale);

        Assert.True(FightToTheResult());

        Assert.Equal(1f, Time.timeScale);
        Assert.True(world.page.gameObject.activeSelf);
        Assert.False(world.game.battleCanvas.activeSelf);
        Assert.Equal("模拟结果：胜利", world.Host.TextOf(Page + "SimulatedBattleSettlementPanel/MiddleTitle"));
        // All 100 enemy ships are lost. The text is matched up to the player's own losses, whose
        // number is left open.
        Assert.StartsWith("<color=#00FEFE>消灭敌方战舰数量：</color>100\n<color=#00FEFE>我方损失战舰数量：</color>",
            world.Host.RawTextOf(Page + "SimulatedBattleSettlementPanel/BattleInfoDescriptionText/Text"));
        Assert.Same(runSettlement, world.game.battleSettlementInfo);
        Assert.Equal(GameStage.mainmenu, world.game.currentGameStage);
        Assert.Equal(3, ResultPage.optionUIs.Count);
        Assert.Null(ResultPage.selectedOptionUI);
        Assert.Equal((5, 1), Counters());

        // The second option fights again. It passes through the notice and costs another play, so
        // the counters go from (5, 1) to (5, 2).
        world.Host.Click(ResultPage.optionUIs[1].gameObject);
        Assert.Contains("今日剩余4次。", NoticeText);
        world.Host.Click(Notice + "Buttons/NormalConfirmBtn");
        Assert.Equal(BattleStage.ready, Battle.battleStage);
        // The fleet is back at full strength, so losses from the first battle do not carry over.
        Assert.Equal(100_000, own.warShipGroup.GetWarShipCount());
        Assert.True(FightToTheResult());
        Assert.Equal((5, 2), Counters());

        // The first option returns to the editor, on the page of the player's own fleet.
        world.Host.Click(ResultPage.optionUIs[0].gameObject);
        Assert.False(ResultPage.gameObject.activeSelf);
        Assert.Equal("我方舰队", world.Host.TextOf(Editor + "TotalTitleText"));
    }

    [Fact]
    public void CancellingTheSimulationGoesBackToTheMainMenuOfAFreshScene()
    {
        LocalStorage.instance!.isFreeAd = true;
        PressStart(ownShips: 100_000, enemyShips: 100);
        Assert.True(FightToTheResult());
        var page = world.page;

        // The third option cancels the simulation and loads the scene again.
        world.Host.Click(ResultPage.optionUIs[2].gameObject);

        Assert.True(SceneReloaded(page));
        // The simulated fleet must not remain with the player, so the fresh scene starts at 0
        // ships.
        Assert.Equal(0, GameManager.MainPlayerProperty!.warShipGroup.GetWarShipCount());
        Assert.True(world.Host.Get(Page + "MainMenuPanel").activeInHierarchy);
    }

    [Theory]
    [InlineData(BattleResultType.win, "模拟结果：胜利")]
    [InlineData(BattleResultType.draw, "模拟结果：胜利")]
    [InlineData(BattleResultType.lose, "模拟结果：失败")]
    public void ADrawCountsAsAWin(BattleResultType result, string title)
    {
        // Sets the result directly on the battle field, so the title can be checked without a
        // fight.
        Battle.battleField.battleResultType = result;
        ResultPage.gameObject.SetActive(true);

        ResultPage.RenderSimulatedBattleSettlementPanel();

        Assert.Equal(title, ResultPage.middleTitle!.text);
    }
}
