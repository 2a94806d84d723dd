using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Snapshot;

namespace Exodus.SaveLoop;

/// <summary>Run records that carry one number, the generation, in every slot file that has fields, so a slot
/// mixing two saves shows two numbers.</summary>
public static class SlotGeneration
{
    public const string StartedLine = "saving";

    /// <summary>The slot that a generation is saved into: the slots take turns, from 1.</summary>
    public static int SlotOf(int generation, int slots) => 1 + generation % slots;

    public static void Fill(LocalStorage storage, int generation)
    {
        storage.starMapConfig = new StarMapConfig();
        storage.starMapConfig.galaxyConfigs.Add(new GalaxyConfig { galaxyId = generation });
        storage.galaxyExploreDataList = new GalaxyExploreDataList();
        storage.galaxyExploreDataList.galaxyExploreDataList.Add(new GalaxyExploreData { galaxyId = generation });
        storage.technologyDataList = new TechnologyDataList();
        storage.technologyDataList.technologyDataList.Add(new TechnologyData { technologyId = generation });
        storage.enemyInfoDataList = new EnemyInfoDataList();
        storage.enemyInfoDataList.AddEnemyInfoData(generation);
        storage.gameProgressRecord = new GameProgressRecord { battleWinCount = generation };
        storage.gameProgressData = new GameProgressData { year = generation };
        storage.mainPlayerData = new MainPlayerData { stability = generation };
        storage.constructionManagerData = new ConstructionManagerData { upGradeEngineValue = generation };
    }

    /// <summary>The generation each loaded record carries, one entry per record that carries one.</summary>
    public static int[] Read(LocalStorage storage) => new[]
    {
        storage.starMapConfig!.galaxyConfigs.Single().galaxyId,
        storage.galaxyExploreDataList.galaxyExploreDataList.Single().galaxyId,
        storage.technologyDataList.technologyDataList.Single().technologyId,
        storage.enemyInfoDataList.enemyInfoDataList.Single().enemyId,
        storage.gameProgressRecord.battleWinCount,
        storage.gameProgressData.year,
        storage.mainPlayerData.stability,
        storage.constructionManagerData.upGradeEngineValue,
    };
}
