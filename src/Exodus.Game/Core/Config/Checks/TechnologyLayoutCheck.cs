using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>No two technology nodes of the tree cover each other: a node is drawn centred on its position in the
/// 400 x 200 frame of the tree's node picture.</summary>
internal sealed class TechnologyLayoutCheck : IContentCheck
{
    public const float nodeWidth = 400f;
    public const float nodeHeight = 200f;

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.technologyConfigs;
        var issues = new RowIssues(L.TechnologyTable);
        for (int later = 1; later < rows.Count; later++)
        {
            int earlier = rows.FindIndex(0, later, r => Overlap(r, rows[later]));
            if (earlier >= 0)
            {
                issues.Error(later, "technologyId " + rows[later].technologyId,
                    $"科技树中的位置 ({rows[later].posX}, {rows[later].posY}) 与第 {earlier + 1} 条记录"
                        + $"（科技 {rows[earlier].technologyId}）的节点重叠");
            }
        }
        return issues.all;
    }

    private static bool Overlap(TechnologyConfig a, TechnologyConfig b) =>
        MathF.Abs(a.posX - b.posX) < nodeWidth && MathF.Abs(a.posY - b.posY) < nodeHeight;
}
