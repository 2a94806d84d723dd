/*
 * Keeps a fleet as a list of designs with counts, adds and removes ships, finds the newest design
 * and rates the combat power. Designs are matched by component ids, so ships added to a known
 * build join its entry, and a new build is named and appended. Adding and removing ends in
 * OnKeyValueChanged, which reports the count and, when someone listens or the combat power
 * scenario is played, the power. GetUpToDateWarship can append an empty design, so even a query
 * that uses it, such as IsExistUpgradeableWarShip, may lengthen the list.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;

namespace Exodus.Game.Core.Civilization;

/// <summary>A fleet: warship designs in creation order, each with its ship count. Designs whose count falls to 0 stay listed.</summary>
public sealed class WarShipGroup
{
    private const int CombatPowerScriptId = 4;
    /// <summary>
    /// Must agree with PopulationScenarioGoals, where scenario n owns achievement 73 + n, so
    /// scenario 4 gives 77.
    /// </summary>
    private const int CombatPowerScriptAchievementId = 77;
    private const long CombatPowerScriptGoal = 1_000_000_000;

    // A design that shrugs off all damage would count as infinitely strong; its hull term stops at this reduction.
    private const float MaxEffectiveDamageReduction = 0.99f;

    /// <summary>
    /// The arrays are indexed by the enum's numeric value, so armor needs the last slot; a type
    /// numbered above it is skipped.
    /// </summary>
    private const int BestComponentSlots = (int)WarShipComponentType.armor + 1;

    /// <summary>
    /// The order carries meaning: GetWeakestWarShip and the last-ship rule in EvenlyReduceWarShip
    /// go by it. Changing the list or a count directly raises no event.
    /// </summary>
    public List<WarShip> warShips = new();

    /// <summary>
    /// Scratch list, cleared and refilled by GetUpToDateWarship; it must not be stored in a design.
    /// </summary>
    private readonly List<int> upToDateAccessories = new();

    public event Action<int>? onWarShipCountChanged;
    public event Action<long>? onWarShipCombatPowerChanged;

    public int GetWarShipCount()
    {
        int total = 0;
        foreach (WarShip warShip in warShips)
        {
            total += warShip.count;
        }
        return total;
    }

    /// <summary>
    /// Counts only designs that still have ships, since emptied ones remain in the list.
    /// </summary>
    public int GetWarShipTpyeCount() => warShips.Count(w => w.count > 0);

    /// <summary>
    /// Compares no values: it takes the earliest listed design that still has ships, or null for an
    /// empty fleet.
    /// </summary>
    public WarShip? GetWeakestWarShip() => warShips.FirstOrDefault(w => w.count > 0);

    public int GetTotalShield(float shieldPrecentageBonus)
    {
        int total = 0;
        foreach (WarShip warShip in warShips)
        {
            total += warShip.shield * warShip.count;
        }
        // The bonus part is truncated on its own: 250 at 0.5 gives 250 + 125 = 375.
        return total + (int)(total * shieldPrecentageBonus);
    }

    public long GetWarShipCombatPower(float attackSpeedPercentageBonus, float shieldPrecentageBonus)
    {
        long power = 0;
        foreach (WarShip w in warShips)
        {
            if (w.count <= 0)
            {
                continue;
            }
            // Without the ceiling a reduction of 1 would divide by zero below; at 0.99 the hull
            // term stops near 10,000.
            float reduction = Math.Min(w.damageReduction, MaxEffectiveDamageReduction);
            // Shield 100 and reduction 0.5 without bonuses give 80 + 200 = 280. With energy attack
            // 20 at radius 2 and basic attack 10 the attack is 50, so ten such ships are worth 280
            // * 50 * 10 / 100 = 1,400.
            double defence = (1 + shieldPrecentageBonus) * 0.8 * w.shield + 100f / (1f - reduction);
            // The least radius of 0.5 lets an energy weapon without an explosion radius still
            // count for half its attack.
            float attack = (1 + attackSpeedPercentageBonus) * (Math.Max(w.bulletExplosionRange, 0.5f) * w.energyAttack + w.basicAttack);
            power += (long)(defence * attack * w.count / 100);
        }
        return power;
    }

    /// <summary>
    /// Null equals nothing, not even another null.
    /// </summary>
    public static bool IsWarShipSame(WarShip? a, WarShip? b) =>
        a != null && b != null
        && a.HasComponents(b.kineticWeaponId, b.energyWeaponId, b.bodyStructureId, b.shieldId, b.accessoryWeaponIds, b.armorId);

    public int GetTargetTypeWarShipCount(int kineticWeaponId, int energyWeaponId, int bodyStructureId, int shieldId,
        List<int> accessoryWeaponIds, int armorId) =>
        Find(kineticWeaponId, energyWeaponId, bodyStructureId, shieldId, accessoryWeaponIds, armorId)?.count ?? 0;

    /// <summary>
    /// A result of 0 means either an unknown design or a known one without ships.
    /// </summary>
    public int GetTargetTypeWarShipCount(WarShip warShip) =>
        warShips.FirstOrDefault(w => IsWarShipSame(w, warShip))?.count ?? 0;

    /// <summary>The design built from the newest unlocked components; added with no ships when the fleet lacks it.</summary>
    public WarShip GetUpToDateWarship()
    {
        // Indexed by component type; accessories are gathered in a reused list and copied only into a new design.
        Span<int> bestIds = stackalloc int[BestComponentSlots];
        Span<int> bestLevels = stackalloc int[BestComponentSlots];
        // The empty mark, not the level, tells whether a slot is free, so the first component of a
        // type is taken whatever its level.
        bestIds.Fill(WarShip.NoComponent);
        upToDateAccessories.Clear();
        List<int>? unlocked = TechnologyManager.instance?.warShipComponentIdList;
        DataConfigManager? config = DataConfigManager.instance;
        // Without either manager the slots stay empty, and the method goes on to find or create a
        // design without components.
        if (unlocked != null && config != null)
        {
            foreach (int id in unlocked)
            {
                WarShipComponentConfig? component = config.GetWarShipComponentConfig(id);
                if (component == null)
                {
                    continue;
                }
                int type = (int)component.warShipComponentType;
                if (component.warShipComponentType == WarShipComponentType.accessoryWeapon)
                {
                    // All unlocked accessories are used, in unlock order. As design matching
                    // respects that order, the same accessories in another order lead to another
                    // design.
                    upToDateAccessories.Add(component.warShipComponentId);
                }
                else if ((uint)type < BestComponentSlots && (bestIds[type] == WarShip.NoComponent || component.level > bestLevels[type]))
                {
                    // A later component replaces this one only with a strictly higher level, so on
                    // a tie the one unlocked first stays. The unsigned comparison above also
                    // rejects negative type numbers.
                    bestIds[type] = component.warShipComponentId;
                    bestLevels[type] = component.level;
                }
            }
        }
        int kinetic = bestIds[(int)WarShipComponentType.kineticWeapon];
        int energy = bestIds[(int)WarShipComponentType.energyWeapon];
        int body = bestIds[(int)WarShipComponentType.bodyStructure];
        int shield = bestIds[(int)WarShipComponentType.shield];
        int armor = bestIds[(int)WarShipComponentType.armor];
        WarShip? existing = Find(kinetic, energy, body, shield, upToDateAccessories, armor);
        if (existing != null)
        {
            return existing;
        }
        // The list is copied because the constructor keeps what it is given, and the scratch list
        // is cleared at the next call.
        var design = new WarShip(kinetic, energy, body, shield, new List<int>(upToDateAccessories), armor);
        NameWarShip(design);
        // Joins with count 0, so the totals are unchanged and no event is raised.
        warShips.Add(design);
        return design;
    }

    /// <summary>
    /// Two designs with ships mean at least one is not the newest. Otherwise the newest must hold
    /// the whole fleet: 30 ships of one old design give 0 &lt; 30, so true, while an empty fleet
    /// gives 0 &lt; 0, so false.
    /// </summary>
    public bool IsExistUpgradeableWarShip() =>
        GetWarShipTpyeCount() > 1 || GetUpToDateWarship().count < GetWarShipCount();

    public void AddWarShip(int count, int kineticWeaponId, int energyWeaponId, int bodyStructureId, int shieldId,
        List<int> accessoryWeaponIds, int armorId)
    {
        // Only negative counts are refused. Zero passes, can register a design without ships and
        // still raises the events.
        if (count < 0)
        {
            Debug.LogWarning("增加战舰的数量为负数(" + count + ")，舰队未改变");
            return;
        }
        WarShip? design = Find(kineticWeaponId, energyWeaponId, bodyStructureId, shieldId, accessoryWeaponIds, armorId);
        if (design != null)
        {
            design.count += count;
        }
        else
        {
            // A new design keeps the caller's accessory list itself, which matters when it belongs
            // to another WarShip.
            design = new WarShip(kineticWeaponId, energyWeaponId, bodyStructureId, shieldId, accessoryWeaponIds, armorId)
            {
                count = count,
            };
            NameWarShip(design);
            warShips.Add(design);
        }
        OnKeyValueChanged();
    }

    /// <summary>
    /// Passes on the ids alone, so name, image and count of the given ship are not taken over; null
    /// does nothing.
    /// </summary>
    public void AddWarShip(int count, WarShip? warShip)
    {
        if (warShip != null)
        {
            AddWarShip(count, warShip.kineticWeaponId, warShip.energyWeaponId, warShip.bodyStructureId, warShip.shieldId,
                warShip.accessoryWeaponIds, warShip.armorId);
        }
    }

    public bool RemoveWarShip(int count, int kineticWeaponId, int energyWeaponId, int bodyStructureId, int shieldId,
        List<int> accessoryWeaponIds, int armorId) =>
        RemoveFrom(count, Find(kineticWeaponId, energyWeaponId, bodyStructureId, shieldId, accessoryWeaponIds, armorId));

    /// <summary>
    /// A null ship matches no design, so the result is false unless count is zero or less.
    /// </summary>
    public bool RemoveWarShip(int count, WarShip? warShip) =>
        RemoveFrom(count, warShips.FirstOrDefault(w => IsWarShipSame(w, warShip)));

    /// <summary>Removes ships one per design per sweep. A fleet that still has ships is never wiped out by it.</summary>
    public void EvenlyReduceWarShip(int reduceCount)
    {
        if (reduceCount <= 0)
        {
            return;
        }
        if (GetWarShipCount() <= 0)
        {
            Debug.LogWarning("舰队没有战舰，无法平均减少" + reduceCount + "艘战舰");
            return;
        }
        int removed = 0;
        // Sweeps repeat until enough ships are gone or none is left. Counts 5, 1, 3 reduced by 4
        // become 4, 0, 2 after the first sweep and 3, 0, 2 after one more ship.
        while (removed < reduceCount && GetWarShipCount() > 0)
        {
            foreach (WarShip warShip in warShips)
            {
                if (removed >= reduceCount)
                {
                    break;
                }
                if (warShip.count > 0)
                {
                    warShip.count--;
                    removed++;
                    // Raised for each ship inside the loop over warShips, so a listener must not
                    // add or remove designs: that would break the enumeration with an exception.
                    OnKeyValueChanged();
                }
            }
        }
        if (GetWarShipCount() <= 0)
        {
            // The ship goes to the first design in the list, whichever design lost the last one.
            // The list cannot be empty here, as the fleet had ships on entry.
            warShips[0].count = 1;
        }
    }

    public void SetAllWarShipImageSrc(string imageSrc)
    {
        foreach (WarShip warShip in warShips)
        {
            warShip.warShipImageSrc = imageSrc;
        }
    }

    /// <summary>Names a design after its stronger weapon, numbered so no two designs of the fleet share a name.</summary>
    public void NameWarShip(WarShip warShip)
    {
        (int kineticAttack, string kineticName) = WeaponOf(warShip.kineticWeaponId, "基础攻击");
        (int energyAttack, string energyName) = WeaponOf(warShip.energyWeaponId, "能量攻击");
        // On equal attack the kinetic name wins, also when both weapons are missing and the name
        // is empty.
        string weaponName = kineticAttack < energyAttack ? energyName : kineticName;
        // Takes the lowest free number for this weapon name: with 1 and 3 in use the next is 2.
        // The loop ends because the list holds finitely many names.
        for (int n = 1; ; n++)
        {
            string candidate = NumberFormat.GetNumberLomanString(n) + "型" + weaponName + "战舰";
            if (!warShips.Exists(w => w.warShipName == candidate))
            {
                warShip.warShipName = candidate;
                return;
            }
        }
    }

    public void OnKeyValueChanged()
    {
        onWarShipCountChanged?.Invoke(GetWarShipCount());
        bool isCombatPowerScript = GameDataStorage.instance?.selectedScriptId == CombatPowerScriptId;
        // Rating the fleet walks all designs, so it is skipped when nobody listens and the
        // scenario does not need it. The count event above has already gone out.
        if (onWarShipCombatPowerChanged == null && !isCombatPowerScript)
        {
            return;
        }
        GameDataStorage? storage = GameDataStorage.instance;
        long combatPower = GetWarShipCombatPower(storage?.GetItemAttackSpeedPrecentageBonus() ?? 0f,
            storage?.GetItemShieldPrecentageBonus() ?? 0f);
        onWarShipCombatPowerChanged?.Invoke(combatPower);
        // The goal must be exceeded, not just met, and is reported again at each change while it
        // holds.
        if (isCombatPowerScript && combatPower > CombatPowerScriptGoal)
        {
            AchievementManager.instance?.OnCompleteScript(CombatPowerScriptAchievementId);
        }
    }

    /// <summary>
    /// Returns the list's own object, so callers can change its count in place; the first match
    /// wins.
    /// </summary>
    private WarShip? Find(int kinetic, int energy, int body, int shield, List<int>? accessories, int armor)
    {
        foreach (WarShip warShip in warShips)
        {
            if (warShip.HasComponents(kinetic, energy, body, shield, accessories, armor))
            {
                return warShip;
            }
        }
        return null;
    }

    private bool RemoveFrom(int count, WarShip? design)
    {
        // Removing nothing succeeds even for an unknown design, because this test comes before the
        // null test.
        if (count <= 0)
        {
            return true;
        }
        if (design == null)
        {
            return false;
        }
        // Asking for more than there is empties the design and still returns true: 5 less 8 leaves
        // 0. The entry stays in the list.
        design.count = Math.Max(0, design.count - count);
        OnKeyValueChanged();
        return true;
    }

    private static (int attack, string name) WeaponOf(int componentId, string attackKey)
    {
        WarShipComponentConfig? weapon = DataConfigManager.instance?.GetWarShipComponentConfig(componentId);
        if (weapon == null)
        {
            return (0, string.Empty);
        }
        // Reads the component's own influence, not the design's total, so accessories do not
        // affect the name. Only the first influence with that key counts, and a weapon without one
        // has attack 0.
        Influence? attack = weapon.propertyInfluences.FirstOrDefault(i => i.influenceType == attackKey);
        return ((int)(attack?.influenceValue ?? 0f), weapon.warShipComponentName);
    }
}
