namespace Exodus.Game.Saves.Snapshot;

/// <summary>The construction state of a saved run; its fields arrive with the run snapshot.</summary>
public sealed class ConstructionManagerData
{
}
