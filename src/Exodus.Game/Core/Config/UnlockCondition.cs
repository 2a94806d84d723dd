namespace Exodus.Game.Core.Config;

/// <summary>A condition of an event, an event option or a technology: type key, ">" or "<", value.
/// Each user reads its own set of type keys.</summary>
public sealed class UnlockCondition
{
    public string conditionType = "";
    public string conditionDirection = "";
    public float conditionValue;
}
