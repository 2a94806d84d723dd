using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.UI.Game.Story;

/// <summary>Builds the dialogue player over the page and the two full-page story screens.</summary>
public static class StoryLayouts
{
    public static DialoguePanel BuildDialoguePanel(Transform pageCanvas) => UiBuilder.Fill("DialoguePanel", pageCanvas).AddComponent<DialoguePanel>();

    public static ChoicePanel BuildChoicePanel(Transform pageCanvas) => UiBuilder.Fill("ChoicePanel", pageCanvas).AddComponent<ChoicePanel>();

    public static EndingPanel BuildEndingPanel(Transform pageCanvas) => UiBuilder.Fill("EndingPanel", pageCanvas).AddComponent<EndingPanel>();
}
