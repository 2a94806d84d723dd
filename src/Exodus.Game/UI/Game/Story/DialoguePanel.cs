using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Story;

/// <summary>Plays one branching dialogue chain over the game page: a page's tag, speaker, portrait and typed text, its
/// answers as rows and two bottom buttons. An answer acts at once: it leads to its next page, or back up the chain to
/// the first page that still has an answer not picked.</summary>
public sealed partial class DialoguePanel : OptionScroll
{
    public const float TypingSeconds = 0.05f;

    public DialogueType currentDialogueType = DialogueType.游戏开始对话;
    public DialogueConfig? currentDialogueConfig;
    public Text? dialogueTagText;
    public Text? speakerText;
    public Text? speakContentText;
    public Text? middleTitle;
    public Image? showImage;
    public Text? leftDownBtnText;
    public Action? leftDownBtnAction;
    public Text? rightDownBtnText;
    public Action? rightDownBtnAction;
    public readonly Dictionary<int, HashSet<int>> dialogueOptionSelections = new();
    public string fullText = "";
    public Coroutine? typingCoroutine;

    /// <summary>Shows the panel and plays the chain from its first page, with no answer picked.</summary>
    public void StartDialogue(int dialogueType)
    {
        gameObject.SetActive(true);
        currentDialogueType = (DialogueType)dialogueType;
        ClearAllSelection();
        ShowPage(dialogueType);
    }

    public void RenderDialoguePanel(DialogueConfig dialogueConfig)
    {
        currentDialogueConfig = dialogueConfig;
        dialogueTagText!.text = dialogueConfig.dialogueTag;
        speakerText!.text = dialogueConfig.speakerName + ":";
        var portrait = string.IsNullOrEmpty(dialogueConfig.showImgScr) ? null : Resources.Load<Sprite>(dialogueConfig.showImgScr);
        showImage!.sprite = portrait;
        showImage.color = portrait != null ? Color.White : Theme.ButtonColor;
        StartTyping(dialogueConfig.speakContent);
        middleTitle!.text = dialogueConfig.middleTitle;
        var options = dialogueConfig.dialogueOptions.Select(answer => new Option
        {
            optionValue = answer.dialogueOptionId,
            optionDescription = answer.dialogueOptionDescription + "\n<size=50>(" + answer.dialogueOptionExplain + ")</size>",
        }).ToList();
        RenderOptions(options);
        leftDownBtnAction = SetDownBtn(leftDownBtnText!, dialogueConfig.leftDownBtn);
        rightDownBtnAction = SetDownBtn(rightDownBtnText!, dialogueConfig.rightDownBtn);
    }

    /// <summary>An answer: recorded, then its page (or the way back up the chain), after its pop-up when it has one,
    /// then its follow-up action. The page is shown again rather than marking the touched row.</summary>
    public override void OnClickOptionUI(OptionUI optionUI)
    {
        var page = currentDialogueConfig;
        if (page == null || optionUI?.option == null)
        {
            return;
        }
        int value = optionUI.option.optionValue;
        AddSelection(page.dialogueId, value);
        var answer = page.dialogueOptions.Find(o => o.dialogueOptionId == value);
        if (answer == null)
        {
            return;
        }
        int target = answer.nextDialogueId ?? WalkBack(page).dialogueId;
        string followUp = answer.dialogueOptionAction;
        void Go()
        {
            if (ShowPage(target) && followUp is "开始游戏" or "跳过对话")
            {
                DoDownBtnAction(followUp);
            }
        }
        if (answer.ispopUp)
        {
            PlayerNotice.Notice(answer.popUpTitle, answer.popUpContent, answer.comfirmBtnText, Go, true, null);
        }
        else
        {
            Go();
        }
    }

    public void OnClickQuickShowBtn()
    {
        StopTyping();
        speakContentText!.text = fullText;
    }

    public void AddSelection(int dialogueId, int dialogueOptionId)
    {
        if (!dialogueOptionSelections.TryGetValue(dialogueId, out var picked))
        {
            picked = new HashSet<int>();
            dialogueOptionSelections[dialogueId] = picked;
        }
        picked.Add(dialogueOptionId);
    }

    public bool IsDialogueOptionSelected(int dialogueId, int dialogueOptionId) =>
        dialogueOptionSelections.TryGetValue(dialogueId, out var picked) && picked.Contains(dialogueOptionId);

    /// <summary>True once every answer of the page has been picked; false for a page with no pick or no row.</summary>
    public bool IsDialogueAllOptionSelected(int dialogueId)
    {
        var page = DataConfigManager.instance?.GetDialogueConfig(dialogueId);
        if (page == null || !dialogueOptionSelections.TryGetValue(dialogueId, out var picked) || picked.Count == 0)
        {
            return false;
        }
        return page.dialogueOptions.TrueForAll(o => picked.Contains(o.dialogueOptionId));
    }

    public void ClearAllSelection() => dialogueOptionSelections.Clear();

    /// <summary>Renders the page with the id; a page without a row ends the chain instead, since nothing could be shown.</summary>
    private bool ShowPage(int dialogueId)
    {
        var page = DataConfigManager.instance?.GetDialogueConfig(dialogueId);
        if (page == null)
        {
            Debug.LogError("DialoguePanel: no dialogue page has the id " + dialogueId + "; the dialogue " + (int)currentDialogueType + " ends.");
            EndChain();
            return false;
        }
        RenderDialoguePanel(page);
        return true;
    }

    /// <summary>Up the chain to the first page with an answer not picked, else the topmost page; a back link without a row,
    /// or one that comes round again, ends the walk where it is.</summary>
    private DialogueConfig WalkBack(DialogueConfig page)
    {
        var target = page;
        var visited = new HashSet<int> { page.dialogueId };
        while (target.prevDialogueId is int prev && DataConfigManager.instance?.GetDialogueConfig(prev) is { } parent && visited.Add(prev))
        {
            target = parent;
            if (!IsDialogueAllOptionSelected(prev))
            {
                break;
            }
        }
        return target;
    }

    private void StartTyping(string text)
    {
        fullText = text;
        StopTyping();
        typingCoroutine = StartCoroutine(Type(text));
    }

    private void StopTyping()
    {
        if (typingCoroutine != null)
        {
            StopCoroutine(typingCoroutine);
            typingCoroutine = null;
        }
    }

    // One text unit at a time; a character outside the basic plane arrives whole, never as half a pair.
    private IEnumerator Type(string text)
    {
        speakContentText!.text = "";
        for (int shown = 0; shown < text.Length;)
        {
            shown += char.IsHighSurrogate(text[shown]) && shown + 1 < text.Length ? 2 : 1;
            speakContentText.text = text[..shown];
            yield return new WaitForSeconds(TypingSeconds);
        }
        typingCoroutine = null;
    }

    protected override void OnDisable() => typingCoroutine = null;
}
