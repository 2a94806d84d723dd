using Exodus.Engine;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Story;

/// <summary>Plays one branching dialogue chain over the game page.</summary>
public sealed class DialoguePanel : OptionScroll
{
    public void StartDialogue(int dialogueType) => Debug.Log("pending: DialoguePanel.StartDialogue(" + dialogueType + ")");
}
