/*
 * Completes the shared tabbed frame into the research panel by filling the fields TechnologyPanel
 * reads when it renders, and by wiring its buttons to the panel's click methods. The frame comes
 * first, since it creates the panel component and the sheet and button row used here. The returned
 * panel is still hidden; its texts stay empty until it renders.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game.Research.Tree;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Research;

/// <summary>Builds the research panel: the sheet with its progress line, the change, refresh, tree and return buttons,
/// and the tree over the rows.</summary>
public static class TechnologyPanelLayout
{
    public static TechnologyPanel Build(Transform parent)
    {
        var parts = TabbedPanelLayout.Build<TechnologyPanel>("TechnologyPanel", parent, out var panel);
        panel.technologyInfomationPanel = parts.sheet;
        panel.technologyDescriptionText = parts.description;
        var progress = UiBuilder.Box("TechnologyResearchProgressText", parts.sheet.transform, new Vector2(1f, 0f),
            new Vector2(-Theme.Margin, Theme.Spacing), new Vector2(500f, 60f));
        panel.technologyResearchProgressText = UiBuilder.Label(progress, "", Theme.SmallSize, Theme.Highlight, TextAnchor.MiddleRight);
        panel.downTechnologyTip = parts.downTip;
        // Index and count place the buttons: four share the row's width, less three gaps, so
        // adding a fifth means changing the count in all the calls.
        TabbedPanelLayout.RowButton(parts.buttons, "ChangeBtn", "开始研究", 0, 4, panel.OnClickChangeBtn);
        TabbedPanelLayout.RowButton(parts.buttons, "RefreshTechnologyOptionBtn", "刷新", 1, 4, panel.OnClickRefreshTechnologyOptionBtn);
        panel.techonologyTreeBtn = TabbedPanelLayout.RowButton(parts.buttons, "TechonologyTreeBtn", "科技树", 2, 4, panel.OnClickTechnologyTreeBtn);
        // TechnologyPanel finds this child by the name "RedPoint" to show or hide it, so both must
        // change together.
        var redPoint = UiBuilder.Box("RedPoint", panel.techonologyTreeBtn.transform, Vector2.One, Vector2.Zero, new Vector2(36f, 36f));
        UiBuilder.Icon(redPoint, Theme.RedPointSprite, Theme.Danger);
        panel.returnBtn = TabbedPanelLayout.RowButton(parts.buttons, "ReturnBtn", "返回", 3, 4, panel.OnClickReturnBtn);
        panel.technologyTreePanel = TechnologyTreePanelLayout.Build(parts.root.transform, TabbedPanelLayout.RowsTop, panel).gameObject;
        return panel;
    }
}
