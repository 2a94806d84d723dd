namespace Exodus.Game.Saves.Snapshot;

/// <summary>The construction state of a saved run: the engine refit and the current project's costs and progress.</summary>
public sealed class ConstructionManagerData
{
    public int upGradeEngineValue;
    public long buildTransportShipNeedUnit;
    public long needUnit;
    public long needOre;
    public long spentUnit;
    public long spentOre;
}
