namespace Exodus.Game.Core.Config;

/// <summary>A proper name for a star system.</summary>
public sealed class GalaxyNameConfig
{
    public string name = "";
    public int id;
}
