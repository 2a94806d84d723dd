/*
 * Turns a text-anchor preset into a point, with x running from 0 at the left to 1 at the right and
 * y from 0 at the bottom to 1 at the top, and applies it to a rectangle.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

public static class RectTransformExtensions
{
    /// <summary>Puts both anchors and the pivot on the point of the rectangle the text-anchor preset names.</summary>
    public static void SetAnchorPreset(this RectTransform rectTransform, TextAnchor anchor)
    {
        var point = anchor switch
        {
            TextAnchor.UpperLeft => new Vector2(0f, 1f),
            TextAnchor.UpperCenter => new Vector2(0.5f, 1f),
            TextAnchor.UpperRight => new Vector2(1f, 1f),
            TextAnchor.MiddleLeft => new Vector2(0f, 0.5f),
            TextAnchor.MiddleRight => new Vector2(1f, 0.5f),
            TextAnchor.LowerLeft => new Vector2(0f, 0f),
            TextAnchor.LowerCenter => new Vector2(0.5f, 0f),
            TextAnchor.LowerRight => new Vector2(1f, 0f),
            _ => new Vector2(0.5f, 0.5f),
        };
        // Equal anchors let the rectangle keep its own size instead of stretching with its parent.
        rectTransform.anchorMin = point;
        rectTransform.anchorMax = point;
        rectTransform.pivot = point;
    }
}
