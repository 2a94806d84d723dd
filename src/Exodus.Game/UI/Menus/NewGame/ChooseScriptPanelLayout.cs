/*
 * Creates the scenario chooser's widgets and stores them in the ChooseScriptPanel it returns.
 * Build puts an information block of fixed height over a list that takes the rest of the body.
 * Texts start blank and the list starts without scenarios; the panel's render methods fill both.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>Builds the scenario chooser: the information block (portrait, title, description, achievement and traits)
/// over the scenario rows.</summary>
public static class ChooseScriptPanelLayout
{
    public const float InfoHeight = 660f;
    public const float PortraitSize = 200f;
    public const int InfoTextSize = Theme.SmallSize - 6;

    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static ChooseScriptPanel Build(Transform root)
    {
        var screen = SetupScreenLayout.Screen("ChooseScriptPanel", root, "选择剧本", out var body);
        var panel = screen.AddComponent<ChooseScriptPanel>();
        var info = UiBuilder.Row("ScriptInfo", body.transform, 0f, InfoHeight, 0f);
        UiBuilder.Panel(info);
        var portrait = UiBuilder.Box("HeadPortraitImage", info.transform, TopLeft, new Vector2(24f, -24f), new Vector2(PortraitSize, PortraitSize));
        panel.headPortraitImage = UiBuilder.Paint(portrait, Theme.ButtonColor, raycastTarget: false);
        panel.headPortraitImage.preserveAspect = true;
        // The portrait spans 24 to 224, so the text starts at 248 with a gap of 24.
        float textLeft = PortraitSize + 48f;
        panel.titleText = Text(UiBuilder.Box("TitleText", info.transform, TopLeft, new Vector2(textLeft, -24f), new Vector2(720f, 70f)),
            Theme.TitleSize - 6, Theme.Highlight);
        panel.descriptionText = Text(UiBuilder.Box("DescriptionText", info.transform, TopLeft, new Vector2(textLeft, -100f),
            new Vector2(720f, 200f)), InfoTextSize, Theme.TextColor);
        panel.achievementText = Text(UiBuilder.Row("AchievementText", info.transform, 310f, 90f, 24f), InfoTextSize, Theme.TextColor);
        // The achievement row ends at 310 + 90 = 400, where this one starts; its height of 660 -
        // 416 = 244 leaves 16 free at the bottom.
        panel.ablilityText = Text(UiBuilder.Row("AblilityText", info.transform, 400f, InfoHeight - 416f, 24f), InfoTextSize, Theme.TextColor);
        var rows = UiBuilder.Fill("OptionScrollView", body.transform);
        // Lowers the list's top edge past the block, so a change of InfoHeight moves the list with
        // it.
        rows.rectTransform!.offsetMax = new Vector2(0f, -InfoHeight - Theme.Spacing);
        panel.optionUIContent = OptionListLayout.Build(rows);
        return panel;
    }

    private static Text Text(GameObject box, int size, Color color)
    {
        var text = UiBuilder.Label(box, "", size, color, TextAnchor.UpperLeft);
        // Wrapping keeps long descriptions within the box width.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }
}
