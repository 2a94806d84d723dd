using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The UI service. Only the tip call that the game core makes exists so far.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public void ShowUpTip(string content, float timeToShow) =>
        Debug.Log("pending: UIManager.ShowUpTip(" + content + ", " + timeToShow + ")");
}
