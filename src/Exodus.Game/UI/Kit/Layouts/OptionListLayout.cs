using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The scroll view every option list uses: a clipped viewport and a content column that grows with
/// its rows, pinned to the top so anchored position (0, 0) is the start of the list.</summary>
public static class OptionListLayout
{
    public const float RowSpacing = 16f;

    /// <summary>Builds the scroll view filling the given box and returns its content.</summary>
    public static RectTransform Build(GameObject box)
    {
        var viewport = UiBuilder.Fill("Viewport", box.transform);
        viewport.AddComponent<RectMask2D>();
        UiBuilder.Paint(viewport, Theme.Invisible);
        var content = new GameObject("Content", typeof(RectTransform));
        content.transform.SetParent(viewport.transform, false);
        var rect = content.rectTransform!;
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = new Vector2(1f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        rect.sizeDelta = Vector2.Zero;
        DialogLayout.Column(content, 0, RowSpacing);
        content.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = box.AddComponent<ScrollRect>();
        scroll.viewport = viewport.rectTransform;
        scroll.content = rect;
        scroll.horizontal = false;
        return rect;
    }
}
