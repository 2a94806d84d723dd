namespace Exodus.Game.Core.Config;

/// <summary>An effect of an event option, a technology or a warship component: type key, "+" or "-", value.
/// Each user reads its own set of type keys.</summary>
public sealed class Influence
{
    public string influenceType = "";
    public string influenceDirection = "";
    public float influenceValue;
}
