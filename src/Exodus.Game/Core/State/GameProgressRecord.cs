namespace Exodus.Game.Core.State;

/// <summary>The run's statistics; its fields arrive with the run-state store.</summary>
public sealed class GameProgressRecord
{
}
