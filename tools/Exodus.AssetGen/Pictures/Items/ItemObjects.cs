namespace Exodus.AssetGen.Pictures.Items;

/// <summary>Which object an item is, read from the words of its name. The rules are tried in order, so the
/// more particular words come first (a shield generator before a shield, a fire-control core before a core, a
/// library index before the star map its name holds).</summary>
public static class ItemObjects
{
    private static readonly (string Word, Action<ItemSketch> Painter)[] Rules =
    {
        ("钥匙", SupplyItems.Key), ("索引", KnowledgeItems.Book), ("星图", KnowledgeItems.Chart), ("矿藏图", KnowledgeItems.Chart),
        ("蓝图", KnowledgeItems.Blueprint), ("协议", KnowledgeItems.Protocol), ("笔记", KnowledgeItems.Book), ("诗集", KnowledgeItems.Book),
        ("壁画", KnowledgeItems.Mural), ("乐器", KnowledgeItems.Instrument), ("镜片", KnowledgeItems.Lens), ("透镜", KnowledgeItems.Lens),
        ("晶格", KnowledgeItems.Lattice), ("晶体", KnowledgeItems.Crystal), ("泪", SupplyItems.Teardrop), ("碎屑", IndustryItems.Rock),
        ("矿核", IndustryItems.Rock), ("锭", IndustryItems.Ingot), ("采矿平台", IndustryItems.Platform), ("熔炉", IndustryItems.Furnace),
        ("锻炉", IndustryItems.Furnace), ("起重臂", IndustryItems.Crane), ("扳手", IndustryItems.Wrench), ("噬菌体", SupplyItems.Phage),
        ("纳米", IndustryItems.Swarm), ("舱", SupplyItems.Pod), ("药剂", SupplyItems.Vial), ("样本", SupplyItems.Vial),
        ("穹顶", SupplyItems.Dome), ("树", SupplyItems.Tree), ("生命", SupplyItems.LifeOrb), ("喷口", IndustryItems.Nozzle),
        ("推进环", IndustryItems.Ring), ("抵消器", IndustryItems.Gyro), ("引擎", IndustryItems.Engine), ("阵列", IndustryItems.Array),
        ("翼", IndustryItems.Wings), ("弹链", SupplyItems.AmmoBelt), ("供弹", SupplyItems.Feeder), ("火控", SupplyItems.Reticle),
        ("核心", KnowledgeItems.Core), ("心", SupplyItems.FlameHeart), ("护盾发生器", SupplyItems.ShieldGen), ("线圈", SupplyItems.Coil),
        ("星门", SupplyItems.Gate), ("盾", SupplyItems.Shield), ("罐", SupplyItems.Canister), ("泥土", SupplyItems.Soil),
        ("孢子", SupplyItems.Spores), ("种", SupplyItems.Seed),
    };

    /// <summary>The painter of the first rule whose word the name holds, or null when none does.</summary>
    public static Action<ItemSketch>? PainterFor(string name) =>
        Rules.FirstOrDefault(r => name.Contains(r.Word, StringComparison.Ordinal)).Painter;
}
