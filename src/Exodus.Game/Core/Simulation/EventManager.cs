using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Simulation;

/// <summary>Draws and resolves the random events of a run: travel events at the move-event stage, settled events at
/// the settle-down-event stage. Both kinds follow the same rules on their own table and lists.</summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    public const string NoEventTip = "没有可出现的事件";
    public const string NoEventOptionsError = "没有刷出事件选项";

    public string currentMoveEventId = "";
    public string currentSettleDownEventId = "";
    public List<EventOption> currentEventOptions = new();
    public List<string> unlockMoveEventIds = new();
    public List<string> unlockSettleDownEventIds = new();
    public string subsequentMoveEventId = "";
    public string subsequentSettleDownEventId = "";
    public List<string> happenMoveEventIds = new();
    public List<string> happenSettleDownEventIds = new();

    private static List<EventConfig> MoveEvents => DataConfigManager.instance?.moveEventConfigs ?? new List<EventConfig>();

    private static List<EventConfig> SettleDownEvents => DataConfigManager.instance?.settleDownEventConfigs ?? new List<EventConfig>();

    /// <summary>Draws the travel event to show, a pending follow-up first, and offers its affordable options.</summary>
    public void GenerateMoveEvent()
    {
        currentMoveEventId = DrawEvent(MoveEvents, unlockMoveEventIds, subsequentMoveEventId);
        subsequentMoveEventId = "";
        happenMoveEventIds.Add(currentMoveEventId);
        GenerateMoveEventOptions();
    }

    /// <summary>Draws the settled event to show, a pending follow-up first, and offers its affordable options.</summary>
    public void GenerateSettleDownEvent()
    {
        currentSettleDownEventId = DrawEvent(SettleDownEvents, unlockSettleDownEventIds, subsequentSettleDownEventId);
        subsequentSettleDownEventId = "";
        happenSettleDownEventIds.Add(currentSettleDownEventId);
        GenerateSettleDownEventOptions();
    }

    public void GenerateMoveEventOptions() => OfferOptions(FindEvent(MoveEvents, currentMoveEventId));

    public void GenerateSettleDownEventOptions() => OfferOptions(FindEvent(SettleDownEvents, currentSettleDownEventId));

    /// <summary>Applies an offered option of the travel event; true when a follow-up was drawn to be shown next.</summary>
    public bool ChooseMoveEventOption(int eventOptionId)
    {
        subsequentMoveEventId = "";
        EventOption? option = OfferedOption(FindEvent(MoveEvents, currentMoveEventId), eventOptionId);
        if (option == null)
        {
            return false;
        }
        TakeEffectEventOptionInfluences(option.eventOptionInfluences);
        AddUnlockMoveEventId(option.unlockEventId);
        subsequentMoveEventId = DrawSubsequentEvent(MoveEvents, option.subsequentEventIds);
        return subsequentMoveEventId.Length > 0;
    }

    /// <summary>Applies an offered option of the settled event; true when a follow-up was drawn to be shown next.</summary>
    public bool ChooseSettleDownEventOption(int eventOptionId)
    {
        subsequentSettleDownEventId = "";
        EventOption? option = OfferedOption(FindEvent(SettleDownEvents, currentSettleDownEventId), eventOptionId);
        if (option == null)
        {
            return false;
        }
        TakeEffectEventOptionInfluences(option.eventOptionInfluences);
        AddUnlockSettleDownEventId(option.unlockEventId);
        subsequentSettleDownEventId = DrawSubsequentEvent(SettleDownEvents, option.subsequentEventIds);
        return subsequentSettleDownEventId.Length > 0;
    }

    public void AddUnlockMoveEventId(string eventId) => AddUnlockEventId(unlockMoveEventIds, eventId);

    public void AddUnlockSettleDownEventId(string eventId) => AddUnlockEventId(unlockSettleDownEventIds, eventId);

    private static EventConfig? FindEvent(List<EventConfig> events, string eventId) =>
        eventId.Length == 0 ? null : events.Find(row => string.Equals(row.eventId, eventId, StringComparison.Ordinal));

    private string DrawEvent(List<EventConfig> events, List<string> unlockedIds, string subsequentId)
    {
        if (FindEvent(events, subsequentId) != null)
        {
            return subsequentId;
        }
        var pool = new GenericityRandomPool<string>();
        foreach (EventConfig row in events)
        {
            bool isAvailable = !row.isHasPrecondition || unlockedIds.Contains(row.eventId);
            if (isAvailable && row.probability != 0f && IsMeetEventUnlockConditions(row.eventUnlockConditions))
            {
                pool.SetGenericityWeight(row.eventId, row.probability);
            }
        }
        if (pool.Count() == 0)
        {
            PlayerNotice.Tip(NoEventTip);
            return "";
        }
        return pool.GetRandomGenericity(true) ?? "";
    }

    private void OfferOptions(EventConfig? eventConfig)
    {
        currentEventOptions.Clear();
        if (eventConfig != null)
        {
            currentEventOptions.AddRange(eventConfig.eventOptions.Where(IsCanChooseEventOption));
        }
        if (currentEventOptions.Count == 0)
        {
            Debug.LogError(NoEventOptionsError);
        }
    }

    // Only an option on offer can be chosen: a stale choice must not apply one that was held back as unaffordable.
    private EventOption? OfferedOption(EventConfig? eventConfig, int eventOptionId) =>
        eventConfig?.eventOptions.Find(option => option.eventOptionId == eventOptionId && currentEventOptions.Contains(option));

    // With one candidate its follow-up value is a chance; with several it is a weight, and one always comes.
    private string DrawSubsequentEvent(List<EventConfig> events, List<string> subsequentEventIds)
    {
        if (subsequentEventIds.Count == 1)
        {
            EventConfig? only = FindEvent(events, subsequentEventIds[0]);
            if (only == null || !(GameRandom.value < only.subsequentProbability) || !IsMeetEventUnlockConditions(only.eventUnlockConditions))
            {
                return "";
            }
            return only.eventId;
        }
        var pool = new GenericityRandomPool<string>();
        foreach (string eventId in subsequentEventIds)
        {
            EventConfig? candidate = FindEvent(events, eventId);
            if (candidate != null && candidate.subsequentProbability != 0f && IsMeetEventUnlockConditions(candidate.eventUnlockConditions))
            {
                pool.SetGenericityWeight(candidate.eventId, candidate.subsequentProbability);
            }
        }
        return pool.Count() == 0 ? "" : pool.GetRandomGenericity(true) ?? "";
    }

    // An option that unlocks nothing carries an empty id, which names no event.
    private static void AddUnlockEventId(List<string> unlockedIds, string eventId)
    {
        if (eventId.Length > 0 && !unlockedIds.Contains(eventId))
        {
            unlockedIds.Add(eventId);
        }
    }
}
