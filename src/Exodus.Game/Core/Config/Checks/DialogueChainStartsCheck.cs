/*
 * Reports each fixed start id that has no row in the dialogue table, as a table error because
 * there is no row to point at.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The stage machine starts the story chains by fixed page ids.</summary>
internal sealed class DialogueChainStartsCheck : IContentCheck
{
    /// <summary>
    /// DialogueChainEndsCheck walks from these same ids, so a change here alters both checks.
    /// </summary>
    public static readonly IReadOnlyList<int> chainStarts = new[] { 1, 24, 31, 38, 51, 54, 57, 64, 67, 70 };

    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var issues = new RowIssues(L.DialogueTable);
        foreach (int id in chainStarts.Where(id => !content.tables.dialogueConfigs.Exists(r => r.dialogueId == id)))
        {
            issues.TableError($"缺少对话 {id}，它是一段剧情对话的第一页");
        }
        return issues.all;
    }
}
