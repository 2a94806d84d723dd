using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>The formation: ten slots in pixels of the formation sheet, 80 to a world unit.</summary>
public static class WarShipGroupShower
{
    public const float PixelsPerUnit = 80f;
    public const int SlotCount = 10;

    public static readonly IReadOnlyList<Vector2> positionList = new Vector2[]
    {
        new(0, -30), new(-30, -90), new(30, -90), new(0, 90), new(-30, 30),
        new(30, 30), new(-60, -30), new(60, -30), new(-90, -90), new(90, -90),
    };

    /// <summary>Slot <paramref name="index"/> in the group's local space; the side at the top is turned round, so
    /// both formations show the opponent the same face.</summary>
    public static Vector2 LocalPosition(int index, bool isOwnSide)
    {
        Vector2 slot = positionList[index] / PixelsPerUnit;
        return isOwnSide ? slot : new Vector2(slot.X, -slot.Y);
    }
}
