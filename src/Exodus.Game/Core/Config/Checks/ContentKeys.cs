namespace Exodus.Game.Core.Config.Checks;

/// <summary>The Chinese keys that the game code interprets, by where they appear.</summary>
public static class ContentKeys
{
    public static readonly IReadOnlySet<string> eventConditionKeys = new HashSet<string>
    {
        "社会问题", "科技解锁", "保护区", "居留地", "生物人口", "苏醒", "同化人口比例",
    };

    /// <summary>Event conditions that compare a number and so need a direction.</summary>
    public static readonly IReadOnlySet<string> comparingEventConditionKeys = new HashSet<string> { "生物人口", "同化人口比例" };

    public static readonly IReadOnlySet<string> eventInfluenceKeys = new HashSet<string>
    {
        "人口%", "舰数", "生物人口", "苏醒人口", "同化人口", "矿石",
        "燃料量", "燃料", "战舰", "稳定度", "建造速度", "开采速度",
        "可开采率", "人口增速", "燃料补给速度", "移动科研", "定居科研",
        "战斗", "随机提示", "随机引擎提示", "随机能量提示",
        "随机武器提示", "随机材料提示", "随机防御提示", "随机建筑提示",
        "随机工业提示", "随机生物提示", "随机探测提示", "随机智能提示",
        "随机基础提示",
    };

    /// <summary>Event influences that ignore the direction.</summary>
    public static readonly IReadOnlySet<string> undirectedEventInfluenceKeys = new HashSet<string>
    {
        "战斗", "随机提示", "随机引擎提示", "随机能量提示", "随机武器提示",
        "随机材料提示", "随机防御提示", "随机建筑提示", "随机工业提示",
        "随机生物提示", "随机探测提示", "随机智能提示", "随机基础提示",
    };

    public static readonly IReadOnlySet<string> technologyConditionKeys = new HashSet<string>
    {
        "大型加速器", "改造中心", "赤道加速器", "轨道加速器", "戴森云", "戴森环", "戴森球", "黑洞", "遗迹",
    };

    public static readonly IReadOnlySet<string> technologyInfluenceKeys = new HashSet<string>
    {
        "航速", "燃料消耗", "燃料储量", "能量效率", "科研速度", "额外科研速度",
        "大气", "温度", "可改造概率", "建造效率", "敌方护盾值",
        "探测范围", "重力范围", "开采速度", "可开采", "HP恢复", "机器人口",
        "战舰组件", "矮星改造", "远日开采", "回档", "保障船", "戴森云",
        "戴森环", "戴森球", "赤道加速器", "轨道加速器", "一级星环城",
        "二级星环城", "三级星环城", "人造黑洞", "改造中心",
    };

    /// <summary>Technology influences whose value is a percentage of at most 100.</summary>
    public static readonly IReadOnlySet<string> percentTechnologyInfluenceKeys = new HashSet<string> { "大气", "温度" };

    public static readonly IReadOnlySet<string> componentInfluenceKeys = new HashSet<string>
    {
        "基础攻击", "能量攻击", "护盾", "减伤", "额外减伤", "恢复",
    };

    public static readonly IReadOnlySet<string> passiveItemEffectKeys = new HashSet<string>
    {
        "科研速度", "建造速度", "人口增速", "战斗移速", "武器射速", "护盾值",
    };

    public static readonly IReadOnlySet<string> singleUseItemEffectKeys = new HashSet<string> { "减少人口", "稳定度", "燃料", "矿石" };

    /// <summary>Answer actions of the story dialogue; any other text does nothing.</summary>
    public static readonly IReadOnlySet<string> dialogueOptionActions = new HashSet<string> { "", "开始游戏", "跳过对话" };

    /// <summary>First characters of a bullet image type that pick a colour.</summary>
    public const string bulletColours = "蓝紫黄橙灰";

    public static readonly IReadOnlySet<string> bulletKinds = new HashSet<string> { "激光弹", "爆破弹" };
}
