using System.Globalization;
using System.Text.Json;
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Saves.Snapshot;
using Exodus.Game.Services;

namespace Exodus.Game.Saves;

/// <summary>The owner of every file-backed record: the account-wide records for the whole time the game runs,
/// and the records of a run while a save slot is written or read.</summary>
public sealed partial class LocalStorage : Singleton<LocalStorage>
{
    public const string CorruptTip = "存档似乎已损坏";
    public const string BasicInformationFile = "/basicInformation.json";
    public const string SaveInfoListFile = "/saveInfoList.json";
    public const string OwnSimulatedCombatFile = "/ownSimulatedCombatWarShipGroupConfiguration.json";
    public const string EnemySimulatedCombatFile = "/enemySimulatedCombatWarShipGroupConfiguration.json";
    public const string AchievementDataListFile = "/achievementDataList.json";
    public const string RecordDataListFile = "/recordDataList.json";
    public const string ScriptDataListFile = "/scriptDataList.json";
    public const string CloudArchiveDataFile = "/cloudArchiveData.json";

    private static readonly string[] AccountFiles =
    {
        BasicInformationFile, SaveInfoListFile, OwnSimulatedCombatFile, EnemySimulatedCombatFile, AchievementDataListFile,
        RecordDataListFile, ScriptDataListFile, CloudArchiveDataFile,
    };

    public BasicInformation basicInformation = new();
    public SaveInfoList saveInfoList = new();
    public SimulatedCombatWarShipGroupConfiguration ownSimulatedCombatWarShipGroupConfiguration = new();
    public SimulatedCombatWarShipGroupConfiguration enemySimulatedCombatWarShipGroupConfiguration = new();
    public AchievementDataList achievementDataList = new();
    public RecordDataList recordDataList = new();
    public ScriptDataList scriptDataList = new();
    public StarMapConfig? starMapConfig;
    public GalaxyExploreDataList galaxyExploreDataList = new();
    public TechnologyDataList technologyDataList = new();
    public EnemyInfoDataList enemyInfoDataList = new();
    public GameProgressRecord gameProgressRecord = new();
    public GameProgressData gameProgressData = new();
    public MainPlayerData mainPlayerData = new();
    public ConstructionManagerData constructionManagerData = new();
    private DateTime lastLoginDate;
    public bool isFreeAd;
    public CloudArchiveData cloudArchiveData = new();

    private readonly List<string> corruptFiles = new();
    private readonly DamagedSaveTip damagedSaveTip = new();
    private readonly SaveFailureTip saveFailureTip = new();

    public LocalStorage()
    {
        autoSaves = new AutoSaveQueue(snapshot => RecordSaveInfo(snapshot.entry), OnAutoSaveFailed);
    }

    /// <summary>The autosaves being written off the main thread.</summary>
    internal AutoSaveQueue autoSaves { get; }

    /// <summary>Files found damaged this session and moved aside (see <see cref="CorruptCopy"/>).</summary>
    public IReadOnlyList<string> CorruptFiles => corruptFiles;

    // The engine's key-value store cannot show a tip; the storage tells the player for it.
    protected override void OnSingletonAwake() => PlayerPrefs.saveFailed += OnStoreSaveFailed;

    // A finished autosave is swapped in on the next frame.
    protected override void Update() => autoSaves.Poll();

    // Leaving the scene or quitting finishes the autosave in flight rather than dropping it.
    protected override void OnDestroy()
    {
        autoSaves.Finish();
        if (instance == this)
        {
            PlayerPrefs.saveFailed -= OnStoreSaveFailed;
        }
        base.OnDestroy();
    }

    private void OnStoreSaveFailed() => saveFailureTip.Show();

