/*
 * Drives the settings and save-slot dialogs by clicking through the real scene of a settled run,
 * then checks the widgets, the stored saves and the recorded log. Helpers open the settings from
 * the header and go on to the cover or load mode of the save dialog. Tips and confirm dialogs are
 * recognised by their log messages. Several tests change the game stage or the files on disk
 * between two clicks, because the dialogs must check again at the moment they act.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.Tests.UI.Game.Settled;
using Exodus.Game.UI.Menus.Settings;

namespace Exodus.Game.Tests.UI.Menus.Settings;

/// <summary>The settings and save-slot dialogs over a settled run (a saveable stage) in the real game scene.</summary>
public sealed class SettingDialogTests : IDisposable
{
    /// <summary>
    /// Fields are initialised in the order they are written, so the run exists before the recorder
    /// starts and before the constructor reaches for TechnologyManager.
    /// </summary>
    private readonly SettledRun run = new();
    private readonly LogRecorder log = new();

    /// <summary>
    /// With the technology in place the cover button opens the slots directly; without it a video
    /// comes first, which one test below switches back on.
    /// </summary>
    public SettingDialogTests() => TechnologyManager.instance!.isCanSaveProgress = true;

    /// <summary>
    /// Releases in reverse order of creation, the recorder before the run it listens to.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        run.Dispose();
    }

    private SettingDialog Settings => run.page.settingDialog!;

    private SaveDialog Saves => Settings.saveDialog!;

    private static LocalStorage Storage => LocalStorage.instance!;

    /// <summary>
    /// The comma after the tip makes the match exact, so a longer tip with the same beginning does
    /// not count. The log grows through the whole test, so this tells whether the tip was shown at
    /// any time so far.
    /// </summary>
    private bool TipShown(string tip) => log.entries.Any(e => e.message.StartsWith($"UIManager.ShowUpTip({tip},"));

    private GameObject Row(int slot) => Saves.saveOptionUIList[slot];

    private static bool Shows(GameObject row, string child) => row.transform.Find(child)!.gameObject.activeSelf;

    private static string Label(GameObject row) => row.transform.Find("Description")!.gameObject.GetComponent<Text>()!.displayedText;

    private void OpenSettings()
    {
        run.world.Host.Click("PageCanvas/GamePage/Header/SettingBtn");
        run.world.Host.Frame();
    }

    /// <summary>
    /// Does not promise an open save dialog: in a stage that cannot save, the click only shows a
    /// tip.
    /// </summary>
    private void OpenCover()
    {
        OpenSettings();
        run.world.Host.Click(Settings.coverSaveButton!.gameObject);
    }

    private void CoverInto(int slot, string name)
    {
        run.world.Host.Click(Row(slot));
        Saves.saveNameInput!.text = name;
        run.world.Host.Click(Saves.coverBtn!.gameObject);
    }

    /// <summary>
    /// Selects the row but does not load it; the test clicks the load button itself.
    /// </summary>
    private void OpenLoad(int slot)
    {
        OpenSettings();
        run.world.Host.Click("PageCanvas/GamePage/SettingDialog/Dialog/SaveButtons/LoadSaveBtn");
        run.world.Host.Click(Row(slot));
    }

    [Fact]
    public void TheHeaderButtonOpensTheSettingsWithTheSaveLockOfTheStage()
    {
        OpenSettings();
        Assert.True(Settings.gameObject.activeInHierarchy);
        Assert.False(Shows(Settings.coverSaveButton!.gameObject, "LockImage"));
        Assert.Equal(SettingDialog.CanSaveText, Settings.saveText!.text);

        // The dialog is closed and opened again so that the lock and the text are set for the new
        // stage. The locked button still takes the click and answers with the reason.
        Settings.gameObject.SetActive(false);
        run.game.currentGameStage = GameStage.battle;
        OpenCover();

        Assert.True(Shows(Settings.coverSaveButton!.gameObject, "LockImage"));
        Assert.Equal(SettingDialog.CannotSaveText, Settings.saveText!.text);
        Assert.True(TipShown(SettingDialog.CannotSaveText));
        Assert.False(Saves.gameObject.activeSelf);
    }

    [Fact]
    public void TheCoverModeLocksTheAutosaveSlotAndNeverSelectsIt()
    {
        OpenCover();

        Assert.True(Saves.gameObject.activeInHierarchy);
        Assert.Equal(SaveDialogType.cover, Saves.saveDialogType);
        Assert.Equal(new[] { true, false, false, false, false }, Saves.saveOptionUIList.Select(r => Shows(r, "LockImage")));
        Assert.Equal(new[] { false, true, false, false, false }, Saves.saveOptionUIList.Select(r => Shows(r, "Selected")));
        Assert.All(Saves.saveOptionUIList, r => Assert.Equal(SaveSlotTexts.EmptySlot, Label(r)));
        Assert.True(Saves.coverBtn!.gameObject.activeSelf);
        Assert.False(Saves.loadBtn!.gameObject.activeSelf);
        Assert.Equal(LocalStorage.DefaultSaveName(), Saves.saveNameInput!.text);

        // The click on the autosave row leaves slot 1 selected. Forcing the index to 0 then gets
        // past the row's lock and shows that the cover button has its own check, which writes
        // nothing.
        run.world.Host.Click(Row(0));
        Assert.Equal(1, Saves.currentSelectedSaveIndex);
        Saves.currentSelectedSaveIndex = 0;
        Saves.OnClickCoverBtn();
        Assert.True(TipShown(SaveDialog.AutoSaveSlotTip));
        Assert.Null(Storage.saveInfoList.GetSaveInfo(0));
    }

    [Fact]
    public void ACoverSaveKeepsTheTypedNameWhichNeverReadsAsMarkup()
    {
        OpenCover();

        // The blanks around the name are trimmed but the tags are kept as plain characters, so the
        // label shows them literally.
        CoverInto(2, "  <b>新家</b>  ");

        var entry = Storage.saveInfoList.GetSaveInfo(2)!;
        Assert.Equal("<b>新家</b>", entry.saveName);
        Assert.True(TipShown(SaveDialog.SavedTip));
        Assert.StartsWith("<b>新家</b>\n(", Label(Row(2)));
        // After the save the selection is back on slot 1, although slot 2 was written.
        Assert.Equal(1, Saves.currentSelectedSaveIndex);
        // Reads the list from disk again, which proves that the name was stored and not just held
        // in memory.
        Storage.LoadSaveInfoList();
        Assert.Equal("<b>新家</b>", Storage.saveInfoList.GetSaveInfo(2)!.saveName);
    }

    /// <summary>
    /// A name of blanks cleans to null, so nothing is written to the slot.
    /// </summary>
    [Fact]
    public void AnEmptyNameIsRefusedWithATip()
    {
        OpenCover();

        CoverInto(2, "   ");

        Assert.True(TipShown(SaveSlotTexts.EmptyNameTip));
        Assert.Null(Storage.saveInfoList.GetSaveInfo(2));
    }

    [Fact]
    public void ASaveOfferedInASaveableStageIsRefusedOnceTheStageMovedOn()
    {
        OpenCover();
        // The dialog was opened while saving was allowed, so only a second check at the cover
        // click can refuse this. The missing slot folder shows that it comes before any file is
        // written.
        run.game.currentGameStage = GameStage.encounter;

        CoverInto(2, "存档");

        Assert.True(TipShown(SettingDialog.CannotSaveText));
        Assert.Null(Storage.saveInfoList.GetSaveInfo(2));
        Assert.False(Directory.Exists(Path.Combine(Application.persistentDataPath, "2")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTheSaveTechnologyTheSlotsOpenAfterTheVideoOnlyIfTheStageStillSaves(bool stageMovedOn)
    {
        TechnologyManager.instance!.isCanSaveProgress = false;
        // The scene's ad manager must go first so that the scripted one can take its place. It
        // holds each request in pending until Grant, which gives the test time to change the stage
        // in between.
        EngineObject.DestroyImmediate(AdManager.instance!.gameObject);
        var ads = new GameObject("ScriptedAdManager").AddComponent<ScriptedAdManager>();
        OpenCover();
        Assert.Single(ads.pending);
        Assert.False(Saves.gameObject.activeSelf);
        if (stageMovedOn)
        {
            run.game.currentGameStage = GameStage.battle;
        }

        ads.Grant();

        // The stage is checked again when the video ends, so a granted reward does not open the
        // slots in a stage that cannot save.
        Assert.Equal(!stageMovedOn, Saves.gameObject.activeSelf);
        Assert.Equal(stageMovedOn, TipShown(SettingDialog.CannotSaveText));
    }

    /// <summary>
    /// Blocks the write with the wrong kind of entry: a file where the slot's folder belongs, or a
    /// folder where the list file belongs. Either must give the failure tip, no success tip and a
    /// dialog that stays open for another try.
    /// </summary>
    [Theory]
    [InlineData("slot")]
    [InlineData("save list")]
    public void ASaveThatCannotBeWrittenIsReported(string blocked)
    {
        OpenCover();
        string path = blocked == "slot"
            ? Path.Combine(Application.persistentDataPath, "2")
            : Application.persistentDataPath + LocalStorage.SaveInfoListFile;
        // The parent folder may not exist yet, and the blocking entry needs it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (blocked == "slot")
        {
            File.WriteAllText(path, "in the way");
        }
        else
        {
            Directory.CreateDirectory(path);
        }

        CoverInto(2, "存档");

        Assert.True(TipShown(LocalStorage.SaveFailedTip));
        Assert.False(TipShown(SaveDialog.SavedTip));
        Assert.True(Saves.gameObject.activeSelf);
    }

    /// <summary>
    /// Opening the slots hides the settings, so the save dialog is the one that remains after the
    /// refusal.
    /// </summary>
    [Fact]
    public void AnEmptySlotIsNotLoadedAndTheDialogStays()
    {
        OpenLoad(3);

        run.world.Host.Click(Saves.loadBtn!.gameObject);

        Assert.True(TipShown(SaveDialog.EmptySlotTip));
        Assert.True(Saves.gameObject.activeSelf);
        Assert.False(Settings.gameObject.activeSelf);
    }

    [Fact]
    public void TheLoadModeListsEverySlotAndSelectsTheAutosave()
    {
        // Only slots 0 and 1 are filled, yet no row is locked: the autosave can be loaded although
        // it cannot be covered.
        Assert.True(Storage.SaveAllData(0));
        Assert.True(Storage.SaveAllData(1, "第二个"));

        OpenLoad(0);

        Assert.Equal(SaveDialogType.load, Saves.saveDialogType);
        Assert.All(Saves.saveOptionUIList, r => Assert.False(Shows(r, "LockImage")));
        Assert.Equal(0, Saves.currentSelectedSaveIndex);
        Assert.EndsWith("自动保存)", Label(Row(0)));
        Assert.StartsWith("第二个\n(", Label(Row(1)));
        Assert.EndsWith("保存)", Label(Row(1)));
        Assert.False(Saves.saveNameInput!.gameObject.activeSelf);
    }

    [Fact]
    public void ARefusedRestoreSaysNoSuccessAndKeepsTheDialog()
    {
        Assert.True(Storage.SaveAllData(2));
        // The file is damaged after a good save, so the slot is still listed and the failure
        // appears only during the restore.
        File.WriteAllText(Storage.GetSaveFilePath(2, SaveSlotFiles.GameProgressData), "damaged");

        OpenLoad(2);
        run.world.Host.Click(Saves.loadBtn!.gameObject);

        Assert.False(TipShown(SaveDialog.LoadedTip));
        Assert.True(TipShown(LocalStorage.CorruptTip));
        Assert.True(Saves.gameObject.activeSelf);
    }

    [Fact]
    public void LoadingDuringAJourneyStopsItAndRestoresTheSavedStay()
    {
        var home = run.controller.position;
        // The save is made before the journey starts, so it holds the stay at home that the load
        // must bring back.
        Assert.True(Storage.SaveAllData(2));
        run.controller.nextGalaxyConfig = run.controller.canMoveToGalaxyConfigs.First();
        run.game.currentGameStage = GameStage.move;
        run.game.StartPlayerMoveCoroutine();
        Assert.True(run.game.IsPlayerMoveCoroutineRunning);

        OpenLoad(2);
        run.world.Host.Click(Saves.loadBtn!.gameObject);
        // Gives a journey that was not stopped enough frames to move the player or change the
        // stage before the checks below.
        run.world.Host.RunFrames(120);

        Assert.True(TipShown(SaveDialog.LoadedTip));
        Assert.False(Saves.gameObject.activeSelf);
        Assert.False(run.game.IsPlayerMoveCoroutineRunning);
        Assert.Equal(GameStage.settleDown, run.game.currentGameStage);
        // The controller is looked up again through GameManager, so the check follows the player
        // in use after the load.
        Assert.Equal(home, GameManager.MainPlayerController!.position);
    }

    [Fact]
    public void TheMainMenusLoadEntryRestoresASavedRun()
    {
        Assert.True(Storage.SaveAllData(2, "存档"));
        run.game.EnterGameStage(GameStage.mainmenu);
        Assert.Equal(GameStage.mainmenu, run.game.currentGameStage);

        // The main menu reaches the slots without the settings button, and after the load both
        // dialogs must be closed so that the run is free to play.
        Assert.True(run.game.ChooseLoadSave());
        run.world.Host.Frame();
        run.world.Host.Click(Row(2));
        run.world.Host.Click(Saves.loadBtn!.gameObject);

        Assert.True(TipShown(SaveDialog.LoadedTip));
        Assert.Equal(GameStage.settleDown, run.game.currentGameStage);
        Assert.False(Settings.gameObject.activeSelf);
        Assert.False(Saves.gameObject.activeSelf);
    }

    [Fact]
    public void TheSlidersStartAtTheStoredVolumesAndStoreWhatTheyAreMovedTo()
    {
        // Stored before the dialog opens, since the sliders take their values then. The music
        // volume is not set here, so its 0.5 is the value it starts with.
        PlayerPrefs.SetFloat(PrefKeys.effectVolume, 0.2f);
        OpenSettings();
        Assert.Equal((0.5f, 0.2f), (Settings.musicSoundSlider!.value, Settings.effectSoundSlider!.value));

        Settings.musicSoundSlider.value = 0.75f;

        Assert.Equal(0.75f, PlayerPrefs.GetFloat(PrefKeys.musicVolume));
        Assert.Equal(0.75f, Exodus.Game.UI.Kit.AudioManager.instance!.musicSource!.volume);
        // Moving one slider must leave the other volume as it was stored.
        Assert.Equal(0.2f, PlayerPrefs.GetFloat(PrefKeys.effectVolume));
    }

    /// <summary>
    /// The click may only ask: the settings stay open behind the question, which is found in the
    /// log by its title.
    /// </summary>
    [Fact]
    public void TheMainMenuButtonAsksBeforeLeavingTheRun()
    {
        OpenSettings();

        run.world.Host.Click("PageCanvas/GamePage/SettingDialog/Dialog/Buttons/MainMenuBtn");

        Assert.Contains(log.entries, e => e.message.StartsWith("UIManager.ShowConfirmDialog(" + SettingDialog.MainMenuTitle));
        Assert.True(Settings.gameObject.activeSelf);
    }
}
