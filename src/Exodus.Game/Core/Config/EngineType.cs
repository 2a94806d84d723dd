namespace Exodus.Game.Core.Config;

/// <summary>A civilization's engine. Each member is shown by its own name.</summary>
public enum EngineType
{
    聚变引擎Ⅰ = 0,
    聚变引擎Ⅱ = 1,
    仿星聚变引擎 = 2,
    改良电推进器 = 3,
    终极聚变引擎 = 4,
    反物质引擎Ⅰ = 5,
    反物质引擎Ⅱ = 6,
    基础曲速引擎 = 7,
    曲速引擎Ⅰ = 8,
    曲速引擎Ⅱ = 9,
    超光速引擎 = 10,
}
