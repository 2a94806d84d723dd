using Exodus.Engine;

namespace Exodus.Game.UI.Game.Map;

/// <summary>The map's scroll view: dragging pans it, and the wheel zooms in steps like the zoom buttons (rolled away
/// from the player magnifies) instead of scrolling.</summary>
public sealed class MapScrollView : ScrollRect
{
    public MapPanel? mapPanel;

    public override void OnScroll(PointerEventData data)
    {
        if (isActiveAndEnabled && mapPanel != null && data.scrollDelta.Y != 0f)
        {
            mapPanel.ChangeMapImageScale(MathF.Sign(data.scrollDelta.Y) * MapPanel.ZoomStep);
        }
    }
}
