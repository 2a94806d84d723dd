/*
 * Exercises RunInvariants, which looks over a run at each stage and reports broken rules as text.
 * The constructor builds a civilization with two ship designs and enters the three stages before a
 * run, so every test starts from a sound state. Enter moves the game on and Break spoils one
 * value; CheckStage then judges the result. The checker keeps state between calls, namely the last
 * history length, the last year, the fault count and the samples, so the order of Enter, the
 * change and CheckStage decides what is found.
 */
using Exodus.Autoplay;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>Each rule of a run caught on a small civilization broken in one way, and a sound one passing.</summary>
public sealed class RunInvariantsTests : IDisposable
{
    private readonly TestWorld world = new(TestTables.Standard());
    private readonly TestCivilization civilization;
    private readonly RunInvariants invariants = new();

    public RunInvariantsTests()
    {
        civilization = world.CreateCivilization();
        // Break needs these to stay two separate entries: it changes the count at index 1 and
        // copies the entry at index 0.
        civilization.property.warShipGroup.AddWarShip(5, new WarShip(1, 2, 3, 4, new List<int>(), 5));
        civilization.property.warShipGroup.AddWarShip(2, new WarShip(1, 2, 3, 4, new List<int> { 7 }, 5));
        Enter(GameStage.mainmenu, GameStage.chooseScript, GameStage.beginingConfiguration);
    }

    public void Dispose() => world.Dispose();

    private GameManager Game => world.game;

    private PlayerProperty Property => civilization.property;

    public static TheoryData<string, string> Breaks() => new()
    {
        { "fuel", "fuel -1" },
        { "ore", "ore -30" },
        { "dormant", "dormant population -8" },
        { "assimilated", "assimilated population -1" },
        { "overflow", "below one of its parts" },
        { "cells", "work cells 3/-1/3" },
        { "ships", "-2 ships of" },
        { "twin", "listed twice" },
        { "stage", "the stage history ends on move, not on settleDown" },
        { "afterEnding", "move entered after the ending" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void EachBrokenRuleIsAFaultWithItsSample(string fault, string expected)
    {
        // This stage comes before the break so that "afterEnding" yields move, ending, move, in
        // which the last move follows an ending.
        Enter(GameStage.move);
        Break(fault);
        Enter(GameStage.move);
        // Enter sets currentGameStage itself, so this mismatch has to be made after the last
        // Enter; inside Break it would be overwritten.
        if (fault == "stage")
        {
            Game.currentGameStage = GameStage.settleDown;
        }

        var broken = invariants.CheckStage(Game, Property);

        // One broken value must trip exactly one rule, so a second message from a related rule
        // also fails the test.
        Assert.Single(broken);
        Assert.Contains(expected, broken[0]);
        Assert.Equal(1, invariants.FaultCount);
        Assert.Contains(expected, Assert.Single(invariants.Samples));
    }

    [Fact]
    public void ASoundRunPassesAndEachStageIsCheckedOnce()
    {
        Assert.Empty(invariants.CheckStage(Game, Property));
        // The fuel is broken but no stage has been entered since the last check, so the checker
        // stays silent until the move below.
        Property.fuel = -1;
        Assert.Empty(invariants.CheckStage(Game, Property));

        Enter(GameStage.move);
        Assert.Single(invariants.CheckStage(Game, Property));
        Assert.Equal(1, invariants.FaultCount);
    }

    // A new run clears the history of the menu and set-up, and a loaded save rewinds the run; otherwise the history and
    // the years only grow.
    [Fact]
    public void OnlyTheStartOfARunOrALoadedSaveMayClearTheHistoryAndTheYears()
    {
        // This check records three history entries and year 0. The next finds only two entries,
        // yet passes, because the entries that went were those of the menu and set-up.
        Game.year = 0;
        invariants.CheckStage(Game, Property);
        Game.gameStageList.Clear();
        Enter(GameStage.move, GameStage.furtherExplore);
        Game.year = 40;
        Assert.Empty(invariants.CheckStage(Game, Property));

        // Removing both entries and adding one takes the history from 2 to 1 in mid-run, which is
        // a fault, as is the year falling from 40 to 39.
        Game.gameStageList.RemoveRange(0, 2);
        Enter(GameStage.move);
        Game.year = 39;
        var broken = invariants.CheckStage(Game, Property);

        Assert.Equal(new[] { "the stage history shrank from 2 to 1 entries", "the year went back from 40 to 39" }, broken);

        Game.year = 10;
        Game.gameStageList.Clear();
        Enter(GameStage.settleDown);
        // Without Rebase the year would seem to fall from 39 to 10. Afterwards 10 is the new mark,
        // so year 9 is a fault again.
        invariants.Rebase();
        Assert.Empty(invariants.CheckStage(Game, Property));
        Enter(GameStage.move);
        Game.year = 9;
        Assert.Single(invariants.CheckStage(Game, Property));
    }

    [Fact]
    public void OnlyTheFirstFewFaultsAreKeptAsSamplesButAllAreCounted()
    {
        for (int i = 0; i < RunInvariants.SampleCount + 3; i++)
        {
            Property.ore = -1 - i;
            // A stage is checked once, so each round needs a new one for its negative ore to be
            // counted.
            Enter(GameStage.move);
            invariants.CheckStage(Game, Property);
        }

        Assert.Equal(RunInvariants.SampleCount + 3, invariants.FaultCount);
        Assert.Equal(RunInvariants.SampleCount, invariants.Samples.Count);
        // Samples start with the year, which the messages returned by CheckStage do not.
        Assert.StartsWith("year ", invariants.Samples[0]);
    }

    private void Break(string fault)
    {
        var fleet = Property.warShipGroup.warShips;
        switch (fault)
        {
            case "fuel": Property.fuel = -1; break;
            case "ore": Property.ore = -30; break;
            case "dormant": Property.dormantPopulation = -8; break;
            case "assimilated": Property.assimilatedPopulation = -1; break;
            // Adding 10 to long.MaxValue wraps round to a negative number, so the total is below
            // its parts although no part is negative.
            case "overflow": Property.awakePopulation = long.MaxValue; Property.dormantPopulation = 10; break;
            case "cells": Property.miningOrePopulationDistributionCell = -1; break;
            case "ships": fleet[1].count = -2; break;
            case "twin": fleet.Add(new WarShip(fleet[0])); break;
            case "stage": break;
            case "afterEnding": Enter(GameStage.ending); break;
        }
    }

    // Entered as the game enters a stage: the newest first.
    private void Enter(params GameStage[] stages)
    {
        // The last stage given ends up at index 0 and as the current stage.
        foreach (var stage in stages)
        {
            Game.gameStageList.Insert(0, stage);
            Game.currentGameStage = stage;
        }
    }
}
