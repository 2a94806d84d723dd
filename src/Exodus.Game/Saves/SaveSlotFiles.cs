/*
 * Pairs each file name of a save slot with a record type and a getter and setter on LocalStorage,
 * so saving code can loop over one table instead of naming records. SlotSnapshot.Capture copies a
 * record for each entry, and WriteFresh later writes the copies by the same index. The table is
 * built once and the delegates take the storage as an argument, so no run state lives here.
 */
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves.Snapshot;

namespace Exodus.Game.Saves;

/// <summary>One file of a save slot and the run field of <see cref="LocalStorage"/> it holds.</summary>
public sealed record SaveSlotFile(string Name, Type Type, Func<LocalStorage, object?> Get, Action<LocalStorage, object> Set);

/// <summary>The eight files of a save slot, in the order they are written and read.</summary>
public static class SaveSlotFiles
{
    public const string StarMapConfig = "starMapConfig.json";
    public const string GalaxyExploreDataList = "galaxyExploreDataList.json";
    public const string TechnologyDataList = "technologyDataList.json";
    public const string EnemyInfoDataList = "enemyInfoDataList.json";
    public const string GameProgressRecord = "gameProgressRecord.json";
    public const string GameProgressData = "gameProgressData.json";
    public const string MainPlayerData = "mainPlayerData.json";
    public const string ConstructionManagerData = "constructionManagerData.json";

    /// <summary>
    /// The position links a captured record to its file name, so the order must not change between
    /// capture and writing. When Get returns null, the capture creates the record through
    /// Activator, so each Type needs a public parameterless constructor. Set casts, and throws on a
    /// record of another type.
    /// </summary>
    public static readonly IReadOnlyList<SaveSlotFile> All = new SaveSlotFile[]
    {
        new(StarMapConfig, typeof(StarMapConfig), s => s.starMapConfig, (s, r) => s.starMapConfig = (StarMapConfig)r),
        new(GalaxyExploreDataList, typeof(GalaxyExploreDataList), s => s.galaxyExploreDataList, (s, r) =>
            s.galaxyExploreDataList = (GalaxyExploreDataList)r),
        new(TechnologyDataList, typeof(TechnologyDataList), s => s.technologyDataList, (s, r) => s.technologyDataList = (TechnologyDataList)r),
        new(EnemyInfoDataList, typeof(EnemyInfoDataList), s => s.enemyInfoDataList, (s, r) => s.enemyInfoDataList = (EnemyInfoDataList)r),
        new(GameProgressRecord, typeof(GameProgressRecord), s => s.gameProgressRecord, (s, r) => s.gameProgressRecord = (GameProgressRecord)r),
        new(GameProgressData, typeof(GameProgressData), s => s.gameProgressData, (s, r) => s.gameProgressData = (GameProgressData)r),
        new(MainPlayerData, typeof(MainPlayerData), s => s.mainPlayerData, (s, r) => s.mainPlayerData = (MainPlayerData)r),
        new(ConstructionManagerData, typeof(ConstructionManagerData), s => s.constructionManagerData, (s, r) =>
            s.constructionManagerData = (ConstructionManagerData)r),
    };
}
