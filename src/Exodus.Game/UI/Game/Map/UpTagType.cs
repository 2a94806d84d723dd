namespace Exodus.Game.UI.Game.Map;

/// <summary>The small tags shown above a galaxy's marker.</summary>
public enum UpTagType
{
    blackhole = 0,
    guideGalaxy = 1,
    livablePlanet = 2,
}
