/*
 * Checks the panel that splits the population into building, ore and fuel cells, with a lock that
 * protects a row from being drained. Tests write the counts straight into the player's property,
 * press a button or call the render method, and read back counts, locks, icons and texts. A press
 * only moves cells between rows, so their sum stays the same. Writing the counts does not redraw
 * the panel, so the display tests need a press or a render call before they look.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.Tests.UI.Game.Settled;

public sealed class CrivializationInfomationPanelTests
{
    public enum Press { addBuilding, addOre, addFuel, lockBuilding, lockOre, lockFuel, openAll }

    // Cells as building, ore, fuel; the lock as the one locked row (b, o, f) or "" when none is.
    [Theory]
    [InlineData("b", 3, 2, 2, Press.addBuilding, "f", 4, 1, 2)]
    [InlineData("b", 3, 1, 3, Press.addBuilding, "o", 4, 1, 2)]
    [InlineData("b", 3, 3, 3, Press.addOre, "b", 3, 4, 2)]
    [InlineData("o", 3, 3, 3, Press.addFuel, "o", 2, 3, 4)]
    [InlineData("f", 3, 3, 3, Press.addFuel, "o", 2, 3, 4)]
    [InlineData("b", 3, 0, 6, Press.addOre, "b", 3, 1, 5)]
    [InlineData("b", 0, 9, 0, Press.addOre, "b", 0, 9, 0)]
    [InlineData("f", 0, 0, 9, Press.addBuilding, "f", 0, 0, 9)]
    [InlineData("", 1, 8, 1, Press.addOre, "", 0, 10, 0)]
    [InlineData("", 0, 8, 1, Press.addOre, "", 0, 9, 0)]
    [InlineData("b", 3, 3, 3, Press.lockBuilding, "b", 3, 3, 3)]
    [InlineData("b", 3, 3, 3, Press.lockFuel, "f", 3, 3, 3)]
    [InlineData("", 3, 3, 3, Press.lockOre, "o", 3, 3, 3)]
    [InlineData("o", 3, 3, 3, Press.openAll, "", 3, 3, 3)]
    public void APressMovesOneCellFromTheUnlockedOtherRowAndNeverDrainsTheLockedOne(string locked, int building, int ore, int fuel,
        Press press, string lockedAfter, int buildingAfter, int oreAfter, int fuelAfter)
    {
        // With a lock set, an add takes one cell from the unlocked other row, or does nothing if
        // that row is empty. Adding to the locked row itself moves the lock: from (3, 1, 3) with
        // building locked, fuel is the fuller of the other two and gives a cell, and the lock goes
        // to ore, giving (4, 1, 2). On a tie the earlier row in the order building, ore, fuel
        // gives the cell.
        using var run = new SettledRun();
        var panel = run.panel;
        (panel.isBuildingPopulationLocked, panel.isMiningOrePopulationLocked, panel.isMiningFuelPopulationLocked) =
            (locked == "b", locked == "o", locked == "f");
        SetCells(run, building, ore, fuel);

        // Without a lock, each other row that has a cell gives one: an ore press turns (1, 8, 1)
        // into (0, 10, 0), but (0, 8, 1) into (0, 9, 0).
        Act(panel, press);

        // A lock press replaces the previous lock, and pressing the lock of the row already locked
        // keeps it.
        Assert.Equal(lockedAfter, Locked(panel));
        Assert.Equal((buildingAfter, oreAfter, fuelAfter), Cells(run));
    }

    [Fact]
    public void TheBuildingRowIsLockedWhenTheSceneStarts()
    {
        using var run = new SettledRun();

        Assert.Equal("b", Locked(run.panel));
    }

    [Fact]
    public void AnAddRefreshesTheChosenTabWithTheNewFigures()
    {
        using var run = new SettledRun();
        run.page.ShowSettleDown();
        run.page.OnClickLeftUpBtn();
        SetCells(run, 3, 3, 3);
        // Moving the lock from building to ore leaves fuel as the only row that can give, so (3,
        // 3, 3) becomes (4, 3, 2).
        run.panel.isBuildingPopulationLocked = false;
        run.panel.isMiningOrePopulationLocked = true;
        string before = run.page.crivializationInfomationText!.text;

        // Clicks the real button in the scene, so its wiring is tested along with the handler.
        run.world.Host.Click(run.page.crivializationInfomationPanel!.transform.Find("PopulationDistribution/建设Row/AddBtn")!.gameObject);

        Assert.Equal((4, 3, 2), Cells(run));
        Assert.Equal("150%建造,100%采矿,70%燃料", run.panel.efficiencyDescription!.text);
        Assert.NotEqual(before, run.page.crivializationInfomationText.text);
        // The expected text is built from the state after the press, so a tab still showing the
        // old figures fails.
        Assert.Equal(CrivializationTabTexts.Overview(run.property, run.controller.playerState, run.galaxy),
            run.page.crivializationInfomationText.text);
    }

    [Theory]
    [InlineData(0, 9, 3)]
    [InlineData(9, 0, 3)]
    [InlineData(4, 2, 3)]
    public void FilledCellsFollowTheCountsAndTheLockIconsTheLocks(int building, int ore, int fuel)
    {
        using var run = new SettledRun();
        SetCells(run, building, ore, fuel);
        // The press does two jobs: it moves the lock to fuel and redraws the rows with the counts
        // just written.
        run.panel.OnClickMiningFuelLockBtn();

        // Each row has nine cells, filled from the start: a count of 4 lights cells 0 to 3.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => i < building), Fills(run.panel.buildingPopulationCellList!));
        Assert.Equal(Enumerable.Range(0, 9).Select(i => i < ore), Fills(run.panel.miningOrePopulationCellList!));
        Assert.Equal(Enumerable.Range(0, 9).Select(i => i < fuel), Fills(run.panel.miningFuelPopulationCellList!));
        // An unlocked row shows the point icon in place of the lock icon.
        Assert.Equal((false, true), Icons(run.panel.buildingPopulationLockBtn!));
        Assert.Equal((false, true), Icons(run.panel.miningOrePopulationLockBtn!));
        Assert.Equal((true, false), Icons(run.panel.miningFuelPopulationLockBtn!));
    }

    [Theory]
    [InlineData(3, 3, 3, "100%建造,100%采矿,100%燃料")]
    [InlineData(0, 9, 0, "10%建造,400%采矿,10%燃料")]
    [InlineData(5, 2, 2, "200%建造,70%采矿,70%燃料")]
    public void TheEfficiencyLineShowsEachRowsBonusAsAShareOfTheNormalRate(int building, int ore, int fuel, string text)
    {
        using var run = new SettledRun();
        SetCells(run, building, ore, fuel);

        // Three cells are the normal 100%. Each cell above adds 50 points and each one below takes
        // off 30: 9 cells give 100 + 6 x 50 = 400, and none give 100 - 3 x 30 = 10.
        run.panel.RenderPopulationDistribution();

        Assert.Equal(text, run.panel.efficiencyDescription!.text);
    }

    [Fact]
    public void ACellWithoutItsFillIsSkippedAndLogged()
    {
        using var run = new SettledRun();
        SetCells(run, 9, 0, 0);
        var broken = run.panel.buildingPopulationCellList!.GetChild(2).Find(CrivializationInfomationPanel.FillName)!;
        // Moving the fill out of the third cell makes the lookup by name inside that cell find
        // nothing.
        broken.SetParent(run.panel.transform, false);
        using var log = new LogRecorder();

        run.panel.RenderPopulationDistribution();

        Assert.Single(log.Messages(LogType.Warning), message => message.Contains("Cell2"));
        // Cell 2 is left out and the other eight must be lit, which proves that drawing went on
        // after the broken cell.
        Assert.Equal(Enumerable.Repeat(true, 8), Fills(run.panel.buildingPopulationCellList!).Where((_, i) => i != 2));
    }

    private static void Act(CrivializationInfomationPanel panel, Press press)
    {
        // The switch only picks the handler, which is called afterwards. openAll has no arm of its
        // own and falls to the last one.
        Action act = press switch
        {
            Press.addBuilding => panel.OnClickAddBuildingPopulationBtn,
            Press.addOre => panel.OnClickAddMiningOrePopulationBtn,
            Press.addFuel => panel.OnClickAddMiningFuelPopulationBtn,
            Press.lockBuilding => panel.OnClickBuildingLockBtn,
            Press.lockOre => panel.OnClickMiningOreLockBtn,
            Press.lockFuel => panel.OnClickMiningFuelLockBtn,
            _ => panel.OpenAllLockBtn,
        };
        act();
    }

    /// <summary>
    /// The letters are joined, so two locks at once would read as "bo", for example, and match no
    /// expected value.
    /// </summary>
    private static string Locked(CrivializationInfomationPanel panel) =>
        (panel.isBuildingPopulationLocked ? "b" : "") + (panel.isMiningOrePopulationLocked ? "o" : "")
            + (panel.isMiningFuelPopulationLocked ? "f" : "");

    private static void SetCells(SettledRun run, int building, int ore, int fuel) =>
        (run.property.buildingPopulationDistributionCell, run.property.miningOrePopulationDistributionCell,
            run.property.miningFuelPopulationDistributionCell) = (building, ore, fuel);

    private static (int, int, int) Cells(SettledRun run) => (run.property.buildingPopulationDistributionCell,
        run.property.miningOrePopulationDistributionCell, run.property.miningFuelPopulationDistributionCell);

    /// <summary>
    /// A cell without a fill counts as not filled instead of throwing.
    /// </summary>
    private static IEnumerable<bool> Fills(Transform cells) =>
        Enumerable.Range(0, cells.childCount)
            .Select(i => cells.GetChild(i).Find(CrivializationInfomationPanel.FillName)?.gameObject.activeSelf == true);

    private static (bool locked, bool point) Icons(Button lockBtn) =>
        (lockBtn.transform.Find(CrivializationInfomationPanel.LockIconName)!.gameObject.activeSelf,
            lockBtn.transform.Find(CrivializationInfomationPanel.PointIconName)!.gameObject.activeSelf);
}
