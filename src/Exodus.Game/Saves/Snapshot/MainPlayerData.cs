namespace Exodus.Game.Saves.Snapshot;

/// <summary>The player civilization's part of a saved run; its fields arrive with the run snapshot.</summary>
public sealed class MainPlayerData
{
}
