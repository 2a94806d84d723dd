/*
 * Creates rectangles, with or without a LayoutElement, and turns their final position into left
 * and top distances that tests can state directly. Child builds on Box, and AssertPlacement
 * compares what Placement returns.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Layout;

/// <summary>Builds rectangles for layout tests and reads where they ended up.</summary>
internal static class LayoutFixture
{
    public static RectTransform Box(string name, float width, float height, Transform? parent = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent != null)
        {
            // False keeps the local values instead of preserving the world position.
            go.transform.SetParent(parent, false);
        }
        var rt = go.rectTransform!;
        rt.sizeDelta = new Vector2(width, height);
        return rt;
    }

    /// <summary>
    /// A size left at -1 expresses no wish, so a test names only the values it is about.
    /// </summary>
    public static RectTransform Child(RectTransform parent, string name, float preferredWidth = -1f, float preferredHeight = -1f,
        float flexibleWidth = -1f, float flexibleHeight = -1f, float minWidth = -1f, float minHeight = -1f)
    {
        // Starts at 100 by 100, so a group has to change it to reach most expected sizes.
        var child = Box(name, 100f, 100f, parent);
        var element = child.gameObject.AddComponent<LayoutElement>();
        element.preferredWidth = preferredWidth;
        element.preferredHeight = preferredHeight;
        element.flexibleWidth = flexibleWidth;
        element.flexibleHeight = flexibleHeight;
        element.minWidth = minWidth;
        element.minHeight = minHeight;
        return child;
    }

    /// <summary>Left edge, top edge (downwards), width and height of a child inside its parent's rectangle.</summary>
    public static (float Left, float Top, float Width, float Height) Placement(RectTransform child)
    {
        // The child must have a RectTransform as parent; a root object fails here.
        var parent = (RectTransform)child.parent!;
        var pr = parent.rect;
        var r = child.rect;
        var local = child.localPosition;
        float left = local.X + r.xMin - pr.xMin;
        // Y grows upwards, so top is measured down from the parent's upper edge. In a 300 high
        // parent with yMax 150, a 50 high child centred at y 95 has its upper edge at 120, giving
        // a top of 30.
        float top = pr.yMax - (local.Y + r.yMax);
        return (left, top, r.width, r.height);
    }

    public static void AssertPlacement(RectTransform child, float left, float top, float width, float height)
    {
        var p = Placement(child);
        Assert.Equal(left, p.Left, 0.01f);
        Assert.Equal(top, p.Top, 0.01f);
        Assert.Equal(width, p.Width, 0.01f);
        Assert.Equal(height, p.Height, 0.01f);
    }
}
