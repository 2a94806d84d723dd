/*
 * Puts hand-made screens before the guide seeker, the stranger and the nameless and checks which
 * choice each one takes. A test sets up a world or a battle, builds a GameScreen whose choices
 * carry enum values, galaxy ids or technology ids, and calls Pick many times with a seeded random.
 * Picks are weighted draws, so a favourite is tested by its share of the draws, while a choice the
 * policy must avoid may not turn up at all. The policies are not handed the world, so it has to be
 * in its final state before they are asked.
 */
using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.Tests.RealTimeBattle;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The guide seekers draw new research offers until the chain's next technology is offered and keep their
/// stability; the stranger never fights the exterminators' normal fleet, stops only where its people can settle on the
/// way, and at its base builds what the last core technologies need.</summary>
public sealed class GuideSeekerPolicyTests
{
    /// <summary>
    /// Enough draws for a share to show. A favourite must reach nine tenths of Policy.BestShare,
    /// here 180 times that share, which leaves room for chance.
    /// </summary>
    private const int Draws = 200;

    [Fact]
    public void TheChainsNextTechnologyOpensTheResearchPanelAndIsDrawnForUntilItIsOffered()
    {
        var tables = TestTables.Standard().AddTechnology(GuideCourse.FirstCoreTechnology, 10).AddTechnology(30, 10, Exodus.Game.Core.Config.TechnologyType.weapon);
        using var world = new TestWorld(tables);
        // Technology 30 is outside the chain, so while it is being researched the policy still
        // wants the research panel.
        world.storage.researchingTechnologyId = 30;
        var policy = Policy.Named(GuideSeekerPolicy.PolicyName);
        Assert.Equal(GameScreen.ResearchPanel, policy.WantedPanel());

        var refresh = new ScreenChoice(ChoiceKind.Button, StoryPolicy.RefreshCaption, -1, new GameObject("RefreshTechnologyOptionBtn"), false);
        var back = new ScreenChoice(ChoiceKind.Button, "返回", -1, new GameObject("ReturnBtn"), false);
        // The chain's technology is not among the rows, so drawing new offers should win over both
        // taking 30 and going back.
        var withoutIt = ResearchPanel(Row(30), refresh, back);
        Assert.True(Count(policy, withoutIt, refresh) >= Draws * Policy.BestShare * 0.9);

        var withIt = ResearchPanel(Row(30), Row(GuideCourse.FirstCoreTechnology), refresh, back);
        // The second choice is the row of the chain's first technology. Refresh is still on offer,
        // so this shows that the policy stops drawing once the technology is there.
        var wanted = withIt.choices[1];
        Assert.True(Count(policy, withIt, wanted) >= Draws * Policy.BestShare * 0.9);

        world.storage.researchingTechnologyId = GuideCourse.FirstCoreTechnology;
        // The pick has a single choice and its result is not used; what counts is that the panel
        // is no longer wanted afterwards, with the chain's technology now under research.
        policy.Pick(withIt, new[] { wanted }, new System.Random(1));
        Assert.NotEqual(GameScreen.ResearchPanel, policy.WantedPanel());
    }

    // stability -> whether the enemy's people are assimilated after a won battle
    [Theory]
    [InlineData(80, true)]
    [InlineData(40, false)]
    public void TheEnemysPeopleJoinOnlyWhileStabilityCanTakeIt(int stability, bool assimilates)
    {
        using var world = new TestWorld(TestTables.Standard());
        world.CreateCivilization().property.stability = stability;
        // The row value is the enum's number, and rows[1] is the assimilation that both cases
        // count.
        var rows = new[] { BattleSettlementIntention.killAllEnemyBiologicalPopulation, BattleSettlementIntention.assimilateEnemyBiologicalPopulation }
            .Select(v => new ScreenChoice(ChoiceKind.Row, v.ToString(), (int)v, new GameObject(v.ToString()), false)).ToList();
        var screen = new GameScreen(ScreenKind.StoryScreen, GameStage.battleSettlement, "", rows, null);

        int assimilated = Count(Policy.Named(GuideSeekerPolicy.PolicyName), screen, rows[1]);

        // The low case is only an upper bound: of 200 draws at most 120 may assimilate, where an
        // even draw between the two rows gives about 100. Assimilation may still happen then, but
        // it must not be the favourite.
        Assert.True(assimilates ? assimilated >= Draws * Policy.BestShare * 0.9 : assimilated <= Draws * 0.6, assimilated.ToString());
    }

