/*
 * Checks that WarShip derives its stats and costs from component ids. Design comes from the
 * TestGalaxies fixture, and each test keeps a TestWorld with the standard tables alive while it
 * works.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class WarShipTests
{
    [Fact]
    public void ADesignSumsItsComponentsEffectsAndCosts()
    {
        using var world = new TestWorld(TestTables.Standard());
        WarShip design = Design(1, 2, 3, 4, 5, 7, 7);
        Assert.Equal((100, 0, 5, 16, 20, 1.5f, 30, 74L, 7400L),
            (design.hp, design.count, design.hpRecover, design.basicAttack, design.energyAttack, design.bulletExplosionRange,
                design.shield, design.unit, design.ore));
        // Compared apart from the tuple because a float fraction needs rounding, here to 5
        // decimals.
        Assert.Equal(0.3f, design.damageReduction, 5);
    }

    [Fact]
    public void UnknownOrMissingComponentsAddNothing()
    {
        using var world = new TestWorld(TestTables.Standard());
        WarShip design = Design(kinetic: 99, energy: -1, body: -1, shield: -1, armor: -1);
        Assert.Equal((0, 0, 0f, 0L, 0L), (design.basicAttack, design.energyAttack, design.bulletExplosionRange, design.unit, design.ore));
        // The 100 hp remain though no component resolves, so they don't come from a component.
        Assert.Equal(100, design.hp);
    }

    [Fact]
    public void RecalculationKeepsHpAndCountAndCopiesAreIndependent()
    {
        using var world = new TestWorld(TestTables.Standard());
        WarShip design = Design(1, -1, -1, 4, -1, 7);
        design.count = 12;
        design.hp = 80;
        design.CacuclateWarShipComponentProperty();
        // The second call shows that totals are rebuilt: adding onto the first result would push
        // the attack past 13.
        design.CacuclateWarShipComponentProperty();
        Assert.Equal((80, 12, 13, 30), (design.hp, design.count, design.basicAttack, design.shield));

        var copy = new WarShip(design);
        // If the copy shared its list, the design would now hold two accessories.
        copy.accessoryWeaponIds.Add(7);
        Assert.Single(design.accessoryWeaponIds);
        Assert.Equal((12, 13, 30), (copy.count, copy.basicAttack, copy.shield));
    }
}
