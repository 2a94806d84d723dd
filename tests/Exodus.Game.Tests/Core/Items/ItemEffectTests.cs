using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Items;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Search;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Items;

public sealed class ItemEffectTests : IDisposable
{
    private const int Virus = 1;
    private const int Exhibit = 2;
    private const int FuelCell = 3;
    private const int OreCrate = 4;
    private const int Odd = 5;

    private readonly TestWorld world = new(TestTables.Standard()
        .AddItem(Virus, "减少人口", -0.1f, isSingleUse: true)
        .AddItem(Exhibit, "稳定度", 6.7f, isSingleUse: true)
        .AddItem(FuelCell, "燃料", 5f, isSingleUse: true)
        .AddItem(OreCrate, "矿石", 2.5f, isSingleUse: true)
        .AddItem(Odd, "未知效果", 3f, isSingleUse: true)
        .AddItem(6, "战斗移速", 0.1f).AddItem(7, "战斗移速", 0.15f).AddItem(8, "武器射速", 0.2f).AddItem(9, "护盾值", 0.3f));
    private readonly TestCivilization civilization;
    private readonly LogRecorder log = new();

    public ItemEffectTests()
    {
        new GameObject("UIManager").AddComponent<UIManager>();
        civilization = world.CreateCivilization();
        civilization.controller.playerState = PlayerState.settlingDown;
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private PlayerProperty Property => civilization.property;

    private IEnumerable<string> Tips => log.Messages(LogType.Log).Where(m => m.StartsWith("UIManager.ShowUpTip(", StringComparison.Ordinal));

    [Fact]
    public void AFuelItemAddsTenThousandTonnesPerUnitUpToTheTank()
    {
        Property.fuel = 0;
        world.storage.UseItem(FuelCell);
        Assert.Equal(50_000, Property.fuel);

        Property.fuel = Property.FuelLimit - 20_000;
        world.storage.UseItem(FuelCell);
        Assert.Equal(Property.FuelLimit, Property.fuel);
        Assert.Contains("UIManager.ShowUpTip(自动消耗物品3,燃料+5万吨, 1.5)", Tips);
    }

    [Fact]
    public void OreAndStabilityItemsAddTheirValues()
    {
        long ore = Property.ore;
        int stability = Property.stability;

        world.storage.UseItem(OreCrate);
        world.storage.UseItem(Exhibit);

        Assert.Equal(ore + 250_000_000, Property.ore);
        Assert.Equal(stability + 6, Property.stability);
        Assert.Equal(new[] { "自动消耗物品4,矿石+2.5亿吨", "物品2开始展览,稳定度+6.7" }, Tips.Select(TipText));
    }

    [Fact]
    public void AVirusShrinksEveryPopulationByItsShare()
    {
        Property.awakePopulation = 1_000_000_000;
        Property.dormantPopulation = 2_000_000_000;
        Property.assimilatedPopulation = 500_000_000;

        world.storage.UseItem(Virus);

        Assert.Equal((900_000_000L, 1_800_000_000L, 450_000_000L),
            (Property.awakePopulation, Property.dormantPopulation, Property.assimilatedPopulation));
        Assert.Equal("物品1扩散,减少人口10%", TipText(Tips.Single()));
    }

    [Theory]
    [InlineData(true, PlayerState.settlingDown, "不会受到远古病毒的影响")]
    [InlineData(false, PlayerState.moving, "移动过程中病毒类物品无效")]
    public void AVirusHasNoEffectOnAnImmuneOrTravellingCivilization(bool immune, PlayerState state, string tip)
    {
        Property.abilityProperty.isWillNotBeAttackedByVirus = immune;
        civilization.controller.playerState = state;
        long population = Property.BiologicalPopulation;

        world.storage.UseItem(Virus);

        Assert.Equal(population, Property.BiologicalPopulation);
        Assert.Equal(tip, TipText(Tips.Single()));
    }

    [Fact]
    public void AnUnknownItemOrEffectChangesNothing()
    {
        (long, long, int, long) before = (Property.ore, Property.fuel, Property.stability, Property.BiologicalPopulation);

        world.storage.UseItem(404);
        world.storage.UseItem(Odd);

        Assert.Equal(before, (Property.ore, Property.fuel, Property.stability, Property.BiologicalPopulation));
        Assert.Equal("物品信息出错", TipText(Tips.Single()));
    }

    [Fact]
    public void TheBattleBonusesSumTheBackpack()
    {
        ItemGridEntity backpack = world.storage.backpackItemGridEntity;
        Assert.Equal(0f, world.storage.GetItemSpeedPrecentageBonus());
        foreach (int id in new[] { 6, 7, 8, 9, FuelCell })
        {
            Assert.True(backpack.FlexibleAddItem(id));
        }

        Assert.Equal(0.25f, world.storage.GetItemSpeedPrecentageBonus(), 5);
        Assert.Equal(0.2f, world.storage.GetItemAttackSpeedPrecentageBonus(), 5);
        Assert.Equal(0.3f, world.storage.GetItemShieldPrecentageBonus(), 5);
    }

    [Fact]
    public void AFoundItemIsUsedAfterOneSecondAndExactlyThatItemLeavesTheLootGrid()
    {
        var manager = new GameObject("ItemEntityManager").AddComponent<ItemEntityManager>();
        var tile = new GameObject("tile").AddComponent<ItemEntityUI>();
        ItemGridEntity loot = world.storage.searchItemGridEntity = new ItemGridEntity(7, 3);
        loot.AddItem(OreCrate, new Vector2Int(0, 0));
        loot.AddItem(OreCrate, new Vector2Int(3, 1));
        ItemStoreData revealed = loot.itemStoreDatas[1];
        long ore = Property.ore;

        world.storage.StartCoroutine(world.storage.WaitThenUseItem(tile, revealed));
        world.Host.RunSeconds(0.9f);
        Assert.Equal(ore, Property.ore);
        Assert.Equal(2, loot.itemStoreDatas.Count);
        world.Host.RunSeconds(0.2f);

        Assert.Equal(ore + 250_000_000, Property.ore);
        Assert.Equal(new Vector2Int(0, 0), loot.itemStoreDatas.Single().Index);
        Assert.Equal(CellOccupyType.empty, loot.cellMap[3][1]);
        Assert.False(tile.gameObject.activeSelf);
        Assert.Same(manager.transform, tile.transform.parent);
    }

    private static string TipText(string logLine) => logLine["UIManager.ShowUpTip(".Length..^", 1.5)".Length];
}
