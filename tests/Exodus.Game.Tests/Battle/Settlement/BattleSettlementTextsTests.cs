/*
 * Checks the wording and the choices of the settlement page without drawing it. The description
 * tests pass in a record filled by hand and look for fragments of the text, so other parts may
 * change freely. The row tests compare whole sequences, because order decides which choice comes
 * first on the page. The win texts run inside a BattleWorld and go through one helper that fills
 * in the remaining arguments; the lose text, the rows and the button caption are computed from
 * arguments alone.
 */
using Exodus.Game.Battle;
using Exodus.Game.Battle.Settlement;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using static Exodus.Game.Tests.RealTimeBattle.BattleWorld;

namespace Exodus.Game.Tests.RealTimeBattle.Settlement;

public sealed class BattleSettlementTextsTests
{
    /// <summary>
    /// This phrase tells the two outcomes apart: it must be present for a heavy enemy loss and
    /// missing otherwise.
    /// </summary>
    private const string HeavyLoss = "本场战斗敌方损失很大";

    // 90 of 100 in whole numbers would be 0, which reads as a light loss; an enemy that had no ships divides by nothing.
    [Theory]
    [InlineData(90, 100, true)]
    [InlineData(80, 100, true)]
    [InlineData(79, 100, false)]
    [InlineData(3, 2, true)]
    [InlineData(5, 0, false)]
    public void TheLosePageMeasuresTheEnemysLossesAgainstItsFleetInFloatingPoint(int enemyLost, int enemyFleet, bool heavy)
    {
        string text = BattleSettlementTexts.LoseDescription(new BattleSettlementInfo { enemyLoseWarShipCount = enemyLost, ownLoseWarShipCount = 7 },
            enemyFleet);

        // Both counts have to open the text, the enemy's first; the own losses stay at 7 since
        // they play no part in the comparison.
        Assert.StartsWith(BattleSettlementTexts.Cyan("消灭敌方战舰数量：") + enemyLost + "\n" + BattleSettlementTexts.Cyan("我方损失战舰数量：") + 7,
            text);
        // The limit is a share of 0.8 and includes it: 80 of 100 counts as heavy and 79 does not.
        // Losses above the fleet size, 3 of 2, count as heavy too, while a fleet of zero never
        // does.
        Assert.Equal(heavy, text.Contains(HeavyLoss));
    }

    /// <summary>
    /// Fuel is shown as a whole percentage, 0.4 as 40%, and the separator appears only when both
    /// gains are positive. Zero and negative values are left out, so the last case leaves the bare
    /// label.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 4, "补充40%燃料、稳定度+4")]
    [InlineData(0.1f, 0, "补充10%燃料")]
    [InlineData(0f, 2, "稳定度+2")]
    [InlineData(-0.2f, -4, "")]
    public void OtherGainsNameOnlyWhatIsGained(float fuel, int stability, string gains)
    {
        using var battle = new BattleWorld();
        var info = new BattleSettlementInfo { battleResultType = BattleResultType.win, getFuelPrecentage = fuel, stabilityIncrease = stability };

        string text = WinDescription(info);

        // EndsWith also fixes the place of this line: no other text may follow the gains.
        Assert.EndsWith(BattleSettlementTexts.Cyan("其他收益：") + gains, text);
    }

    [Fact]
    public void TheWinPageListsTwoKeptDesignsTheHintsWithTheirSeparatorsAndTheOre()
    {
        using var battle = new BattleWorld();
        // Each design differs from the first in one part, so they are four separate types. The
        // second has no ships and must be passed over, which makes 舰0 and 舰2 the two that are
        // named and leaves 舰3 for the closing words about others.
        var kept = Fleet(Design(3), Design(0, kinetic: StrongLaser), Design(4, energy: Laser), Design(5, armor: Body));
        for (int i = 0; i < kept.warShips.Count; i++)
        {
            kept.warShips[i].warShipName = "舰" + i;
        }
        var info = new BattleSettlementInfo
        {
            battleResultType = BattleResultType.win, newOwnWarShipGroup = kept, getHintTechnologyIds = new() { 1, 99, 2 }, getOre = 30_000,
        };

        // The lookup returns null for 99, which stands for a technology that has no name.
        string text = WinDescription(info, id => id == 99 ? null : "科技" + id);

        Assert.Contains(BattleSettlementTexts.Cyan("最终剩余战舰：") + "3艘舰0,4艘舰2及其他等效", text);
        Assert.Contains(BattleSettlementTexts.Cyan("获得科技提示：") + "科技1、科技2\n", text);
        Assert.DoesNotContain("生物科技", text);
        // 万 is ten thousand, so 30,000 is written as 3.
        Assert.Contains(BattleSettlementTexts.Cyan("拆解残骸获得矿产：") + "3万吨", text);
        info.getHintTechnologyIds = new() { 99, 1 };
        // The separator depends on the position in the list and not on what was written before: a
        // named hint after the first place gets one even if the first hint had no name.
        Assert.Contains(BattleSettlementTexts.Cyan("获得科技提示：") + "、科技1\n", WinDescription(info, id => id == 99 ? null : "科技" + id));
    }

