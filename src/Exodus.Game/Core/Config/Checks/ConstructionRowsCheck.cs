/*
 * Checks the construction table against the project ids and building costs fixed in code. The
 * first loop finds missing ids; the second looks at each row for an id out of range, negative
 * costs and, for build projects, a cost that differs from buildingNeeds. The passes are
 * independent, so one row can give several issues.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The construction types are fixed in code: ids 1 to 25, each once, and the eleven build rows carry the
/// unit and ore needs that the galaxy buildings fix.</summary>
internal sealed class ConstructionRowsCheck : IContentCheck
{
    public const int constructionCount = 25;

    /// <summary>Build project id → (construction units, ore in tonnes) of its galaxy building.</summary>
    public static readonly IReadOnlyDictionary<int, (long unit, long ore)> buildingNeeds = new Dictionary<int, (long, long)>
    {
        // Ore is written here in full tonnes, the scale of the loaded row.ore, while the messages
        // divide by ConstructionConfig.OreUnit to show 亿吨 (hundred million tonnes):
        // 500_000_000_000 appears as 5000.
        [4] = (10_000, 500_000_000_000),
        [5] = (20_000, 1_000_000_000_000),
        [6] = (40_000, 2_000_000_000_000),
        [7] = (2_000, 40_000_000_000),
        [8] = (5_000, 100_000_000_000),
        [9] = (10_000, 200_000_000_000),
        [10] = (20_000, 400_000_000_000),
        [11] = (10_000, 200_000_000_000),
        [12] = (5_000, 50_000_000_000),
        [13] = (20_000, 200_000_000_000),
        [14] = (50_000, 500_000_000_000),
    };

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.constructionConfigs;
        var issues = new RowIssues(L.ConstructionTable);
        for (int id = 1; id <= constructionCount; id++)
        {
            if (!rows.Exists(r => r.constructionId == id))
            {
                issues.TableError($"缺少 constructionId {id} 的建设项目");
            }
        }
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "constructionId " + row.constructionId;
            // An unknown id is also absent from buildingNeeds, so the cost comparison below passes
            // over it.
            if (row.constructionId < 1 || row.constructionId > constructionCount)
            {
                issues.Error(i, key, $"constructionId 只能是 1 到 {constructionCount}，代码不认识 {row.constructionId}");
            }
            if (row.unit < 0 || row.ore < 0)
            {
                issues.Error(i, key, "unit 和 ore 不能为负数");
            }
            // Only ids 4 to 14 have an entry; other projects may set any cost that is not
            // negative. Both numbers must match exactly, so project 7 with 2000 units but a
            // different ore amount is an error.
            if (buildingNeeds.TryGetValue(row.constructionId, out var need) && (row.unit != need.unit || row.ore != need.ore))
            {
                issues.Error(i, key, $"建筑需要 {need.unit} 建造单位和 {need.ore / ConstructionConfig.OreUnit} 亿吨矿石"
                    + $"（表中 ore 写 {need.ore / ConstructionConfig.OreUnit}），"
                    + $"表中是 {row.unit} 单位和 {row.ore / ConstructionConfig.OreUnit} 亿吨");
            }
        }
        return issues.all;
    }
}
