using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>The story panel stays open until "跳过对话" without a skip target or "开始游戏" closes it, so every chain
/// must reach a page that offers one of them, by an answer or a bottom button.</summary>
internal sealed class DialogueChainEndsCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var byId = content.tables.dialogueConfigs.GroupBy(r => r.dialogueId).ToDictionary(g => g.Key, g => g.First());
        var issues = new RowIssues(L.DialogueTable);
        foreach (int start in DialogueChainStartsCheck.chainStarts)
        {
            if (byId.TryGetValue(start, out var first) && !Reachable(first, byId).Any(Closes(byId)))
            {
                issues.Error(content.tables.dialogueConfigs.IndexOf(first), "dialogueId " + start,
                    $"对话链 {start} 的任何一页都无法关闭对话（需要“跳过对话”或“开始游戏”）");
            }
        }
        return issues.all;
    }

    private static IEnumerable<DialogueConfig> Reachable(DialogueConfig start, Dictionary<int, DialogueConfig> byId)
    {
        var seen = new HashSet<int> { start.dialogueId };
        var pending = new Queue<DialogueConfig>(new[] { start });
        while (pending.Count > 0)
        {
            var page = pending.Dequeue();
            yield return page;
            var links = page.dialogueOptions.Select(o => o.nextDialogueId).Append(page.skipToDialogueId).Append(page.prevDialogueId);
            foreach (int id in links.OfType<int>())
            {
                if (byId.TryGetValue(id, out var next) && seen.Add(id))
                {
                    pending.Enqueue(next);
                }
            }
        }
    }

    private static Func<DialogueConfig, bool> Closes(Dictionary<int, DialogueConfig> byId) => page =>
    {
        // "跳过对话" runs on the page shown after the answer and closes only where that page has no skip target.
        bool SkipCloses(int? shown) => shown is int id && byId.TryGetValue(id, out var target) && target.skipToDialogueId == null;
        int? AfterAnswer(DialogueOption o) => o.nextDialogueId ?? (page.prevDialogueId == null ? page.dialogueId : null);
        bool answerCloses = page.dialogueOptions.Exists(o => o.dialogueOptionAction == "开始游戏"
            || (o.dialogueOptionAction == "跳过对话" && SkipCloses(AfterAnswer(o))));
        bool buttonCloses = new[] { page.leftDownBtn, page.rightDownBtn }.Any(b => b == DialogueDownBtnType.开始游戏
            || (b == DialogueDownBtnType.跳过对话 && page.skipToDialogueId == null));
        return answerCloses || buttonCloses;
    };
}
