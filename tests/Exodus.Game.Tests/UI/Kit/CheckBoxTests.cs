/*
 * Checks the kit's check box groups: grid sizing, single choice, multiple choice and locking. Each
 * test builds a group in a shared column, fills it through Init with items from Items, runs a
 * frame so that layout settles, and then clicks toggles or calls the group directly. An item's
 * action returns a bool that decides the check, and the tests read the outcome from the visible
 * checkmark through Checked. CheckBox keeps a single choice, while VerticalCheckBox lets several
 * toggles be checked together.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class CheckBoxTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);
    private readonly Transform column;

    public CheckBoxTests()
    {
        // The column stands in for a settings page: it controls the group's width and height, and
        // without forced expansion the group keeps its own height instead of filling all 1400
        // units.
        var box = UiBuilder.Centred("Column", world.Page.transform, new Vector2(CheckBox.RowWidth, 1400f));
        var group = box.AddComponent<VerticalLayoutGroup>();
        group.childControlWidth = true;
        group.childControlHeight = true;
        group.childForceExpandHeight = false;
        group.childAlignment = TextAnchor.UpperLeft;
        column = box.transform;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each action passes its own item's index to accept, so one function can answer differently
    /// per toggle. Values count in fives: 0点, 5点, 10点.
    /// </summary>
    private static List<CheckBoxItem> Items(Func<int, bool> accept, params string[] names) =>
        names.Select((n, i) =>
            new CheckBoxItem { checkBoxItemName = n, checkBoxItemValue = (i * 5) + "点", chooseAction = () => accept(i) }).ToList();

    /// <summary>
    /// Reads the checkmark object's active flag, so the tests judge what is displayed and not the
    /// group's bookkeeping.
    /// </summary>
    private static bool Checked(GameObject toggle) => toggle.transform.Find("Checkmark")!.gameObject.activeSelf;

    /// <summary>
    /// n columns need n cells and n − 1 gaps: six take 6 × 160 + 5 × 20 = 1060, so 1059 leaves room
    /// for five. Widths below one cell, even negative ones, still give one column.
    /// </summary>
    [Theory]
    [InlineData(1060f, 160f, 20f, 6)]
    [InlineData(1059f, 160f, 20f, 5)]
    [InlineData(1000f, 160f, 20f, 5)]
    [InlineData(340f, 160f, 20f, 2)]
    [InlineData(339f, 160f, 20f, 1)]
    [InlineData(100f, 160f, 20f, 1)]
    [InlineData(-50f, 160f, 20f, 1)]
    public void TheGridTakesAsManyColumnsAsFitTheFreeWidthButAtLeastOne(float free, float cell, float spacing, int columns) =>
        Assert.Equal(columns, CheckBox.ColumnsFor(free, cell, spacing));

    [Theory]
    [InlineData(true, 200f)]
    [InlineData(false, 100f)]
    public void BuildingAGroupSetsItsCellsAndColumnsFromItsTitle(bool showValue, float cellHeight)
    {
        var box = CheckBoxLayout.Build<CheckBox>(column);
        box.Init("难度", Items(_ => true, "简单", "普通", "困难", "噩梦", "地狱", "炼狱", "深渊"), showValue);
        world.Host.Frame();
        var grid = box.toggleGroupTransform!.gameObject.GetComponent<GridLayoutGroup>()!;
        Assert.Equal(new Vector2(CheckBox.CellWidth, cellHeight), grid.cellSize);
        // The title takes its width out of 1020 and the grid gets the rest. The expected count is
        // computed from the measured title because text width depends on the font.
        Assert.Equal(CheckBox.ColumnsFor(1020f - box.checkBoxNameText!.preferredWidth, CheckBox.CellWidth, grid.spacing.X), grid.constraintCount);
        Assert.Equal(7, box.toggleList.Count);
        Assert.Equal("困难", box.toggleList[2].transform.Find("CheckText")!.gameObject.GetComponent<Text>()!.text);
        var value = box.toggleList[2].transform.Find("CheckValue")!.gameObject;
        Assert.Equal(showValue, value.activeSelf);
        // The first row holds the column count; the next cell starts the second row.
        int perRow = grid.constraintCount;
        // Equal top edges put the first and last cell of a row on one line. Indexing the cell
        // after them needs fewer than seven columns, as there are seven items.
        Assert.Equal(box.toggleList[0].rectTransform!.WorldRect.yMax, box.toggleList[perRow - 1].rectTransform!.WorldRect.yMax, 1);
        Assert.True(box.toggleList[perRow].rectTransform!.WorldRect.yMax < box.toggleList[0].rectTransform!.WorldRect.yMin);
    }

    [Fact]
    public void ASingleChoiceMovesTheCheckOnlyWhenItsActionAccepts()
    {
        var box = CheckBoxLayout.Build<CheckBox>(column);
        // The action refuses index 2, so clicking that toggle must leave the check on the one
        // chosen before.
        box.Init("开局", Items(i => i != 2, "甲", "乙", "丙"), true);
        world.Host.Frame();
        world.Click(box.toggleList[1]);
        Assert.Equal(new[] { false, true, false }, box.toggleList.Select(Checked));
        world.Click(box.toggleList[2]);
        Assert.Equal(new[] { false, true, false }, box.toggleList.Select(Checked));
        world.Click(box.toggleList[0]);
        Assert.Equal(new[] { true, false, false }, box.toggleList.Select(Checked));
        Assert.Same(box.toggleList[0], box.currentChooseToggle);

        // Indexes past either end of the list are ignored and the current choice stays.
        box.OnClickToggle(7);
        box.OnClickToggle(-1);
        Assert.Same(box.toggleList[0], box.currentChooseToggle);
    }

    [Fact]
    public void BuildingAgainReplacesTheTogglesAndClearsTheCheck()
    {
        var box = CheckBoxLayout.Build<CheckBox>(column);
        box.Init("开局", Items(_ => true, "甲", "乙"), false);
        box.OnClickToggle(0);
        // Copied so that the old toggles remain at hand even if Init refills the same list.
        var old = box.toggleList.ToList();
        box.Init("开局", Items(_ => true, "丙", "丁", "戊"), false);
        world.Host.Frame();
        Assert.Null(box.currentChooseToggle);
        Assert.All(old, t => Assert.True(t.IsDestroyed));
        // Three children, not five: the old toggles have also left the parent, which would
        // otherwise still lay them out.
        Assert.Equal(3, box.toggleGroupTransform!.childCount);
        Assert.DoesNotContain(box.toggleList, Checked);
    }

    [Fact]
    public void AMultiChoiceToggleTakesTheStateItsActionGives()
    {
        var wanted = new HashSet<int>();
        var box = CheckBoxLayout.Build<VerticalCheckBox>(column);
        // The action flips membership and returns the new state: a present index is removed, and
        // Remove's true compared with false gives false, so the check clears; an absent one is
        // added and gives true.
        box.Init("特性", Items(i => wanted.Contains(i) ? wanted.Remove(i) == false : wanted.Add(i), "坚韧", "好奇", "多产"), true);
        world.Host.Frame();
        world.Click(box.toggleList[0]);
        world.Click(box.toggleList[2]);
        Assert.Equal(new[] { true, false, true }, box.toggleList.Select(Checked));
        world.Click(box.toggleList[0]);
        Assert.Equal(new[] { false, false, true }, box.toggleList.Select(Checked));

        // Only 多产 is still checked here, so clearing it by name empties the group. A name that
        // matches no item changes nothing.
        box.DontSelectToggle("多产");
        box.DontSelectToggle("没有");
        Assert.DoesNotContain(box.toggleList, Checked);
        // Checks two toggles directly, so that clearing all has more than one to undo.
        box.ChooseToggle(box.toggleList[1]);
        box.ChooseToggle(box.toggleList[2]);
        box.DontSelectAllToggle();
        Assert.DoesNotContain(box.toggleList, Checked);
    }

    [Fact]
    public void ALockedToggleShowsItsLockAndIgnoresTouchesUntilUnlocked()
    {
        int touches = 0;
        var box = CheckBoxLayout.Build<VerticalCheckBox>(column);
        // The action counts its calls and accepts each one, so a touch that gets through shows
        // both in the counter and in the checkmark.
        box.Init("特性", Items(_ => ++touches > 0, "坚韧", "好奇"), false);
        world.Host.Frame();
        box.LockToggle("好奇");
        // Locking an unknown name is harmless and leaves the other toggles as they are.
        box.LockToggle("没有");
        var lockIcon = box.toggleList[1].transform.Find("Background/Lock")!.gameObject;
        Assert.True(lockIcon.activeSelf);
        world.Click(box.toggleList[1]);
        Assert.Equal(0, touches);
        Assert.False(Checked(box.toggleList[1]));

        // After unlocking, the same click that was ignored runs the action and sets the check.
        box.UnlockAllToggle();
        Assert.False(lockIcon.activeSelf);
        world.Click(box.toggleList[1]);
        Assert.Equal(1, touches);
        Assert.True(Checked(box.toggleList[1]));
    }
}
