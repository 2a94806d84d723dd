/*
 * Edits how the main civilization's workers are split between three kinds of work. A button click
 * enters through an OnClick method and goes to Lock, which moves the lock, or to AddCell, which
 * moves a worker cell. The cell counts live in PlayerProperty and the lock flags live here, so a
 * redraw reads both and keeps no copy. The small switch methods at the end translate a WorkRow
 * into its list, button, flag or count, which lets the rules be written once for the three rows.
 * AddCell relies on one row being locked at the time of the click.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>The population distribution editor of the settled screens: three rows of worker cells (construction, ore
/// mining, fuel mining) of which one is locked. Adding a cell to a row takes it from the unlocked other row, so the
/// total stays the same and the locked row is never drained.</summary>
public sealed class CrivializationInfomationPanel : MonoBehaviour
{
    /// <summary>
    /// Upper bound of a row in AddCell and also the number of cells the layout builds, so a full
    /// row has every cell lit.
    /// </summary>
    public const int MaxCells = 9;
    /// <summary>
    /// The render methods find children by these names and the layout creates them from the same
    /// constants; a child under another name is not switched.
    /// </summary>
    public const string FillName = "Fill";
    public const string LockIconName = "LockIcon";
    public const string PointIconName = "PointIcon";

    public Transform? buildingPopulationCellList;
    public Transform? miningOrePopulationCellList;
    public Transform? miningFuelPopulationCellList;
    public Button? buildingPopulationLockBtn;
    public Button? miningOrePopulationLockBtn;
    public Button? miningFuelPopulationLockBtn;
    /// <summary>
    /// One row starts locked because AddCell needs a locked row to decide which other row gives up
    /// a cell.
    /// </summary>
    public bool isBuildingPopulationLocked = true;
    public bool isMiningOrePopulationLocked;
    public bool isMiningFuelPopulationLocked;
    public Text? efficiencyDescription;

    private enum WorkRow
    {
        building = 0,
        miningOre = 1,
        miningFuel = 2,
    }

    /// <summary>
    /// The order matters beyond drawing: AddCell derives its two candidate rows from it, and a tie
    /// is settled by their position.
    /// </summary>
    private static readonly WorkRow[] Rows = { WorkRow.building, WorkRow.miningOre, WorkRow.miningFuel };

    /// <summary>
    /// Redraws cells, locks and the efficiency line from current state. Without a main civilization
    /// it returns early and leaves what was last drawn.
    /// </summary>
    public void RenderPopulationDistribution()
    {
        PlayerProperty? property = GameManager.MainPlayerProperty;
        if (property == null)
        {
            return;
        }
        foreach (WorkRow row in Rows)
        {
            RenderCells(CellList(row), GetCells(property, row));
            RenderLock(LockBtn(row), IsLocked(row));
        }
        if (efficiencyDescription != null)
        {
            efficiencyDescription.text = Efficiency(property.buildingPopulationDistributionCell) + "建造,"
                + Efficiency(property.miningOrePopulationDistributionCell) + "采矿,"
                + Efficiency(property.miningFuelPopulationDistributionCell) + "燃料";
        }
    }

    public void OnClickBuildingLockBtn() => Lock(WorkRow.building);

    public void OnClickMiningOreLockBtn() => Lock(WorkRow.miningOre);

    public void OnClickMiningFuelLockBtn() => Lock(WorkRow.miningFuel);

    public void OnClickAddBuildingPopulationBtn() => AddCell(WorkRow.building);

    public void OnClickAddMiningOrePopulationBtn() => AddCell(WorkRow.miningOre);

    public void OnClickAddMiningFuelPopulationBtn() => AddCell(WorkRow.miningFuel);

    /// <summary>
    /// Clears the flags without a redraw and leaves no row locked. Lock sets one again straight
    /// after; a call to AddCell in between would take a cell from both other rows.
    /// </summary>
    public void OpenAllLockBtn()
    {
        isBuildingPopulationLocked = false;
        isMiningOrePopulationLocked = false;
        isMiningFuelPopulationLocked = false;
    }

    private void Lock(WorkRow row)
    {
        // Clicking the lock of the locked row does nothing, so a lock can only be moved to another
        // row, not simply opened.
        if (IsLocked(row))
        {
            return;
        }
        OpenAllLockBtn();
        SetLocked(row, true);
        RenderPopulationDistribution();
    }

    private void AddCell(WorkRow row)
    {
        PlayerProperty? property = GameManager.MainPlayerProperty;
        if (property == null || GetCells(property, row) >= MaxCells)
        {
            return;
        }
        // The other two rows in their fixed order.
        WorkRow[] others = Array.FindAll(Rows, other => other != row);
        // Adding to the locked row would leave two unlocked givers, so the lock moves first. With
        // 2 ore and 5 fuel cells the ore row is locked and fuel gives one, leaving 2 and 4. With 3
        // and 3 the comparison fails, fuel is locked and ore gives.
        if (IsLocked(row))
        {
            // The lock passes to the smaller of the other two rows, to the later one on a tie.
            SetLocked(row, false);
            SetLocked(GetCells(property, others[0]) < GetCells(property, others[1]) ? others[0] : others[1], true);
            RenderPopulationDistribution();
        }
        foreach (WorkRow other in others)
        {
            int cells = GetCells(property, other);
            // With one of the two rows locked, at most one cell moves. If the unlocked row is
            // already at 0 nothing changes, so counts do not go negative.
            if (!IsLocked(other) && cells > 0)
            {
                SetCells(property, other, cells - 1);
                SetCells(property, row, GetCells(property, row) + 1);
            }
        }
        // The moved cell is not drawn above. The tab handlers set up by GamePage redraw the
        // distribution and rebuild the text, whose figures depend on the new counts.
        GameViews.page.current?.ClickCurrentSelectUpPartTwoBtn();
    }

    /// <summary>
    /// The looked-up value is an offset from normal output, hence the added 1: an offset of 0.2 is
    /// shown as 120%.
    /// </summary>
    private static string Efficiency(int cells) => NumberFormat.Percent(PlayerProperty.GetEfficientyByPoulationDistributionCell(cells) + 1);

    private static void RenderCells(Transform? cellList, int cells)
    {
        if (cellList == null)
        {
            return;
        }
        // Goes by the children present, not by MaxCells. With 3 cells, indexes 0 to 2 are lit and
        // the rest go dark; a child without a fill is logged and skipped.
        for (int i = 0; i < cellList.childCount; i++)
        {
            Transform cell = cellList.GetChild(i);
            Transform? fill = cell.Find(FillName);
            if (fill == null)
            {
                Debug.LogWarning("人口分配格子" + cell.gameObject.name + "缺少" + FillName);
                continue;
            }
            fill.gameObject.SetActive(i < cells);
        }
    }

    private static void RenderLock(Button? lockBtn, bool isLocked)
    {
        lockBtn?.transform.Find(LockIconName)?.gameObject.SetActive(isLocked);
        lockBtn?.transform.Find(PointIconName)?.gameObject.SetActive(!isLocked);
    }

    /// <summary>
    /// Here and in the switches below the last arm stands for miningFuel, so a new WorkRow value
    /// would silently act on the fuel row until it gets its own arm.
    /// </summary>
    private Transform? CellList(WorkRow row) => row switch
    {
        WorkRow.building => buildingPopulationCellList,
        WorkRow.miningOre => miningOrePopulationCellList,
        _ => miningFuelPopulationCellList,
    };

    private Button? LockBtn(WorkRow row) => row switch
    {
        WorkRow.building => buildingPopulationLockBtn,
        WorkRow.miningOre => miningOrePopulationLockBtn,
        _ => miningFuelPopulationLockBtn,
    };

    private bool IsLocked(WorkRow row) => row switch
    {
        WorkRow.building => isBuildingPopulationLocked,
        WorkRow.miningOre => isMiningOrePopulationLocked,
        _ => isMiningFuelPopulationLocked,
    };

    private void SetLocked(WorkRow row, bool isLocked)
    {
        switch (row)
        {
            case WorkRow.building:
                isBuildingPopulationLocked = isLocked;
                break;
            case WorkRow.miningOre:
                isMiningOrePopulationLocked = isLocked;
                break;
            default:
                isMiningFuelPopulationLocked = isLocked;
                break;
        }
    }

    private static int GetCells(PlayerProperty property, WorkRow row) => row switch
    {
        WorkRow.building => property.buildingPopulationDistributionCell,
        WorkRow.miningOre => property.miningOrePopulationDistributionCell,
        _ => property.miningFuelPopulationDistributionCell,
    };

    private static void SetCells(PlayerProperty property, WorkRow row, int cells)
    {
        switch (row)
        {
            case WorkRow.building:
                property.buildingPopulationDistributionCell = cells;
                break;
            case WorkRow.miningOre:
                property.miningOrePopulationDistributionCell = cells;
                break;
            default:
                property.miningFuelPopulationDistributionCell = cells;
                break;
        }
    }
}
