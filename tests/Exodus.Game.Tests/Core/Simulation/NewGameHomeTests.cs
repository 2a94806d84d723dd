/*
 * Checks where a civilization's home comes from, in two situations: a settled start when the
 * generated universe holds no livable planet, and SetNewEarth reworking the stored newEarth
 * galaxy. The first test runs a whole start under a rigged random source. The others build the
 * galaxy by hand with MakeNewEarth, which must put it and the script id into storage before
 * SetNewEarth is called. xUnit builds a new instance per test case, so each case gets its own
 * scene and disposes it afterwards.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class NewGameHomeTests : IDisposable
{
    private readonly NewGameScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ASettledStartInAUniverseWithoutLifeSaysSoAndStartsWanderingInsteadOfSettlingNowhere()
    {
        // The rigged source covers only the start itself; the assertions run after its scope has
        // been disposed.
        using (GameRandom.UseSource(new NeverLivable()))
        {
            scene.Start(NewGameScene.Simple);
        }

        // Confirms the premise first: with a livable planet on the map, the tip and the wandering
        // state below would prove nothing.
        Assert.DoesNotContain(scene.storage.starMapConfig!.galaxyConfigs,
            g => g.planets.Exists(p => p.planetLivableState == PlanetLivableState.livable));
        Assert.Contains(GameManager.NoLivablePlanetTip, scene.notice.tips);
        Assert.Null(scene.controller.currentGalaxyConfig);
        Assert.Equal(PlayerState.none, scene.controller.playerState);
        Assert.Equal(GameStage.choosePoint, scene.game.currentGameStage);
        Assert.NotNull(scene.civilization.player.originalPlanet);
    }

    [Theory]
    [InlineData(1, BiologyStatus.primitiveOrganism)]
    [InlineData(2, BiologyStatus.fifthLevelCivilization)]
    public void NewEarthLosesItsLifeAndBuildingsAndItsLivablePlanetTakesTheHomeClimate(int scriptId, BiologyStatus galaxyStatus)
    {
        // The temperature of 24 differs from the 20 that LivablePlanet gives by default, so a
        // climate that was not copied would show.
        Planet home = LivablePlanet(diameter: 1.3f, temperature: 24f, atmosphericComposition: 2, density: 0.9f);
        home.ocean = 0.7f;
        scene.civilization.player.SetOriginalPlanet(home);
        Planet native = LivablePlanet();
        native.biologyStatus = BiologyStatus.fifthLevelCivilization;
        Planet dead = MakePlanet();
        GalaxyConfig newEarth = MakeNewEarth(scriptId, dead, native);

        scene.game.SetNewEarth();

        // MakeNewEarth starts the galaxy at the fourth level, so script 1 has to lower it and
        // script 2 has to raise it, while the planets come out the same for both.
        Assert.Equal(galaxyStatus, newEarth.biologyStatus);
        Assert.Equal((BiologyStatus.noneBiological, BiologyStatus.primitiveOrganism), (dead.biologyStatus, native.biologyStatus));
        Assert.Equal((1.3f, 0.9f, 2, 24f, 0.7f), (native.diameter, native.density, native.atmosphericComposition, native.temperature, native.ocean));
        Assert.False(newEarth.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator));
    }

    [Theory]
    [InlineData(1, BiologyStatus.primitiveOrganism)]
    [InlineData(2, BiologyStatus.fifthLevelCivilization)]
    public void NewEarthWithoutALivablePlanetKeepsItsPlanetsAndStillLosesItsLife(int scriptId, BiologyStatus galaxyStatus)
    {
        scene.civilization.player.SetOriginalPlanet(LivablePlanet(temperature: 30f));
        // The home is at 30 degrees and this planet at -100, so an unchanged -100 shows that the
        // climate goes only to a livable planet, although the life here still drops to
        // primitiveOrganism.
        Planet barren = MakePlanet(temperature: -100f);
        barren.biologyStatus = BiologyStatus.thirdLevelCivilization;
        GalaxyConfig newEarth = MakeNewEarth(scriptId, barren);

        scene.game.SetNewEarth();

        Assert.Equal(galaxyStatus, newEarth.biologyStatus);
        Assert.Equal((BiologyStatus.primitiveOrganism, -100f), (barren.biologyStatus, barren.temperature));
    }

    [Fact]
    public void OtherScenariosLeaveNewEarthAlone()
    {
        // Home and native planet differ by 10 degrees; were script 0 handled like 1 or 2, the
        // native planet would end at 30 instead of 20.
        scene.civilization.player.SetOriginalPlanet(LivablePlanet(temperature: 30f));
        Planet native = LivablePlanet();
        native.biologyStatus = BiologyStatus.fourthLevelCivilization;
        GalaxyConfig newEarth = MakeNewEarth(0, native);

        scene.game.SetNewEarth();

        Assert.Equal((BiologyStatus.fourthLevelCivilization, 20f), (native.biologyStatus, native.temperature));
        Assert.True(newEarth.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator));
    }

    private GalaxyConfig MakeNewEarth(int scriptId, params Planet[] planets)
    {
        // The fourth level matches neither expected outcome and the accelerator starts out built,
        // so both a change and the lack of one are visible. The same object serves as newEarth and
        // as the map's only galaxy.
        GalaxyConfig newEarth = MakeGalaxy(7, 10f, 10f, planets);
        newEarth.biologyStatus = BiologyStatus.fourthLevelCivilization;
        newEarth.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator);
        scene.storage.starMapConfig = new StarMapConfig { newEarth = newEarth, galaxyConfigs = { newEarth } };
        scene.storage.selectedScriptId = scriptId;
        return newEarth;
    }

    // Every chance draw comes out at its top, so no galaxy is ever given a livable planet; other draws stay random.
    private sealed class NeverLivable : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => Exodus.Engine.Random.Range(minInclusive, maxExclusive);

        /// <summary>
        /// Only a request for exactly 0 to 1 is pinned to 1; a draw such as 15 to 35 still goes to
        /// the engine.
        /// </summary>
        public float Range(float minInclusive, float maxInclusive) =>
            (minInclusive, maxInclusive) == (0f, 1f) ? 1f : Exodus.Engine.Random.Range(minInclusive, maxInclusive);
    }
}
