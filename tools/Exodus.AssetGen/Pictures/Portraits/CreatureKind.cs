namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>The body plan a portrait is drawn with.</summary>
public enum CreatureKind
{
    Humanoid,
    Machine,
    Arachnid,
    Insectoid,
    Fungal,
    Plant,
    Aquatic,
    Planet,
    Twin,
    Shapeshifter,
    Energy,
    Crystal,
    Void,
    Reptile,
    Avian,
    Feline,
}

/// <summary>Reads the body plan from a row's words (an alien's form description and name, or a species name).
/// The kinds are tried in order, so a "half-machine" is a machine and a "humanoid living with plants" a plant.</summary>
public static class CreatureKinds
{
    private static readonly (CreatureKind Kind, string[] Words)[] Rules =
    {
        (CreatureKind.Machine, new[] { "机械", "机器", "数字意识" }),
        (CreatureKind.Arachnid, new[] { "蛛" }),
        (CreatureKind.Insectoid, new[] { "昆虫", "蜂", "甲壳", "节肢", "多足", "虫" }),
        (CreatureKind.Fungal, new[] { "真菌", "菌", "孢", "蕈" }),
        (CreatureKind.Plant, new[] { "植物", "树", "藤", "花" }),
        (CreatureKind.Aquatic, new[] { "海洋", "深海", "鱼", "软体", "水母" }),
        (CreatureKind.Planet, new[] { "行星为躯体", "星球" }),
        (CreatureKind.Twin, new[] { "双首", "双生" }),
        (CreatureKind.Shapeshifter, new[] { "改变形", "拟态", "液态" }),
        (CreatureKind.Energy, new[] { "能量", "电浆", "光灵", "星云", "群体意识" }),
        (CreatureKind.Crystal, new[] { "硅", "岩石", "晶", "熔岩", "冰原" }),
        (CreatureKind.Void, new[] { "暗影", "无法观测", "高维", "投影", "时间" }),
        (CreatureKind.Reptile, new[] { "爬行", "两栖", "鳞", "沙行" }),
        (CreatureKind.Avian, new[] { "羽", "翼", "蝠" }),
        (CreatureKind.Feline, new[] { "猫" }),
    };

    /// <summary>The first kind whose word the text holds; anything else is humanoid.</summary>
    public static CreatureKind Of(string text)
    {
        foreach (var (kind, words) in Rules)
        {
            if (words.Any(w => text.Contains(w, StringComparison.Ordinal)))
            {
                return kind;
            }
        }
        return CreatureKind.Humanoid;
    }
}
