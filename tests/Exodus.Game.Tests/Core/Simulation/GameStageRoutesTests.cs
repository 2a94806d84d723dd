/*
 * Pins the stage routing tables and the numbers behind the GameStage enum. Two lists name the
 * stages without an entry action and the stages with a next rule, and each enum value is compared
 * with them in both directions, so an extra route fails just like a missing one. The last test
 * ties each name to its number.
 */
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class GameStageRoutesTests
{
    /// <summary>
    /// Plain numbers are used instead of enum names, so renumbering a stage also breaks these
    /// tests.
    /// </summary>
    private static readonly int[] StagesWithoutEntryAction = { 0, 14, 20, 21, 25, 26, 27, 29, 35, 36, 37, 38 };

    /// <summary>
    /// Stages outside this list can still have a next button: chooseScript (2) simply goes on to
    /// its default, stage 3.
    /// </summary>
    private static readonly int[] StagesWithNextRule = { 4, 6, 7, 9, 10, 12, 13, 23, 30, 31, 17, 16, 15, 19, 33, 34, 39, 40, 41 };

    public static IEnumerable<object[]> AllStages() => Enum.GetValues<GameStage>().Select(stage => new object[] { stage });

    [Theory]
    [MemberData(nameof(AllStages))]
    public void OnlyTheStagesNoCodeEntersAndNoneRunNoEntryAction(GameStage gameStage)
    {
        Assert.Equal(!StagesWithoutEntryAction.Contains((int)gameStage), GameStageRoutes.HasEntryAction(gameStage));
    }

    [Theory]
    [MemberData(nameof(AllStages))]
    public void TheNextActionAppliesAStoredChoiceExactlyInTheStagesThatHaveARule(GameStage gameStage)
    {
        Assert.Equal(StagesWithNextRule.Contains((int)gameStage), GameStageRoutes.HasNextRule(gameStage));
    }

    // Stage values are stored in saves: each name keeps its place.
    private static readonly string[] StageNames =
    {
        "none", "mainmenu", "chooseScript", "civilizationEditor", "beginingConfiguration", "initGame", "choosePoint",
        "checkMove", "move", "moveEvent", "turn", "arrivePoint", "explore", "furtherExplore", "enterPoint",
        "settleDown", "settleDownNothing", "settleDownRebellionEvent", "checkCanLeaveCurrentGalaxyAndMoveToAnNewOne",
        "settleDownEvent", "discoverBiology", "allDisposal", "disposalOrganism", "disposalCivilization",
        "disposalLowLevelCivilizationFleet", "normalEvent", "fuelExhausted", "technologyEvent", "technology", "build",
        "encounter", "communicateWithEnemy", "battle", "battleSettlement", "choice", "peace", "runAway", "victory",
        "destroyed", "ending", "discoverRelic", "search",
    };

    [Fact]
    public void EveryStageKeepsTheValueSavesStoreForIt()
    {
        // GetValues returns the stages in order of value, so this finds a renamed, added, removed
        // or moved stage. It cannot see a gap in the numbers, which the next check does by using
        // each value as an index: explore must be 12.
        Assert.Equal(StageNames, Enum.GetValues<GameStage>().Select(stage => stage.ToString()));
        Assert.All(Enum.GetValues<GameStage>(), stage => Assert.Equal(stage.ToString(), StageNames[(int)stage]));
    }
}
