using Exodus.Game.Battle.Simulated;
using Exodus.Game.Core.Config;

namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>What the editor's lists offer for one part: the components of its type, weakest first by the figure that
/// matters for it (or in table order), without the one already chosen.</summary>
public static class SimulatedCombatChoices
{
    public static List<WarShipComponentConfig> Components(WarShipComponentType type, string? sortKey, int currentId)
    {
        IEnumerable<WarShipComponentConfig> rows = (DataConfigManager.instance?.warShipComponentConfigs ?? new List<WarShipComponentConfig>())
            .Where(c => c.warShipComponentType == type && c.warShipComponentId != currentId);
        if (sortKey != null)
        {
            rows = rows.OrderBy(c => SimulatedCombatTexts.Value(c, sortKey));
        }
        return rows.ToList();
    }

    /// <summary>Engines 0 to 9 without the current one.</summary>
    public static List<EngineType> Engines(EngineType current) =>
        Enumerable.Range(0, (int)SimulatedCombatConfigurationCheck.LastEngineType + 1)
            .Select(i => (EngineType)i).Where(e => e != current).ToList();
}
