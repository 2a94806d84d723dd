/*
 * Exercises the event manager's cycle on a scene whose flag picks one of two event tables.
 * Generate picks the current event, taking a pending follow-up before a weighted draw, and fills
 * the list of offered options. Choose then applies an offered option's influences, unlocks its
 * event and returns whether a follow-up is now pending. Tests run with both flag values also
 * check, in places, that the other kind's lists stay empty. Where the outcome hangs on chance, a
 * scripted random source replaces the game's own until it is disposed.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Core.Simulation.EventScene;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class EventManagerTests
{
    /// <summary>
    /// Worth of one whole step of an ore amount in an event effect, so expected balances are
    /// written in the same units as the effects.
    /// </summary>
    private const long Unit = EventManager.AmountUnit;

    public static TheoryData<bool> BothKinds => new() { false, true };

    [Fact]
    public void ASecondEventManagerDestroysItself()
    {
        using var scene = new EventScene(false);
        var second = new GameObject("EventManager2").AddComponent<EventManager>();
        scene.world.Host.RunFrames(1);

        Assert.Same(scene.manager, EventManager.instance);
        Assert.True(second.IsDestroyed);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void OnlyEventsWithoutPreconditionOrUnlockedWithWeightAndHoldingConditionsAreDrawn(bool isSettled)
    {
        // Needs a precondition but is never put among the unlocked ids, so it must stay out of the
        // draw.
        EventConfig locked = Event("locked");
        locked.isHasPrecondition = true;
        EventConfig unlocked = Event("unlocked");
        unlocked.isHasPrecondition = true;
        EventConfig failing = Event("failing");
        failing.eventUnlockConditions.Add(Condition("苏醒"));
        using var scene = new EventScene(isSettled, Event("free", 1f, Option(1)), locked, unlocked, Event("weightless", 0f), failing);
        scene.UnlockedIds.Add("unlocked");

        // Repeated draws give both eligible events room to appear and the three excluded ones room
        // to show up wrongly.
        for (int draw = 0; draw < 40; draw++)
        {
            scene.Generate();
        }

        Assert.Equal(new[] { "free", "unlocked" }, scene.HappenedIds.Distinct().Order());
        // Each draw is recorded, repeats included, so the history is as long as the loop.
        Assert.Equal(40, scene.HappenedIds.Count);
        Assert.All(scene.OtherKindLists, Assert.Empty);
    }

    /// <summary>
    /// The weights add up to 4 and the fraction is scaled by that: 0.2 gives 0.8, inside the first
    /// event's 1, while 0.3 gives 1.2 and falls to the second. A fraction of 1 lands on the very
    /// end and must still yield the last event.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "light")]
    [InlineData(0.3f, "heavy")]
    [InlineData(1f, "heavy")]
    public void TheDrawFollowsTheWeightsInTableOrder(float fraction, string drawn)
    {
        using var scene = new EventScene(false, Event("light", 1f), Event("heavy", 3f));
        using var random = GameRandom.UseSource(new ScriptedRandom(fraction));

        scene.Generate();

        Assert.Equal(drawn, scene.CurrentId);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void NoDrawableEventTellsThePlayerAndOffersNothing(bool isSettled)
    {
        using var scene = new EventScene(isSettled, Event("weightless", 0f, Option(1)));
        // A leftover option is planted so that the empty list below proves Generate clears it, not
        // merely that nothing was added.
        scene.manager.currentEventOptions.Add(Option(9));
        using var log = new LogRecorder();

        scene.Generate();

        Assert.Equal("", scene.CurrentId);
        // A failed draw still enters the history, as an empty id.
        Assert.Equal(new[] { "" }, scene.HappenedIds);
        Assert.Empty(scene.manager.currentEventOptions);
        Assert.Contains("UIManager.ShowUpTip(" + EventManager.NoEventTip + ", 1.5)", log.Messages(LogType.Log));
        Assert.Contains(EventManager.NoEventOptionsError, log.Messages(LogType.Error));
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void APendingFollowUpIsShownEvenWithoutWeightAndIsUsedOnce(bool isSettled)
    {
        // With weight 0 this event cannot win a draw, so only the pending id can bring it up.
        using var scene = new EventScene(isSettled, Event("common", 1f), Event("rare", 0f, Option(1)));
        scene.SubsequentId = "rare";

        scene.Generate();
        Assert.Equal("rare", scene.CurrentId);
        Assert.Equal("", scene.SubsequentId);
        Assert.Single(scene.manager.currentEventOptions);

        // The first call emptied the pending id, so this one draws by weight and only the common
        // event qualifies.
        scene.Generate();
        Assert.Equal("common", scene.CurrentId);
    }

    [Fact]
    public void AFollowUpNamingNoEventGivesWayToADraw()
    {
        using var scene = new EventScene(false, Event("common", 1f));
        scene.SubsequentId = "gone";

        scene.Generate();

        Assert.Equal("common", scene.CurrentId);
        Assert.Equal("", scene.SubsequentId);
    }

    [Fact]
    public void OptionsAreOfferedInOrderOnlyWhenTheirConditionsHoldAndThePlayerCanPay()
    {
        EventOption needsAwake = Option(3);
        needsAwake.eventOptionUnlockConditions.Add(Condition("苏醒"));
        // Ore of 150,000,000 covers option 1 (one unit, 100,000,000) but not option 2 (two units).
        // Option 3 fails its condition, option 4 only gives ore and so needs none, and option 5
        // asks for a warship that the civilization lacks.
        using var scene = new EventScene(false, Event("e", 1f,
            Option(1, Effect("矿石", "-", 1f)),
            Option(2, Effect("矿石", "-", 2f)),
            needsAwake,
            Option(4, Effect("矿石", "+", 9f)),
            Option(5, Effect("战舰", "-", 1f))));
        scene.civilization.property.ore = 150_000_000;

        scene.Generate();

        Assert.Equal(new[] { 1, 4 }, scene.manager.currentEventOptions.Select(option => option.eventOptionId));
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void ChoosingAnOfferedOptionAppliesItsInfluencesInOrderAndUnlocksItsEventOnce(bool isSettled)
    {
        EventOption first = Option(1, Effect("矿石", "-", 1f), Effect("稳定度", "+", 5f));
        first.unlockEventId = "next";
        EventOption second = Option(2);
        // Both options unlock the same event, so choosing both shows that the id is stored once.
        second.unlockEventId = "next";
        using var scene = new EventScene(isSettled, Event("e", 1f, first, second));
        scene.civilization.property.ore = 3 * Unit;
        scene.Generate();

        // False means no follow-up is pending, not that the choice was refused; the ore and
        // stability below show it took effect.
        Assert.False(scene.Choose(1));
        Assert.False(scene.Choose(2));

        Assert.Equal(2 * Unit, scene.civilization.property.ore);
        Assert.Equal(85, scene.civilization.property.stability);
        Assert.Equal(new[] { "next" }, scene.UnlockedIds);
        Assert.All(scene.OtherKindLists, Assert.Empty);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void AnOptionThatWasNotOfferedCannotBeChosen(bool isSettled)
    {
        // The page stores the id of an earlier event's option; this event held that option back as unaffordable.
        EventOption costly = Option(1, Effect("矿石", "-", 5f), Effect("稳定度", "+", 10f));
        costly.unlockEventId = "next";
        using var scene = new EventScene(isSettled, Event("e", 1f, costly, Option(2, Effect("稳定度", "+", 1f))));
        scene.civilization.property.ore = Unit;
        scene.Generate();

        Assert.False(scene.Choose(1));
        // An id that belongs to no option of the event is ignored without an exception.
        Assert.False(scene.Choose(7));

        Assert.Equal(Unit, scene.civilization.property.ore);
        Assert.Equal(80, scene.civilization.property.stability);
        Assert.Empty(scene.UnlockedIds);
    }

    [Fact]
    public void ChoosingWithoutACurrentEventDoesNothing()
    {
        using var scene = new EventScene(true, Event("e", 0f, Option(1, Effect("稳定度", "+", 5f))));
        scene.Generate();
        // The weightless event leaves no current event, so the option is put on offer by hand; the
        // refusal must then come from the missing event and not from an empty list.
        scene.manager.currentEventOptions.AddRange(scene.world.config.settleDownEventConfigs[0].eventOptions);

        Assert.False(scene.Choose(1));
        Assert.Equal(80, scene.civilization.property.stability);
    }

    /// <summary>
    /// A lone follow-up treats its probability of 0.5 as a chance: a roll of 0.49 succeeds and 0.5
    /// itself does not. A failing condition rules it out even at a roll of 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true, true)]
    [InlineData(0.5f, true, false)]
    [InlineData(0.1f, false, false)]
    public void ALoneFollowUpComesByItsChanceWhenItsConditionsHold(float roll, bool isConditionMet, bool isDrawn)
    {
        EventConfig followUp = Event("follow", 0f);
        followUp.subsequentProbability = 0.5f;
        followUp.eventUnlockConditions.Add(Condition("社会问题"));
        EventOption option = Option(1);
        option.subsequentEventIds.Add("follow");
        using var scene = new EventScene(false, Event("e", 1f, option), followUp);
        scene.civilization.property.isExistSocialProblem = isConditionMet;
        scene.Generate();
        // Installed after Generate, so the scripted value reaches the follow-up roll and not the
        // event draw.
        using var random = GameRandom.UseSource(new ScriptedRandom(roll));

        Assert.Equal(isDrawn, scene.Choose(1));
        Assert.Equal(isDrawn ? "follow" : "", scene.SubsequentId);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void AmongSeveralFollowUpsOneIsDrawnByWeightFromThoseThatQualify(bool isSettled)
    {
        EventConfig weightless = Event("weightless", 0f);
        EventConfig failing = Event("failing", 0f);
        failing.subsequentProbability = 5f;
        failing.eventUnlockConditions.Add(Condition("苏醒"));
        EventConfig light = Event("light", 0f);
        light.subsequentProbability = 1f;
        EventConfig heavy = Event("heavy", 0f);
        heavy.subsequentProbability = 3f;
        EventOption option = Option(1);
        // Only the last two qualify, with weights 1 and 3, so 0.2 scales to 0.8 and 0.3 to 1.2.
        // Were the failing event's 5 counted, the total would be 9 and 0.2 would land on it at
        // 1.8.
        option.subsequentEventIds.AddRange(new[] { "missing", "weightless", "failing", "light", "heavy" });
        using var scene = new EventScene(isSettled, Event("e", 1f, option), weightless, failing, light, heavy);
        scene.Generate();

        using (GameRandom.UseSource(new ScriptedRandom(0.2f)))
        {
            Assert.True(scene.Choose(1));
        }
        Assert.Equal("light", scene.SubsequentId);
        // The option stays on offer after a choice, so it can be chosen again, and the new result
        // replaces the pending id.
        using (GameRandom.UseSource(new ScriptedRandom(0.3f)))
        {
            Assert.True(scene.Choose(1));
        }
        Assert.Equal("heavy", scene.SubsequentId);
    }

    [Fact]
    public void SeveralFollowUpsOfWhichNoneQualifiesGiveNone()
    {
        EventOption option = Option(1);
        option.subsequentEventIds.AddRange(new[] { "missing", "weightless" });
        using var scene = new EventScene(false, Event("e", 1f, option), Event("weightless", 0f));
        scene.Generate();
        // Set after Generate, which would have used it up; Choose must clear an old pending id
        // when it finds no follow-up.
        scene.SubsequentId = "stale";

        Assert.False(scene.Choose(1));
        Assert.Equal("", scene.SubsequentId);
        Assert.Empty(scene.UnlockedIds);
    }
}
