using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>A test world wired for meetings: the main civilization, the players' node, an enemy template built the
/// way the game scene builds one, the event manager and the notice view.</summary>
public sealed class EncounterScene : IDisposable
{
    public EncounterScene(TestTables tables)
    {
        world = new TestWorld(tables);
        civilization = world.CreateCivilization();
        game.allPlayer = new GameObject("AllPlayer").transform;
        game.enemyPrefab = new Prefab("Enemy", _ =>
        {
            var enemy = new GameObject("Enemy");
            enemy.AddComponent<Player>();
            enemy.AddComponent<PlayerProperty>();
            enemy.AddComponent<PlayerController>();
            enemy.AddComponent<Enemy>();
            return enemy;
        });
        events = new GameObject("EventManager").AddComponent<EventManager>();
        new GameObject("UIManager").AddComponent<UIManager>();
    }

    /// <summary>Rows of every level from 1 to 7, their id the level, and the New Earth civilization at level 7.</summary>
    public EncounterScene()
        : this(EveryLevel())
    {
    }

    public TestWorld world { get; }

    public TestCivilization civilization { get; }

    public EventManager events { get; }

    public GameManager game => world.game;

    public EnemyConfig Row(int enemyId) => world.config.GetEnemyConfig(enemyId) ?? throw new ArgumentException("no enemy " + enemyId);

    public void Dispose() => world.Dispose();

    public static TestTables EveryLevel()
    {
        TestTables tables = TestTables.Standard();
        for (int level = 1; level <= 7; level++)
        {
            tables.AddEnemy(level, level);
        }
        return tables.AddEnemy(64, 7);
    }
}
