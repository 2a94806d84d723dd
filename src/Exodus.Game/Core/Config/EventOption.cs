/*
 * Describes one choice of an event with its own conditions and effects; a null achievementId names
 * no achievement, unlike 0.
 */
namespace Exodus.Game.Core.Config;

public sealed class EventOption
{
    public string eventOptionDescription = "";
    public int eventOptionId;
    public List<UnlockCondition> eventOptionUnlockConditions = new();
    public string eventOptionExplain = "";
    public List<Influence> eventOptionInfluences = new();
    public List<string> subsequentEventIds = new();
    public string unlockEventId = "";
    public int? achievementId;
}
