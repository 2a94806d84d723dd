using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.UI.Game.Map;

/// <summary>Builds the local star map inside the upper part of the page.</summary>
public static class MapPanelLayout
{
    public static MapPanel Build(Transform parent) => UiBuilder.Fill("MapPanel", parent).AddComponent<MapPanel>();
}
