using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Battle;

namespace Exodus.Bench.Battle;

/// <summary>The battle's two budgets: one whole frame (updates, the drawn field and HUD, the draw walk) of 10 v 10 shown
/// ships at the fastest attack speed and 4x, with every ship kept alive, the slowest bullets and the enemy standing half
/// off the player's lanes, so most bullets fly the whole field and their count is the highest a battle sees; and a
/// whole headless battle of two 1,000-ship fleets fought to its end at 4x.</summary>
[MemoryDiagnoser]
public class BattleBenchmarks
{
    public const float AttackSpeedBonus = 3f;
    public const float FastStep = 4f / 60f;
    public const float OffLanes = 1.5f;

    private BattleScene? scene;

    [GlobalSetup(Targets = new[] { nameof(Frame), nameof(FieldStep) })]
    public void SetupFrame()
    {
        scene = new BattleScene();
        BattleField field = scene.manager.battleField;
        field.SetUp(new BattleSide(scene.Fleet(1000, lowest: true), null, 1f, 0f, 0f, 0f, AttackSpeedBonus),
            new BattleSide(scene.Fleet(1000, lowest: true), null, 1f, 0f, 0f, 0f, AttackSpeedBonus));
        field.enemyWarShipGroup.ai.enabled = false;
        field.enemyWarShipGroup.position.X = OffLanes;
        foreach (WarShipProperty ship in field.ownWarShipGroup.warShipObjs.Concat(field.enemyWarShipGroup.warShipObjs))
        {
            ship.hp = ship.maxHp = int.MaxValue;
        }
        scene.manager.SetTimeScale(4f);
        scene.manager.StartBattle();
        scene.Host.RunFrames(600);
        Console.WriteLine($"// bullets in flight: {field.bullets.ActiveCount}, pool: {field.bullets.HighWater}");
    }

    [Benchmark]
    public void Frame() => scene!.Host.Frame();

    /// <summary>The battle's own share of that frame: cooldowns, movement, steering, volleys, bullets and totals.</summary>
    [Benchmark]
    public void FieldStep() => scene!.manager.battleField.Step(FastStep);

    [GlobalSetup(Target = nameof(WholeBattleOfTwoFleetsOfAThousand))]
    public void SetupWholeBattle() => scene = new BattleScene();

    [Benchmark]
    public BattleResultType WholeBattleOfTwoFleetsOfAThousand()
    {
        BattleField field = scene!.manager.battleField;
        field.SetUp(new BattleSide(scene.Fleet(1000), null, 1f, 0f, 0f, 0f, 0f), new BattleSide(scene.Fleet(1000), null, 0.5f, 0f, 0f, 0f, 0f));
        field.StartBattle();
        for (int frame = 0; frame < 1_000_000 && field.battleStage == BattleStage.battleing; frame++)
        {
            field.Step(FastStep);
        }
        return field.battleResultType;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scene?.Dispose();
        Time.timeScale = 1f;
    }
}
