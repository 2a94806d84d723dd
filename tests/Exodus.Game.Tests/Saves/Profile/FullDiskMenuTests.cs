using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.NewGame;

namespace Exodus.Game.Tests.Saves.Profile;

/// <summary>The menus' own records written onto a full or read-only disk, over the real game scene: a saved scenario
/// and a simulated fleet. The player gets the failure tip, every file keeps its previous bytes, nothing is thrown into
/// the click, the screen goes on, and the same write succeeds once the disk recovers.</summary>
public sealed class FullDiskMenuTests : IDisposable
{
    private const string Page = "PageCanvas/GamePage/";
    private const string SaveDialog = Page + "BeginingConfigurationPanel/SaveNewScriptDialog/";
    private const int KineticWeapon = 5;
    private const int OtherKineticWeapon = 6;

    private readonly TinyDisk disk = TinyDisk.Mount(kilobytes: 2048);
    private readonly GameSceneWorld world;
    private readonly LogRecorder log = new();

    public FullDiskMenuTests() => world = new GameSceneWorld(dataFolder: disk.Path);

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
        disk.Dispose();
    }

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var record in new[] { "scenario", "fleet" })
        {
            cases.Add(record, TinyDisk.Full);
            cases.Add(record, TinyDisk.ReadOnly);
        }
        return cases;
    }

    private LocalStorage Storage => LocalStorage.instance!;

    private int FailureTips() => log.entries.Count(e => e.message.StartsWith($"UIManager.ShowUpTip({LocalStorage.SaveFailedTip},"));

    private void Click(string path)
    {
        world.Host.Frame();
        world.Host.Click(path);
    }

    // Goes up to the last touch of the write; gives that touch, and the write once the disk has recovered.
    private (Action write, Action writeAgain) Prepare(string record)
    {
        if (record == "fleet")
        {
            var panel = world.page.simulatedCombatPanel!;
            panel.RenderSimulatedCombatPanel(true);
            world.Host.RunFrames(2);
            // The page being edited is written on the way to the other page.
            return (() =>
            {
                panel.OnClickBasicWeaponSelectItem(KineticWeapon);
                panel.OnClickEnemyShipBtn();
            }, () =>
            {
                panel.OnClickOwnShipBtn();
                panel.OnClickBasicWeaponSelectItem(OtherKineticWeapon);
                panel.OnClickEnemyShipBtn();
            });
        }
        world.game.EnterGameStage(GameStage.beginingConfiguration);
        Click(Page + "StageBar/NextStageBtn");
        Click(SaveDialog + "AskDialog/Buttons/SaveBtn");
        var dialog = world.page.beginingConfigurationPanel!.GetComponent<BeginingConfigurationPanel>()!.saveNewScriptDialog!;
        dialog.nameInputField!.text = "远航";
        Click(SaveDialog + "InputNameDialog/Dialog/Buttons/ConfirmBtn");
        dialog.descriptionInputField!.text = "稀疏的星系";
        // The scenario stays held after the refused write; the next write of the list takes it to disk.
        return (() => Click(SaveDialog + "InputDescriptionDialog/Dialog/Buttons/ConfirmBtn"), () => Storage.TrySave(Storage.SaveScriptDataList));
    }

    // What the disk holds of the record, read back as the next start would.
    private bool HeldOnDisk(string record)
    {
        if (record == "fleet")
        {
            Storage.LoadOwnSimulatedCombatWarShipGroupConfiguration();
            return Storage.ownSimulatedCombatWarShipGroupConfiguration.basicWeaponComponentId == OtherKineticWeapon;
        }
        Storage.LoadScriptDataList();
        return Storage.scriptDataList.GetScriptData("远航") != null;
    }

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void AWriteOntoAFailedDiskIsToldKeepsThePreviousFilesAndSucceedsOnceTheDiskRecovers(string record, string fault)
    {
        var (write, writeAgain) = Prepare(record);
        var before = disk.Files();
        disk.Break(fault);

        write();
        world.Host.RunFrames(10);

        Assert.Equal(1, FailureTips());
        Assert.Empty(log.Messages(LogType.Exception));
        Assert.Equal(before, disk.Files());
        Assert.NotEqual(GameStage.beginingConfiguration, world.game.currentGameStage);
        disk.Mend(fault);
        writeAgain();
        Assert.True(HeldOnDisk(record));
    }
}
