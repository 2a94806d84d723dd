/*
 * Runs the same event rules for travel and for a stay, with isSettled choosing the stage, the
 * event table and the manager's current id. Scene builds a world with event A, whose option 1
 * carries the given influences, and event B, which can follow it. A test enters the event stage,
 * picks an option through selectEventOptionId and then calls EnterNextGameStage. The pick has to
 * come after the entry, because entering resets it to 0.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using static Exodus.Game.Tests.Core.Simulation.EventScene;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The event stages of travel and of a stay: a fresh screen has no choice, an offered option applies, a
/// follow-up comes next even over a meeting the option began, and otherwise the run goes on.</summary>
public sealed class StageTableEventTests
{
    private const string First = "A";
    private const string FollowUp = "B";

    private static YearLoopScene Scene(bool isSettled, params Influence[] influences)
    {
        EventOption option = Option(1, influences);
        // B is marked as having a precondition, and a fresh screen is expected to show A. B turns
        // up once a test lists its id among the option's subsequent events, with probability 1 so
        // that chance plays no part.
        var followUp = new EventConfig { eventId = FollowUp, isHasPrecondition = true, subsequentProbability = 1f };
        followUp.eventOptions.Add(Option(1));
        return new YearLoopScene(EncounterScene.EveryLevel().AddEvent(Event(First, 1f, option), isSettled).AddEvent(followUp, isSettled));
    }

    private static GameStage EventStage(bool isSettled) => isSettled ? GameStage.settleDownEvent : GameStage.moveEvent;

    private static string Shown(bool isSettled) =>
        isSettled ? EventManager.instance!.currentSettleDownEventId : EventManager.instance!.currentMoveEventId;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreshEventScreenHasNoChoiceSoAStaleOneAppliesNothing(bool isSettled)
    {
        using YearLoopScene scene = Scene(isSettled, Effect("稳定度", "+", 5f));
        // Set before the entry to act as a leftover. Had it survived, stability would go from 80
        // to 85; the assertion expects 80.
        scene.game.selectEventOptionId = 1;

        scene.game.EnterGameStage(EventStage(isSettled));
        Assert.Equal(0, scene.game.selectEventOptionId);
        Assert.Equal(First, Shown(isSettled));
        scene.game.EnterNextGameStage();

        Assert.Equal(80, scene.property.stability);
        Assert.Equal(isSettled ? GameStage.settleDown : GameStage.checkMove, scene.game.currentGameStage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferedOptionAppliesAndTheRunGoesOn(bool isSettled)
    {
        using YearLoopScene scene = Scene(isSettled, Effect("稳定度", "+", 5f));
        // A value other than keepSettleDown, so both outcomes are visible: the settled event
        // overwrites it, the travel event leaves it as it is.
        scene.game.settleDownIntention = SettleDownIntention.leave;
        scene.game.EnterGameStage(EventStage(isSettled));
        scene.game.selectEventOptionId = 1;

        scene.game.EnterNextGameStage();

        Assert.Equal(85, scene.property.stability);
        Assert.Equal(isSettled ? GameStage.settleDown : GameStage.checkMove, scene.game.currentGameStage);
        // After a settled event the stay goes on unless the player chooses otherwise.
        Assert.Equal(isSettled ? SettleDownIntention.keepSettleDown : SettleDownIntention.leave, scene.game.settleDownIntention);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AMeetingTheOptionBeganStaysUnlessAFollowUpComes(bool isFollowUp, bool isSettled)
    {
        using YearLoopScene scene = Scene(isSettled, Effect("战斗", "", 3f));
        EventConfig first = (isSettled ? scene.world.config.settleDownEventConfigs : scene.world.config.moveEventConfigs)
            .Find(row => row.eventId == First)!;
        if (isFollowUp)
        {
            // Links B to the option in the scene's own event table, before the stage is entered,
            // so the rule finds it when the option is applied.
            first.eventOptions[0].subsequentEventIds.Add(FollowUp);
        }
        scene.game.EnterGameStage(EventStage(isSettled));
        scene.game.selectEventOptionId = 1;

        scene.game.EnterNextGameStage();

        Assert.Equal(isFollowUp ? EventStage(isSettled) : GameStage.encounter, scene.game.currentGameStage);
        // The newest stage is at index 0. With a follow-up the meeting is entered first and the
        // event stage on top of it, which moves encounter to index 1; the enemy chosen by the
        // influence's value 3 is kept in both cases.
        Assert.Equal(GameStage.encounter, scene.game.gameStageList[isFollowUp ? 1 : 0]);
        Assert.Equal(isFollowUp ? FollowUp : First, Shown(isSettled));
        Assert.Equal(3, scene.game.encounterEnemyConfig!.enemyId);
    }
}
