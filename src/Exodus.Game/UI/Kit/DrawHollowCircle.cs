/*
 * Generates the mesh of a ring from its radius, thickness and dash lengths. OnPopulateMesh asks
 * Steps how many equal angles to cut the circle into, then has AddQuad add a flat four-cornered
 * piece for each step that is drawn. The dash lengths set the step count for a solid ring too, so
 * they also decide how smooth it looks.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>A ring drawn as a mesh, solid or dashed, centred on its rectangle's pivot.</summary>
public sealed class DrawHollowCircle : MaskableGraphic
{
    private float radiusValue = 50f;

    public DrawHollowCircle() => color = Color.Black;

    public float thickness = 2f;
    public bool useDashedLine;
    public int dashSegmentLength = 20;
    public int dashSkipLength = 20;

    public float radius => radiusValue;

    public void SetRadius(float r)
    {
        radiusValue = r;
        SetVerticesDirty();
    }

    /// <summary>Steps around the ring: two per dash period that fits the circumference.</summary>
    public static int Steps(float radius, int dashSegmentLength, int dashSkipLength)
    {
        // A radius of 50 with dashes and gaps of 20 gives 314.16 / 40, cut to 7 periods, so 14
        // steps. A period of zero or less yields 0, which also avoids dividing by zero.
        int period = dashSegmentLength + dashSkipLength;
        return period <= 0 ? 0 : 2 * (int)(2f * MathF.PI * radius / period);
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        int n = Steps(radiusValue, dashSegmentLength, dashSkipLength);
        // No step fits: there is no ring to draw (and 360 / 0 would not be a step).
        if (radiusValue <= 0f || thickness <= 0f || n <= 0)
        {
            return;
        }
        float step = MathHelper.TwoPi / n;
        float arc = 2f * MathF.PI * radiusValue / n;
        float run = 0f;
        for (int i = 0; i < n; i++)
        {
            // run is the distance covered in the current dash period. With the default sizes a
            // step is about 22.4 long: the first starts at 0 and is drawn, the second starts at
            // 22.4, past the dash of 20, and is skipped, then 44.9 passes 40 and run returns to 0.
            bool draw = !useDashedLine || run < dashSegmentLength;
            if (draw)
            {
                AddQuad(vh, i * step, (i + 1) * step);
            }
            if (useDashedLine)
            {
                run = run + arc >= dashSegmentLength + dashSkipLength ? 0f : run + arc;
            }
        }
    }

    private void AddQuad(VertexHelper vh, float from, float to)
    {
        // Triangle indexes count from the start of the whole mesh, so the base is read before this
        // quad's corners are added. The corners go outer, outer, inner, inner, and both triangles
        // share the diagonal from k to k + 2.
        int k = vh.currentVertCount;
        float inner = radiusValue - thickness;
        vh.AddVert(Point(radiusValue, from), color, Vector2.Zero);
        vh.AddVert(Point(radiusValue, to), color, Vector2.Zero);
        vh.AddVert(Point(inner, to), color, Vector2.Zero);
        vh.AddVert(Point(inner, from), color, Vector2.Zero);
        vh.AddTriangle(k, k + 1, k + 2);
        vh.AddTriangle(k + 2, k + 3, k);
    }

    private static Vector3 Point(float r, float angle) => new(r * MathF.Cos(angle), r * MathF.Sin(angle), 0f);
}
