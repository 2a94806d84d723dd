using Exodus.Engine;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle.Settlement;

/// <summary>Builds the settlement page as a full-page screen: the lose or win description above, the beaten
/// civilization's card over it, the title, the rows, and next.</summary>
public static class BattleSettlementPanelLayout
{
    public const float PortraitSize = 200f;
    public const float CardTop = 30f;

    private static readonly Color CardBackground = new(6, 8, 22);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static BattleSettlementPanel Build(Transform pageCanvas)
    {
        var root = StoryLayouts.FullPage("BattleSettlementPanel", pageCanvas);
        var panel = root.AddComponent<BattleSettlementPanel>();
        panel.upPart = StoryLayouts.UpPart(root.transform, BattleSettlementPanel.WinUpPartHeight);
        panel.battleLoseInfomationPanel = Description("BattleLoseInfomationPanel", panel.upPart.transform, out panel.battleLoseDescriptionText);
        panel.battleWinInfomationPanel = Description("BattleWinInfomationPanel", panel.upPart.transform, out panel.battleWinDescriptionText);
        BuildCollectEnemyPanel(panel.upPart.transform, panel);
        panel.middlePart = StoryLayouts.MiddlePart(root.transform, out panel.middleTitle);
        panel.downPart = StoryLayouts.DownPart(root.transform);
        panel.optionUIContent = OptionListLayout.Build(UiBuilder.Fill("OptionScrollView", panel.downPart.transform));
        panel.nextStageBtn = StoryLayouts.NextStageBtn(root.transform, panel.OnClickNextStageBtn);
        panel.SetUpPartHeight(BattleSettlementPanel.WinUpPartHeight);
        return panel;
    }

    private static GameObject Description(string name, Transform parent, out Text? text)
    {
        var go = UiBuilder.Fill(name, parent, Theme.Margin);
        UiBuilder.Panel(go);
        text = UiBuilder.Label(UiBuilder.Fill("DescriptionText", go.transform, Theme.Margin), "", Theme.SmallSize, Theme.TextColor,
            TextAnchor.UpperLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return go;
    }

    // Over the description until its button puts it away; opaque, so the text under it does not show through.
    private static void BuildCollectEnemyPanel(Transform parent, BattleSettlementPanel panel)
    {
        var card = UiBuilder.Fill("CollectEnemyPanel", parent, Theme.Margin);
        UiBuilder.Paint(card, CardBackground);
        UiBuilder.Panel(UiBuilder.Fill("Frame", card.transform));
        var portrait = UiBuilder.Box("EnemyHeadPortraitImage", card.transform, TopLeft, new Vector2(Theme.Margin, -CardTop),
            new Vector2(PortraitSize, PortraitSize));
        panel.enemyHeadPortraitImage = UiBuilder.Icon(portrait, "", Theme.ButtonColor);
        float textLeft = Theme.Margin * 2f + PortraitSize;
        panel.enemyNameText = UiBuilder.Label(TextBox("EnemyNameText", card.transform, textLeft, CardTop, 80f), "", Theme.TitleSize,
            Theme.Highlight, TextAnchor.MiddleLeft);
        panel.enemyInfoText = UiBuilder.Label(TextBox("EnemyInfoText", card.transform, textLeft, CardTop + 90f, 360f), "", Theme.BodySize,
            Theme.TextColor, TextAnchor.UpperLeft);
        panel.enemyInfoText.horizontalOverflow = HorizontalWrapMode.Wrap;
        var status = UiBuilder.Box("CollectStatusText", card.transform, TopLeft,
            new Vector2(Theme.Margin, -CardTop - PortraitSize - Theme.Spacing), new Vector2(PortraitSize, 260f));
        panel.collectStatusText = UiBuilder.Label(status, "", Theme.SmallSize - 6, Theme.Highlight, TextAnchor.UpperCenter);
        panel.collectStatusText.horizontalOverflow = HorizontalWrapMode.Wrap;
        var confirm = UiBuilder.Button("CollectEnemyConfirmBtn", card.transform, new Vector2(0.5f, 0f), new Vector2(0f, CardTop),
            new Vector2(480f, Theme.ButtonHeight), "", out Text confirmText);
        confirm.onClick.AddListener(panel.HideCollectEnemyPanel);
        panel.collectEnemyConfirmButtonText = confirmText;
        panel.collectEnemyPanel = card;
        card.SetActive(false);
    }

    // A box from a distance off the card's left edge to its right margin, a distance below its top.
    private static GameObject TextBox(string name, Transform parent, float left, float top, float height)
    {
        var go = UiBuilder.Row(name, parent, top, height, 0f);
        var rect = go.rectTransform!;
        rect.offsetMin = new Vector2(left, rect.offsetMin.Y);
        rect.offsetMax = new Vector2(-Theme.Margin, rect.offsetMax.Y);
        return go;
    }
}
