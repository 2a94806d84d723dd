/*
 * Puts the parts made by the shared tabbed layout into the fields that ConstructionPanel writes to
 * when it renders, and adds its two buttons as places 0 and 1 in a row of two.
 */
using Exodus.Engine;
using Exodus.Game.UI.Game.Research;

namespace Exodus.Game.UI.Game.Construction;

/// <summary>Builds the construction panel: the sheet, the change and return buttons.</summary>
public static class ConstructionPanelLayout
{
    public static ConstructionPanel Build(Transform parent)
    {
        var parts = TabbedPanelLayout.Build<ConstructionPanel>("ConstructionPanel", parent, out var panel);
        panel.constructionInfomationPanel = parts.sheet;
        panel.constructionDescriptionText = parts.description;
        panel.downConstructionTip = parts.downTip;
        TabbedPanelLayout.RowButton(parts.buttons, "ChangeBtn", "更换项目", 0, 2, panel.OnClickChangeBtn);
        panel.returnBtn = TabbedPanelLayout.RowButton(parts.buttons, "ReturnBtn", "返回", 1, 2, panel.OnClickReturnBtn);
        return panel;
    }
}