    // The guide seeker takes a battle it clearly wins; the stranger and the nameless flee the exterminators' normal
    // fleet all the same.
    [Theory]
    [InlineData(GuideSeekerPolicy.PolicyName, (int)EncounterIntention.battle)]
    [InlineData(StrangerPolicy.PolicyName, (int)EncounterIntention.keepMainForce)]
    [InlineData(NamelessPolicy.PolicyName, (int)EncounterIntention.keepMainForce)]
    public void OnlyThoseWhoMustNeverTalkToThemFleeTheExterminatorsNormalFleetTheyCouldBeat(string name, int favourite)
    {
        using var battle = new BattleWorld();
        // The own design gets 30 against the enemy's 10, so the battle is one the fleet clearly
        // wins and fleeing cannot be put down to weakness.
        battle.own.property.warShipGroup = BattleWorld.Fleet(BattleWorld.Design(30));
        battle.enemy.property.warShipGroup = BattleWorld.Fleet(BattleWorld.Design(10));
        // The encounter type is set on the game and not on the screen; it tells the policies whose
        // fleet this is.
        battle.world.game.encounterType = EncounterType.exterminatorNormalShipGroup;
        var rows = new[] { EncounterIntention.battle, EncounterIntention.keepMainForce, EncounterIntention.keepMove }
            .Select(v => new ScreenChoice(ChoiceKind.Row, v.ToString(), (int)v, new GameObject(v.ToString()), false)).ToList();
        var screen = new GameScreen(ScreenKind.Page, GameStage.encounter, "", rows, null);
        var policy = Policy.Named(name);
        var random = new System.Random(3);

        var picks = Enumerable.Range(0, Draws).Select(_ => policy.Pick(screen, rows, random).value).ToList();

        Assert.True(picks.Count(v => v == favourite) >= Draws * Policy.BestShare * 0.9, string.Join(",", picks.Distinct()));
        // For the stranger and the nameless a favourite share is not enough: not one of the 200
        // draws may be a battle. For the guide seeker battle is the favourite itself.
        if (name != GuideSeekerPolicy.PolicyName)
        {
            Assert.DoesNotContain((int)EncounterIntention.battle, picks);
        }
    }

    // From 50 light years out: back to a livable galaxy (2), on to a barren one (3), on to a livable one (4), or the
    // guide's (1), which a fleet not ready for its guard leaves alone. Only the livable one on the way is taken.
    [Fact]
    public void TheStrangerStopsOnlyWhereItsPeopleCanSettleOnTheWayAndKeepsOutOfTheGuidesGalaxyUntilReady()
    {
        using var world = new TestWorld(TestTables.Standard());
        GalaxyConfig guide = TestGalaxies.MakeGalaxy(1, 0f, 0f, TestGalaxies.LivablePlanet());
        GalaxyConfig here = TestGalaxies.MakeGalaxy(5, 0f, 50f, TestGalaxies.LivablePlanet());
        var galaxies = new[]
        {
            guide, here, TestGalaxies.MakeGalaxy(2, 0f, 55f, TestGalaxies.LivablePlanet()), TestGalaxies.MakeGalaxy(3, 0f, 40f),
            TestGalaxies.MakeGalaxy(4, 0f, 45f, TestGalaxies.LivablePlanet()),
        };
        world.storage.starMapConfig = new StarMapConfig { guideGalaxy = guide };
        world.storage.starMapConfig.galaxyConfigs.AddRange(galaxies);
        world.Place(world.CreateCivilization(), here);
        // The row value is the galaxy's id. Galaxy 5, where the civilization stands, is not
        // offered.
        var rows = new[] { 1, 2, 3, 4 }.Select(id => new ScreenChoice(ChoiceKind.Row, "星系" + id, id, new GameObject("Row" + id), false)).ToList();
        var screen = new GameScreen(ScreenKind.Page, GameStage.choosePoint, "", rows, null);
        var policy = Policy.Named(StrangerPolicy.PolicyName);
        var random = new System.Random(4);

        var picks = Enumerable.Range(0, Draws).Select(_ => policy.Pick(screen, rows, random).value).Distinct();

        // No tolerance here: the distinct picks of all 200 draws must be galaxy 4 alone, so one
        // stop at 1, 2 or 3 fails the test.
        Assert.Equal(new[] { 4 }, picks);
    }

