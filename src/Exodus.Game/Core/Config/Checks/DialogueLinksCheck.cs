/*
 * Tests the three kinds of page link in the dialogue table against an index of the pages by id,
 * then follows each row's back links to see whether they return to it. A null link means there is
 * none and is skipped.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Every page an answer, a skip button or a back link names exists (the panel does not handle a missing
/// page), and the back links never loop, since answering walks them up to the top.</summary>
internal sealed class DialogueLinksCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.dialogueConfigs;
        // Grouping first keeps a repeated dialogueId from making ToDictionary throw; the first row
        // with an id stands for it.
        var byId = rows.GroupBy(r => r.dialogueId).ToDictionary(g => g.Key, g => g.First());
        var issues = new RowIssues(L.DialogueTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "dialogueId " + row.dialogueId;
            if (row.skipToDialogueId is int skip && !byId.ContainsKey(skip))
            {
                issues.Error(i, key, $"skipToDialogueId {skip} 没有对应的对话");
            }
            if (row.prevDialogueId is int prev && !byId.ContainsKey(prev))
            {
                issues.Error(i, key, $"prevDialogueId {prev} 没有对应的对话");
            }
            foreach (var option in row.dialogueOptions)
            {
                if (option.nextDialogueId is int next && !byId.ContainsKey(next))
                {
                    issues.Error(i, key, $"选项 {option.dialogueOptionId} 的 nextDialogueId {next} 没有对应的对话");
                }
            }
            if (IsOnBackLinkCycle(row, byId))
            {
                issues.Error(i, key, "prevDialogueId 形成了循环，回退时会永远走不出去");
            }
        }
        return issues.all;
    }

    /// <summary>
    /// Climbs the back links from one page and is true only if that page itself lies on the loop.
    /// With links 3 to 2, 2 to 1 and 1 to 2, pages 1 and 2 give true and page 3 gives false.
    /// </summary>
    private static bool IsOnBackLinkCycle(DialogueConfig start, Dictionary<int, DialogueConfig> byId)
    {
        var seen = new HashSet<int>();
        var page = start;
        while (page.prevDialogueId is int prev && byId.TryGetValue(prev, out var parent))
        {
            if (parent.dialogueId == start.dialogueId)
            {
                return true;
            }
            // A repeated page other than the start means the climb entered a loop further up;
            // without this stop it would never end.
            if (!seen.Add(parent.dialogueId))
            {
                return false;
            }
            page = parent;
        }
        return false;
    }
}
