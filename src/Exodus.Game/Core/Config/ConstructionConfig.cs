namespace Exodus.Game.Core.Config;

/// <summary>A construction project. The table gives <see cref="ore"/> in units of 100,000,000; after loading it
/// holds the ore cost itself.</summary>
public sealed class ConstructionConfig
{
    public const long OreUnit = 100_000_000;

    public string constructionName = "";
    public int constructionId;
    public long ore;
    public long unit;
    public string constructionFunctionDesc = "";
}
