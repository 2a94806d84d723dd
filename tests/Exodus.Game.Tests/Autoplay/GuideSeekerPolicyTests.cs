using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The guide seekers draw new research offers until the chain's next technology is offered, and keep their
/// stability.</summary>
public sealed class GuideSeekerPolicyTests
{
    private const int Draws = 200;

    [Fact]
    public void TheChainsNextTechnologyOpensTheResearchPanelAndIsDrawnForUntilItIsOffered()
    {
        var tables = TestTables.Standard().AddTechnology(GuideCourse.FirstCoreTechnology, 10).AddTechnology(30, 10, Exodus.Game.Core.Config.TechnologyType.weapon);
        using var world = new TestWorld(tables);
        world.storage.researchingTechnologyId = 30;
        var policy = Policy.Named(GuideSeekerPolicy.PolicyName);
        Assert.Equal(GameScreen.ResearchPanel, policy.WantedPanel());

        var refresh = new ScreenChoice(ChoiceKind.Button, StoryPolicy.RefreshCaption, -1, new GameObject("RefreshTechnologyOptionBtn"), false);
        var back = new ScreenChoice(ChoiceKind.Button, "返回", -1, new GameObject("ReturnBtn"), false);
        var withoutIt = ResearchPanel(Row(30), refresh, back);
        Assert.True(Count(policy, withoutIt, refresh) >= Draws * Policy.BestShare * 0.9);

        var withIt = ResearchPanel(Row(30), Row(GuideCourse.FirstCoreTechnology), refresh, back);
        var wanted = withIt.choices[1];
        Assert.True(Count(policy, withIt, wanted) >= Draws * Policy.BestShare * 0.9);

        world.storage.researchingTechnologyId = GuideCourse.FirstCoreTechnology;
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
        var rows = new[] { BattleSettlementIntention.killAllEnemyBiologicalPopulation, BattleSettlementIntention.assimilateEnemyBiologicalPopulation }
            .Select(v => new ScreenChoice(ChoiceKind.Row, v.ToString(), (int)v, new GameObject(v.ToString()), false)).ToList();
        var screen = new GameScreen(ScreenKind.StoryScreen, GameStage.battleSettlement, "", rows, null);

        int assimilated = Count(Policy.Named(GuideSeekerPolicy.PolicyName), screen, rows[1]);

        Assert.True(assimilates ? assimilated >= Draws * Policy.BestShare * 0.9 : assimilated <= Draws * 0.6, assimilated.ToString());
    }

    private static ScreenChoice Row(int technologyId) => new(ChoiceKind.Row, "科技" + technologyId, technologyId, new GameObject("Row" + technologyId), false);

    private static GameScreen ResearchPanel(params ScreenChoice[] choices) =>
        new(ScreenKind.Panel, GameStage.settleDown, "", choices, new GameObject("ChangeBtn")) { panel = GameScreen.ResearchPanel };

    private static int Count(Policy policy, GameScreen screen, ScreenChoice wanted)
    {
        var random = new System.Random(5);
        return Enumerable.Range(0, Draws).Count(_ => policy.Pick(screen, screen.choices, random) == wanted);
    }
}