    /// <summary>The start-up load: what killed saves left is cleared away, then the seven account-wide files, the
    /// permanent ad-free flag and the daily reset.</summary>
    public void LoadNecessaryDataThenInit()
    {
        RemoveLeftoversOfInterruptedSaves();
        // Compiled while the game loads, so the frame of the first autosave only copies.
        foreach (var file in SaveSlotFiles.All)
        {
            RecordCopy.Prepare(file.Type);
        }
        damagedSaveTip.During(LoadAccountRecords);
        isFreeAd = PlayerPrefs.GetInt(PrefKeys.isFreeAd, 0) == 1;
        lastLoginDate = PlayerPrefs.HasKey(PrefKeys.lastLoginDate)
            && StoredDate.TryParse(PlayerPrefs.GetString(PrefKeys.lastLoginDate), out var stored)
            ? stored
            : DateTime.MinValue;
        var now = GameClock.Now.LocalDateTime;
        // Any other calendar day refills the counters, also one before the stored day: a clock once set ahead
        // must not freeze them until that day comes round.
        if (now.Date != lastLoginDate.Date)
        {
            PlayerPrefs.SetInt(PrefKeys.playSimulatedBattleCount, 0);
            PlayerPrefs.SetInt(PrefKeys.freeSimulatedBattleCount, 5);
            PlayerPrefs.SetInt(PrefKeys.isWatchMacket, 0);
            PlayerPrefs.SetInt(PrefKeys.boughtDailyGiftBag, 0);
        }
        lastLoginDate = now;
        PlayerPrefs.SetString(PrefKeys.lastLoginDate, StoredDate.Format(lastLoginDate));
    }

    private void RemoveLeftoversOfInterruptedSaves()
    {
        // An autosave in flight is not a leftover: its fresh folder must not be swept away under the worker.
        autoSaves.Finish();
        var dataFolder = Application.persistentDataPath;
        SaveSlotFolder.RecoverAll(dataFolder);
        StaleTemporaryFiles.Remove(dataFolder, name => AccountFiles.Contains("/" + name));
    }

    private void LoadAccountRecords()
    {
        LoadBasicInformation();
        LoadSaveInfoList();
        LoadOwnSimulatedCombatWarShipGroupConfiguration();
        LoadEnemySimulatedCombatWarShipGroupConfiguration();
        LoadAchievementDataList();
        LoadRecordDataList();
        LoadScriptDataList();
    }

    public void LoadBasicInformation() => basicInformation = LoadAccountRecord(BasicInformationFile, basicInformation);

    public void LoadSaveInfoList() => saveInfoList = LoadAccountRecord(SaveInfoListFile, saveInfoList);

    public void LoadOwnSimulatedCombatWarShipGroupConfiguration() =>
        ownSimulatedCombatWarShipGroupConfiguration = LoadAccountRecord(OwnSimulatedCombatFile, ownSimulatedCombatWarShipGroupConfiguration);

    public void LoadEnemySimulatedCombatWarShipGroupConfiguration() =>
        enemySimulatedCombatWarShipGroupConfiguration = LoadAccountRecord(EnemySimulatedCombatFile, enemySimulatedCombatWarShipGroupConfiguration);

    public void LoadAchievementDataList() => achievementDataList = LoadAccountRecord(AchievementDataListFile, achievementDataList);

    public void LoadRecordDataList() => recordDataList = LoadAccountRecord(RecordDataListFile, new RecordDataList());

    public void LoadScriptDataList() => scriptDataList = LoadAccountRecord(ScriptDataListFile, new ScriptDataList());

    public void SaveBasicInformation() => Write(BasicInformationFile, basicInformation);

    public void SaveSaveInfoList() => Write(SaveInfoListFile, saveInfoList);

    public void SaveOwnSimulatedCombatWarShipGroupConfiguration() => Write(OwnSimulatedCombatFile, ownSimulatedCombatWarShipGroupConfiguration);

    public void SaveEnemySimulatedCombatWarShipGroupConfiguration() => Write(EnemySimulatedCombatFile, enemySimulatedCombatWarShipGroupConfiguration);

    public void SaveAchievementDataList() => Write(AchievementDataListFile, achievementDataList);

    public void SaveRecordDataList() => Write(RecordDataListFile, recordDataList);

    public void SaveScriptDataList() => Write(ScriptDataListFile, scriptDataList);

