/*
 * Creates the widgets of the settlement page and hands each to the BattleSettlementPanel component
 * that will fill them. Build adds the component to the root first, because the inner helpers store
 * widgets in it and the buttons call its methods. Which description is shown, and whether the card
 * is, is left to the panel's RenderBattleSettlementPanel, which must run after Build.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game.Encounter;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle.Settlement;

/// <summary>Builds the settlement page as a full-page screen: the lose or win description above, the beaten
/// civilization's card over it, the title, the rows, and next.</summary>
public static class BattleSettlementPanelLayout
{
    public static BattleSettlementPanel Build(Transform pageCanvas)
    {
        var root = StoryLayouts.FullPage("BattleSettlementPanel", pageCanvas);
        var panel = root.AddComponent<BattleSettlementPanel>();
        panel.upPart = StoryLayouts.UpPart(root.transform, BattleSettlementPanel.WinUpPartHeight);
        panel.battleLoseInfomationPanel = Description("BattleLoseInfomationPanel", panel.upPart.transform, out panel.battleLoseDescriptionText);
        panel.battleWinInfomationPanel = Description("BattleWinInfomationPanel", panel.upPart.transform, out panel.battleWinDescriptionText);
        // Comes after both descriptions under the same parent, because the card has to lie over
        // them.
        BuildCollectEnemyPanel(panel.upPart.transform, panel);
        panel.middlePart = StoryLayouts.MiddlePart(root.transform, out panel.middleTitle);
        panel.downPart = StoryLayouts.DownPart(root.transform);
        panel.optionUIContent = OptionListLayout.Build(UiBuilder.Fill("OptionScrollView", panel.downPart.transform));
        panel.nextStageBtn = StoryLayouts.NextStageBtn(root.transform, panel.OnClickNextStageBtn);
        // Needs all three parts, so it can only run once the middle and down parts exist; each
        // render then sets the height for its own result.
        panel.SetUpPartHeight(BattleSettlementPanel.WinUpPartHeight);
        return panel;
    }

    private static GameObject Description(string name, Transform parent, out Text? text)
    {
        // The margin is applied twice, here around the panel and below between the panel's edge
        // and its text.
        var go = UiBuilder.Fill(name, parent, Theme.Margin);
        UiBuilder.Panel(go);
        text = UiBuilder.Label(UiBuilder.Fill("DescriptionText", go.transform, Theme.Margin), "", Theme.SmallSize, Theme.TextColor,
            TextAnchor.UpperLeft);
        // The descriptions hold whole sentences on one line, which have to break at the panel's
        // width.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return go;
    }

    // Over the description until its button puts it away.
    private static void BuildCollectEnemyPanel(Transform parent, BattleSettlementPanel panel)
    {
        var card = CollectEnemyCardLayout.Build(parent, Theme.Margin, 360f, 260f, "CollectEnemyConfirmBtn", panel.HideCollectEnemyPanel);
        panel.enemyHeadPortraitImage = card.portrait;
        panel.enemyNameText = card.name;
        panel.enemyInfoText = card.info;
        panel.collectStatusText = card.status;
        panel.collectEnemyConfirmButtonText = card.confirmCaption;
        panel.collectEnemyPanel = card.root;
    }
}
