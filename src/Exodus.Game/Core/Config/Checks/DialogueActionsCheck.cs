/*
 * Walks the dialogue table once, testing each row's two bottom buttons and then its answers, and
 * gathers the faults in one RowIssues that is returned after the last row.
 */
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Core.Config.Checks;

/// <summary>Answers act only on "开始游戏" and "跳过对话"; the bottom buttons know the types 0 to 5. A pop-up answer
/// needs a button text to close it.</summary>
internal sealed class DialogueActionsCheck : IContentCheck
{
    public IEnumerable<ContentIssue> Check(ContentSet content)
    {
        var rows = content.tables.dialogueConfigs;
        var issues = new RowIssues(L.DialogueTable);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            string key = "dialogueId " + row.dialogueId;
            foreach (var (side, button) in new[] { ("leftDownBtn", row.leftDownBtn), ("rightDownBtn", row.rightDownBtn) })
            {
                // An enum variable can hold a number that has no member, such as 9 here, so the
                // value is tested for being defined and printed as its integer.
                if (!Enum.IsDefined(button))
                {
                    issues.Error(i, key, $"{side} {(int)button} 不是已知的按钮类型（0 到 5）");
                }
            }
            foreach (var option in row.dialogueOptions)
            {
                if (!ContentKeys.dialogueOptionActions.Contains(option.dialogueOptionAction))
                {
                    issues.Error(i, key, $"选项 {option.dialogueOptionId} 的动作“{option.dialogueOptionAction}”不是代码认识的动作"
                        + "（开始游戏、跳过对话或空）");
                }
                // This test runs whatever the action test found, so one answer can yield two
                // errors.
                if (option.ispopUp && option.comfirmBtnText == "")
                {
                    issues.Error(i, key, $"选项 {option.dialogueOptionId} 会弹出提示，但没有 comfirmBtnText");
                }
            }
        }
        return issues.all;
    }
}
