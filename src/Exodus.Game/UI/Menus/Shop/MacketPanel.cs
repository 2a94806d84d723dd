using Exodus.Engine;

namespace Exodus.Game.UI.Menus.Shop;

/// <summary>The energy-coin shop screen. Only the entry the main menu calls exists so far.</summary>
public sealed class MacketPanel : MonoBehaviour
{
    public void RenderMacketPanel() => Debug.Log("pending: MacketPanel.RenderMacketPanel()");
}
