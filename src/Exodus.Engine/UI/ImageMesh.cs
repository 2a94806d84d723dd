/*
 * Turns a rectangle, texture coordinates and a colour into vertices appended to the caller's
 * VertexHelper, keeping no state between calls. Image.OnPopulateMesh clears the helper, then picks
 * Sliced or Filled. Sliced lays out a grid of quads, while Filled hands over to Linear for one
 * cropped quad or to Radial for a triangle fan. The filled modes cut positions and texture
 * coordinates by the same fractions, so the picture is uncovered rather than squeezed.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Builds the meshes of the sliced and filled image modes.</summary>
internal static class ImageMesh
{
    /// <summary>Nine quads: fixed corners from the sprite's border, stretched edges and middle. Borders
    /// that do not fit the rectangle shrink in proportion.</summary>
    public static void Sliced(VertexHelper vh, Rect rect, Sprite sprite, Color color, bool fillCenter)
    {
        var t = sprite.texture;
        var sr = sprite.rect;
        var b = sprite.border;
        // At 100 pixels per unit a border pixel covers one unit; at 200 it covers half. Only
        // positions use this scale: us and vs are measured in texture pixels, so they take the raw
        // border b.
        float unitsPerPixel = 100f / sprite.pixelsPerUnit;
        var border = new Vector4(b.X, b.Y, b.Z, b.W) * unitsPerPixel;
        border = FitBorders(border, rect);
        float[] xs = { rect.xMin, rect.xMin + border.X, rect.xMax - border.Z, rect.xMax };
        float[] ys = { rect.yMin, rect.yMin + border.Y, rect.yMax - border.W, rect.yMax };
        float[] us = { sr.xMin / t.width, (sr.xMin + b.X) / t.width, (sr.xMax - b.Z) / t.width, sr.xMax / t.width };
        float[] vs = { sr.yMin / t.height, (sr.yMin + b.Y) / t.height, (sr.yMax - b.W) / t.height, sr.yMax / t.height };
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                if (!fillCenter && x == 1 && y == 1)
                {
                    continue;
                }
                UiMesh.AddQuad(vh, Rect.MinMaxRect(xs[x], ys[y], xs[x + 1], ys[y + 1]), Rect.MinMaxRect(us[x], vs[y], us[x + 1], vs[y + 1]), color);
            }
        }
    }

    /// <summary>
    /// Without this the inner grid lines could cross and turn the middle quads inside out. Each
    /// axis shrinks alone: borders 20 and 40 in a width of 30 give k = 0.5, so 10 and 20, leaving a
    /// middle of zero width.
    /// </summary>
    private static Vector4 FitBorders(Vector4 border, Rect rect)
    {
        float horizontal = border.X + border.Z;
        if (horizontal > rect.width && horizontal > 0f)
        {
            float k = rect.width / horizontal;
            border.X *= k;
            border.Z *= k;
        }
        float vertical = border.Y + border.W;
        if (vertical > rect.height && vertical > 0f)
        {
            float k = rect.height / vertical;
            border.Y *= k;
            border.W *= k;
        }
        return border;
    }

    public static void Filled(VertexHelper vh, Rect rect, Rect uv, Color color, Image.FillMethod method, float amount, int origin, bool clockwise)
    {
        // Also keeps the sweep in Radial, which is used as a divisor, away from zero.
        if (amount <= 0f)
        {
            return;
        }
        switch (method)
        {
            case Image.FillMethod.Horizontal:
                Linear(vh, rect, uv, color, amount, axis: 0, fromEnd: origin == (int)Image.OriginHorizontal.Right);
                break;
            case Image.FillMethod.Vertical:
                Linear(vh, rect, uv, color, amount, axis: 1, fromEnd: origin == (int)Image.OriginVertical.Top);
                break;
            default:
                Radial(vh, rect, uv, color, amount, origin, clockwise);
                break;
        }
    }

    private static void Linear(VertexHelper vh, Rect rect, Rect uv, Color color, float amount, int axis, bool fromEnd)
    {
        var (r0, r1) = Cut(axis == 0 ? rect.xMin : rect.yMin, axis == 0 ? rect.xMax : rect.yMax, amount, fromEnd);
        var (u0, u1) = Cut(axis == 0 ? uv.xMin : uv.yMin, axis == 0 ? uv.xMax : uv.yMax, amount, fromEnd);
        var r = axis == 0 ? Rect.MinMaxRect(r0, rect.yMin, r1, rect.yMax) : Rect.MinMaxRect(rect.xMin, r0, rect.xMax, r1);
        var u = axis == 0 ? Rect.MinMaxRect(u0, uv.yMin, u1, uv.yMax) : Rect.MinMaxRect(uv.xMin, u0, uv.xMax, u1);
        UiMesh.AddQuad(vh, r, u, color);
    }

    /// <summary>
    /// Keeps the amount next to the chosen end: 0 to 200 with 0.25 gives 0 to 50, or 150 to 200
    /// from the end.
    /// </summary>
    private static (float, float) Cut(float min, float max, float amount, bool fromEnd) =>
        fromEnd ? (max - (max - min) * amount, max) : (min, min + (max - min) * amount);

    /// <summary>A pie of the rectangle: a fan from the centre over the part of the border swept from the
    /// origin side. Angles are taken in the unit square, so an eighth always reaches a corner.</summary>
    private static void Radial(VertexHelper vh, Rect rect, Rect uv, Color color, float amount, int origin, bool clockwise)
    {
        float start = origin switch
        {
            (int)Image.Origin360.Right => 0f,
            (int)Image.Origin360.Top => 90f,
            (int)Image.Origin360.Left => 180f,
            _ => 270f,
        };
        // Angles grow anticlockwise with y up, so a clockwise fill sweeps negative.
        float sweep = 360f * amount * (clockwise ? -1f : 1f);
        var angles = new List<float> { start };
        // The square's corners lie at 45 + 90k degrees; each one inside the sweep bends the outline.
        for (int k = -8; k <= 8; k++)
        {
            float corner = 45f + 90f * k;
            // Position along the sweep, 0 at its start and 1 at its end in either direction. A
            // clockwise quarter from Top runs from 90 to 0, so corner 45 gives -45 / -90 = 0.5 and
            // is kept. The strict bounds leave out a corner equal to the sweep's end, which is
            // added after the loop.
            float along = (corner - start) / sweep;
            if (along > 0f && along < 1f)
            {
                angles.Add(corner);
            }
        }
        angles.Add(start + sweep);
        // Corners were collected by rising angle, but the fan needs sweep order; dividing by the
        // signed sweep sorts both directions.
        angles.Sort((a, b) => ((a - start) / sweep).CompareTo((b - start) / sweep));
        // Taken before adding points, so the triangle indices stay right when the helper already
        // holds vertices.
        int centre = vh.currentVertCount;
        AddUnitPoint(vh, new Vector2(0.5f, 0.5f), rect, uv, color);
        foreach (var angle in angles)
        {
            AddUnitPoint(vh, SquarePoint(angle), rect, uv, color);
        }
        for (int i = 0; i < angles.Count - 1; i++)
        {
            vh.AddTriangle(centre, centre + 1 + i, centre + 2 + i);
        }
    }

    /// <summary>Where the ray from the centre of the unit square at the angle meets its border.</summary>
    private static Vector2 SquarePoint(float degrees)
    {
        float rad = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        // Stretches the larger component to 0.5, which puts the point on the border: at 45 degrees
        // both are about 0.707, giving the corner (1, 1).
        float scale = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f, 0.5f) + d * scale;
    }

    private static void AddUnitPoint(VertexHelper vh, Vector2 unit, Rect rect, Rect uv, Color color) =>
        vh.AddVert(
            new Vector3(rect.xMin + rect.width * unit.X, rect.yMin + rect.height * unit.Y, 0f),
            color,
            new Vector2(uv.xMin + uv.width * unit.X, uv.yMin + uv.height * unit.Y));
}
