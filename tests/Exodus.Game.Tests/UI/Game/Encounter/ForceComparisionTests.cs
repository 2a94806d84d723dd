/*
 * Checks how the encounter screen compares two fleets through the static methods of
 * ForceComparision. One group feeds two power figures to Tip and expects a tip chosen by their
 * ratio or by the encounter type. The other builds a WarShipGroup, passes it through EnemyDesign
 * and checks the column that TeamText assembles.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Encounter;

namespace Exodus.Game.Tests.UI.Game.Encounter;

public sealed class ForceComparisionTests
{
    /// <summary>
    /// Own power from 0.6 to 1.2 times the enemy's counts as similar, both ends included: 1200
    /// against 1000 still does, 1201 does not, nor does 599. Zero powers must not break the ratio,
    /// and the long.MaxValue row guards against overflow.
    /// </summary>
    [Theory]
    [InlineData(1000, 800, ForceComparision.WeakerEnemyTip)]
    [InlineData(1000, 900, ForceComparision.SimilarEnemyTip)]
    [InlineData(1000, 2000, ForceComparision.StrongerEnemyTip)]
    [InlineData(1200, 1000, ForceComparision.SimilarEnemyTip)]
    [InlineData(1201, 1000, ForceComparision.WeakerEnemyTip)]
    [InlineData(600, 1000, ForceComparision.SimilarEnemyTip)]
    [InlineData(599, 1000, ForceComparision.StrongerEnemyTip)]
    [InlineData(0, 0, ForceComparision.SimilarEnemyTip)]
    [InlineData(1, 0, ForceComparision.WeakerEnemyTip)]
    [InlineData(0, 1, ForceComparision.StrongerEnemyTip)]
    [InlineData(long.MaxValue, long.MaxValue / 2, ForceComparision.WeakerEnemyTip)]
    public void TheTipWeighsBothPowers(long own, long enemy, string tip)
    {
        Assert.Equal(tip, ForceComparision.Tip(EncounterType.normal, own, enemy));
        Assert.Equal(tip, ForceComparision.Tip(EncounterType.exterminatorMainForce, own, enemy));
    }

    [Theory]
    [InlineData(1000, 0)]
    [InlineData(0, 1000)]
    public void TheExterminatorsNormalFleetCannotBeAvoidedWhateverThePowers(long own, long enemy)
    {
        Assert.Equal("灭绝者可以以光速移动，与灭绝者的战斗无法避免。", ForceComparision.Tip(EncounterType.exterminatorNormalShipGroup, own, enemy));
    }

    [Fact]
    public void AFleetWithoutDesignsNamesNoWeaponAndCountsNothing()
    {
        var fleet = new WarShipGroup();

        Assert.Null(ForceComparision.EnemyDesign(fleet));
        Assert.Null(ForceComparision.EnemyDesign(null));
        // With no ships, count, shield and power print as 0, while the two lines before the power
        // stay empty but keep their breaks.
        Assert.Equal("<color=#00FEFE>敌方</color>\n二级\n0\n0\n\n\n0",
            ForceComparision.TeamText(ForceComparision.EnemyHeader, ForceComparision.LevelText(2), fleet, ForceComparision.EnemyDesign(fleet),
                0.3f, ForceComparision.Power(fleet, 0.3f, 0.3f)));
    }

    [Fact]
    public void TheEnemyColumnNamesTheLastDesignAndCountsEveryShip()
    {
        var fleet = new WarShipGroup();
        fleet.warShips.Add(new WarShip { count = 30000, shield = 2 });
        // Five ships against 30,000 show that the design is picked by position, not by count.
        var last = new WarShip { count = 5, shield = 100 };
        fleet.warShips.Add(last);

        Assert.Same(last, ForceComparision.EnemyDesign(fleet));
        // 30,005 ships carry 60,500 shield, plus a fifth: 72,600.
        Assert.Equal("<color=#00FEFE>敌方</color>\n五级\n3万\n7万\n\n\n12", ForceComparision.TeamText(ForceComparision.EnemyHeader,
            ForceComparision.LevelText(5), fleet, last, 0.2f, 12));
    }
}
