namespace Exodus.Game.Core.State;

/// <summary>The run's research state; its fields arrive with research.</summary>
public sealed class TechnologyDataList
{
}
