using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>One side of the battle: its ten ship objects in slot order, how its fleet is split over the shown ones,
/// and its sideways movement inside the battle area.</summary>
public sealed class WarShipGroupController
{
    public float speed = 1f;
    public bool isLeft;
    public bool isRight;
    public MoveDirection moveDirection;
    public readonly List<WarShipProperty> warShipObjs = new();
    public GameObject? belonger;
    public Vector2 position;

    public readonly bool isOwnSide;
    public readonly WarShipGroupProperty property;
    public readonly AIControlWarShip ai;

    private readonly BattleField field;

    public WarShipGroupController(BattleField field, bool isOwnSide)
    {
        this.field = field;
        this.isOwnSide = isOwnSide;
        property = new WarShipGroupProperty(this);
        ai = new AIControlWarShip(field, this);
        for (int i = 0; i < WarShipGroupShower.SlotCount; i++)
        {
            warShipObjs.Add(new WarShipProperty(field, this, WarShipGroupShower.LocalPosition(i, isOwnSide)));
        }
    }

    public bool IsAnyShipActive => warShipObjs.Exists(ship => ship.activeSelf);

    /// <summary>Splits the fleet over the first <paramref name="showWarShipCount"/> objects: equal quotas, the first
    /// ones one more, filled from the designs last to first. Each object gets its own copies of the designs, and never more objects
    /// are shown than there are ships.</summary>
    public void InitWarShipGroup(WarShipGroup warShipGroup, int showWarShipCount, GameObject? belonger, float speed,
        float shieldBreakPrecentage, float attackInterval)
    {
        this.belonger = belonger;
        this.speed = speed;
        List<WarShip> designs = BattleDesigns(warShipGroup);
        int total = designs.Sum(d => d.count);
        showWarShipCount = Math.Clamp(showWarShipCount, 0, Math.Min(total, warShipObjs.Count));
        for (int i = 0; i < warShipObjs.Count; i++)
        {
            warShipObjs[i].Reset();
            warShipObjs[i].SetActive(i < showWarShipCount);
        }
        int next = 0;
        for (int i = 0; i < showWarShipCount; i++)
        {
            int quota = total / showWarShipCount + (i < total % showWarShipCount ? 1 : 0);
            var bucket = new List<WarShip>();
            while (quota > 0)
            {
                WarShip design = designs[next];
                int taken = Math.Min(quota, design.count);
                bucket.Add(new WarShip(design) { count = taken });
                design.count -= taken;
                quota -= taken;
                next += design.count == 0 ? 1 : 0;
            }
            warShipObjs[i].Init(bucket, shieldBreakPrecentage, belonger, isOwnSide, attackInterval);
        }
        property.Init();
        ai.InitDoActionInterval(speed);
    }

    public void InputMove(InputMoveType inputMoveType)
    {
        switch (inputMoveType)
        {
            case InputMoveType.left:
                isLeft = true;
                break;
            case InputMoveType.stopLeft:
                isLeft = false;
                break;
            case InputMoveType.right:
                isRight = true;
                break;
            case InputMoveType.stopRight:
                isRight = false;
                break;
        }
        RefleshCurrentMoveDirection();
    }

    public void RefleshCurrentMoveDirection() =>
        moveDirection = isRight ? MoveDirection.right : isLeft ? MoveDirection.left : MoveDirection.none;

    public void SetCurrentMoveDirectionDirectly(MoveDirection direction)
    {
        isLeft = false;
        isRight = false;
        moveDirection = direction;
    }

    /// <summary>Slides the group, then pulls it back so that no live ship stands outside the battle area.</summary>
    public void Move(float deltaTime)
    {
        float step = moveDirection == MoveDirection.right ? speed * deltaTime : moveDirection == MoveDirection.left ? -speed * deltaTime : 0f;
        position.X += step;
        BattleBox area = field.battleBounds;
        float left = area.center.X - area.extents.X;
        float right = area.center.X + area.extents.X;
        foreach (WarShipProperty ship in warShipObjs)
        {
            if (!ship.activeSelf)
            {
                continue;
            }
            float x = ship.Position.X;
            if (x < left)
            {
                position.X += left - x;
            }
            else if (x > right)
            {
                position.X -= x - right;
            }
        }
    }

    // Rebuilt from the component ids so the stats follow the table; the fleet's last design fights first. Each
    // copy gets its own accessory list, so no battle design shares one with the fleet.
    private static List<WarShip> BattleDesigns(WarShipGroup warShipGroup)
    {
        var designs = new List<WarShip>();
        foreach (WarShip design in warShipGroup.warShips)
        {
            if (design.count > 0)
            {
                designs.Add(new WarShip(design.kineticWeaponId, design.energyWeaponId, design.bodyStructureId, design.shieldId,
                    new List<int>(design.accessoryWeaponIds), design.armorId)
                {
                    warShipImageSrc = design.warShipImageSrc,
                    count = design.count,
                });
            }
        }
        designs.Reverse();
        return designs;
    }
}
