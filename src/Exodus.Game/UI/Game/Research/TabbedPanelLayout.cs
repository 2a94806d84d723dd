using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Research;

/// <summary>The frame the research and construction panels share: under the page's header, the two tabs, the details
/// sheet, a row of buttons, the option rows and the status line at the bottom. The backdrop keeps touches from the page.
/// The panel starts hidden.</summary>
public static class TabbedPanelLayout
{
    public const float SheetHeight = 640f;
    public const float TipHeight = 90f;

    private const float TabsTop = NormalUI.HeaderHeight + Theme.Spacing;
    private const float SheetTop = TabsTop + Theme.ButtonHeight + Theme.Spacing;
    private const float ButtonsTop = SheetTop + SheetHeight + Theme.Spacing;
    public const float RowsTop = ButtonsTop + Theme.ButtonHeight + Theme.Spacing;

    /// <summary>The parts a panel keeps from its frame.</summary>
    public readonly record struct Parts(GameObject root, GameObject sheet, Text description, Transform buttons, Text downTip);

    public static Parts Build<T>(string name, Transform parent, out T panel) where T : TabbedOptionScroll, new()
    {
        // Built hidden: a panel renders when it is shown, not before its parts exist.
        var root = UiBuilder.Fill(name, parent);
        root.SetActive(false);
        var backdrop = UiBuilder.Fill("Background", root.transform);
        backdrop.rectTransform!.offsetMax = new Vector2(0f, -NormalUI.HeaderHeight);
        UiBuilder.Paint(backdrop, new Color(6, 8, 22));
        panel = root.AddComponent<T>();
        var tabs = UiBuilder.Row("Tabs", root.transform, TabsTop, Theme.ButtonHeight, Theme.Margin);
        panel.leftUpBtn = UpPartTabs.Build("LeftUpBtn", tabs.transform, 0f, panel.OnClickLeftUpBtn);
        panel.rightUpBtn = UpPartTabs.Build("RightUpBtn", tabs.transform, 1f, panel.OnClickRightUpBtn);
        var sheet = UiBuilder.Row("InfomationPanel", root.transform, SheetTop, SheetHeight, Theme.Margin);
        UiBuilder.Panel(sheet);
        var description = UiBuilder.Label(UiBuilder.Fill("DescriptionText", sheet.transform, Theme.Margin), "", Theme.SmallSize, Theme.TextColor,
            TextAnchor.UpperLeft);
        description.horizontalOverflow = HorizontalWrapMode.Wrap;
        var buttons = UiBuilder.Row("Buttons", root.transform, ButtonsTop, Theme.ButtonHeight, Theme.Margin);
        var rows = UiBuilder.Fill("OptionScrollView", root.transform);
        rows.rectTransform!.offsetMin = new Vector2(Theme.Margin, Theme.Margin + TipHeight);
        rows.rectTransform.offsetMax = new Vector2(-Theme.Margin, -RowsTop);
        panel.optionUIContent = OptionListLayout.Build(rows);
        var tip = UiBuilder.Box("DownTip", root.transform, new Vector2(0.5f, 0f), new Vector2(0f, Theme.Margin / 2f),
            new Vector2(1080f - 2f * Theme.Margin, TipHeight));
        var downTip = UiBuilder.Label(tip, "", Theme.SmallSize, Theme.Highlight);
        return new Parts(root, sheet, description, buttons.transform, downTip);
    }

    /// <summary>The button at the given place of a row shared out evenly between count buttons.</summary>
    public static Button RowButton(Transform row, string name, string caption, int index, int count, Action onClick)
    {
        float width = (1080f - 2f * Theme.Margin - (count - 1) * Theme.Spacing) / count;
        var button = UiBuilder.Button(name, row, new Vector2(0f, 0.5f), new Vector2(index * (width + Theme.Spacing), 0f),
            new Vector2(width, Theme.ButtonHeight), caption, out _);
        button.onClick.AddListener(onClick);
        return button;
    }
}
