/*
 * Tests a stay in a galaxy: the mining of its years, the roll after five of them, and the things
 * that cut a stay short. A test first shapes the YearLoopScene with galaxies, stocks and scripted
 * draws; then SettleDown starts the stay and RunYears passes one year per frame. Afterwards it
 * reads the stage, the year and isCanChangeGameStage, which is false while a stay is running.
 * Scripted draws have to be in place before the fifth year, because the roll uses them up in a
 * fixed order.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class YearLoopSettledTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    /// <summary>
    /// The scene registers its recording views in the static GameViews, so they have to be taken
    /// out again before another test sets up its own.
    /// </summary>
    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    /// <summary>
    /// A row holds the draws, the player's state, whether home lies in the exterminators' circle,
    /// noRebellionYear, the expected stage and the encounter type, or null if none is due. Draws
    /// are used in the order relic, event, enemy, rebellion, and the first hit ends the roll: 0.99
    /// then 0.3 misses the relic and gives an event, while in fakeSettlingDown the same 0.3 misses
    /// and the roll goes on to the enemy.
    /// </summary>
    public static TheoryData<float[], PlayerState, bool, int, GameStage, EncounterType?> SettledRolls() => new()
    {
        { new[] { 0.1f }, PlayerState.settlingDown, false, 0, GameStage.discoverRelic, null },
        { new[] { 0.99f, 0.3f }, PlayerState.settlingDown, false, 0, GameStage.settleDownEvent, null },
        // Only exploring, an event is rarer and an arriving enemy a little likelier (0.05 / 0.9).
        { new[] { 0.99f, 0.3f, 0.99f, 0.99f }, PlayerState.fakeSettlingDown, false, 0, GameStage.settleDownNothing, null },
        { new[] { 0.99f, 0.99f, 0.055f, 0.5f, 0.5f, 0.5f }, PlayerState.fakeSettlingDown, false, 0, GameStage.encounter,
            EncounterType.enemyComeInGalaxy },
        { new[] { 0.99f, 0.99f, 0.099f, 0.5f, 0.5f, 0.5f }, PlayerState.settlingDown, false, 0, GameStage.encounter,
            EncounterType.enemyComeInGalaxy },
        // Stability 80 rebels with a chance of 0.1.
        { new[] { 0.99f, 0.99f, 0.99f, 0.05f }, PlayerState.settlingDown, false, 0, GameStage.settleDownRebellionEvent, null },
        { new[] { 0.99f, 0.99f, 0.99f, 0.2f }, PlayerState.settlingDown, false, 0, GameStage.settleDownNothing, null },
        // Until the promised year has passed nobody rebels, and no draw is made for it.
        { new[] { 0.99f, 0.99f, 0.99f }, PlayerState.settlingDown, false, 5, GameStage.settleDownNothing, null },
        { new[] { 0.99f, 0.99f, 0.5f }, PlayerState.settlingDown, true, 0, GameStage.encounter, EncounterType.exterminatorNormalShipGroup },
        { new[] { 0.99f, 0.99f, 1f, 0.99f }, PlayerState.settlingDown, true, 0, GameStage.settleDownNothing, null },
    };

    [Theory]
    [MemberData(nameof(SettledRolls))]
    public void FiveSettledYearsEndInTheRollAndTheStabilityChangeWhateverItEntered(float[] draws, PlayerState state, bool isInCircle,
        int noRebellionYear, GameStage expected, EncounterType? encounter)
    {
        if (isInCircle)
        {
            // Home is at the origin, so the circle's centre is now 35 light years away and the
            // circle covers home by year five. In the other rows the exterminators stay at 1000,
            // out of range.
            scene.MoveExterminators(-35f, 0f);
        }
        Game.noRebellionYear = noRebellionYear;
        using IDisposable scripted = GameRandom.UseSource(new ScriptedRandom(draws));

        scene.SettleDown(state);
        // Four years are one short of the roll, so the stage must be unchanged and the lock still
        // held.
        scene.RunYears(4);
        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.False(Game.isCanChangeGameStage);
        scene.RunYears(1);

        Assert.Equal(5, Game.year);
        Assert.Equal(expected, Game.currentGameStage);
        Assert.True(Game.isCanChangeGameStage);
        // The run starts with a stability of 80, and a completed stay costs one point whichever
        // stage the roll chose.
        Assert.Equal(79, scene.property.stability);
        Assert.Equal(new[] { "ShowSettlingDown", "ShowSettleDown" },
            scene.page.calls.Where(call => call is "ShowSettlingDown" or "ShowSettleDown"));
        Assert.Equal(4, scene.page.calls.Count(call => call == nameof(RecordingPage.ClickCurrentSelectUpPartTwoBtn)));
        if (encounter != null)
        {
            Assert.Equal(encounter, Game.encounterType);
        }
        // Without a new SettleDown further frames pass no year, which shows that the loop has
        // stopped.
        scene.RunYears(3);
        Assert.Equal(5, Game.year);
    }

    [Fact]
    public void DuringTheLastCountdownTheFleetInsideTheCircleNeverComesAndTheMainForceEndsIt()
    {
        // The circle covers home, so in an ordinary roll the third draw of 0 would bring the
        // fleet, as 0.5 does in the rows above. With finalYear set it brings nobody, and the
        // fourth draw, 0.99, misses the rebellion.
        scene.MoveExterminators(-35f, 0f);
        Game.finalYear = 7;
        using IDisposable scripted = GameRandom.UseSource(new ScriptedRandom(0.99f, 0.99f, 0f, 0.99f));

        scene.SettleDown();
        scene.RunYears(5);
        Assert.Equal(GameStage.settleDownNothing, Game.currentGameStage);

        // The second stay starts in year 5 and meets finalYear after two frames, before its own
        // five-year roll is due.
        scene.SettleDown();
        scene.RunYears(2);

        Assert.Equal(7, Game.year);
        Assert.Equal(GameStage.encounter, Game.currentGameStage);
        Assert.Equal(EncounterType.exterminatorMainForce, Game.encounterType);
        Assert.True(Game.isCanChangeGameStage);
    }

    [Fact]
    public void ASettledYearMinesBothStoresAndOreRunningOutEndsTheStayEarly()
    {
        GalaxyConfig rich = scene.AddGalaxy(3, 0f, 0f, MakePlanet(ore: 500_000_000_000, fuel: 1_000_000_000));
        scene.world.Place(scene.civilization, rich, scene.AddGalaxy(4, 1f, 0f));
        scene.property.awakePopulation = 1_000_000_000;
        scene.property.fuel = 0;
        // The rates are read only after the population is set, so that they are the ones the stay
        // will work with.
        long oreRate = scene.property.OreMiningRate;
        long fuelRate = scene.property.FuelMiningRate;
        // Enough ore left for one and a half years.
        rich.minedOre = scene.property.GetUsableOreFromGalaxyConfig(rich) - oreRate - oreRate / 2;
        long oreBefore = scene.property.ore;

        scene.SettleDown();
        scene.RunYears(1);
        Assert.Equal(oreRate, scene.property.ore - oreBefore);
        Assert.Equal(fuelRate, scene.property.fuel);
        Assert.False(Game.isCanChangeGameStage);
        // The second year finds only half a year's ore and ends the stay; the other three frames
        // pass no year. With a rate of 100, 150 would be left at the start: 100 go in the first
        // year and 50 in the second.
        scene.RunYears(4);

        Assert.Equal(2, Game.year);
        Assert.Equal(PlayerStateInGalaxy.theOreWasMinedOut, Game.playerStateInGalaxy);
        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.True(Game.isCanChangeGameStage);
        // The stay broke off before its five years were complete, so the stability point was not
        // taken.
        Assert.Equal(80, scene.property.stability);
    }

    [Fact]
    public void FuelRunningOutWithNowhereToGoEndsTheStayBeforeTheDialogDecides()
    {
        GalaxyConfig dry = scene.AddGalaxy(3, 0f, 0f, MakePlanet(fuel: 1));
        // No neighbour is passed to Place, so there is nowhere to go once the single unit of fuel
        // is mined.
        scene.world.Place(scene.civilization, dry);
        scene.property.awakePopulation = 1_000_000_000;
        scene.property.fuel = 0;

        scene.SettleDown();
        scene.RunYears(1);

        Assert.Equal(PlayerStateInGalaxy.theFuelWasMinedOut, Game.playerStateInGalaxy);
        Assert.Contains(GameManager.FuelExhaustedTitle, scene.notice.titles);
        // The stay is over and the lock open while the dialog still waits; the answer only decides
        // what comes next.
        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.True(Game.isCanChangeGameStage);

        scene.notice.Press("达成迷失结局");
        scene.RunYears(6);

        Assert.Equal(GameStage.ending, Game.currentGameStage);
        Assert.Equal(EndingType.lost, Game.endingType);
        Assert.Equal(1, Game.year);
    }

    [Fact]
    public void TheRewardOfTheFuelDialogFillsTheTanksAndStopsAStayStartedMeanwhile()
    {
        GalaxyConfig dry = scene.AddGalaxy(3, 0f, 0f, MakePlanet(fuel: 1));
        scene.world.Place(scene.civilization, dry);
        scene.property.awakePopulation = 1_000_000_000;
        scene.property.fuel = 0;
        scene.SettleDown();
        scene.RunYears(1);
        // The first stay's dialog is still unanswered when this second stay starts and passes year
        // 2.
        scene.SettleDown();
        scene.RunYears(1);

        // Press runs the action last shown under this caption. It fills the tank up to FuelLimit,
        // and no stay is running afterwards: six more frames leave the year at 2.
        scene.notice.Press("看广告补充全部燃料");
        scene.RunYears(6);

        Assert.Equal(scene.property.FuelLimit, scene.property.fuel);
        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.True(Game.isCanChangeGameStage);
        Assert.Equal(2, Game.year);
        Assert.Equal(dry.position, scene.map.centres[^1]);
    }

    [Fact]
    public void TheLeavingCheckSaysNothingWhileAGalaxyIsInReach()
    {
        scene.world.Place(scene.civilization, scene.home, scene.AddGalaxy(3, 1f, 0f));

        Game.CheckCanLeaveCurrentGalaxyAndMoveToAnNewOne();

        Assert.Empty(scene.notice.titles);
    }

    [Fact]
    public void AFullTankAdvisesMovingTheFuelWorkersOnceAfterQuietYears()
    {
        GalaxyConfig full = scene.AddGalaxy(3, 0f, 0f, MakePlanet(fuel: 1_000_000_000));
        scene.world.Place(scene.civilization, full, scene.AddGalaxy(4, 1f, 0f));
        scene.property.awakePopulation = 1_000_000_000;
        // One unit below the limit, so a little mining fills the tank. The eight draws of 0.99 are
        // four misses for each of the two stays, which keeps both quiet.
        scene.property.fuel = scene.property.FuelLimit - 1;
        using IDisposable scripted = GameRandom.UseSource(new ScriptedRandom(0.99f, 0.99f, 0.99f, 0.99f, 0.99f, 0.99f, 0.99f, 0.99f));

        scene.SettleDown();
        scene.RunYears(5);
        scene.SettleDown();
        scene.RunYears(5);

        Assert.Equal(PlayerStateInGalaxy.finishRefuel, Game.playerStateInGalaxy);
        Assert.Equal(new[] { GameManager.FinishRefuelTitle }, scene.notice.titles);
        Assert.True(Game.isShowedFinishRefuel);
    }

    [Fact]
    public void ARebellionIsOfAnyOfItsThreeKindsAndARelicOfAnyOfItsThreeLevels()
    {
        var kinds = new HashSet<SettleDownRebellionType>();
        var levels = new HashSet<int>();

        // Nothing is scripted here, so the result rests on chance. If the three values are equally
        // likely, sixty rounds miss a given one with a chance of (2/3)^60, about 3 in 100 billion.
        for (int draw = 0; draw < 60; draw++)
        {
            Game.HappenSettleDownRebellionEvent();
            kinds.Add(Game.settleDownRebellionType);
            Assert.Equal(GameStage.settleDownRebellionEvent, Game.currentGameStage);
            Game.DiscoverRelic();
            levels.Add(Game.relicLevel);
            Assert.Equal(GameStage.discoverRelic, Game.currentGameStage);
        }

        // Sorting is needed because a HashSet promises no order, while the comparison goes element
        // by element.
        Assert.Equal(Enum.GetValues<SettleDownRebellionType>(), kinds.Order());
        Assert.Equal(new[] { 1, 2, 3 }, levels.Order());
    }

    [Fact]
    public void AStayWhoseStabilityChangeEndsTheRunStopsAtTheEndingQuietly()
    {
        // With one point left, the change at the end of the stay brings stability to 0 and the run
        // to its ending. The four draws are misses, so no event or enemy gets in the way.
        scene.property.stability = 1;
        using IDisposable scripted = GameRandom.UseSource(new ScriptedRandom(0.99f, 0.99f, 0.99f, 0.99f));
        using var log = new LogRecorder();

        scene.SettleDown();
        // Three frames more than the stay needs: a loop running on past the ending would show as a
        // later year or a logged exception.
        scene.RunYears(8);

        Assert.Equal(GameStage.ending, Game.currentGameStage);
        Assert.Equal(EndingType.dieOut, Game.endingType);
        Assert.Equal(5, Game.year);
        Assert.True(Game.isCanChangeGameStage);
        Assert.Empty(log.Messages(LogType.Exception));
    }
}
