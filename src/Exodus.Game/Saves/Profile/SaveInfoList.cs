using Exodus.Game.Core.Simulation;

namespace Exodus.Game.Saves.Profile;

/// <summary>What the save dialog shows of one used slot.</summary>
public sealed class SaveInfo
{
    public int saveIndex;
    public string saveName = string.Empty;
    public string saveTime = string.Empty;
    public long startGameTime;
    public List<EndingType> achievedEndings = new();
}

/// <summary>One entry per slot ever saved, in order of the slot's first save.</summary>
public sealed class SaveInfoList
{
    public List<SaveInfo> saveInfoList = new();

    public SaveInfo? GetSaveInfo(int saveIndex) => saveInfoList.FirstOrDefault(s => s.saveIndex == saveIndex);
}
