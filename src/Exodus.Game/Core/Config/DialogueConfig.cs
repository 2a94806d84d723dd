/*
 * Describes one dialogue page, which refers to other pages by id; a null skip or previous id means
 * none is given, which stays distinct from id 0.
 */
namespace Exodus.Game.Core.Config;

/// <summary>One page of story dialogue.</summary>
public sealed class DialogueConfig
{
    public string dialogueTag = "";
    public int dialogueId;
    public string speakerName = "";
    public string showImgScr = "";
    public string speakContent = "";
    public string middleTitle = "";
    public DialogueDownBtnType leftDownBtn;
    public DialogueDownBtnType rightDownBtn;
    public int? skipToDialogueId;
    public int? prevDialogueId;
    public List<DialogueOption> dialogueOptions = new();
}
