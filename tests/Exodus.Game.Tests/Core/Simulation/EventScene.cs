/*
 * Sets up a world for event tests and hides which of the two event kinds is under test. The flag
 * given to the constructor picks the member of EventManager behind each property and method, so a
 * test reads and drives one kind through the same names. The rows go into the tables first, the
 * world is built from those tables, and the managers are added after it. The static factories
 * build rows, options, influences and conditions without needing a scene. Dispose the scene when
 * done, since it owns the world.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>A test world with the given event rows of one kind, a main civilization, the event manager and the notice
/// view, and the pair of operations of that kind, so one test covers travel and settled events alike.</summary>
public sealed class EventScene : IDisposable
{
    /// <summary>
    /// True routes the members below to the settle-down fields and methods of the manager, false to
    /// the move ones. It is fixed for the life of the scene.
    /// </summary>
    private readonly bool isSettled;

    public EventScene(bool isSettled, TestTables tables, params EventConfig[] events)
    {
        this.isSettled = isSettled;
        // Rows must be in the tables before the world is built from them. The caller's tables
        // object is changed by this, so reusing it for a second scene would add the rows twice.
        foreach (EventConfig row in events)
        {
            tables.AddEvent(row, isSettled);
        }
        world = new TestWorld(tables);
        civilization = world.CreateCivilization();
        manager = new GameObject("EventManager").AddComponent<EventManager>();
        // No reference is kept to this component, as the tests reach the view by other means than
        // this scene.
        new GameObject("UIManager").AddComponent<UIManager>();
    }

    public EventScene(bool isSettled, params EventConfig[] events)
        : this(isSettled, TestTables.Standard(), events)
    {
    }

    public TestWorld world { get; }

    public TestCivilization civilization { get; }

    public EventManager manager { get; }

    public string CurrentId => isSettled ? manager.currentSettleDownEventId : manager.currentMoveEventId;

    /// <summary>
    /// Writable so that a test can plant a follow-up event before calling Generate, without playing
    /// the event that would lead to it.
    /// </summary>
    public string SubsequentId
    {
        get => isSettled ? manager.subsequentSettleDownEventId : manager.subsequentMoveEventId;
        set
        {
            if (isSettled)
            {
                manager.subsequentSettleDownEventId = value;
            }
            else
            {
                manager.subsequentMoveEventId = value;
            }
        }
    }

    /// <summary>
    /// This is the manager's own list and not a copy, so adding to it in a test changes the
    /// manager's state.
    /// </summary>
    public List<string> UnlockedIds => isSettled ? manager.unlockSettleDownEventIds : manager.unlockMoveEventIds;

    public List<string> HappenedIds => isSettled ? manager.happenSettleDownEventIds : manager.happenMoveEventIds;

    /// <summary>The lists of the other kind, which an operation of this kind must leave alone.</summary>
    public IEnumerable<List<string>> OtherKindLists => isSettled
        ? new[] { manager.unlockMoveEventIds, manager.happenMoveEventIds }
        : new[] { manager.unlockSettleDownEventIds, manager.happenSettleDownEventIds };

    public void Generate()
    {
        if (isSettled)
        {
            manager.GenerateSettleDownEvent();
        }
        else
        {
            manager.GenerateMoveEvent();
        }
    }

    public bool Choose(int eventOptionId) =>
        isSettled ? manager.ChooseSettleDownEventOption(eventOptionId) : manager.ChooseMoveEventOption(eventOptionId);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With the default probability of 1 a test that does not care about chance can leave it out.
    /// To pass options, the probability has to be given first.
    /// </summary>
    public static EventConfig Event(string id, float probability = 1f, params EventOption[] options)
    {
        var row = new EventConfig { eventId = id, eventDescription = "事件" + id, probability = probability };
        row.eventOptions.AddRange(options);
        return row;
    }

    public static EventOption Option(int id, params Influence[] influences)
    {
        var option = new EventOption { eventOptionId = id, eventOptionDescription = "选项" + id };
        option.eventOptionInfluences.AddRange(influences);
        return option;
    }

    public static Influence Effect(string type, string direction, float value) =>
        new() { influenceType = type, influenceDirection = direction, influenceValue = value };

    public static UnlockCondition Condition(string type, string direction = ">", float value = 0f) =>
        new() { conditionType = type, conditionDirection = direction, conditionValue = value };
}
