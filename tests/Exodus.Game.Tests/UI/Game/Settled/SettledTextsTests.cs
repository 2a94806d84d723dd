/*
 * Checks the player-facing sentences that SettledTexts builds for a civilization settled in a
 * galaxy. The title tests are plain tables from an input value to its exact text, including values
 * that have no text of their own. The tests of the staying option need real fuel and ore figures,
 * so each builds a SettledRun, adjusts its property and galaxy, and passes both to
 * KeepSettleDownText.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.Tests.UI.Game.Settled;

public sealed class SettledTextsTests
{
    [Theory]
    [InlineData(PlayerStateInGalaxy.refueling, "正在该星系补充燃料")]
    [InlineData(PlayerStateInGalaxy.theFuelWasMinedOut, "燃料储量耗尽")]
    [InlineData(PlayerStateInGalaxy.finishRefuel, "燃料补充完毕")]
    [InlineData(PlayerStateInGalaxy.miningOre, "正在该星系开采矿石")]
    [InlineData(PlayerStateInGalaxy.theOreWasMinedOut, "矿石储量耗尽")]
    [InlineData(PlayerStateInGalaxy.expandingTheFleet, "正在该星系进行舰队扩充")]
    [InlineData(PlayerStateInGalaxy.none, "目前无事发生")]
    [InlineData((PlayerStateInGalaxy)99, "目前无事发生")]
    public void TheSettledTitleNamesWhatTheCivilizationIsBusyWith(PlayerStateInGalaxy state, string title) =>
        Assert.Equal(title, SettledTexts.SettleDownTitle(state));

    /// <summary>
    /// The cast value 7 must fall back to the same idle text that SettleDownTitle gives for none.
    /// </summary>
    [Theory]
    [InlineData(SettleDownRebellionType.rebelAmongConstructionWorkers, "建设工人叛乱")]
    [InlineData(SettleDownRebellionType.rebelAmongMiners, "采矿工人叛乱")]
    [InlineData(SettleDownRebellionType.rebelAmongFuelWorkers, "燃料工人叛乱")]
    [InlineData((SettleDownRebellionType)7, "目前无事发生")]
    public void TheRebellionTitleNamesTheWorkersWhoRebel(SettleDownRebellionType type, string title) =>
        Assert.Equal(title, SettledTexts.RebellionTitle(type));

    /// <summary>
    /// Levels 1 to 3 appear as Roman numerals, while 0 and 11 must come out as ordinary digits.
    /// </summary>
    [Theory]
    [InlineData(1, "发现I级远古遗迹")]
    [InlineData(2, "发现II级远古遗迹")]
    [InlineData(3, "发现III级远古遗迹")]
    [InlineData(0, "发现0级远古遗迹")]
    [InlineData(11, "发现11级远古遗迹")]
    public void TheRelicTitleWritesItsLevelInRomanNumerals(int level, string title) => Assert.Equal(title, SettledTexts.RelicTitle(level));

    /// <summary>
    /// FuelLimit is known only at run time, so the cases name a tank level instead of an amount.
    /// The enum is public because a public test method takes it as a parameter.
    /// </summary>
    public enum Tank { full, half }

    [Theory]
    [InlineData(Tank.full, true, true, SettledTexts.KeepBuildingText)]
    [InlineData(Tank.half, true, true, SettledTexts.KeepRefuelingAndBuildingText)]
    [InlineData(Tank.half, true, false, SettledTexts.KeepRefuelingText)]
    [InlineData(Tank.half, false, true, SettledTexts.KeepBuildingText)]
    [InlineData(Tank.half, false, false, SettledTexts.KeepBuildingText)]
    public void StayingPromisesRefuellingOnlyWhenTheTankHasRoomAndTheGalaxyHasFuel(Tank tank, bool fuelLeft, bool oreLeft, string text)
    {
        using var run = new SettledRun();
        run.property.fuel = tank == Tank.full ? run.property.FuelLimit : run.property.FuelLimit / 2;
        if (!fuelLeft)
        {
            // Marking the whole stock as mined leaves nothing to take, while GetFuel still reports
            // the full amount.
            run.galaxy.minedFuel = run.galaxy.GetFuel();
        }
        if (!oreLeft)
        {
            run.galaxy.minedOre = run.galaxy.GetOre();
        }
        // A home galaxy with no stock would make the cases with fuel or ore left meaningless, so
        // that is ruled out first.
        Assert.True(run.galaxy.GetFuel() > 0 && run.galaxy.GetOre() > 0, "the home galaxy should hold fuel and ore to take away");

        Assert.Equal(text, SettledTexts.KeepSettleDownText(run.property, run.galaxy));
    }

    [Fact]
    public void WithoutAGalaxyStayingOnlyBuilds()
    {
        using var run = new SettledRun();
        // An empty tank has room, so only the missing galaxy can rule out refuelling here.
        run.property.fuel = 0;

        Assert.Equal(SettledTexts.KeepBuildingText, SettledTexts.KeepSettleDownText(run.property, null));
    }
}