    [Fact]
    public void OneHintOrNoneMayBeFollowedByABiologyHint()
    {
        using var battle = new BattleWorld();
        var none = new BattleSettlementInfo { battleResultType = BattleResultType.win, getHintBiologyTechnologyId = 7 };
        var one = new BattleSettlementInfo
        {
            battleResultType = BattleResultType.win, getHintTechnologyIds = new() { 1 }, getHintBiologyTechnologyId = 7,
        };

        // An empty hint list is replaced by a sentence of its own instead of a label with nothing
        // after it.
        Assert.Contains(BattleSettlementTexts.Cyan("敌方科技水平过低，无提示"), WinDescription(none, id => "科技" + id));
        Assert.Contains("科技1\n" + BattleSettlementTexts.Cyan("获得生物科技提示：") + "科技7", WinDescription(one, id => "科技" + id));
    }

    /// <summary>
    /// dieOut leads in each case. Meeting again is offered only in the normal encounter outside the
    /// dark forest, and running away needs more than 曲速引擎Ⅰ: with 曲速引擎Ⅱ the fourth row appears.
    /// </summary>
    public static TheoryData<EncounterType, bool, EngineType, BattleSettlementIntention[]> LoseCases() => new()
    {
        { EncounterType.normal, false, EngineType.曲速引擎Ⅰ, new[] { BattleSettlementIntention.dieOut, BattleSettlementIntention.reEncounter,
            BattleSettlementIntention.reBattle } },
        { EncounterType.normal, false, EngineType.曲速引擎Ⅱ, new[] { BattleSettlementIntention.dieOut, BattleSettlementIntention.reEncounter,
            BattleSettlementIntention.reBattle, BattleSettlementIntention.runAway } },
        { EncounterType.normal, true, EngineType.超光速引擎, new[] { BattleSettlementIntention.dieOut, BattleSettlementIntention.reBattle,
            BattleSettlementIntention.runAway } },
        { EncounterType.exterminatorNormalShipGroup, false, EngineType.聚变引擎Ⅰ, new[] { BattleSettlementIntention.dieOut,
            BattleSettlementIntention.reBattle } },
    };

    [Theory]
    [MemberData(nameof(LoseCases))]
    public void TheLoseRowsDependOnTheMeetingTheDarkForestAndTheEngine(EncounterType encounter, bool isBlackForest, EngineType engine,
        BattleSettlementIntention[] rows) =>
        Assert.Equal(rows, BattleSettlementTexts.LoseRows(encounter, isBlackForest, engine).Select(row => row.value));

    /// <summary>
    /// For the main force the first flag is looked at before the second: without a talk the row is
    /// whoAreYou even if refused is set, and only after a talk does refused choose between the two
    /// guide rows. An encounter value outside the known ones gives an empty list, not an error.
    /// </summary>
    public static TheoryData<EncounterType, bool, bool, BattleSettlementIntention[]> WinCases() => new()
    {
        { EncounterType.enemyComeInGalaxy, false, false, new[] { BattleSettlementIntention.killAllEnemyBiologicalPopulation,
            BattleSettlementIntention.assimilateEnemyBiologicalPopulation, BattleSettlementIntention.reBattle } },
        { EncounterType.exterminatorNormalShipGroup, false, false, new[] { BattleSettlementIntention.communicateWithExterminatorNormalShipGroup } },
        { EncounterType.exterminatorNormalShipGroup, true, false, new[] { BattleSettlementIntention.none } },
        { EncounterType.exterminatorMainForce, false, true, new[] { BattleSettlementIntention.communicateWithExterminatorMainForce_whoAreYou,
            BattleSettlementIntention.reBattle } },
        { EncounterType.exterminatorMainForce, true, false, new[] { BattleSettlementIntention.communicateWithExterminatorMainForce_noRefuseGuide,
            BattleSettlementIntention.reBattle } },
        { EncounterType.exterminatorMainForce, true, true, new[] { BattleSettlementIntention.communicateWithExterminatorMainForce_refuseGuide,
            BattleSettlementIntention.reBattle } },
        { EncounterType.guardOfTheGuide, false, false, new[] { BattleSettlementIntention.killAllEnemyBiologicalPopulation } },
        { (EncounterType)9, false, false, Array.Empty<BattleSettlementIntention>() },
    };

    [Theory]
    [MemberData(nameof(WinCases))]
    public void TheWinRowsDependOnTheMeetingAndTheTalksHeld(EncounterType encounter, bool talked, bool refused, BattleSettlementIntention[] rows) =>
        Assert.Equal(rows, BattleSettlementTexts.WinRows(encounter, talked, refused).Select(row => row.value));

    /// <summary>
    /// Result and choice both count: a win followed by another battle keeps the plain caption, and
    /// so does a draw with a choice that would pay out after a win.
    /// </summary>
    [Theory]
    [InlineData(BattleResultType.win, BattleSettlementIntention.assimilateEnemyBiologicalPopulation, "下五年")]
    [InlineData(BattleResultType.win, BattleSettlementIntention.reBattle, "下一步")]
    [InlineData(BattleResultType.draw, BattleSettlementIntention.killAllEnemyBiologicalPopulation, "下一步")]
    [InlineData(BattleResultType.lose, BattleSettlementIntention.dieOut, "下一步")]
    public void OnlyAWinThatPaysOutSpendsFiveYears(BattleResultType result, BattleSettlementIntention value, string caption) =>
        Assert.Equal(caption, BattleSettlementTexts.NextStageText(result, value));

    /// <summary>
    /// Supplies a fleet of ten and zeros for the arguments these tests do not vary. Without a
    /// lookup every technology is nameless.
    /// </summary>
    private static string WinDescription(BattleSettlementInfo info, Func<int, string?>? names = null) =>
        BattleSettlementTexts.WinDescription(info, Fleet(Design(10)), 0f, 0f, names ?? (_ => null));
}
