using Exodus.Game.Core.State;

namespace Exodus.Game.Saves.Profile;

/// <summary>A scenario the player saved: a name, a description and the set-up it restores.</summary>
public sealed class ScriptData
{
    public string? scriptName;
    public string? scriptDescription;
    public string civilizationName = "人类文明";
    public int bioTypeId = 1;
    public int warShipImageOptionIndex;
    public BeginingConfiguration? beginingConfiguration;
}

/// <summary>The player's saved scenarios in order of saving; a scenario's virtual id is 10001 + its index.</summary>
public sealed class ScriptDataList
{
    public const int FirstVirtualId = 10001;

    public List<ScriptData> scriptDataList = new();

    public ScriptData? GetScriptData(string scriptName) => scriptDataList.FirstOrDefault(s => s.scriptName == scriptName);

    public ScriptData? GetScriptDataByVirtualId(int virtualId)
    {
        int index = virtualId - FirstVirtualId;
        return index >= 0 && index < scriptDataList.Count ? scriptDataList[index] : null;
    }

    public bool AddScriptData(ScriptData scriptData)
    {
        if (GetScriptData(scriptData.scriptName ?? string.Empty) != null)
        {
            return false;
        }
        scriptDataList.Add(scriptData);
        return true;
    }

    /// <summary>Removes the first scenario of that name; true only when one was removed.</summary>
    public bool DeleteScriptData(string scriptName)
    {
        var found = GetScriptData(scriptName);
        return found != null && scriptDataList.Remove(found);
    }
}
