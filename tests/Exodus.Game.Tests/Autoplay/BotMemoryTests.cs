using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>Picks that lead back to their screen within the year are spent, also when the way back runs through
/// another screen: a lost battle undone returns to its encounter, and the encounter's battle to the settlement.</summary>
public sealed class BotMemoryTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard());
    private readonly BotMemory memory = new();
    private readonly GameScreen settlement = Screen(GameStage.battleSettlement, "我方失败", "看广告重新返回到战斗前", "达成结局：灭亡");
    private readonly GameScreen encounter = Screen(GameStage.encounter, "遭遇虔信者主力舰队", "战斗");

    public void Dispose() => world.Dispose();

    private GameManager Game => world.game;

    [Fact]
    public void APickThatLedBackThroughAnotherScreenAndABattleIsSpentAndTheScreenHeldByTheBattle()
    {
        Game.year = 730;
        var undo = settlement.choices[0];

        PickAndEnter(settlement, undo, GameStage.encounter);
        PickAndEnter(encounter, encounter.choices[0], GameStage.battle, GameStage.battleSettlement);
        memory.ForgetPickThatLedBack(settlement);

        Assert.True(memory.IsSpent(settlement, undo));
        Assert.False(memory.IsSpent(settlement, settlement.choices[1]));
        Assert.True(memory.IsHeldByBattle(settlement));
    }

    [Fact]
    public void AScreenMetAgainInALaterYearOrWithoutAStageBetweenKeepsItsPick()
    {
        Game.year = 100;
        var undo = settlement.choices[0];
        PickAndEnter(settlement, undo);
        memory.ForgetPickThatLedBack(settlement);
        Assert.False(memory.IsSpent(settlement, undo));

        PickAndEnter(encounter, encounter.choices[0], GameStage.battle, GameStage.battleSettlement);
        Game.year = 105;
        memory.ForgetPickThatLedBack(settlement);

        Assert.False(memory.IsSpent(settlement, undo));
        Assert.False(memory.IsHeldByBattle(settlement));
    }

    // The pick made in 147 started the year routine, which had run two years by the time the move was recorded, and a
    // notice stopped it on the same screen: time passed, so the pick led somewhere.
    [Fact]
    public void APickAfterWhichYearsPassedKeepsItEvenWhenTheScreenComesBackInTheNewYear()
    {
        var goOn = settlement.choices[1];
        int stagesBefore = Game.gameStageList.Count;
        Game.year = 149;
        memory.RecordMove(settlement, goOn, stagesBefore, yearBefore: 147);
        Game.gameStageList.Insert(0, GameStage.settleDown);

        memory.ForgetPickThatLedBack(settlement);

        Assert.False(memory.IsSpent(settlement, goOn));
    }

    private void PickAndEnter(GameScreen screen, ScreenChoice pick, params GameStage[] stages)
    {
        memory.RecordMove(screen, pick, Game.gameStageList.Count, Game.year);
        foreach (var stage in stages)
        {
            Game.gameStageList.Insert(0, stage);
            Game.currentGameStage = stage;
        }
    }

    private static GameScreen Screen(GameStage stage, string title, params string[] rows) => new(ScreenKind.Page, stage, title,
        rows.Select((label, i) => new ScreenChoice(ChoiceKind.Row, label, i, new GameObject("Row" + i), false)).ToList(), null);
}
