using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop;

/// <summary>The desktop's own small scenes place their pieces by areas measured from the top-left corner;
/// these turn such areas into the UI kit's boxes.</summary>
public static class SceneNodes
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>A screen canvas whose first child fills it with the colour.</summary>
    public static GameObject Backdrop(Color colour)
    {
        var canvas = UiBuilder.Canvas("Canvas", 0);
        UiBuilder.Paint(UiBuilder.Fill("Background", canvas.transform), colour, raycastTarget: false);
        return canvas;
    }

    /// <summary>A child placed by its area from the parent's top-left corner (y down).</summary>
    public static GameObject Node(string name, GameObject parent, Rectangle area) =>
        UiBuilder.Box(name, parent.transform, TopLeft, new Vector2(area.X, -area.Y), new Vector2(area.Width, area.Height));
}
