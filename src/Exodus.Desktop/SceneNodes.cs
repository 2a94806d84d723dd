using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop;

/// <summary>Building blocks of the desktop's own small scenes: a screen canvas with a plain backdrop,
/// children placed by areas from the top-left corner, and centred labels.</summary>
public static class SceneNodes
{
    /// <summary>A screen canvas whose first child fills it with the colour.</summary>
    public static GameObject Backdrop(Color colour)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var background = new GameObject("Background", typeof(RectTransform));
        background.transform.SetParent(canvas.transform, false);
        var stretch = background.rectTransform!;
        stretch.anchorMin = Vector2.Zero;
        stretch.anchorMax = Vector2.One;
        stretch.offsetMin = Vector2.Zero;
        stretch.offsetMax = Vector2.Zero;
        var image = background.AddComponent<Image>();
        image.color = colour;
        image.raycastTarget = false;
        return canvas;
    }

    /// <summary>A child placed by its area from the parent's top-left corner (y down).</summary>
    public static GameObject Node(string name, GameObject parent, Rectangle area)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent.transform, false);
        var rt = go.rectTransform!;
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.anchoredPosition = new Vector2(area.X, -area.Y);
        rt.sizeDelta = new Vector2(area.Width, area.Height);
        return go;
    }

    public static Text Label(GameObject go, string value, int size, Color color)
    {
        var text = go.AddComponent<Text>();
        text.text = value;
        text.fontSize = size;
        text.color = color;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        return text;
    }
}
