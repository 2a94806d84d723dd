/*
 * Checks planet habitability, the stability that can end a run, the chance of rebellion and the
 * shares taken over from other fleets. The constructor gives the civilization a home planet at 20
 * degrees, and planets are scored by how far they differ from it. Stability starts at 80, and
 * AddStability both raises onStabilityChanged and can switch world.game to the ending stage, so
 * those tests read the game state as well as the property. Abilities are set directly and can
 * override the normal rules.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class PlayerPropertyStabilityTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard());
    private readonly TestCivilization civilization;
    private PlayerProperty Property => civilization.property;

    public PlayerPropertyStabilityTests()
    {
        civilization = world.CreateCivilization();
        civilization.player.SetOriginalPlanet(MakePlanet(temperature: 20f));
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(20f, 1f, 1f, 0, 100)]
    [InlineData(20f, 1f, 1f, 4, 75)]
    [InlineData(20f, 1f, 1f, 2, 90)]
    [InlineData(30f, 1f, 1f, 0, 94)]
    [InlineData(60f, 1f, 1f, 0, 79)]
    [InlineData(20f, 0.79f, 1f, 0, 90)]
    [InlineData(20f, 2.2f, 1f, 0, 85)]
    [InlineData(20f, 4f, 1f, 0, 64)]
    [InlineData(0f, 4f, 1.2f, 4, 27)]
    public void HabitabilityLosesPointsForAtmosphereTemperatureAndGravity(float temperature, float diameter, float density, int atmosphere,
        int habitability)
    {
        // Penalties are subtracted from 100. Atmosphere 4 costs 25 and atmosphere 2 costs 10,
        // while 10 degrees from home cost 6 and 40 degrees cost 21. The row with diameter 0.79
        // lies just under the lowest comfortable gravity of 0.8. The last row adds up three
        // penalties at once.
        Assert.Equal(habitability, Property.GetPlanetHabitability(MakePlanet(temperature: temperature, diameter: diameter, density: density,
            atmosphericComposition: atmosphere)));
    }

    [Fact]
    public void TechnologyReducesThePenaltiesAndAnAbilityRemovesThem()
    {
        world.technology.atmosphericInfluenceReductionPercentagePlus = 0.5f;
        world.technology.temperatureInfluenceReductionPercentagePlus = 0.5f;
        world.technology.gravityAdaptableRangeAddition = 0.5f;
        // Technology halves the penalties: 25 for the atmosphere becomes 12, with the half
        // dropped, and 6 for the temperature becomes 3. The wider gravity range makes diameter 1.7
        // free of cost.
        Assert.Equal(100 - 12 - 3, Property.GetPlanetHabitability(MakePlanet(temperature: 30f, diameter: 1.7f, atmosphericComposition: 4)));
        Assert.Equal(0.3f, Property.AdaptableMinGravity, 5);
        Assert.Equal(0, Property.GetPlanetHabitability(null));
        Property.abilityProperty.habitabilityAlways100 = true;
        Assert.Equal(100, Property.GetPlanetHabitability(MakePlanet(temperature: 50f, diameter: 3f, atmosphericComposition: 4)));
        // The ability applies even though the civilization has not been placed in a galaxy;
        // without it that case gives 0, as the next test shows.
        Assert.Equal(100, Property.CurrentHabitability);
    }

    [Fact]
    public void CurrentHabitabilityIsTheBestLivablePlanetOrSeventyWithAStarRingCity()
    {
        Assert.Equal(0, Property.CurrentHabitability);
        // The first planet matches home exactly but is not livable, so it is passed over. Of the
        // others, the one at 30 degrees wins with 94.
        GalaxyConfig galaxy = MakeGalaxy(1, 0, 0, MakePlanet(temperature: 20f), LivablePlanet(temperature: 40f), LivablePlanet(temperature: 30f));
        world.Place(civilization, galaxy);
        Assert.Equal(94, Property.CurrentHabitability);

        GalaxyConfig barren = MakeGalaxy(2, 5, 0, MakePlanet());
        world.Place(civilization, barren);
        Assert.Equal(0, Property.CurrentHabitability);
        barren.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.level1StarRingCity);
        // The city supplies 70 where no livable planet exists.
        Assert.Equal(70, Property.CurrentHabitability);
    }

    [Fact]
    public void StabilityAtTheBottomEndsTheRunUnlessAnAbilityPrevents()
    {
        var reported = new List<int>();
        Property.onStabilityChanged += reported.Add;
        // 80 - 79 leaves 1, which is still enough; the run ends on reaching 0. The event carries
        // the new stability, not the change.
        Property.AddStability(-79);
        Assert.NotEqual(GameStage.ending, world.game.currentGameStage);
        Property.AddStability(-1);
        Assert.Equal((GameStage.ending, EndingType.dieOut), (world.game.currentGameStage, world.game.endingType));
        Assert.Equal(new[] { 1, 0 }, reported);

        // The stage is put back by hand so that the second half can show that it stays there. With
        // the ability, stability may also fall below zero.
        world.game.currentGameStage = GameStage.settleDown;
        Property.abilityProperty.wontFailWithoutStability = true;
        Property.AddStability(-20);
        Assert.Equal(-20, Property.stability);
        Assert.Equal(GameStage.settleDown, world.game.currentGameStage);
    }

    [Fact]
    public void WithTheFragileAbilityFiftyIsAlreadyTheBottom()
    {
        Property.abilityProperty.isFailWhileStabilityLessThan50 = true;
        // Residual stability is the distance to the bottom: 80 - 50.
        Assert.Equal(30, Property.GetResidualStability());
        // This lands on exactly 50, which already ends the run despite the flag's name.
        Property.AddStability(-30);
        Assert.Equal((GameStage.ending, EndingType.dieOut), (world.game.currentGameStage, world.game.endingType));
    }

    [Theory]
    [InlineData(80, 0f, false, 0.1f)]
    [InlineData(100, 0f, false, 0f)]
    [InlineData(130, 0f, false, 0f)]
    [InlineData(0, 0f, false, 0.4f)]
    [InlineData(60, 0.5f, false, 0.3f)]
    [InlineData(80, 0f, true, 0.2f)]
    public void RebellionChanceFallsWithStability(int stability, float extra, bool doubled, float probability)
    {
        Property.stability = stability;
        Property.abilityProperty.rebellionProbabilityPercentagePlus = extra;
        Property.abilityProperty.isRebellionProbabilityDouble = doubled;
        // Each point below 100 adds 0.005 near the top: 80 gives 0.1, and 60 gives 0.2, raised to
        // 0.3 by the extra half. Stability 0 gives 0.4 rather than 0.5, and values above 100 stay
        // at 0.
        Assert.Equal(probability, Property.GetHappenRebellionProbability(), 5);
        // This ability wins over the bonus and the doubling set above.
        Property.abilityProperty.neverRebellion = true;
        Assert.Equal(0f, Property.GetHappenRebellionProbability());
    }

    [Theory]
    [InlineData(BiologyStatus.firstLevelCivilization, 0f)]
    [InlineData(BiologyStatus.secondLevelCivilization, 0.35f)]
    [InlineData(BiologyStatus.NoninterstellarCivilization, 0.35f)]
    [InlineData(BiologyStatus.fourthLevelCivilization, 0.15f)]
    [InlineData(BiologyStatus.fifthLevelCivilization, 0.05f)]
    [InlineData(BiologyStatus.sixthLevelCivilization, 0f)]
    public void SharesTakenOverDependOnTheLevelGap(BiologyStatus other, float share)
    {
        Assert.Equal(BiologyStatus.firstLevelCivilization, Property.CurrentBiologyStatus);
        // The civilization itself is at the first level. An equal gives nothing, a second-level or
        // non-interstellar one gives 0.35, and the share then shrinks to 0 at the sixth level.
        // Fuel and ships use the same shares.
        Assert.Equal(share, Property.GetTransformableFuelPrecentageFromOtherFleet(other));
        Assert.Equal(share, Property.GetTransformableShipPrecentageFromOtherFleet(other));
        Assert.False(Property.IsMasterWarpSpeed());
    }
}
