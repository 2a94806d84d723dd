/*
 * Holds the technology table to the ids, names, building conditions, types and engine speeds
 * listed in the constants below. Check makes one pass per list and gathers the results in a single
 * RowIssues. An absent row is a fault of the whole table, while a row that exists with the wrong
 * content is reported at its own index. The later passes skip absent rows because the first pass
 * has already named them.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The technologies the code names by id or name exist with the type and building conditions the code
/// relies on, and the engine technologies carry the speeds that select each engine.</summary>
internal sealed class TechnologyRowsCheck : IContentCheck
{
    /// <summary>
    /// Every id in buildingConditions and both ids given to RequireType must also be listed here,
    /// or the absence of such a row would go unreported.
    /// </summary>
    public static readonly IReadOnlyList<int> fixedIds = new[]
    {
        1, 12, 22, 30, 40, 50, 104, 93, 82, 62, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 71, 78, 105,
    };

    public static readonly IReadOnlyList<string> fixedNames = new[] { "超人工智能Ⅰ", "人工智能" };

    /// <summary>Technology id → the building it is researched beside.</summary>
    public static readonly IReadOnlyDictionary<int, string> buildingConditions = new Dictionary<int, string>
    {
        [51] = "大型加速器", [52] = "大型加速器", [53] = "大型加速器", [54] = "赤道加速器", [55] = "赤道加速器",
        [56] = "轨道加速器", [57] = "黑洞", [58] = "黑洞",
    };

    /// <summary>
    /// Compared with the table's "航速" values by exact float equality, so 94 and 95 are separate
    /// demands and a row with 94.5 meets neither.
    /// </summary>
    public static readonly IReadOnlyList<float> engineSpeeds = new[] { 5f, 10f, 15f, 25f, 35f, 55f, 75f, 94f, 95f, 195f };

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.technologyConfigs;
        var issues = new RowIssues(L.TechnologyTable);
        foreach (int id in fixedIds.Where(id => !rows.Exists(r => r.technologyId == id)))
        {
            issues.TableError($"缺少 technologyId {id}");
        }
        foreach (string name in fixedNames.Where(name => !rows.Exists(r => r.technologyName == name)))
        {
            issues.TableError($"缺少名为“{name}”的科技");
        }
        foreach (var (id, building) in buildingConditions)
        {
            int index = rows.FindIndex(r => r.technologyId == id);
            // One matching condition is enough, and further conditions on the row are allowed. An
            // index of -1 means the id is absent, which the fixedIds pass reports.
            if (index >= 0 && !rows[index].technologyUnlockConditions.Exists(c => c.conditionType == building))
            {
                issues.Error(index, "technologyId " + id, $"科技 {id} 必须以“{building}”为研究条件");
            }
        }
        RequireType(rows, issues, 61, TechnologyType.engine);
        RequireType(rows, issues, 71, TechnologyType.basic);
        // Speeds are pooled over all engine rows, so it does not matter which row carries a speed.
        // A "航速" influence on a technology of another type does not count, and extra speeds are
        // accepted.
        var speeds = rows.Where(r => r.technologyType == TechnologyType.engine)
            .SelectMany(r => r.technologyInfluences).Where(x => x.influenceType == "航速").Select(x => x.influenceValue).ToHashSet();
        foreach (float speed in engineSpeeds.Where(v => !speeds.Contains(v)))
        {
            issues.TableError($"没有“航速”为 {speed} 的引擎科技，对应的引擎永远不会被选中");
        }
        return issues.all;
    }

    /// <summary>
    /// Does nothing when the id is absent; otherwise it judges the first row with that id, the one
    /// a lookup would find.
    /// </summary>
    private static void RequireType(List<TechnologyConfig> rows, RowIssues issues, int id, TechnologyType type)
    {
        int index = rows.FindIndex(r => r.technologyId == id);
        if (index >= 0 && rows[index].technologyType != type)
        {
            issues.Error(index, "technologyId " + id, $"科技 {id} 的类型必须是 {type}（{(int)type}）");
        }
    }
}
