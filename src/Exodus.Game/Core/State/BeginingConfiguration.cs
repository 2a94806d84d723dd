namespace Exodus.Game.Core.State;

/// <summary>A new game's difficulty, starting options and traits, handed from the set-up screen to the run.
/// Its fields arrive with the start-configuration screen.</summary>
public sealed class BeginingConfiguration
{
}
