namespace Exodus.Game.Core.Config;

/// <summary>One random event, of the travel table or the settled table.</summary>
public sealed class EventConfig
{
    public string eventDescription = "";
    public string eventId = "";
    public float probability;
    public float subsequentProbability;
    public bool isHasPrecondition;
    public List<UnlockCondition> eventUnlockConditions = new();
    public List<EventOption> eventOptions = new();
}
