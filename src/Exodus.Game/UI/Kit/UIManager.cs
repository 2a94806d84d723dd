using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The UI service. Only the calls that the game core makes exist so far.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public void ShowUpTip(string content, float timeToShow) =>
        Debug.Log("pending: UIManager.ShowUpTip(" + content + ", " + timeToShow + ")");

    public void ShowNoticeDialog(string title, string content, string conformText, Action? onConfirm, bool isShowExitBtn, Action? onExit,
        TextAnchor textAnchor) =>
        Debug.Log("pending: UIManager.ShowNoticeDialog(" + title + ", " + content + ", " + conformText + ")");
}
