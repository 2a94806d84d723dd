using Exodus.Engine;

namespace Exodus.Game.UI.Game;

/// <summary>Lays out the page's three parts and keeps the research and construction lines and the year button.</summary>
public sealed class NormalUI : MonoBehaviour
{
    public RectTransform? upPart;
    public RectTransform? middlePart;
    public RectTransform? downPart;

    public void SetUpPartHeight(float upPartheight) => Debug.Log("pending: NormalUI.SetUpPartHeight(" + upPartheight + ")");
}
