/*
 * Checks two parts of the fighter's behaviour on small hand-built worlds, without running the game
 * scene. The first test gives the policy an encounter screen and samples its picks many times,
 * because the policy draws from a random generator. The second walks a panel keeper through
 * changes of research, project and year, and checks which panel it wants after each. The keeper
 * compares the world with what it was last told through Picked, so the order of those steps
 * matters.
 */
using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.RealTimeBattle;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The fighter weighs a meeting by the force comparison, and keeps its research and project through their
/// panels.</summary>
public sealed class FighterPolicyTests
{
    /// <summary>
    /// Enough draws for the share of the favourite row to settle near its expected value.
    /// </summary>
    private const int Draws = 200;

    /// <summary>
    /// The 10 against 11 case shows that a nearly even meeting is declined too, not only the
    /// hopeless 10 against 30.
    /// </summary>
    [Theory]
    [InlineData(30, 10, (int)EncounterIntention.battle)]
    [InlineData(10, 30, (int)EncounterIntention.keepMainForce)]
    [InlineData(10, 11, (int)EncounterIntention.keepMainForce)]
    public void TheFighterTakesTheBattleOnlyAsTheClearlyStrongerSide(int ownShips, int enemyShips, int favourite)
    {
        using var battle = new BattleWorld();
        battle.own.property.warShipGroup = BattleWorld.Fleet(BattleWorld.Design(ownShips));
        battle.enemy.property.warShipGroup = BattleWorld.Fleet(BattleWorld.Design(enemyShips));
        // Each row carries its intention as its value, so a pick can be compared directly with the
        // expected number.
        var rows = new[] { EncounterIntention.battle, EncounterIntention.keepMainForce, EncounterIntention.keepMove }
            .Select(v => new ScreenChoice(ChoiceKind.Row, v.ToString(), (int)v, new GameObject(v.ToString()), false)).ToList();
        var screen = new GameScreen(ScreenKind.Page, GameStage.encounter, "", rows, null);
        var policy = Policy.Named(FighterPolicy.PolicyName);
        // A fixed seed keeps the sampled picks the same from run to run.
        var random = new System.Random(2);

        var picks = Enumerable.Range(0, Draws).Select(_ => policy.Pick(screen, rows, random).value).ToList();

        // The favourite needs nine tenths of its nominal share: were BestShare 0.8, that would be
        // 144 of the 200 draws.
        Assert.True(picks.Count(v => v == favourite) >= Draws * Policy.BestShare * 0.9, string.Join(",", picks.Distinct()));
        // When battle is not the favourite it must not turn up even among the random remainder.
        if (favourite != (int)EncounterIntention.battle)
        {
            Assert.DoesNotContain((int)EncounterIntention.battle, picks);
        }
    }

    [Fact]
    public void TheKeeperAsksForResearchOnceTheGameChoseItAndForTheProjectWhenItChangedOrIsDueAgain()
    {
        using var world = new TestWorld(TestTables.Standard());
        var keeper = new PanelKeeper();
        // With -1 no research counts as chosen, so the keeper asks for the project, which it has
        // not picked yet.
        world.storage.researchingTechnologyId = -1;
        world.storage.underConstructionConstructionId = (int)ConstructionType.buildNewWarships;
        world.game.year = 100;
        Assert.Equal(GameScreen.ConstructionPanel, keeper.WantedPanel());

        keeper.Picked(PanelScreen(GameScreen.ConstructionPanel), Row(ConstructionType.buildNewWarships));
        Assert.Null(keeper.WantedPanel());

        // A research id the keeper has not confirmed brings up the research panel; picking the row
        // of value 7 settles it.
        world.storage.researchingTechnologyId = 7;
        Assert.Equal(GameScreen.ResearchPanel, keeper.WantedPanel());
        keeper.Picked(PanelScreen(GameScreen.ResearchPanel), new ScreenChoice(ChoiceKind.Row, "", 7, new GameObject("Row7"), false));
        Assert.Null(keeper.WantedPanel());

        world.game.year = 100 + PanelKeeper.ConstructionReviewYears;
        Assert.Equal(GameScreen.ConstructionPanel, keeper.WantedPanel());
        // Going back to year 100 takes away the reason of age, so only the changed project can
        // bring the panel up now.
        world.game.year = 100;
        world.storage.underConstructionConstructionId = (int)ConstructionType.upgradeOldWarships;
        Assert.Equal(GameScreen.ConstructionPanel, keeper.WantedPanel());
    }

    private static ScreenChoice Row(ConstructionType type) => new(ChoiceKind.Row, type.ToString(), (int)type, new GameObject(type.ToString()), false);

    private static GameScreen PanelScreen(string panel) =>
        new(ScreenKind.Panel, GameStage.settleDown, "", Array.Empty<ScreenChoice>(), null) { panel = panel };
}
