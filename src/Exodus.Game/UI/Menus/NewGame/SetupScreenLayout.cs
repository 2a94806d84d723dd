using Exodus.Engine;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The parts the three set-up screens share: a screen over the page that leaves the stage buttons in view, a
/// vertical scroll view, section labels and a text box for typed names.</summary>
public static class SetupScreenLayout
{
    public const float TitleHeight = 120f;

    /// <summary>The screen with its title band; the returned body fills the rest above the stage buttons.</summary>
    public static GameObject Screen(string name, Transform root, string title, out GameObject body)
    {
        var screen = UiBuilder.Fill(name, root);
        screen.rectTransform!.offsetMin = new Vector2(0f, GamePageLayout.StageBarHeight);
        UiBuilder.Paint(screen, new Color(6, 8, 22));
        UiBuilder.Label(UiBuilder.Row("TitleBand", screen.transform, Theme.Spacing, TitleHeight, Theme.Margin), title, Theme.TitleSize,
            Theme.Highlight);
        body = UiBuilder.Fill("Body", screen.transform);
        body.rectTransform!.offsetMax = new Vector2(-Theme.Margin, -TitleHeight - 2f * Theme.Spacing);
        body.rectTransform.offsetMin = new Vector2(Theme.Margin, Theme.Spacing);
        return screen;
    }

    /// <summary>A vertical scroll view filling the box; returns its content column.</summary>
    public static Transform Scroll(GameObject box, float spacing)
    {
        var viewport = UiBuilder.Fill("Viewport", box.transform);
        viewport.AddComponent<RectMask2D>();
        UiBuilder.Paint(viewport, Theme.Invisible);
        var content = new GameObject("Content", typeof(RectTransform));
        content.transform.SetParent(viewport.transform, false);
        var rect = content.rectTransform!;
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = Vector2.One;
        rect.pivot = new Vector2(0.5f, 1f);
        rect.sizeDelta = Vector2.Zero;
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.spacing = spacing;
        column.childControlWidth = true;
        column.childControlHeight = true;
        column.childForceExpandWidth = true;
        column.childForceExpandHeight = false;
        column.childAlignment = TextAnchor.UpperLeft;
        content.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = box.AddComponent<ScrollRect>();
        scroll.viewport = viewport.rectTransform;
        scroll.content = rect;
        scroll.horizontal = false;
        return content.transform;
    }

    /// <summary>A left-aligned text line of a column whose height follows the text.</summary>
    public static Text Line(Transform column, string name, string value, int size, Color color)
    {
        var text = DialogLayout.Text(column, name, size, color, TextAnchor.UpperLeft);
        text.text = value;
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    /// <summary>A framed one-line text box for a typed name, with a dim placeholder and the length limit.</summary>
    public static InputField Input(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string placeholder,
        int characterLimit)
    {
        var box = UiBuilder.Box(name, parent, anchor, position, size);
        var face = UiBuilder.Paint(box, Theme.RowColor, Theme.PanelSprite);
        var field = box.AddComponent<InputField>();
        field.targetGraphic = face;
        var hint = UiBuilder.Label(UiBuilder.Fill("Placeholder", box.transform, 16f), placeholder, Theme.SmallSize, Theme.DimText,
            TextAnchor.MiddleLeft);
        var typed = UiBuilder.Label(UiBuilder.Fill("Text", box.transform, 16f), "", Theme.SmallSize, Theme.TextColor, TextAnchor.MiddleLeft);
        field.textComponent = typed;
        field.placeholder = hint;
        field.characterLimit = characterLimit;
        return field;
    }
}
