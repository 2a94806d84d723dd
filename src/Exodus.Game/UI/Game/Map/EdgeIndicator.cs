using Exodus.Engine;

namespace Exodus.Game.UI.Game.Map;

/// <summary>An arrow at the map's edge pointing at a galaxy out of view; the arrow is its child "Arrow".</summary>
public sealed class EdgeIndicator : MonoBehaviour
{
    public RectTransform? arrow;
}
