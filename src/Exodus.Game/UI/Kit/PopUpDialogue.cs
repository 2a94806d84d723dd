/*
 * Fills the dialogue's texts and portrait through Init and runs the stored callback on the confirm
 * touch; UIManager.ShowPopUpDialogue reuses one instance, so each Init replaces the previous
 * content and callback.
 */
using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>A speaker's portrait with a title, two paragraphs and one button; the layout closes the canvas.</summary>
public sealed class PopUpDialogue : MonoBehaviour
{
    /// <summary>
    /// Two no-break spaces, which Init puts before both paragraphs so that callers pass them
    /// unindented.
    /// </summary>
    private const string Indent = "\u00A0\u00A0";

    public Text? titleText;
    public Text? upContentText;
    public Text? downContentText;
    public Image? speakerImage;
    public Text? confirmText;
    public Action? onConfirm;

    public void Init(string title, string upContent, string downContent, string speakerImgSrc, string confirmContent, Action? onConfirm)
    {
        titleText!.text = title;
        upContentText!.text = Indent + upContent;
        downContentText!.text = Indent + downContent;
        speakerImage!.sprite = Resources.Load<Sprite>(speakerImgSrc);
        confirmText!.text = confirmContent;
        this.onConfirm = onConfirm;
    }

    public void OnClickConfirm() => onConfirm?.Invoke();
}
