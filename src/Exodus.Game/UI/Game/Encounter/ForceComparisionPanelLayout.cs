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

    // The names of the lines both columns show, in their order; the header line has none.
    private const string LineNames = "\n文明等级\n战舰数量\n护盾总量\n动能武器\n能量武器\n估算战力";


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
        var card = CollectEnemyCardLayout.Build(parent, 0f, 300f, 90f, "CollectEnemyPanelComfirmBtn", panel.HideCollectEnemyPanel);
        card.root.AddComponent<CollectEnemyPanelLifetime>();
        panel.enemyHeadPortraitImage = card.portrait;
        panel.enemyNameText = card.name;
        panel.enemyInfoText = card.info;
        panel.collectStatusText = card.status;
        panel.collectEnemyPanelComfirmBtnText = card.confirmCaption;
        panel.collectEnemyPanel = card.root;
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

    private static Text Wrapped(Text text)
    {
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }
}
