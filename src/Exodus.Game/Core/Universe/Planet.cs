/*
 * Holds a planet's state in open fields that generation fills, and turns era and atmosphere codes
 * into display texts. Both lookups return an empty string for a code without a text.
 */
namespace Exodus.Game.Core.Universe;

/// <summary>One planet of a galaxy, as generated and as changed by play (livable state, mined amounts live on the galaxy).</summary>
public sealed partial class Planet
{
    private static readonly string[] EraTexts = { "原始社会", "农业文明", "电气时代", "信息时代", "蒸汽朋克", "原子朋克",
        "赛博朋克" };
    private static readonly string[] AtmosphereTexts = { "理想", "适宜", "一般", "恶劣", "有毒" };

    public string planetName = string.Empty;
    public string planetImageSrc = string.Empty;
    public PlanetType planetType;
    public PlanetLivableState planetLivableState;
    public float diameter;
    public float density;
    public int atmosphericComposition;
    public float temperature;
    public float ocean;
    public BiologyStatus biologyStatus;
    public BasicBiologicalEra basicBiologicalEra;
    public long ore;
    public long fuel;
    public List<LargeSatellite> largeSatellites = new();

    /// <summary>
    /// Computed from diameter and density on each read, so it follows changes to either.
    /// </summary>
    public float Gravity => diameter * density;

    public static string GetBasicBiologicalEraString(BasicBiologicalEra era)
    {
        // Eras count from 1 and the texts from 0: era 1 reads the first text, while era 0 gives -1
        // and so an empty string.
        int index = (int)era - 1;
        return index >= 0 && index < EraTexts.Length ? EraTexts[index] : string.Empty;
    }

    public static string GetAtmosphericCompositionString(int composition) =>
        composition >= 0 && composition < AtmosphereTexts.Length ? AtmosphereTexts[composition] : string.Empty;
}
