using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The UI service. Only the calls the game core makes exist so far; they arrive with the UI service.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public void ShowUpTip(string content, float timeToShow) =>
        Debug.Log("pending: UIManager.ShowUpTip(" + content + ", " + timeToShow + ")");

    public void ShowNoticeDialog(string title, string content, string conformText, Action? onConfirm, bool isShowExitBtn, Action? onExit,
        TextAnchor textAnchor = TextAnchor.MiddleCenter) =>
        Debug.Log("pending: UIManager.ShowNoticeDialog(" + title + ", " + content + ")");

    public void ShowConfirmDialog(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel) =>
        Debug.Log("pending: UIManager.ShowConfirmDialog(" + title + ", " + description + ")");

    public void ShowPopUpDialogue(string title, string upContent, string downContent, string speakerImgSrc, string confirmContent, Action? onConfirm) =>
        Debug.Log("pending: UIManager.ShowPopUpDialogue(" + title + ", " + upContent + ", " + downContent + ")");
}
