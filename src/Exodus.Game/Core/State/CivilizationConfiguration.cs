namespace Exodus.Game.Core.State;

/// <summary>The new civilization's name, hull picture and species, handed from the civilization editor to the run.
/// Its fields arrive with the editor.</summary>
public sealed class CivilizationConfiguration
{
}
