using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>Builds the civilization tab with its population distribution editor.</summary>
public static class CrivializationInfomationPanelLayout
{
    public static CrivializationInfomationPanel Build(Transform parent, GamePage page)
    {
        var go = UiBuilder.Fill("CrivializationInfomationPanel", parent);
        page.crivializationInfomationText = UiBuilder.Label(UiBuilder.Fill("Text", go.transform), "", 40, Kit.Theme.TextColor,
            TextAnchor.UpperLeft);
        return go.AddComponent<CrivializationInfomationPanel>();
    }
}
