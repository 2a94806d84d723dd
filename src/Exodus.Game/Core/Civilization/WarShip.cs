/*
 * Describes a warship design by its component ids and derives its combat values and cost from the
 * component table. The constructor that takes ids sets the hull and runs
 * CacuclateWarShipComponentProperty, which clears the sums and adds each component through
 * AddComponent, AddPropertys and AddCost. Code that changes an id afterwards has to run that
 * method again, or the values stay those of the old build. HasComponents decides whether two
 * designs are the same, by ids alone, leaving out name, image and count.
 */
using Exodus.Game.Core.Config;

namespace Exodus.Game.Core.Civilization;

/// <summary>One warship design, identified by its component ids, with the number of ships built to it.
/// Its values and cost are the sums of its components' effects and costs.</summary>
public sealed class WarShip
{
    /// <summary>
    /// Marks an empty slot. It is compared like any other id, so two designs that both lack a
    /// shield agree on that slot.
    /// </summary>
    public const int NoComponent = -1;
    /// <summary>
    /// Starting hull of a design built from ids; component influences do not alter it.
    /// </summary>
    private const int DesignHp = 100;

    public string warShipName = string.Empty;
    public string warShipImageSrc = string.Empty;
    public int count;
    public int hp;
    public int hpRecover;
    public int basicAttack;
    public int energyAttack;
    public float bulletExplosionRange;
    public float damageReduction;
    public int shield;
    /// <summary>
    /// Cost of a single ship, not multiplied by count.
    /// </summary>
    public long unit;
    public long ore;
    public int kineticWeaponId = NoComponent;
    public int energyWeaponId = NoComponent;
    public int bodyStructureId = NoComponent;
    public int shieldId = NoComponent;
    public List<int> accessoryWeaponIds = new();
    public int armorId = NoComponent;

    /// <summary>For the save reader.</summary>
    public WarShip()
    {
    }

    /// <summary>
    /// The accessory list is kept, not copied, so the caller must not alter or reuse it afterwards.
    /// </summary>
    public WarShip(int kineticWeaponId, int energyWeaponId, int bodyStructureId, int shieldId,
        List<int> accessoryWeaponIds, int armorId)
    {
        this.kineticWeaponId = kineticWeaponId;
        this.energyWeaponId = energyWeaponId;
        this.bodyStructureId = bodyStructureId;
        this.shieldId = shieldId;
        this.accessoryWeaponIds = accessoryWeaponIds;
        this.armorId = armorId;
        hp = DesignHp;
        // Has to come after the ids are set, because it reads them. The count stays 0 and the name
        // empty until the caller fills them in.
        CacuclateWarShipComponentProperty();
    }

    /// <summary>
    /// Copies the computed values as they are, without consulting the table, so a new field has to
    /// be added here by hand.
    /// </summary>
    public WarShip(WarShip other)
    {
        warShipName = other.warShipName;
        warShipImageSrc = other.warShipImageSrc;
        count = other.count;
        hp = other.hp;
        hpRecover = other.hpRecover;
        basicAttack = other.basicAttack;
        energyAttack = other.energyAttack;
        bulletExplosionRange = other.bulletExplosionRange;
        damageReduction = other.damageReduction;
        shield = other.shield;
        unit = other.unit;
        ore = other.ore;
        kineticWeaponId = other.kineticWeaponId;
        energyWeaponId = other.energyWeaponId;
        bodyStructureId = other.bodyStructureId;
        shieldId = other.shieldId;
        // A list of its own, so a later change to one design's accessories does not reach the
        // other.
        accessoryWeaponIds = new List<int>(other.accessoryWeaponIds);
        armorId = other.armorId;
    }

    /// <summary>
    /// Clearing first makes the method repeatable; without it a second call would double the values
    /// and the cost. Hull, count and name are left alone.
    /// </summary>
    public void CacuclateWarShipComponentProperty()
    {
        hpRecover = 0;
        basicAttack = 0;
        energyAttack = 0;
        bulletExplosionRange = 0;
        damageReduction = 0;
        shield = 0;
        unit = 0;
        ore = 0;
        AddComponent(kineticWeaponId);
        WarShipComponentConfig? energyWeapon = AddComponent(energyWeaponId);
        if (energyWeapon != null)
        {
            // Assigned rather than summed: the radius comes from the energy weapon alone and stays
            // 0 without one.
            bulletExplosionRange = energyWeapon.bulletExplosionRange;
        }
        AddComponent(bodyStructureId);
        AddComponent(shieldId);
        // An id listed twice is added twice, in effect and in cost.
        foreach (int accessoryWeaponId in accessoryWeaponIds)
        {
            AddComponent(accessoryWeaponId);
        }
        AddComponent(armorId);
    }

    public void AddPropertys(List<Influence> influences)
    {
        foreach (Influence influence in influences)
        {
            AddProperty(influence);
        }
    }

    public void AddProperty(Influence influence)
    {
        // The cases are the influence names used in the configuration and must match exactly;
        // other names are skipped. The integer values are cut one influence at a time, so two of
        // 2.5 add 4, not 5.
        switch (influence.influenceType)
        {
            case "恢复":
                hpRecover += (int)influence.influenceValue;
                break;
            case "基础攻击":
                basicAttack += (int)influence.influenceValue;
                break;
            case "能量攻击":
                energyAttack += (int)influence.influenceValue;
                break;
            case "护盾":
                shield += (int)influence.influenceValue;
                break;
            // Both names feed one sum, 0.25 and 0.5 giving 0.75. It is not limited here; the
            // combat power formula applies its own ceiling.
            case "减伤":
            case "额外减伤":
                damageReduction += influence.influenceValue;
                break;
        }
    }

    public void AddCost(long unit, long ore)
    {
        this.unit += unit;
        this.ore += ore;
    }

    /// <summary>
    /// SequenceEqual compares the order too, so accessories 7, 9 and 9, 7 make different designs. A
    /// null list matches nothing.
    /// </summary>
    internal bool HasComponents(int kinetic, int energy, int body, int shieldComponent, List<int>? accessories, int armor) =>
        kineticWeaponId == kinetic && energyWeaponId == energy && bodyStructureId == body && shieldId == shieldComponent
        && armorId == armor && accessories != null && accessoryWeaponIds != null && accessoryWeaponIds.SequenceEqual(accessories);

    // An id that no table row has adds nothing.
    private WarShipComponentConfig? AddComponent(int componentId)
    {
        // The row is returned so the caller can read values that are not influences, such as the
        // explosion radius.
        WarShipComponentConfig? component = DataConfigManager.instance?.GetWarShipComponentConfig(componentId);
        if (component != null)
        {
            AddPropertys(component.propertyInfluences);
            AddCost(component.unit, component.ore);
        }
        return component;
    }
}
