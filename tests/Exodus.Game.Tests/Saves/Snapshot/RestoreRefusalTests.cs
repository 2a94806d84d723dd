/*
 * Checks that LoadAllDataThenDoInit refuses a slot it cannot restore and changes nothing in the
 * run being played. Each case saves a RunScene to slot 3, spoils one thing the restore needs, then
 * moves the live run on with PlayOnElsewhere so that saved and live state clearly differ. The
 * records taken before the attempt must equal those after it.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Saves.Snapshot;

/// <summary>A slot that cannot be restored is refused with the damaged-save tip and the live run goes on untouched.</summary>
public sealed class RestoreRefusalTests : IDisposable
{
    private const int Slot = 3;
    private readonly RunScene scene = new();

    public void Dispose() => scene.Dispose();

    private LocalStorage Storage => scene.Storage;

    private string SlotFile(string name) => Path.Combine(Application.persistentDataPath, "3", name);

    public static TheoryData<string> Faults => new() { "missing universe", "damaged player", "unsaveable stage", "no save-list entry" };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ARefusedSlotLeavesTheLiveRunAsItWas(string fault)
    {
        // This fault lies in the saved data, so the stage has to be set before the save; the other
        // faults are applied to a finished one.
        if (fault == "unsaveable stage")
        {
            scene.world.game.currentGameStage = GameStage.encounter;
        }
        Storage.SaveAllData(Slot);
        switch (fault)
        {
            case "missing universe":
                File.Delete(SlotFile(SaveSlotFiles.StarMapConfig));
                break;
            case "damaged player":
                File.WriteAllText(SlotFile(SaveSlotFiles.MainPlayerData), TestWorld.Damaged("truncated"));
                break;
            case "no save-list entry":
                // The slot's files stay intact here; only the entry in memory is removed.
                Storage.saveInfoList.saveInfoList.Clear();
                break;
        }
        scene.PlayOnElsewhere();
        string[] live = scene.RecordsOfLiveRun();
        using var log = new LogRecorder();

        Assert.False(Storage.LoadAllDataThenDoInit(Slot));

        Assert.Equal(live, scene.RecordsOfLiveRun());
        // These three values were set by PlayOnElsewhere, so a restore that got partway before
        // refusing would show in them.
        Assert.Equal(GameStage.settleDownNothing, scene.world.game.currentGameStage);
        Assert.Equal(140, scene.world.game.autoSaveLaterYear);
        Assert.False(scene.world.game.isCanChangeGameStage);
        Assert.Single(log.Messages(LogType.Log), m => m.Contains(LocalStorage.CorruptTip));
    }
}
