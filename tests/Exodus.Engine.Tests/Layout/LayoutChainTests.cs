/*
 * Checks how far a change spreads through nested layouts: which rows are calculated again, and
 * where the others end up. The list tests build a RowList, whose probe on each label counts width
 * passes, and run a frame so that the first layout is done. Where counts matter they are then
 * reset, so that they show only the work caused by the next step. The last test builds two
 * separate columns by hand instead.
 */
using Exodus.Engine.Tests.UI;
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Layout;

public sealed class LayoutChainTests : IDisposable
{
    private const float Line = 36f * 1.448f;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static float TopOf(RectTransform row) => LayoutFixture.Placement(row).Top;

    /// <summary>
    /// Indexes of the rows whose probe was asked at least once since the last reset; how often does
    /// not matter.
    /// </summary>
    private static int[] RowsCalculated(RowList list) =>
        Enumerable.Range(0, list.Probes.Count).Where(i => list.Probes[i].Calculations > 0).ToArray();

    private static void ForgetCalculations(RowList list) => list.Probes.ForEach(p => p.Calculations = 0);

    [Fact]
    public void AChangedRowTextLaysOutThatRowAloneWhileTheListPlacesTheRowsBelowIt()
    {
        var list = new RowList(200);
        host.Frame();
        Assert.Equal(200, RowsCalculated(list).Length);
        // Taken before the change, for comparison with the same row after it has been pushed down.
        var belowBefore = list.Rows[101].rect;
        ForgetCalculations(list);

        list.Labels[100].text = "第一行\n第二行\n第三行";
        host.Frame();

        Assert.Equal(new[] { 100 }, RowsCalculated(list));
        // Three lines plus 20 of padding make 176.384, so the row outgrows its usual 100 by 76.384
        // and each row below moves down by that much.
        float grown = 20f + 3f * Line - RowList.RowHeight;
        Assert.Equal(20f + 3f * Line, list.Rows[100].rect.height, 0.01f);
        Assert.Equal(3f * Line, list.Labels[100].rectTransform!.rect.height, 0.01f);
        Assert.Equal(101 * RowList.RowHeight + grown, TopOf(list.Rows[101]), 0.01f);
        Assert.Equal(199 * RowList.RowHeight + grown, TopOf(list.Rows[199]), 0.01f);
        Assert.Equal(99 * RowList.RowHeight, TopOf(list.Rows[99]), 0.01f);
        // The rect is in the row's own space, so it stays equal while the row's position changes.
        // This is why the row needs no layout of its own.
        Assert.Equal(belowBefore, list.Rows[101].rect);
        Assert.Equal(200 * RowList.RowHeight + grown, list.Content.rect.height, 0.01f);
    }

    [Fact]
    public void AListAsWideAsItsWidestRowLaysOutEveryRowThatRowWidens()
    {
        var list = new RowList(50);
        list.Content.GetComponent<ContentSizeFitter>()!.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        host.Frame();

        list.Labels[3].text = "第三行写得很长很长很长";
        host.Frame();

        // A row prefers its padding, the icon's 80 and its label; the widest sets the list's width.
        float width = 20f + 80f + list.Labels[3].preferredWidth;
        Assert.Equal(width, list.Content.rect.width, 0.01f);
        // The icon is the flexible part of a row and takes what padding and label leave. In the
        // widest row that is just its preferred 80; rows with shorter labels get wider icons.
        Assert.All(Enumerable.Range(0, 50), i => Assert.Equal(width - 20f - list.Labels[i].preferredWidth, list.Icons[i].rect.width, 0.01f));
    }

    [Fact]
    public void AForcedRebuildLaysOutEveryRowAFrameWithoutChangesNoneAndTheNextChangeItsRow()
    {
        var list = new RowList(20);
        host.Frame();
        ForgetCalculations(list);
        host.Frame();
        Assert.Empty(RowsCalculated(list));

        LayoutRebuilder.ForceRebuildLayoutImmediate(list.Content);
        // Forcing skips no row, even though nothing has changed since the last frame.
        Assert.Equal(20, RowsCalculated(list).Length);

        list.Labels[5].text = "一\n二";
        host.Frame();
        // After a forced rebuild, a later change must still be noticed: two lines plus padding
        // give 124.256, above the icon's 100.
        Assert.Equal(20f + 2f * Line, list.Rows[5].rect.height, 0.01f);
    }

    [Fact]
    public void AnInnerLayoutBelowAPlainObjectIsLaidOutInTheFrameItsOuterLayoutIs()
    {
        var canvas = UiScene.Canvas();
        var outer = UiScene.Box("Outer", canvas, 0f, 0f, 600f, 800f);
        Column(outer);
        var title = Label("Title", outer.transform);
        // Left out of the outer column and with no group: the inner column is a layout of its own.
        var plain = UiScene.Box("Plain", outer, 0f, 0f, 600f, 400f);
        plain.AddComponent<LayoutElement>().ignoreLayout = true;
        var inner = UiScene.Fill("Inner", plain);
        Column(inner);
        var body = Label("Body", inner.transform);
        host.Frame();

        // Both layouts become dirty together, and a single frame must settle both.
        title.text = "一\n二";
        body.text = "一\n二\n三";
        host.Frame();

        Assert.Equal(2f * Line, title.rectTransform!.rect.height, 0.01f);
        Assert.Equal(3f * Line, body.rectTransform!.rect.height, 0.01f);
    }

    private static void Column(GameObject go)
    {
        var column = go.AddComponent<VerticalLayoutGroup>();
        column.childControlWidth = true;
        column.childControlHeight = true;
        // Otherwise the spare height would stretch the texts, and their heights would no longer
        // count lines.
        column.childForceExpandHeight = false;
    }

    private static Text Label(string name, Transform parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var text = go.AddComponent<Text>();
        text.text = "一";
        return text;
    }
}