    // At its base near the guide the stranger builds the orbital accelerator, then the black hole, then ships.
    [Theory]
    [InlineData(false, false, ConstructionType.buildOrbitalAccelerator)]
    [InlineData(true, false, ConstructionType.buildArtificialBlackhole)]
    [InlineData(true, true, ConstructionType.buildNewWarships)]
    public void AtItsBaseTheStrangerBuildsWhatTheLastCoreTechnologiesNeedFirst(bool hasAccelerator, bool hasHole, ConstructionType wanted)
    {
        using var world = new TestWorld(TestTables.Standard());
        GalaxyConfig guide = TestGalaxies.MakeGalaxy(1, 0f, 0f, TestGalaxies.LivablePlanet());
        // One unit inside BaseRadius, so that this galaxy counts as a base near the guide.
        GalaxyConfig home = TestGalaxies.MakeGalaxy(2, 0f, GuideCourse.BaseRadius - 1f, TestGalaxies.LivablePlanet());
        // A natural black hole serves for the case that has one: with it there is no need to build
        // the artificial one, and ships come next.
        home.isExistNaturalBlackhole = hasHole;
        if (hasAccelerator)
        {
            home.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.orbitalAccelerator);
        }
        world.storage.starMapConfig = new StarMapConfig { guideGalaxy = guide, galaxyConfigs = { guide, home } };
        world.Place(world.CreateCivilization(), home);
        // Warships are listed first although two of the three cases want something else, so a
        // policy that merely took the first row would fail.
        var rows = new[] { ConstructionType.buildNewWarships, ConstructionType.buildOrbitalAccelerator, ConstructionType.buildArtificialBlackhole }
            .Select(v => new ScreenChoice(ChoiceKind.Row, v.ToString(), (int)v, new GameObject(v.ToString()), false)).ToList();
        // The panel name tells which panel this is; the stage alone is settleDown for the research
        // panel too.
        var screen = new GameScreen(ScreenKind.Panel, GameStage.settleDown, "", rows, new GameObject("ChangeBtn")) { panel = GameScreen.ConstructionPanel };

        Assert.True(Count(Policy.Named(StrangerPolicy.PolicyName), screen, rows.Single(r => r.value == (int)wanted)) >= Draws * Policy.BestShare * 0.9);
    }

    private static ScreenChoice Row(int technologyId) => new(ChoiceKind.Row, "科技" + technologyId, technologyId, new GameObject("Row" + technologyId), false);

    private static GameScreen ResearchPanel(params ScreenChoice[] choices) =>
        new(ScreenKind.Panel, GameStage.settleDown, "", choices, new GameObject("ChangeBtn")) { panel = GameScreen.ResearchPanel };

    /// <summary>
    /// Counts how often the policy picks this very choice. It compares the choice and not its
    /// value, because the refresh and back buttons both carry -1. The random starts from the same
    /// seed on each call, so a count can be repeated.
    /// </summary>
    private static int Count(Policy policy, GameScreen screen, ScreenChoice wanted)
    {
        var random = new System.Random(5);
        return Enumerable.Range(0, Draws).Count(_ => policy.Pick(screen, screen.choices, random) == wanted);
    }
}
