using Exodus.Engine;

namespace Exodus.Game.Core.Simulation;

/// <summary>The running construction project. Only the cost fields the civilization model reads exist so far.</summary>
public sealed class ConstructionManager : Singleton<ConstructionManager>
{
    public long needUnit;
    public long needOre;
}
