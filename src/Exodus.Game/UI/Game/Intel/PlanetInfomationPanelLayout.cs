using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Intel;

/// <summary>Builds the planet browser: the body's title, its picture between the two triangle buttons, and its figures.</summary>
public static class PlanetInfomationPanelLayout
{
    public const float TitleHeight = 80f;
    public const float ImageSize = 200f;
    public const float TriangleSize = 90f;

    public static GameObject Build(Transform parent, GamePage page)
    {
        var panel = UiBuilder.Fill("PlanetInfomationPanel", parent);
        UiBuilder.Panel(panel);
        var title = UiBuilder.Row("Title", panel.transform, Theme.Spacing, TitleHeight, Theme.Margin);
        UiBuilder.Label(title, "", Theme.TitleSize, Theme.Highlight);
        // The picture sits at the left between the arrows; the figures fill the right and scroll when the upper part
        // is short.
        float top = Theme.Spacing + TitleHeight;
        var corner = new Vector2(0f, 1f);
        float imageX = Theme.Margin + TriangleSize;
        var imageBox = UiBuilder.Box("PlanetImage", panel.transform, corner, new Vector2(imageX, -top), new Vector2(ImageSize, ImageSize));
        page.planetImage = UiBuilder.Icon(imageBox, "", Theme.ButtonColor);
        page.planetImage.preserveAspect = true;
        float triangleY = -top - (ImageSize - TriangleSize) / 2f;
        Triangle(panel.transform, "LeftTriangleBtn", 90f, new Vector2(Theme.Margin, triangleY), page.OnCLickLeftTriangleBtn);
        Triangle(panel.transform, "RightTriangleBtn", -90f, new Vector2(imageX + ImageSize, triangleY), page.OnClickRightTriangleBtn);
        var figures = UiBuilder.Fill("Figures", panel.transform);
        figures.rectTransform!.offsetMin = new Vector2(imageX + ImageSize + TriangleSize + Theme.Spacing, Theme.Spacing);
        figures.rectTransform.offsetMax = new Vector2(-Theme.Margin, -top);
        page.planetInfomationText = DialogLayout.Text(OptionListLayout.Build(figures), "Text", Theme.SmallSize, Theme.TextColor,
            TextAnchor.UpperLeft);
        page.planetInfomationText.horizontalOverflow = HorizontalWrapMode.Wrap;
        return panel;
    }

    // The arrow picture points up; turned a quarter it points to the side the button steps to.
    private static void Triangle(Transform parent, string name, float turn, Vector2 position, Action onClick)
    {
        var button = UiBuilder.Button(name, parent, new Vector2(0f, 1f), position, new Vector2(TriangleSize, TriangleSize), "", out _);
        var arrow = UiBuilder.Fill("Arrow", button.transform, Theme.Spacing);
        arrow.transform.localEulerAngles = new Vector3(0f, 0f, turn);
        UiBuilder.Icon(arrow, Theme.ArrowSprite, Theme.Highlight).color = Theme.Highlight;
        button.onClick.AddListener(onClick);
    }
}
