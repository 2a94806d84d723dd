/*
 * Writes the account files once through LocalStorage, then times reading them back into the same
 * component. Setup puts twenty entries each into the abilities, the save list and the scripts; the
 * other records are saved as the new component holds them.
 */
using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;

namespace Exodus.Bench.Saves;

/// <summary>The start-up load of the seven account-wide files, with a profile that has seen some play.</summary>
[MemoryDiagnoser]
public class AccountLoadBenchmarks
{
    private HeadlessHost? host;
    private LocalStorage? storage;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        storage = new GameObject("LocalStorage").AddComponent<LocalStorage>();
        storage.basicInformation.energyCoin = 12_345;
        for (int i = 0; i < 20; i++)
        {
            storage.basicInformation.AddAbility(i);
            storage.saveInfoList.saveInfoList.Add(new SaveInfo { saveIndex = i, saveName = $"人类文明，{i * 150}年",
                saveTime = "2026.12.31, 10:00" });
            storage.scriptDataList.AddScriptData(new ScriptData { scriptName = $"剧本{i}", scriptDescription = "一段不太长的描述" });
        }
        // Each record has its own save call, and all seven must run before the timing so that the
        // load reads files written here. A record added to the start-up load needs its save here
        // as well.
        storage.SaveBasicInformation();
        storage.SaveSaveInfoList();
        storage.SaveOwnSimulatedCombatWarShipGroupConfiguration();
        storage.SaveEnemySimulatedCombatWarShipGroupConfiguration();
        storage.SaveAchievementDataList();
        storage.SaveRecordDataList();
        storage.SaveScriptDataList();
    }

    [Benchmark]
    public void LoadNecessaryDataThenInit() => storage!.LoadNecessaryDataThenInit();

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
