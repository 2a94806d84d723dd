/*
 * Covers the furtherExplore stage from its entry to the choice made on its screen. The constructor
 * makes a galaxy with three planets the current one and puts the civilization in the
 * fakeSettlingDown state. Entering the stage either turns into a meeting, depending on
 * exploreResultType and the galaxy, or shows the explored screen. From that screen
 * furtherExploreAction and selectPlanetIndex decide what EnterNextGameStage does, and both are set
 * after the entry because entering resets the action to none.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>Exploring a galaxy further: who is met there, and what each choice of the screen does.</summary>
public sealed class StageTableExploreTests : IDisposable
{
    private readonly YearLoopScene scene = new();
    private readonly GalaxyConfig galaxy;

    public StageTableExploreTests()
    {
        // The order matters to the tests that pick by index: 1 is the livable planet and 2 the one
        // still being terraformed.
        galaxy = scene.AddGalaxy(3, 5f, 0f, MakePlanet(), LivablePlanet(), MakePlanet(state: PlanetLivableState.terraforming));
        scene.controller.SetCurrentGalaxyConfig(galaxy);
        scene.controller.SetPlayerState(PlayerState.fakeSettlingDown);
        scene.page.calls.Clear();
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    /// <summary>
    /// The last column is the expected kind of meeting, with null meaning that the explored screen
    /// is shown instead. One explore result appears three times, since the galaxy being the guide's
    /// or destroyed changes who is met.
    /// </summary>
    public static TheoryData<ExploreResultType, string, EncounterType?> Results() => new()
    {
        { ExploreResultType.withLivableButWithoutBiology, "", null },
        { ExploreResultType.withLivableAndLowLevelCivilization, "", EncounterType.normal },
        { ExploreResultType.withLivableAndAdvancedCivilization, "", EncounterType.normal },
        { ExploreResultType.withLivableAndAdvancedCivilization, "guide", EncounterType.guardOfTheGuide },
        { ExploreResultType.withLivableAndAdvancedCivilization, "destroyed", EncounterType.exterminatorNormalShipGroup },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void ACivilizedGalaxyIsMetAndAnyOtherIsShownAsExplored(ExploreResultType result, string galaxyKind, EncounterType? met)
    {
        if (galaxyKind == "guide")
        {
            scene.world.storage.starMapConfig!.guideGalaxy = galaxy;
        }
        galaxy.isDestroyed = galaxyKind == "destroyed";
        scene.controller.exploreResultType = result;
        // A leftover action that the entry must reset to none, whether a meeting follows or not.
        Game.furtherExploreAction = FurtherExploreAction.remouldAndSettleDown;

        Game.EnterGameStage(GameStage.furtherExplore);

        Assert.Equal(FurtherExploreAction.none, Game.furtherExploreAction);
        Assert.Equal(met == null ? GameStage.furtherExplore : GameStage.encounter, Game.currentGameStage);
        Assert.Equal(met == null, scene.page.calls.Contains("ShowFurtherExplore"));
        if (met != null)
        {
            Assert.Equal(met, Game.encounterType);
        }
    }

    [Fact]
    public void ACivilizedGalaxyWithNobodyInTheTableToMeetIsShownAsExplored()
    {
        // With no enemy rows a meeting cannot be filled, so the stage has to fall back to its own
        // screen instead of passing on to encounter.
        scene.world.config.enemyConfigs.Clear();
        scene.controller.exploreResultType = ExploreResultType.withLivableAndLowLevelCivilization;

        Game.EnterGameStage(GameStage.furtherExplore);

        Assert.Equal(GameStage.furtherExplore, Game.currentGameStage);
        Assert.Contains("ShowFurtherExplore", scene.page.calls);
    }

    /// <summary>
    /// The two floats are the temporary refuelling and fleet expansion bonuses, and the flag tells
    /// whether a turn's fuel is paid. The undefined value 9 behaves like none: it goes on to
    /// choosePoint without a bonus or a cost.
    /// </summary>
    public static TheoryData<FurtherExploreAction, GameStage, PlayerStateInGalaxy, float, float, bool> Actions() => new()
    {
        { FurtherExploreAction.refuel, GameStage.settleDown, PlayerStateInGalaxy.refueling, 0.3f, 0f, false },
        { FurtherExploreAction.fleetExpansion, GameStage.settleDown, PlayerStateInGalaxy.expandingTheFleet, 0f, 0.3f, false },
        { FurtherExploreAction.leave, GameStage.choosePoint, PlayerStateInGalaxy.finishRefuel, 0f, 0f, true },
        { FurtherExploreAction.none, GameStage.choosePoint, PlayerStateInGalaxy.finishRefuel, 0f, 0f, false },
        { (FurtherExploreAction)9, GameStage.choosePoint, PlayerStateInGalaxy.finishRefuel, 0f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void EachChoiceAfterExploringGivesItsBonusAndLeadsOn(FurtherExploreAction action, GameStage expected, PlayerStateInGalaxy inGalaxy,
        float refuel, float expansion, bool isTurnPaid)
    {
        Game.EnterGameStage(GameStage.furtherExplore);
        // A known starting value, so a row that expects finishRefuel shows that the action left it
        // unchanged.
        Game.playerStateInGalaxy = PlayerStateInGalaxy.finishRefuel;
        Game.furtherExploreAction = action;
        long fuel = scene.property.fuel;
        // Worked out before the action with a cast that drops the fraction, because the fuel is
        // compared exactly.
        long turn = (long)(scene.property.FuelLimit * scene.property.GetTurnComsumeFuelPrecentage());

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(inGalaxy, Game.playerStateInGalaxy);
        Assert.Equal(refuel, scene.property.tempFuelReplenishmentVelocity);
        Assert.Equal(expansion, scene.property.tempFleetExpansionVelocity);
        Assert.Equal(isTurnPaid ? fuel - turn : fuel, scene.property.fuel);
    }

    [Fact]
    public void SettlingOnAPlanetNamesItAsTheCivilizationsPlanet()
    {
        Game.EnterGameStage(GameStage.furtherExplore);
        Game.furtherExploreAction = FurtherExploreAction.settleDown;
        Game.selectPlanetIndex = 1;

        Game.EnterNextGameStage();

        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Equal(PlayerState.settlingDown, scene.controller.playerState);
        Assert.Same(galaxy.planets[1], scene.controller.currentPlanet);
        // Plain settling takes no time, unlike remoulding, which ends in the same stage but moves
        // the year on.
        Assert.Equal(0, Game.year);
    }

    /// <summary>
    /// The galaxy has three planets, so -1 and 3 lie just outside on either side. For those the
    /// years still pass and settleDown is still entered, but no planet changes, the state stays
    /// fakeSettlingDown and no current planet is set.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(-1, false)]
    [InlineData(3, false)]
    public void RemouldingCostsTwentyYearsAndChangesOnlyAPlanetOfTheGalaxy(int index, bool isRemoulded)
    {
        Game.EnterGameStage(GameStage.furtherExplore);
        Game.furtherExploreAction = FurtherExploreAction.remouldAndSettleDown;
        Game.selectPlanetIndex = index;

        Game.EnterNextGameStage();

        Assert.Equal(GameStage.settleDown, Game.currentGameStage);
        Assert.Equal(GameStageTable.RemouldYears, Game.year);
        Assert.Equal(isRemoulded ? PlanetLivableState.livable : PlanetLivableState.terraforming, galaxy.planets[2].planetLivableState);
        Assert.Equal(isRemoulded ? PlayerState.settlingDown : PlayerState.fakeSettlingDown, scene.controller.playerState);
        Assert.Equal(isRemoulded ? galaxy.planets[2] : null, scene.controller.currentPlanet);
    }
}
