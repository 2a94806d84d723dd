using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>A message with one button and an optional exit button. Closing the canvas is the buttons' own
/// wiring in the layout, so the callbacks stay set for the next touch.</summary>
public sealed class NoticeDialog : MonoBehaviour
{
    public Text? titleText;
    public Text? contentText;
    public Text? confirmText;
    public Action? onConfirm;
    public Action? onExit;
    public GameObject? exitBtn;

    public void Init(string title, string content, string conformText, Action? onConfirm, bool isShowExitBtn, Action? onExit, TextAnchor textAnchor)
    {
        titleText!.text = title;
        contentText!.text = content;
        contentText.alignment = textAnchor;
        confirmText!.text = conformText;
        this.onConfirm = onConfirm;
        this.onExit = onExit;
        exitBtn!.SetActive(isShowExitBtn);
    }

    public void OnClickConfirm() => onConfirm?.Invoke();

    public void OnClickExit() => onExit?.Invoke();
}
