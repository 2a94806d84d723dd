using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>Builds the force comparison inside the upper part of the page.</summary>
public static class ForceComparisionPanelLayout
{
    public static ForceComparisionPanel Build(Transform parent) =>
        UiBuilder.Fill("ForceComparisionPanel", parent).AddComponent<ForceComparisionPanel>();
}
