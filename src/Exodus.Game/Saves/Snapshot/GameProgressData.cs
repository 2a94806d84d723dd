namespace Exodus.Game.Saves.Snapshot;

/// <summary>The director's part of a saved run; its fields arrive with the run snapshot.</summary>
public sealed class GameProgressData
{
}
