using System.Text.Json.Serialization;

namespace Exodus.Game.Core.Config;

/// <summary>A scenario.</summary>
public sealed class ScriptConfig
{
    public string scriptName = "";
    public int scriptId;
    public string description = "";
    public int bioTypeId;
    public int achivementId;
    public string abilityIds = "";
    [JsonIgnore]
    public List<int> abilityIdList = new();

    /// <summary>Reads the comma-separated ability ids.</summary>
    /// <exception cref="FormatException">An entry is not an integer.</exception>
    public void Init() => abilityIdList = IdListText.Parse(abilityIds, nameof(abilityIds));
}
