/*
 * Keeps construction progress for one galaxy as a list of unit counts per building type, and
 * derives progress, built state and the display string from it. No built flag is stored: a type
 * counts as built while its units are at least the need in the static table, so changing the units
 * is what changes the answer. Reads go through Find and take a missing entry as 0 units;
 * AddGalaxyBuildingUnit and SetGalaxyBuildingBuilt go through FindOrCreate, which adds the entry
 * on first use.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

/// <summary>A galaxy's megastructures, each tracked by the units put into it; built once the units reach its need.</summary>
public sealed class GalaxyBuilding
{
    // Display order of the built list: the terraforming centre comes last.
    private static readonly GalaxyBuildingType[] BuiltStringOrder =
    {
        GalaxyBuildingType.largeAccelerator, GalaxyBuildingType.equatorialAccelerator,
        GalaxyBuildingType.level1StarRingCity, GalaxyBuildingType.level2StarRingCity,
        GalaxyBuildingType.level3StarRingCity, GalaxyBuildingType.orbitalAccelerator,
        GalaxyBuildingType.artificialBlackhole, GalaxyBuildingType.dysonCloud,
        GalaxyBuildingType.dysonRing, GalaxyBuildingType.dysonSphere,
        GalaxyBuildingType.modificationCenter,
    };

    /// <summary>
    /// This class adds an entry only when Find sees none for the type, so it creates no duplicates.
    /// </summary>
    public List<GalaxyBuildingData> galaxyBuildingDatas = new();

    public static int GetGalaxyBuildingNeedUnit(GalaxyBuildingType type) => type switch
    {
        GalaxyBuildingType.largeAccelerator => 2_000,
        GalaxyBuildingType.modificationCenter => 10_000,
        GalaxyBuildingType.equatorialAccelerator => 5_000,
        GalaxyBuildingType.level1StarRingCity => 5_000,
        GalaxyBuildingType.level2StarRingCity => 20_000,
        GalaxyBuildingType.level3StarRingCity => 50_000,
        GalaxyBuildingType.orbitalAccelerator => 10_000,
        GalaxyBuildingType.artificialBlackhole => 20_000,
        GalaxyBuildingType.dysonCloud => 10_000,
        GalaxyBuildingType.dysonRing => 20_000,
        GalaxyBuildingType.dysonSphere => 40_000,
        _ => 0,
    };

    public static long GetGalaxyBuildingNeedOre(GalaxyBuildingType type) => type switch
    {
        GalaxyBuildingType.largeAccelerator => 40_000_000_000L,
        GalaxyBuildingType.modificationCenter => 200_000_000_000L,
        GalaxyBuildingType.equatorialAccelerator => 100_000_000_000L,
        GalaxyBuildingType.level1StarRingCity => 50_000_000_000L,
        GalaxyBuildingType.level2StarRingCity => 200_000_000_000L,
        GalaxyBuildingType.level3StarRingCity => 500_000_000_000L,
        GalaxyBuildingType.orbitalAccelerator => 200_000_000_000L,
        GalaxyBuildingType.artificialBlackhole => 400_000_000_000L,
        GalaxyBuildingType.dysonCloud => 500_000_000_000L,
        GalaxyBuildingType.dysonRing => 1_000_000_000_000L,
        GalaxyBuildingType.dysonSphere => 2_000_000_000_000L,
        _ => 0,
    };

    public int GetGalaxyBuildingUnitValue(GalaxyBuildingType type) => Find(type)?.unit ?? 0;

    /// <summary>
    /// The cast forces float division: 1,000 of 2,000 units gives 0.5, where int division would
    /// give 0. The result is not capped, so 2,500 units give 1.25.
    /// </summary>
    public float GetGalaxyBuildingUnitProgress(GalaxyBuildingType type) =>
        GetGalaxyBuildingUnitValue(type) / (float)GetGalaxyBuildingNeedUnit(type);

    public bool IsGalaxyBuildingBuilt(GalaxyBuildingType type) =>
        GetGalaxyBuildingUnitValue(type) >= GetGalaxyBuildingNeedUnit(type);

    public void AddGalaxyBuildingUnit(GalaxyBuildingType type, int unit) => FindOrCreate(type).unit += unit;

    /// <summary>
    /// Assigns the need instead of adding it, so a repeated call changes nothing and any surplus
    /// units are dropped.
    /// </summary>
    public void SetGalaxyBuildingBuilt(GalaxyBuildingType type) => FindOrCreate(type).unit = GetGalaxyBuildingNeedUnit(type);

    /// <summary>
    /// Zeroes the entry but keeps it in the list; a type without an entry does not get one.
    /// </summary>
    public void DismantleBuilding(GalaxyBuildingType type)
    {
        GalaxyBuildingData? data = Find(type);
        if (data != null)
        {
            data.unit = 0;
        }
    }

    public void DismantleAllBuilding() => galaxyBuildingDatas.Clear();

    /// <summary>
    /// Filters the fixed order array, not the data list, so the text does not depend on which
    /// building was started first; with nothing built it is empty.
    /// </summary>
    public string GetHaveBeenBuiltString() =>
        string.Join(",", BuiltStringOrder.Where(IsGalaxyBuildingBuilt).Select(type => type.GetDescription()));

    private GalaxyBuildingData? Find(GalaxyBuildingType type)
    {
        foreach (GalaxyBuildingData data in galaxyBuildingDatas)
        {
            if (data.galaxyBuildingType == type)
            {
                return data;
            }
        }
        return null;
    }

    /// <summary>
    /// A new entry is in the list before it is returned, so what the caller writes to it is stored.
    /// </summary>
    private GalaxyBuildingData FindOrCreate(GalaxyBuildingType type)
    {
        GalaxyBuildingData? data = Find(type);
        if (data == null)
        {
            data = new GalaxyBuildingData { galaxyBuildingType = type };
            galaxyBuildingDatas.Add(data);
        }
        return data;
    }
}
