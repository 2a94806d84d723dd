/*
 * Holds one achievement row. Init turns the two comma-separated texts into integer lists, and the
 * content checks read those lists, not the texts, so they see no targets until Init has run.
 */
using System.Text.Json.Serialization;

namespace Exodus.Game.Core.Config;

public sealed class AchievementConfig
{
    public string achievementName = "";
    public int achievementId;
    public AchievementType achievementType;
    public string description = "";
    public string targetIds = "";
    [JsonIgnore]
    public List<int> targetIdList = new();
    public string targetDifficultys = "";
    [JsonIgnore]
    public List<int> targetDifficultyList = new();
    public int targetValue;
    public int energyCoin;
    public string imgSrc = "";

    /// <summary>Reads the comma-separated target ids and difficulties.</summary>
    /// <exception cref="FormatException">An entry is not an integer.</exception>
    public void Init()
    {
        // Replaces both lists instead of adding to them, so a second call does not double the ids.
        targetIdList = IdListText.Parse(targetIds, nameof(targetIds));
        targetDifficultyList = IdListText.Parse(targetDifficultys, nameof(targetDifficultys));
    }
}
