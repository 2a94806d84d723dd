/*
 * Builds the pop-up canvas on the shared dialog frame and stores its parts in a PopUpDialogue on
 * the canvas root. The panel is a column, so the order of creation is the order on screen: title,
 * speaker row, second paragraph, button. The speaker row is a nested horizontal layout that sets
 * the portrait beside the first paragraph.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The pop-up dialogue: title, the speaker's portrait beside the first paragraph, the second
/// paragraph, and one button that closes the canvas.</summary>
public static class PopUpDialogueLayout
{
    public const float PortraitSize = 240f;

    public static readonly Prefab Prefab = new("PopUpDialogueCanvas", _ => Build());

    public static GameObject Build()
    {
        var canvas = DialogLayout.Frame("PopUpDialogueCanvas", Theme.PopUpOrder, out var panel);
        var dialogue = canvas.AddComponent<PopUpDialogue>();
        dialogue.titleText = DialogLayout.Title(panel);

        var speaker = new GameObject("Speaker", typeof(RectTransform));
        speaker.transform.SetParent(panel, false);
        var row = speaker.AddComponent<HorizontalLayoutGroup>();
        row.spacing = Theme.Spacing + 10f;
        row.childControlWidth = true;
        row.childControlHeight = true;
        // With forced expansion the portrait would also take a share of the spare width; off, that
        // width goes to the paragraph alone, through its flexibleWidth.
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        row.childAlignment = TextAnchor.UpperLeft;

        var portrait = new GameObject("SpeakerImage", typeof(RectTransform));
        portrait.transform.SetParent(speaker.transform, false);
        var frame = portrait.AddComponent<LayoutElement>();
        // Minimum equals preferred width, so a long paragraph cannot squeeze the portrait below
        // 240.
        frame.minWidth = PortraitSize;
        frame.preferredWidth = PortraitSize;
        frame.preferredHeight = PortraitSize;
        dialogue.speakerImage = UiBuilder.Paint(portrait, Color.White, raycastTarget: false);
        dialogue.speakerImage.preserveAspect = true;

        dialogue.upContentText = DialogLayout.Text(speaker.transform, "UpContentText", Theme.BodySize, Theme.TextColor, TextAnchor.UpperLeft);
        var share = dialogue.upContentText.gameObject.AddComponent<LayoutElement>();
        // A tiny preferred width hides the text's own unwrapped line length from the row. The
        // paragraph then gets what is left after the portrait and the spacing, wraps there, and
        // makes the row taller than 240 if it needs to.
        share.preferredWidth = 1f;
        share.flexibleWidth = 1f;
        dialogue.downContentText = DialogLayout.Text(panel, "DownContentText", Theme.BodySize, Theme.TextColor, TextAnchor.UpperLeft);

        var buttons = DialogLayout.ButtonRow(panel);
        DialogLayout.RowButton(buttons, "ConfirmBtn", "继续", out dialogue.confirmText, canvas).onClick.AddListener(dialogue.OnClickConfirm);
        return canvas;
    }
}
