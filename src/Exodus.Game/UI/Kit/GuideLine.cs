using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>A guide line the player drags across the screen; only one coordinate follows the pointer.</summary>
public abstract class GuideLine : MonoBehaviour, IDragHandler
{
    public void OnDrag(PointerEventData eventData)
    {
        var p = transform.position;
        transform.position = Follow(new Vector2(p.X, p.Y), eventData.position);
    }

    protected abstract Vector3 Follow(Vector2 current, Vector2 pointer);
}

/// <summary>A horizontal line: its height follows the pointer.</summary>
public sealed class HorizontalLine : GuideLine
{
    protected override Vector3 Follow(Vector2 current, Vector2 pointer) => new(current.X, pointer.Y, 0f);
}

/// <summary>A vertical line: its x follows the pointer.</summary>
public sealed class VerticalLine : GuideLine
{
    protected override Vector3 Follow(Vector2 current, Vector2 pointer) => new(pointer.X, current.Y, 0f);
}
