using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>A dashed line along its rectangle's width, as high as the rectangle; the dashes keep their length however
/// long the line is, and the pattern is centred so both ends look alike.</summary>
public sealed class DashedLine : MaskableGraphic
{
    public float dashLength = 16f;
    public float gapLength = 12f;

    /// <summary>Dashes along a width: as many whole ones as fit with their gaps, at least one on a line of any length.</summary>
    public static int Count(float width, float dashLength, float gapLength) =>
        width <= 0f || dashLength <= 0f || gapLength < 0f ? 0 : Math.Max(1, (int)((width + gapLength) / (dashLength + gapLength)));

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var r = rectTransform!.rect;
        float period = dashLength + gapLength;
        int dashes = Count(r.width, dashLength, gapLength);
        float start = r.x + (r.width - (dashes * period - gapLength)) / 2f;
        for (int i = 0; i < dashes; i++)
        {
            float from = Math.Max(r.x, start + i * period);
            float to = Math.Min(r.x + r.width, from + dashLength);
            AddQuad(vh, from, to, r.y, r.y + r.height);
        }
    }

    private void AddQuad(VertexHelper vh, float x0, float x1, float y0, float y1)
    {
        int k = vh.currentVertCount;
        vh.AddVert(new Vector3(x0, y0, 0f), color, Vector2.Zero);
        vh.AddVert(new Vector3(x0, y1, 0f), color, Vector2.Zero);
        vh.AddVert(new Vector3(x1, y1, 0f), color, Vector2.Zero);
        vh.AddVert(new Vector3(x1, y0, 0f), color, Vector2.Zero);
        vh.AddTriangle(k, k + 1, k + 2);
        vh.AddTriangle(k + 2, k + 3, k);
    }
}
