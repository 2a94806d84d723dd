using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Builds small UI trees for headless tests. Rectangles are given by their lower-left corner inside the
/// parent and their size, so on a screen canvas they sit at those canvas units.</summary>
public static class UiScene
{
    public static GameObject Canvas(string name = "Canvas", int sortingOrder = 0, RenderMode mode = RenderMode.ScreenSpaceOverlay)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = mode;
        canvas.sortingOrder = sortingOrder;
        if (mode == RenderMode.WorldSpace)
        {
            // A world canvas sits at the world origin; only screen canvases follow the screen.
            go.rectTransform!.anchoredPosition = Vector2.Zero;
        }
        return go;
    }

    public static GameObject Box(string name, GameObject parent, float x, float y, float width, float height)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent.transform, false);
        var rt = go.rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(width, height);
        return go;
    }

    /// <summary>A box with an image, which makes it a raycast target.</summary>
    public static GameObject ImageBox(string name, GameObject parent, float x, float y, float width, float height)
    {
        var go = Box(name, parent, x, y, width, height);
        go.AddComponent<Image>();
        return go;
    }

    /// <summary>A box stretched over its whole parent.</summary>
    public static GameObject Fill(string name, GameObject parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent.transform, false);
        var rt = go.rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return go;
    }

    public static Vector2 Centre(GameObject go) => HeadlessHost.CentreOf(go);
}
