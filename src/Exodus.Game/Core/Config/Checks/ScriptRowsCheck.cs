/*
 * Checks first that each scenario id the code knows has a row, then that each row has a known id,
 * the achievement computed from that id and, for scenario 1, the fixed name.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The six scenarios are fixed by id (1 is "流浪地球"), each reporting achievement 73 + its id.</summary>
internal sealed class ScriptRowsCheck : IContentCheck
{
    public const string firstScriptName = "流浪地球";

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.scriptConfigs;
        var issues = new RowIssues(L.ScriptTable);
        for (int id = 1; id <= AchievementRowsCheck.scriptCount; id++)
        {
            if (!rows.Exists(r => r.scriptId == id))
            {
                issues.TableError($"缺少 scriptId {id}");
            }
        }
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "scriptId " + row.scriptId;
            if (row.scriptId is < 1 or > AchievementRowsCheck.scriptCount)
            {
                issues.Error(i, key, $"代码只认识 1 到 {AchievementRowsCheck.scriptCount} 号剧本");
                // The achievement is computed from the id, so for an unknown id the comparison
                // below would only add a misleading second error.
                continue;
            }
            // Ids start at 1, hence the - 1: scenario 1 gets the first scenario achievement itself
            // and scenario 3 the one two above it.
            int achievement = AchievementRowsCheck.firstScriptAchievementId - 1 + row.scriptId;
            if (row.achivementId != achievement)
            {
                issues.Error(i, key, $"剧本 {row.scriptId} 的目标达成成就 {achievement}，achivementId 却是 {row.achivementId}");
            }
            // The comparison is exact, so even an added space is reported.
            if (row.scriptId == 1 && row.scriptName != firstScriptName)
            {
                issues.Error(i, key, $"剧本 1 必须叫“{firstScriptName}”，表中是“{row.scriptName}”");
            }
        }
        return issues.all;
    }
}
