/*
 * Checks the vertical, horizontal and grid groups: the sizes they give their children, the places
 * they put them, and the events that make them lay out again. A test builds a group from
 * LayoutFixture boxes, runs the layout, and compares left, top, width and height inside the
 * parent. Tests of sizing rules force the rebuild directly, while tests of when a rebuild happens
 * run host frames, since forcing would hide a missed change.
 */
using Microsoft.Xna.Framework;
using static Exodus.Engine.Tests.Layout.LayoutFixture;

namespace Exodus.Engine.Tests.Layout;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static VerticalLayoutGroup Column(RectTransform rt)
    {
        var group = rt.gameObject.AddComponent<VerticalLayoutGroup>();
        // Left 10, right 20, top 30, bottom 40. Four different values make a mixed-up side show in
        // the results.
        group.padding = new RectOffset(10, 20, 30, 40);
        group.spacing = 5f;
        group.childForceExpandHeight = false;
        return group;
    }

    [Fact]
    public void VerticalGroupStacksPreferredHeightsFromTheTopAndStretchesWidthsInsidePadding()
    {
        var rt = Box("Column", 400f, 300f);
        Column(rt);
        var a = Child(rt, "A", preferredHeight: 50f);
        var b = Child(rt, "B", preferredHeight: 70f);

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        // The width is 400 less 10 and 20 of padding. B starts at 30 + 50 + 5 = 85.
        AssertPlacement(a, 10f, 30f, 370f, 50f);
        AssertPlacement(b, 10f, 85f, 370f, 70f);
    }

    [Fact]
    public void ChildAlignmentMovesTheBlockIntoTheFreeSpace()
    {
        var rt = Box("Column", 400f, 300f);
        var group = Column(rt);
        group.childAlignment = TextAnchor.MiddleCenter;
        group.childForceExpandWidth = false;
        var a = Child(rt, "A", preferredWidth: 100f, preferredHeight: 50f);
        Child(rt, "B", preferredWidth: 200f, preferredHeight: 70f);

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        // Free height 300 - 195 = 105, half above; free width 370 - 100 = 270, half left of the padding box.
        AssertPlacement(a, 10f + 135f, 30f + 52.5f, 100f, 50f);
        // Padding 30 + 40, heights 50 + 70 and one gap of 5 make 195. Across the column only the
        // widest child counts: 200 + 30 = 230.
        Assert.Equal(195f, group.preferredHeight, 0.01f);
        Assert.Equal(230f, group.preferredWidth, 0.01f);
    }

    [Fact]
    public void HorizontalGroupSharesSurplusWidthByFlexibleSize()
    {
        var rt = Box("Row", 400f, 300f);
        var group = rt.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 10f;
        group.childForceExpandWidth = false;
        var a = Child(rt, "A", preferredWidth: 100f, flexibleWidth: 1f);
        var b = Child(rt, "B", preferredWidth: 50f, flexibleWidth: 3f);

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        // After the gap and the preferred 150, 240 units are left. Shared 1 to 3 they add 60 to A
        // and 180 to B, giving 160 and 230.
        AssertPlacement(a, 0f, 0f, 160f, 300f);
        AssertPlacement(b, 170f, 0f, 230f, 300f);
    }

    [Fact]
    public void HorizontalGroupShrinksChildrenBetweenMinimumAndPreferred()
    {
        var rt = Box("Row", 400f, 300f);
        var group = rt.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childForceExpandWidth = false;
        var a = Child(rt, "A", minWidth: 100f, preferredWidth: 300f);
        var b = Child(rt, "B", minWidth: 100f, preferredWidth: 300f);

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        // Minimums need 200 and preferred sizes 600, so 400 lies halfway between, and each child
        // gets 100 + half of its 200 range.
        AssertPlacement(a, 0f, 0f, 200f, 300f);
        AssertPlacement(b, 200f, 0f, 200f, 300f);
    }

    [Fact]
    public void UncontrolledChildrenKeepTheirSizeAndFollowTheAlignment()
    {
        var rt = Box("Row", 400f, 300f);
        var group = rt.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 10f;
        group.childControlWidth = false;
        group.childControlHeight = false;
        group.childForceExpandWidth = false;
        group.childForceExpandHeight = false;
        group.childAlignment = TextAnchor.LowerRight;
        // Plain boxes suffice, because a group that does not control sizes uses the rectangles'
        // own.
        var a = Box("A", 80f, 40f, rt);
        var b = Box("B", 120f, 60f, rt);

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        // The block is 80 + 10 + 120 = 210 wide, so it starts at 190. Each child rests on the
        // bottom edge by itself: tops are 300 - 40 and 300 - 60.
        AssertPlacement(a, 190f, 260f, 80f, 40f);
        AssertPlacement(b, 280f, 240f, 120f, 60f);
    }

    [Fact]
    public void ResizingAGroupRelaysItNextFrameButMovingItDoesNot()
    {
        var rt = Box("Column", 400f, 300f);
        Column(rt);
        var a = Child(rt, "A", preferredHeight: 50f);
        host.Frame();
        AssertPlacement(a, 10f, 30f, 370f, 50f);

        // Pushes the child out of place on purpose, as a marker: it stays at 30 + 500 = 530 until
        // the group lays out again.
        a.anchoredPosition += new Vector2(0f, -500f);
        rt.anchoredPosition = new Vector2(40f, 40f);
        host.Frame();
        Assert.Equal(530f, Placement(a).Top, 0.01f);

        rt.sizeDelta = new Vector2(200f, 300f);
        host.Frame();
        // The narrower column has 200 - 30 = 170 for the child, and the child's return to top 30
        // shows that it was placed afresh.
        AssertPlacement(a, 10f, 30f, 170f, 50f);
    }

    [Fact]
    public void IgnoredAndInactiveChildrenTakeNoPlace()
    {
        var rt = Box("Column", 400f, 300f);
        Column(rt);
        var hidden = Child(rt, "Hidden", preferredHeight: 50f);
        hidden.gameObject.SetActive(false);
        var ignored = Child(rt, "Ignored", preferredHeight: 50f);
        ignored.GetComponent<LayoutElement>()!.ignoreLayout = true;
        // An arbitrary position that a layout of this child would overwrite.
        ignored.anchoredPosition = new Vector2(7f, 7f);
        var shown = Child(rt, "Shown", preferredHeight: 50f);

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        // The only child that counts takes the first place, with no gap left for the two before
        // it.
        AssertPlacement(shown, 10f, 30f, 370f, 50f);
        Assert.Equal(new Vector2(7f, 7f), ignored.anchoredPosition);
    }

    /// <summary>A change to the children alone, with no size changed, still gets the column placed again in the
    /// next frame, however many quiet frames came before it.</summary>
    [Theory]
    [InlineData("first")]
    [InlineData("hide")]
    [InlineData("ignore")]
    [InlineData("away")]
    [InlineData("destroy")]
    public void AColumnPlacesItsChildrenAgainWhenOnlyTheirSetOrOrderChanges(string change)
    {
        var rt = Box("Column", 400f, 300f);
        Column(rt);
        var a = Child(rt, "A", preferredHeight: 50f);
        var b = Child(rt, "B", preferredHeight: 70f);
        // Let the first layout settle, so that the change below is the only reason for another.
        host.RunFrames(3);
        AssertPlacement(b, 10f, 85f, 370f, 70f);

        // Each case puts B first among the children that count, by moving it ahead of A or by
        // taking A out of the column. B's top must therefore go from 85 to 30 every time.
        switch (change)
        {
            case "first":
                b.SetAsFirstSibling();
                break;
            case "hide":
                a.gameObject.SetActive(false);
                break;
            case "ignore":
                a.GetComponent<LayoutElement>()!.ignoreLayout = true;
                break;
            case "away":
                // The new parent is a root box with no layout group.
                a.SetParent(Box("Elsewhere", 10f, 10f), false);
                break;
            case "destroy":
                EngineObject.Destroy(a.gameObject);
                break;
        }
        host.RunFrames(2);

        AssertPlacement(b, 10f, 30f, 370f, 70f);
    }

    [Fact]
    public void TheHighestPriorityElementSpeaksForAnObject()
    {
        var rt = Box("Label", 400f, 100f);
        var text = rt.gameObject.AddComponent<Text>();
        text.text = "一二三";
        Assert.Equal(108f, LayoutUtility.GetPreferredWidth(rt), 1f);
        var element = rt.gameObject.AddComponent<LayoutElement>();
        // A fresh element has no wish for this size, so it is passed over and the text still
        // answers with three characters of about 36.
        Assert.Equal(108f, LayoutUtility.GetPreferredWidth(rt), 1f);
        element.preferredWidth = 30f;
        // The element wins by priority and not by size, as 30 is less than the text's 108.
        Assert.Equal(30f, LayoutUtility.GetPreferredWidth(rt));
        element.minWidth = 50f;
        // A preferred size is never reported below the minimum, so 50 replaces 30.
        Assert.Equal(50f, LayoutUtility.GetPreferredWidth(rt));
        element.enabled = false;
        // A disabled element has no say, and the text answers again.
        Assert.Equal(108f, LayoutUtility.GetPreferredWidth(rt), 1f);
    }

    [Fact]
    public void AnImagePrefersItsSpritesSize()
    {
        var rt = Box("Row", 400f, 100f);
        var group = rt.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childForceExpandWidth = false;
        group.childForceExpandHeight = false;
        var icon = Box("Icon", 10f, 10f, rt);
        // Four bytes per pixel; only the texture's 30 by 20 size matters here.
        icon.gameObject.AddComponent<Image>().sprite = Sprite.FromTexture(Texture.FromRgba("icon", 30, 20, new byte[30 * 20 * 4]));

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        AssertPlacement(icon, 0f, 0f, 30f, 20f);
    }

    [Fact]
    public void AGroupItsParentResizesPlacesItsChildrenBySizesTheyReportNow()
    {
        var rt = Box("Column", 400f, 300f);
        var column = rt.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        var above = Child(rt, "Above", preferredHeight: 50f);
        var inner = Child(rt, "Inner", flexibleHeight: 1f);
        var innerColumn = inner.gameObject.AddComponent<VerticalLayoutGroup>();
        innerColumn.childForceExpandHeight = false;
        var icon = Box("Icon", 10f, 10f, inner);
        var image = icon.gameObject.AddComponent<Image>();
        image.sprite = Sprite.FromTexture(Texture.FromRgba("short", 30, 20, new byte[30 * 20 * 4]));
        host.Frame();
        // The inner column stretches the icon to its full width but takes the height from the
        // sprite.
        AssertPlacement(icon, 0f, 0f, 400f, 20f);

        // A new sprite marks nothing; the inner column sees it when its parent resizes it.
        image.sprite = Sprite.FromTexture(Texture.FromRgba("tall", 30, 60, new byte[30 * 60 * 4]));
        // This is the change that starts the layout: Above takes 80, so the flexible inner column
        // shrinks from 250 to 220.
        above.GetComponent<LayoutElement>()!.preferredHeight = 80f;
        host.Frame();

        AssertPlacement(inner, 0f, 80f, 400f, 220f);
        // A height of 60 proves that the sprite was measured again; a remembered size would still
        // give 20.
        AssertPlacement(icon, 0f, 0f, 400f, 60f);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 7f)]
    [InlineData(TextAnchor.UpperCenter, 7f + (400f - 7f - 320f) / 2f)]
    public void GridWithFixedColumnsFillsRowsLeftToRight(TextAnchor alignment, float firstLeft)
    {
        var rt = Box("Grid", 400f, 300f);
        var grid = rt.gameObject.AddComponent<GridLayoutGroup>();
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.cellSize = new Vector2(100f, 50f);
        grid.spacing = new Vector2(10f, 5f);
        grid.padding = new RectOffset(7, 0, 9, 0);
        grid.childAlignment = alignment;
        // Cells start at 1 by 1, so the 100 by 50 checked below can come only from the grid.
        var cells = Enumerable.Range(0, 5).Select(i => Box("Cell" + i, 1f, 1f, rt)).ToList();

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        for (int i = 0; i < 5; i++)
        {
            // Columns repeat every 110 units and rows every 55. Cell 4, for example, is in column
            // 1 of row 1, at firstLeft + 110 and top 64.
            AssertPlacement(cells[i], firstLeft + 110f * (i % 3), 9f + 55f * (i / 3), 100f, 50f);
        }
        Assert.Equal(327f, grid.preferredWidth, 0.01f);
        // Five cells in three columns need two rows: 9 + 50 + 5 + 50 = 114.
        Assert.Equal(114f, grid.preferredHeight, 0.01f);
    }

    [Fact]
    public void FlexibleGridFitsAsManyColumnsAsTheWidthAllows()
    {
        var rt = Box("Grid", 400f, 300f);
        var grid = rt.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100f, 50f);
        grid.spacing = new Vector2(10f, 5f);
        var cells = Enumerable.Range(0, 7).Select(i => Box("Cell" + i, 1f, 1f, rt)).ToList();

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        // Three columns need 320 units and a fourth would need 430, more than the 400 there are,
        // so cell 3 opens the second row and cell 6 the third.
        AssertPlacement(cells[3], 0f, 55f, 100f, 50f);
        AssertPlacement(cells[6], 0f, 110f, 100f, 50f);
        // Three rows of 50 and two gaps of 5.
        Assert.Equal(160f, grid.preferredHeight, 0.01f);
    }

    [Fact]
    public void GridWithFixedRowsWidensToHoldEveryChild()
    {
        var rt = Box("Grid", 400f, 300f);
        var grid = rt.gameObject.AddComponent<GridLayoutGroup>();
        grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
        grid.constraintCount = 2;
        grid.cellSize = new Vector2(100f, 50f);
        var cells = Enumerable.Range(0, 5).Select(i => Box("Cell" + i, 1f, 1f, rt)).ToList();

        LayoutRebuilder.ForceRebuildLayoutImmediate(rt);

        Assert.Equal(300f, grid.preferredWidth, 0.01f);
        Assert.Equal(100f, grid.preferredHeight, 0.01f);
        // Two rows for five cells make three columns. Filling still runs along the rows, so cell 4
        // is second in the lower row.
        AssertPlacement(cells[4], 100f, 50f, 100f, 50f);
    }
}
