/*
 * Converts points by multiplying matrices: a rectangle's localToWorldMatrix followed by the
 * camera's screen matrix leads to the screen, and the inverse leads back. The screen matrix is the
 * identity when the camera is null, so the same code serves both kinds of canvas. The point
 * conversions take the camera from their caller, while ScreenBounds looks it up through CameraOf.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Conversions between screen points (canvas units) and UI rectangles. A null camera means a
/// screen canvas, where world and screen coincide.</summary>
public static class RectTransformUtility
{
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 localPoint)
    {
        // Local to world comes first, then world to screen; inverting the product undoes both in
        // one step.
        var toLocal = Matrix.Invert(rect.localToWorldMatrix * ScreenMatrix(cam));
        var p = Vector3.Transform(new Vector3(screenPoint, 0f), toLocal);
        localPoint = new Vector2(p.X, p.Y);
        return true;
    }

    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector3 worldPoint)
    {
        var p = Vector3.Transform(new Vector3(screenPoint, 0f), Matrix.Invert(ScreenMatrix(cam)));
        worldPoint = new Vector3(p.X, p.Y, 0f);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? cam = null)
    {
        ScreenPointToLocalPointInRectangle(rect, screenPoint, cam, out var local);
        return rect.rect.Contains(local);
    }

    public static Vector2 WorldToScreenPoint(Camera? cam, Vector3 worldPoint)
    {
        var p = Vector3.Transform(worldPoint, ScreenMatrix(cam));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The camera that shows the object's canvas: the main camera for world canvases, else null.</summary>
    internal static Camera? CameraOf(Transform t)
    {
        // The walk goes on to the top of the hierarchy and each canvas found replaces the last, so
        // the outermost one decides. For a label in canvas B nested in canvas A, root is B, then
        // A.
        Canvas? root = null;
        for (var p = t; p != null; p = p.parent)
        {
            root = p.gameObject.GetComponent<Canvas>() ?? root;
        }
        return root is { renderMode: RenderMode.WorldSpace } ? Camera.main : null;
    }

    /// <summary>Axis-aligned bounds of a rectangle on the screen, in canvas units.</summary>
    internal static Rect ScreenBounds(RectTransform rect)
    {
        var m = rect.localToWorldMatrix * ScreenMatrix(CameraOf(rect));
        var r = rect.rect;
        // A rotated rectangle can have its extremes at any corner, so all four are projected
        // before taking the minimum and maximum.
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = Project(r.xMin, r.yMin, m);
        corners[1] = Project(r.xMin, r.yMax, m);
        corners[2] = Project(r.xMax, r.yMax, m);
        corners[3] = Project(r.xMax, r.yMin, m);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            x0 = MathF.Min(x0, c.X);
            y0 = MathF.Min(y0, c.Y);
            x1 = MathF.Max(x1, c.X);
            y1 = MathF.Max(y1, c.Y);
        }
        return Rect.MinMaxRect(x0, y0, x1, y1);
    }

    private static Vector2 Project(float x, float y, Matrix m)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), m);
        return new Vector2(p.X, p.Y);
    }

    private static Matrix ScreenMatrix(Camera? cam) => cam?.WorldToScreenMatrix ?? Matrix.Identity;
}
