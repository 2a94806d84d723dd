/*
 * Describes one choice within a dialogue page; a null nextDialogueId names no following page,
 * unlike 0, which is a value.
 */
namespace Exodus.Game.Core.Config;

public sealed class DialogueOption
{
    public string dialogueOptionDescription = "";
    public int dialogueOptionId;
    public string dialogueOptionExplain = "";
    public int? nextDialogueId;
    public bool ispopUp;
    public string popUpTitle = "";
    public string popUpContent = "";
    public string comfirmBtnText = "";
    public string dialogueOptionAction = "";
}
