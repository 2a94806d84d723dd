using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>Builds the force comparison inside the upper part of the page: our column, the line names and the enemy's
/// column over the advice, and above every tab the civilization card with its portrait, texts and button.</summary>
public static class ForceComparisionPanelLayout
{
    public const float ColumnsTop = 30f;
    public const float ColumnsHeight = 420f;
    public const float TipHeight = 150f;
    public const float PortraitSize = 200f;

    // The names of the lines both columns show, in their order; the header line has none.
    private const string LineNames = "\n文明等级\n战舰数量\n护盾总量\n动能武器\n能量武器\n估算战力";

    private static readonly Color CardBackground = new(6, 8, 22);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static ForceComparisionPanel Build(Transform parent)
    {
        var go = UiBuilder.Fill("ForceComparisionPanel", parent);
        UiBuilder.Panel(go);
        var panel = go.AddComponent<ForceComparisionPanel>();
        panel.ownTeamText = Column("OwnTeamText", go.transform, 0f, 0.36f, Theme.TextColor);
        Column("LineNames", go.transform, 0.36f, 0.64f, Theme.DimText).text = LineNames;
        panel.enemyTeamText = Column("EnemyTeamText", go.transform, 0.64f, 1f, Theme.TextColor);
        var tip = UiBuilder.Row("TipText", go.transform, ColumnsTop + ColumnsHeight, TipHeight, Theme.Margin);
        panel.tipText = Wrapped(UiBuilder.Label(tip, "", Theme.BodySize, Theme.Highlight));
        BuildCollectEnemyPanel(parent, panel);
        return panel;
    }

    // The card is a sibling of the tabs' panels, so it stays over whichever tab is chosen until its button puts it away.
    private static void BuildCollectEnemyPanel(Transform parent, ForceComparisionPanel panel)
    {
        var card = UiBuilder.Fill("CollectEnemyPanel", parent);
        // Opaque, so the tab under the card does not show through its translucent frame.
        UiBuilder.Paint(card, CardBackground);
        UiBuilder.Panel(UiBuilder.Fill("Frame", card.transform));
        card.AddComponent<CollectEnemyPanelLifetime>();
        var portrait = UiBuilder.Box("EnemyHeadPortraitImage", card.transform, TopLeft, new Vector2(Theme.Margin, -ColumnsTop),
            new Vector2(PortraitSize, PortraitSize));
        panel.enemyHeadPortraitImage = UiBuilder.Icon(portrait, "", Theme.ButtonColor);
        float textLeft = Theme.Margin * 2f + PortraitSize;
        panel.enemyNameText = UiBuilder.Label(TextBox("EnemyNameText", card.transform, textLeft, ColumnsTop, 80f), "", Theme.TitleSize,
            Theme.Highlight, TextAnchor.MiddleLeft);
        panel.enemyInfoText = Wrapped(UiBuilder.Label(TextBox("EnemyInfoText", card.transform, textLeft, ColumnsTop + 90f, 300f), "",
            Theme.BodySize, Theme.TextColor, TextAnchor.UpperLeft));
        // Under the portrait, clear of the button at the card's foot however short the upper part is.
        var status = UiBuilder.Box("CollectStatusText", card.transform, TopLeft,
            new Vector2(Theme.Margin, -ColumnsTop - PortraitSize - Theme.Spacing), new Vector2(PortraitSize, 90f));
        panel.collectStatusText = Wrapped(UiBuilder.Label(status, "", Theme.SmallSize - 6, Theme.Highlight, TextAnchor.UpperCenter));
        var confirm = UiBuilder.Button("CollectEnemyPanelComfirmBtn", card.transform, Bottom, new Vector2(0f, ColumnsTop),
            new Vector2(480f, Theme.ButtonHeight), "", out Text confirmText);
        confirm.onClick.AddListener(panel.HideCollectEnemyPanel);
        panel.collectEnemyPanelComfirmBtnText = confirmText;
        panel.collectEnemyPanel = card;
        card.SetActive(false);
    }

    private static Text Column(string name, Transform parent, float from, float to, Color color)
    {
        var go = UiBuilder.Row(name, parent, ColumnsTop, ColumnsHeight, 0f);
        var rect = go.rectTransform!;
        rect.anchorMin = new Vector2(from, 1f);
        rect.anchorMax = new Vector2(to, 1f);
        rect.sizeDelta = new Vector2(0f, ColumnsHeight);
        return UiBuilder.Label(go, "", Theme.BodySize, color, TextAnchor.UpperCenter);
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

    private static Text Wrapped(Text text)
    {
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }
}
