// The folder mirrors Battle/; the namespace is named apart so it does not hide the game's Battle namespace elsewhere.
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.RealTimeBattle;

/// <summary>A test world over the standard components with bullet kinds on the weapons (component 1 a blue laser,
/// 6 an orange laser, 2 a purple explosive), a battle manager and fleets made by design.</summary>
public sealed class BattleWorld : IDisposable
{
    public const int Laser = 1;
    public const int Explosive = 2;
    public const int Body = 3;
    public const int Shield = 4;
    public const int Armor = 5;
    public const int StrongLaser = 6;

    public BattleWorld(int seed = 1)
    {
        world = new TestWorld(TestTables.Standard(), seed: seed);
        Weapon(Laser, "蓝激光弹", 6f);
        Weapon(StrongLaser, "橙激光弹", 8f);
        Weapon(Explosive, "紫爆破弹", 4f);
        manager = new GameObject("BattleManager").AddComponent<BattleManager>();
        own = world.CreateCivilization();
        enemy = world.CreateCivilization(isMainPlayer: false);
        world.game.enemy = enemy.player.gameObject;
    }

    public readonly TestWorld world;
    public readonly BattleManager manager;
    public readonly TestCivilization own;
    public readonly TestCivilization enemy;

    public BattleField Field => manager.battleField;

    public HeadlessHost Host => world.Host;

    public static WarShip Design(int count, int kinetic = Laser, int energy = Explosive, int shield = Shield, int armor = Armor) =>
        new(kinetic, energy, Body, shield, new List<int>(), armor) { count = count };

    public static WarShipGroup Fleet(params WarShip[] designs)
    {
        var fleet = new WarShipGroup();
        fleet.warShips.AddRange(designs);
        return fleet;
    }

    public static BattleSide Side(WarShipGroup fleet, float attackSpeedBonus = 0f) => new(fleet, null, 1f, 0f, 0f, 0f, attackSpeedBonus);

    /// <summary>Sets the field up directly from two fleets, without the manager's clock.</summary>
    public void SetUp(WarShipGroup ownFleet, WarShipGroup enemyFleet) => Field.SetUp(Side(ownFleet), Side(enemyFleet));

    /// <summary>Hands both fleets to the manager as the run does.</summary>
    public void Start(WarShipGroup ownFleet, WarShipGroup enemyFleet)
    {
        own.property.warShipGroup = ownFleet;
        enemy.property.warShipGroup = enemyFleet;
        manager.ResumeGame();
        manager.InitAllWarShip(own.player.gameObject, enemy.player.gameObject, BattleType.normal);
    }

    /// <summary>Steps the field in fixed frames until the battle is decided.</summary>
    public int FightToTheEnd(float step = 1f / 60f, int maxFrames = 200_000)
    {
        Field.StartBattle();
        int frames = 0;
        while (Field.battleStage == BattleStage.battleing && frames < maxFrames)
        {
            Field.Step(step);
            frames++;
        }
        return frames;
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        world.Dispose();
    }

    private void Weapon(int id, string imgType, float speed)
    {
        WarShipComponentConfig row = world.config.GetWarShipComponentConfig(id)!;
        row.bulletImgType = imgType;
        row.bulletSpeed = speed;
    }
}
