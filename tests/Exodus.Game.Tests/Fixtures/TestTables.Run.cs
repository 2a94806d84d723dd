/*
 * Collects rows for five tables in memory and turns them into JSON text under the loader's table
 * paths. The Add methods only append and return the same object, so calls can be chained. Nothing
 * is serialized or checked until Texts calls AddRunTableTexts, which both Load and WriteTo go
 * through, so a bad row shows up only when the tables are loaded.
 */
using System.Text.Json;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>Rows of the technology, enemy, event and achievement tables for runs through the stage machine, research,
/// events and encounters.</summary>
public sealed partial class TestTables
{
    private readonly List<object> technologies = new();
    private readonly List<object> enemies = new();
    private readonly List<object> achievements = new();
    private readonly List<EventConfig> moveEvents = new();
    private readonly List<EventConfig> settleDownEvents = new();
    /// <summary>
    /// System.Text.Json skips public fields by default, so the event rows, which are written
    /// straight from EventConfig objects, need this option to keep their field values.
    /// </summary>
    private static readonly JsonSerializerOptions recordFields = new() { IncludeFields = true };

    /// <summary>
    /// A repeated id is not replaced: both rows stay, and WithInfluences then throws because it
    /// expects a single match. Each condition name becomes "that value &gt; 0", and each influence
    /// gets the direction "+".
    /// </summary>
    public TestTables AddTechnology(int id, int need, TechnologyType type = TechnologyType.basic, int[]? preIds = null,
        int? coverId = null, string[]? conditions = null, (string key, float value)[]? influences = null)
    {
        // The row is a dictionary rather than an anonymous object because WithInfluences casts it
        // back and overwrites its influences. Prerequisite ids are joined into one text, so 1 and
        // 2 give "1,2" and none gives an empty text.
        technologies.Add(new Dictionary<string, object?>
        {
            ["technologyName"] = "科技" + id,
            ["technologyId"] = id,
            ["technologyType"] = (int)type,
            ["technologyDescription"] = "",
            ["technologyIntroduction"] = "",
            ["technologyEffect"] = "",
            ["technologyRemarks"] = "",
            ["needTechnologyValue"] = need,
            ["technologyUnlockConditions"] = (conditions ?? Array.Empty<string>())
                .Select(c => new { conditionType = c, conditionDirection = ">", conditionValue = 0 }).ToList(),
            ["preTechnologyIds"] = string.Join(",", preIds ?? Array.Empty<int>()),
            ["coverTechnologyId"] = coverId,
            ["technologyInfluences"] = (influences ?? Array.Empty<(string key, float value)>())
                .Select(i => new { influenceType = i.key, influenceDirection = "+", influenceValue = i.value }).ToList(),
            ["posX"] = 0f,
            ["posY"] = 0f,
        });
        return this;
    }

    /// <summary>
    /// The enemy is never special, never settles down and has no ship configurations; only its id,
    /// level and malice vary.
    /// </summary>
    public TestTables AddEnemy(int id, int level = 1, int maliciousLevel = 0)
    {
        enemies.Add(new
        {
            enemyName = "文明" + id, enemyId = id, headPortraitSrc = "", isSpecialEnemy = false, crivializationDesc = "",
            biologicalFormDesc = "", isDoSettleDown = false, maliciousLevel, crivializationLevel = level, engine = 0,
            warShipConfigs = Array.Empty<object>(),
        });
        return this;
    }

    /// <summary>An event row of the travel table, or of the settled table, written out field by field.</summary>
    public TestTables AddEvent(EventConfig row, bool isSettled = false)
    {
        (isSettled ? settleDownEvents : moveEvents).Add(row);
        return this;
    }

    /// <summary>
    /// Target ids are joined with commas, as in "4,5", and the target value is fixed at 1.
    /// </summary>
    public TestTables AddAchievement(int id, AchievementType type, params int[] targetIds)
    {
        achievements.Add(new
        {
            achievementName = "成就" + id, achievementId = id, achievementType = (int)type, description = "",
            targetIds = string.Join(",", targetIds), targetDifficultys = "", targetValue = 1, energyCoin = 0, imgSrc = "",
        });
        return this;
    }

    /// <summary>
    /// A table without rows is still written, as "[]", because an empty list serializes to that.
    /// </summary>
    partial void AddRunTableTexts(Dictionary<string, string> texts)
    {
        texts[DataConfigLoader.TechnologyTable] = JsonSerializer.Serialize(technologies);
        texts[DataConfigLoader.EnemyTable] = JsonSerializer.Serialize(enemies);
        texts[DataConfigLoader.AchievementTable] = JsonSerializer.Serialize(achievements);
        texts[DataConfigLoader.MoveEventTable] = JsonSerializer.Serialize(moveEvents, recordFields);
        texts[DataConfigLoader.SettleDownEventTable] = JsonSerializer.Serialize(settleDownEvents, recordFields);
    }
}
