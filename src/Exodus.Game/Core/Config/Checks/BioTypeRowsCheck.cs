using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Species 1 is every new civilization's default; 13 and 15 are always owned by the profile.</summary>
internal sealed class BioTypeRowsCheck : IContentCheck
{
    public static readonly IReadOnlyList<int> fixedIds = new[] { 1, 13, 15 };

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var issues = new RowIssues(L.BioTypeTable);
        foreach (int id in fixedIds.Where(id => !content.tables.bioTypeConfigs.Exists(r => r.bioTypeId == id)))
        {
            issues.TableError($"缺少 bioTypeId {id}");
        }
        return issues.all;
    }
}
