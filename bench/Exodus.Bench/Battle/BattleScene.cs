/*
 * Builds a battle that runs without a window, for benchmarks that step or draw it. The constructor
 * seeds the random generator, loads the config tables and then creates the game, player and battle
 * managers and the battle layout. Fleet makes a group of one ship design, choosing each component
 * from the loaded tables through Pick. Callers hand the fleets to the manager's battle field,
 * drive frames through Host and dispose the scene when done.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.View;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;

namespace Exodus.Bench.Battle;

/// <summary>A headless battle over the shipped tables: the manager, the drawn field and the HUD, and fleets of the
/// best laser and explosive weapons.</summary>
public sealed class BattleScene : IDisposable
{
    private readonly HeadlessHost host = new() { Renderer = new RecordingRenderer() };

    public BattleScene()
    {
        // The fixed seed starts each scene from the same random state, so runs can be compared.
        Exodus.Engine.Random.InitState(11);
        var services = new GameObject("ConfigServices");
        config = services.AddComponent<DataConfigManager>();
        if (!config.LoadAllDataConfig().isSuccess)
        {
            throw new InvalidOperationException("the shipped tables did not load");
        }
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        game.mainPlayer = new GameObject("MainPlayer").AddComponent<Player>();
        manager = new GameObject("BattleManager").AddComponent<BattleManager>();
        BattleLayout.Build().gameObject.SetActive(true);
    }

    public DataConfigManager config { get; }

    public BattleManager manager { get; }

    public HeadlessHost Host => host;

    /// <summary>A fleet of one design: the highest-level components, or the lowest (the slowest bullets, which stay
    /// longest in flight).</summary>
    public WarShipGroup Fleet(int count, bool lowest = false)
    {
        var fleet = new WarShipGroup();
        fleet.warShips.Add(new WarShip(Pick(WarShipComponentType.kineticWeapon, lowest), Pick(WarShipComponentType.energyWeapon, lowest),
            Pick(WarShipComponentType.bodyStructure, lowest), Pick(WarShipComponentType.shield, lowest), new List<int>(),
            Pick(WarShipComponentType.armor, lowest))
        {
            count = count,
        });
        return fleet;
    }

    public void Dispose()
    {
        // The time scale is static and outlives the host, so a changed speed would otherwise carry
        // over to whatever runs next.
        Time.timeScale = 1f;
        host.Dispose();
    }

    private int Pick(WarShipComponentType type, bool lowest)
    {
        // Weapon rows qualify only with a bullet speed above zero; other component types skip that
        // test.
        var rows = config.warShipComponentConfigs.Where(c => c.warShipComponentType == type && (c.bulletSpeed > 0f || !IsWeapon(type)));
        var ordered = lowest ? rows.OrderBy(c => c.level) : rows.OrderByDescending(c => c.level);
        // The sort is stable, so among rows of equal level the first in the table wins. With no
        // matching row the result is WarShip.NoComponent, not an exception.
        return ordered.Select(c => c.warShipComponentId).DefaultIfEmpty(WarShip.NoComponent).First();
    }

    private static bool IsWeapon(WarShipComponentType type) =>
        type is WarShipComponentType.kineticWeapon or WarShipComponentType.energyWeapon;
}
