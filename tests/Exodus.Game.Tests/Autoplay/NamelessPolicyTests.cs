using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The nameless keeps out of the exterminators' circle and the guide's galaxy on its way, spends no fuel on
/// relics while moving, and grows its fleet only where it waits.</summary>
public sealed class NamelessPolicyTests
{
    private const int Draws = 200;

    // The guide at the origin, the civilization 50 light years out; the circle (radius 61 in year 210) holds galaxy 2.
    private static TestWorld Course(out TestCivilization civilization, out GalaxyConfig here)
    {
        var world = new TestWorld(TestTables.Standard());
        GalaxyConfig guide = TestGalaxies.MakeGalaxy(1, 0f, 0f, TestGalaxies.LivablePlanet());
        here = TestGalaxies.MakeGalaxy(5, 0f, 50f);
        var galaxies = new[]
        {
            guide, here, TestGalaxies.MakeGalaxy(2, 0f, 20f, TestGalaxies.LivablePlanet()), TestGalaxies.MakeGalaxy(3, 0f, 40f, TestGalaxies.LivablePlanet()),
            TestGalaxies.MakeGalaxy(4, 0f, 45f), TestGalaxies.MakeGalaxy(6, -2f, GuideCourse.BaseRadius - 1f, TestGalaxies.LivablePlanet()),
        };
        world.storage.starMapConfig = new StarMapConfig { guideGalaxy = guide, exterminatorGalaxy = TestGalaxies.MakeGalaxy(9, 60f, 20f) };
        world.storage.starMapConfig.galaxyConfigs.AddRange(galaxies);
        world.game.exterminatorExpandSpeed = 0.1f;
        world.game.year = 210;
        civilization = world.CreateCivilization();
        world.Place(civilization, here);
        return world;
    }

    // Galaxy 2 is the nearest to the guide with a livable planet, but inside the circle; the guide's own waits for a
    // fleet that can beat its guard. The livable galaxy 3 is taken every time.
    [Fact]
    public void OnItsWayItNeverEntersTheCircleAndLeavesTheGuideAloneUntilReady()
    {
        using var world = Course(out _, out _);
        var rows = new[] { 1, 2, 3, 4 }.Select(id => new ScreenChoice(ChoiceKind.Row, "星系" + id, id, new GameObject("Row" + id), false)).ToList();
        var screen = new GameScreen(ScreenKind.Page, GameStage.choosePoint, "", rows, null);
        var policy = Policy.Named(NamelessPolicy.PolicyName);
        var random = new System.Random(4);

        var picks = Enumerable.Range(0, Draws).Select(_ => policy.Pick(screen, rows, random).value).Distinct();

        Assert.Equal(new[] { 3 }, picks);
    }

    // moving -> whether a relic may be searched
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnTheMoveItLeavesRelicsUnsearchedForTheFuelTheyCost(bool isMoving, bool searches)
    {
        using var world = Course(out var civilization, out _);
        civilization.controller.SetPlayerState(isMoving ? PlayerState.moving : PlayerState.settlingDown);
        var rows = new[] { SettledOptions.SearchRelicValue, SettledOptions.GiveUpRelicValue }
            .Select(v => new ScreenChoice(ChoiceKind.Row, "选项" + v, v, new GameObject("Row" + v), false)).ToList();
        var screen = new GameScreen(ScreenKind.Page, GameStage.discoverRelic, "", rows, null);
        var policy = Policy.Named(NamelessPolicy.PolicyName);
        var random = new System.Random(6);

        var picks = Enumerable.Range(0, Draws).Select(_ => policy.Pick(screen, rows, random).value).ToList();

        Assert.Equal(searches, picks.Contains(SettledOptions.SearchRelicValue));
    }

    // A bigger fleet fills a bigger tank: on the way the engine comes first, at the base (galaxy 6) the new ships.
    [Theory]
    [InlineData(false, ConstructionType.upGradeEngine)]
    [InlineData(true, ConstructionType.buildNewWarships)]
    public void ItGrowsItsFleetOnlyWhereItWaits(bool isAtBase, ConstructionType wanted)
    {
        using var world = Course(out var civilization, out _);
        if (isAtBase)
        {
            world.Place(civilization, world.storage.starMapConfig!.galaxyConfigs.Single(g => g.galaxyId == 6));
        }
        var rows = new[] { ConstructionType.buildNewWarships, ConstructionType.upGradeEngine }
            .Select(v => new ScreenChoice(ChoiceKind.Row, v.ToString(), (int)v, new GameObject(v.ToString()), false)).ToList();
        var screen = new GameScreen(ScreenKind.Panel, GameStage.settleDown, "", rows, new GameObject("ChangeBtn")) { panel = GameScreen.ConstructionPanel };
        var policy = Policy.Named(NamelessPolicy.PolicyName);
        var random = new System.Random(7);

        int picked = Enumerable.Range(0, Draws).Count(_ => policy.Pick(screen, rows, random).value == (int)wanted);

        Assert.True(picked >= Draws * Policy.BestShare * 0.9, picked.ToString());
    }
}