    /// <summary>Runs the write of an account record the game goes on without when the disk refuses it (an ending's
    /// records, achievement progress, saved scenarios, simulated fleets, an adopted cloud bundle): the previous file
    /// stays, the record stays held for its next write, and the player is told.</summary>
    public void TrySave(Action save)
    {
        try
        {
            save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"An account record was not written and waits for its next save: {exception.Message}");
            saveFailureTip.Show();
        }
    }

    public void LoadStarMapConfig(int saveIndex) => starMapConfig = LoadSlotRecord(saveIndex, SaveSlotFiles.StarMapConfig, starMapConfig);

    public void LoadGalaxyExploreDataList(int saveIndex) =>
        galaxyExploreDataList = LoadSlotRecord(saveIndex, SaveSlotFiles.GalaxyExploreDataList, galaxyExploreDataList);

    public void LoadTechnologyDataList(int saveIndex) =>
        technologyDataList = LoadSlotRecord(saveIndex, SaveSlotFiles.TechnologyDataList, technologyDataList);

    public void LoadEnemyInfoDataList(int saveIndex) =>
        enemyInfoDataList = LoadSlotRecord(saveIndex, SaveSlotFiles.EnemyInfoDataList, enemyInfoDataList);

    public void LoadGameProgressRecord(int saveIndex) =>
        gameProgressRecord = LoadSlotRecord(saveIndex, SaveSlotFiles.GameProgressRecord, gameProgressRecord);

    public void LoadGameProgressData(int saveIndex) => gameProgressData = LoadSlotRecord(saveIndex, SaveSlotFiles.GameProgressData, gameProgressData);

    public void LoadMainPlayerData(int saveIndex) => mainPlayerData = LoadSlotRecord(saveIndex, SaveSlotFiles.MainPlayerData, mainPlayerData);

    public void LoadConstructionManagerData(int saveIndex) =>
        constructionManagerData = LoadSlotRecord(saveIndex, SaveSlotFiles.ConstructionManagerData, constructionManagerData);

    public void SaveStarMapConfig(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.StarMapConfig, starMapConfig);

    public void SaveGalaxyExploreDataList(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.GalaxyExploreDataList, galaxyExploreDataList);

    public void SaveTechnologyDataList(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.TechnologyDataList, technologyDataList);

    public void SaveEnemyInfoDataList(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.EnemyInfoDataList, enemyInfoDataList);

    public void SaveGameProgressRecord(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.GameProgressRecord, gameProgressRecord);

    public void SaveGameProgressData(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.GameProgressData, gameProgressData);

    public void SaveMainPlayerData(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.MainPlayerData, mainPlayerData);

    public void SaveConstructionManagerData(int saveIndex) => WriteSlot(saveIndex, SaveSlotFiles.ConstructionManagerData, constructionManagerData);

    /// <summary>Writes the eight run records into the slot as one save: a kill at any moment leaves the slot holding
    /// either its previous save or this one.</summary>
    public void SaveAllSlotData(int saveIndex)
    {
        autoSaves.Finish();
        var slot = new SaveSlotFolder(Application.persistentDataPath, saveIndex);
        var fresh = slot.BeginWrite();
        foreach (var file in SaveSlotFiles.All)
        {
            EncryptedSaveText.Write(Path.Combine(fresh, file.Name), file.Get(this) ?? Activator.CreateInstance(file.Type)!);
        }
        slot.Commit(fresh);
    }

    /// <summary>Reads the slot's eight files and adopts them only when all are there and sound; otherwise the
    /// player is told, the damaged ones are set aside and every run record stays as it was.</summary>
    public bool LoadAllData(int saveIndex) => damagedSaveTip.During(() => TryLoadAllData(saveIndex));

    private bool TryLoadAllData(int saveIndex)
    {
        autoSaves.Finish();
        new SaveSlotFolder(Application.persistentDataPath, saveIndex).Recover();
        var records = new object?[SaveSlotFiles.All.Count];
        var faults = new List<string>();
        for (int i = 0; i < records.Length; i++)
        {
            var file = SaveSlotFiles.All[i];
            var path = GetSaveFilePath(saveIndex, file.Name);
            records[i] = EncryptedSaveText.IsPresent(path) ? TryReadOrSetAside(path, file.Type) : null;
            if (records[i] == null)
            {
                faults.Add(file.Name);
            }
        }
        if (faults.Count > 0)
        {
            Debug.LogWarning($"Save slot {saveIndex} was not loaded: {string.Join(", ", faults)} missing or damaged.");
            damagedSaveTip.Show();
            return false;
        }
        for (int i = 0; i < records.Length; i++)
        {
            SaveSlotFiles.All[i].Set(this, records[i]!);
        }
        return true;
    }

    /// <summary>The stages a run may be saved in.</summary>
    public static bool IsGameStageCanSave(GameStage gameStage) => gameStage is GameStage.choosePoint or GameStage.move
        or GameStage.moveEvent or GameStage.settleDown or GameStage.settleDownEvent or GameStage.choice;

    /// <summary>The path of a file in a save slot's folder, creating the folder (also when the slot is only read).</summary>
    public string GetSaveFilePath(int saveIndex, string fileName)
    {
        var folder = Path.Combine(Application.persistentDataPath, saveIndex.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, fileName);
    }

    /// <summary>Writes the cloud bundle from the live profile and achievements.</summary>
    public void PackCloudArchiveData()
    {
        cloudArchiveData = new CloudArchiveData { basicInformation = basicInformation, achievementDataList = achievementDataList };
        Write(CloudArchiveDataFile, cloudArchiveData);
    }

    /// <summary>Adopts a downloaded bundle. Nothing is replaced unless the bundle decodes and holds both records.</summary>
    public bool UnPackCloudArchiveData() => UnPackCloudArchiveData(AccountPath(CloudArchiveDataFile));

    /// <summary>Adopts the bundle at the path, so a download can be checked before it takes the bundle's place.</summary>
    public bool UnPackCloudArchiveData(string path)
    {
        if (!File.Exists(path))
        {
            return false;
        }
        if (!EncryptedSaveText.TryReadJson(path, out var json, out var failure) || !TryReadBundle(json, out var bundle, out failure))
        {
            Debug.LogWarning($"The downloaded archive was not adopted: {failure}");
            return false;
        }
        cloudArchiveData = bundle;
        basicInformation = bundle.basicInformation;
        achievementDataList = bundle.achievementDataList;
        TrySave(SaveBasicInformation);
        TrySave(SaveAchievementDataList);
        return true;
    }

    private static bool TryReadBundle(string json, out CloudArchiveData bundle, out string failure)
    {
        bundle = null!;
        failure = string.Empty;
        try
        {
            using (var document = JsonDocument.Parse(json))
            {
                var root = document.RootElement;
                if (root.ValueKind != JsonValueKind.Object || !HoldsObject(root, "basicInformation") || !HoldsObject(root, "achievementDataList"))
                {
                    failure = "the profile or the achievements are missing";
                    return false;
                }
            }
            bundle = JsonUtility.FromJson<CloudArchiveData>(json);
            return true;
        }
        catch (JsonException ex)
        {
            failure = ex.Message;
            return false;
        }
    }

    private static bool HoldsObject(JsonElement root, string member) =>
        root.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.Object;

    private static string AccountPath(string fileName) => Application.persistentDataPath + fileName;

    private void Write(string fileName, object record) => EncryptedSaveText.Write(AccountPath(fileName), record);

    // A record not yet made is written as its defaults, so no file of an older run survives in the slot.
    private void WriteSlot<T>(int saveIndex, string fileName, T? record) where T : class, new() =>
        EncryptedSaveText.Write(GetSaveFilePath(saveIndex, fileName), record ?? new T());

    /// <summary>A missing slot file leaves the record in place; a damaged one is set aside and gives defaults.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(current))]
    private T? LoadSlotRecord<T>(int saveIndex, string fileName, T? current) where T : class, new()
    {
        var path = GetSaveFilePath(saveIndex, fileName);
        return EncryptedSaveText.IsPresent(path) ? (T?)TryReadOrSetAside(path, typeof(T)) ?? new T() : current;
    }

    private T LoadAccountRecord<T>(string fileName, T? whenMissing) where T : class, new()
    {
        var path = AccountPath(fileName);
        if (!EncryptedSaveText.IsPresent(path))
        {
            return whenMissing ?? new T();
        }
        return (T?)TryReadOrSetAside(path, typeof(T)) ?? new T();
    }

    /// <summary>Reads a record; a file that cannot be read into one (damaged, too large, a folder, no permission) is
    /// moved aside, the player is told and the caller starts from defaults.</summary>
    private object? TryReadOrSetAside(string path, Type type)
    {
        if (EncryptedSaveText.TryRead(path, type, out var record, out var failure))
        {
            return record;
        }
        var aside = CorruptCopy.SetAside(path);
        Debug.LogWarning($"Save file {Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}: {failure}");
        corruptFiles.Add(Path.GetFileName(path));
        damagedSaveTip.Show();
        return null;
    }
}
