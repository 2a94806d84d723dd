using Exodus.Engine;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;

namespace Exodus.Game.Tests.Saves;

public sealed class SaveSlotTests : IDisposable
{
    private readonly SaveTestBench bench = new();

    public void Dispose() => bench.Dispose();

    private LocalStorage Storage => bench.Storage;

    [Fact]
    public void ReadingASlotCreatesItsFolderAndAMissingFileKeepsTheRecordInPlace()
    {
        var held = Storage.technologyDataList;
        Storage.LoadTechnologyDataList(4);

        Assert.True(Directory.Exists(Path.Combine(Application.persistentDataPath, "4")));
        Assert.Same(held, Storage.technologyDataList);
    }

    [Fact]
    public void SlotFilesRoundTripAndEachSlotIsItsOwnFolder()
    {
        Storage.SaveGameProgressRecord(0);
        Storage.SaveGameProgressRecord(2);
        var held = Storage.gameProgressRecord;

        Storage.LoadGameProgressRecord(2);

        Assert.NotSame(held, Storage.gameProgressRecord);
        Assert.True(File.Exists(Storage.GetSaveFilePath(0, "gameProgressRecord.json")));
        Assert.Equal(Path.Combine(Application.persistentDataPath, "2", "gameProgressRecord.json"), Storage.GetSaveFilePath(2, "gameProgressRecord.json"));
    }

    [Fact]
    public void ADamagedSlotFileIsSetAsideAndGivesADefaultRecord()
    {
        var path = Storage.GetSaveFilePath(1, "enemyInfoDataList.json");
        File.WriteAllText(path, "garbage");
        var held = Storage.enemyInfoDataList;

        Storage.LoadEnemyInfoDataList(1);

        Assert.NotSame(held, Storage.enemyInfoDataList);
        Assert.IsType<EnemyInfoDataList>(Storage.enemyInfoDataList);
        Assert.True(File.Exists(path + ".corrupt"));
        Assert.Equal(new[] { "enemyInfoDataList.json" }, Storage.CorruptFiles);
    }
}
