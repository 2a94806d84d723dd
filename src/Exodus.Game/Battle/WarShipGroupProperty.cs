using Exodus.Game.Core.Civilization;

namespace Exodus.Game.Battle;

/// <summary>A side's hull and shield totals for the HUD and the ships it lost once the battle is decided.</summary>
public sealed class WarShipGroupProperty
{
    public int totalHp;
    public int totalMaxHp;
    public int totalShield;
    public int totalMaxShield;
    public WarShipGroup lossWarShipGroup = new();

    private readonly WarShipGroupController group;

    public WarShipGroupProperty(WarShipGroupController group) => this.group = group;

    /// <summary>The maxima over the shown objects.</summary>
    public void Init()
    {
        (totalMaxHp, totalMaxShield) = Sum(ship => ship.maxHp, ship => ship.maxShield);
        RefreshTotals();
    }

    /// <summary>The current totals over the live objects, summed in 64 bits and held within an int.</summary>
    public void RefreshTotals()
    {
        long hp = 0, shield = 0;
        foreach (WarShipProperty ship in group.warShipObjs)
        {
            if (ship.activeSelf)
            {
                hp += ship.hp;
                shield += ship.shield;
            }
        }
        totalHp = (int)Math.Min(hp, int.MaxValue);
        totalShield = (int)Math.Min(shield, int.MaxValue);
    }

    public void ResetAllTimer()
    {
        foreach (WarShipProperty ship in group.warShipObjs)
        {
            ship.weapon.ResetTimer();
        }
    }

    /// <summary>Each touched object loses, per design, the share of its bucket that its lost hull stands for.</summary>
    public void SettlementLoss()
    {
        lossWarShipGroup = new WarShipGroup();
        foreach (WarShipProperty ship in group.warShipObjs)
        {
            if (ship.maxHp <= 0 || ship.hp == ship.maxHp)
            {
                continue;
            }
            float lostShare = 1f - (float)ship.hp / ship.maxHp;
            foreach (WarShip design in ship.warShips)
            {
                int lost = (int)MathF.Floor(lostShare * design.count);
                if (lost > 0)
                {
                    lossWarShipGroup.AddWarShip(lost, design.kineticWeaponId, design.energyWeaponId, design.bodyStructureId,
                        design.shieldId, new List<int>(design.accessoryWeaponIds), design.armorId);
                }
            }
        }
    }

    private (int first, int second) Sum(Func<WarShipProperty, int> first, Func<WarShipProperty, int> second)
    {
        long a = 0, b = 0;
        foreach (WarShipProperty ship in group.warShipObjs)
        {
            if (ship.activeSelf)
            {
                a += first(ship);
                b += second(ship);
            }
        }
        return ((int)Math.Min(a, int.MaxValue), (int)Math.Min(b, int.MaxValue));
    }
}
