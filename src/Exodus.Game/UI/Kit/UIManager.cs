using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The UI service. Only the members called so far exist; the dialogs and tips arrive with the UI kit.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public void ShowUpTip(string tip, float duration)
    {
        Debug.Log($"pending: UIManager.ShowUpTip(\"{tip}\", {duration})");
    }
}
