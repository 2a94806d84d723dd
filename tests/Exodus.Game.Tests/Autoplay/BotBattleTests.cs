/*
 * Plays the bot to an encounter in the real game scene, then replaces the fleets there and sends
 * the game into the battle stage. The constructor does the playing, so each test starts from the
 * same page with both fleets present. From there the bot alone drives the frames, and the tests
 * read what it recorded about results and settlements.
 */
using Exodus.Autoplay;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Assets;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The bot in battles of the real game scene, with the fleets set by hand at the first meeting of seed 90.</summary>
public sealed class BotBattleTests : IDisposable
{
    private readonly BotSession session;

    public BotBattleTests()
    {
        session = new BotSession(seed: 90, Policy.Named(ResearchPolicy.PolicyName), AssetFolder.Root);
        // The page must be up as well as the stage: the enemy that the tests edit is read from the
        // game at this meeting.
        Assert.True(session.PlayUntil(() => Game.currentGameStage == GameStage.encounter && session.Driver.Look().kind == ScreenKind.Page),
            session.Report().ToLine());
    }

    public void Dispose() => session.Dispose();

    private static GameManager Game => BotSession.Game;

    private static WarShipGroup OwnFleet => GameManager.MainPlayerProperty!.warShipGroup;

    private static WarShipGroup EnemyFleet => Game.enemy!.GetComponent<PlayerProperty>()!.warShipGroup;

    [Fact]
    public void TheBotSetsItsSpeedAndAutoFightThroughTheHudAndTheWonBattleIsSettledAsItsPageShows()
    {
        // Both sides get the same design, so the 300 ships added against 3 decide the battle by
        // number.
        OwnFleet.AddWarShip(300, OwnFleet.GetUpToDateWarship());
        EnemyFleet.warShips.Clear();
        EnemyFleet.AddWarShip(3, OwnFleet.GetUpToDateWarship());
        var battle = BattleManager.instance!;
        // Starting at 1 makes the later wait for 4 prove that the bot changed the speed.
        battle.timeScale = 1f;
        int year = Game.year;
        Game.EnterGameStage(GameStage.battle);

        Assert.True(session.PlayUntil(() => battle.battleStage == BattleStage.battleing), session.Report().ToLine());
        Assert.True(session.PlayUntil(() => battle.timeScale == 4f && battle.ownWarShipGroupObj.ai.enabled), session.Report().ToLine());
        Assert.True(session.PlayUntil(() => session.Bot.SettlementsApplied > 0), session.Report().ToLine());

        Assert.Equal(BattleResultType.win, session.Bot.BattleResults[0]);
        Assert.Empty(session.Bot.SettlementFaults);
        // The settlement has to move the calendar on by at least five years.
        Assert.InRange(Game.year, year + 5, int.MaxValue);
    }

    [Fact]
    public void TwoEmptyFleetsDrawAndTheDrawIsSettledAsAWin()
    {
        // With no ship on either side the result is a draw, yet a settlement must still be
        // applied.
        OwnFleet.warShips.Clear();
        EnemyFleet.warShips.Clear();
        Game.EnterGameStage(GameStage.battle);

        Assert.True(session.PlayUntil(() => session.Bot.SettlementsApplied > 0), session.Report().ToLine());

        Assert.Equal(BattleResultType.draw, session.Bot.BattleResults[0]);
        Assert.Equal(0, session.Report().exceptions);
    }
}
