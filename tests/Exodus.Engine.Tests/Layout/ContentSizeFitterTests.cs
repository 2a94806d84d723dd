/*
 * Checks that a ContentSizeFitter gives a rectangle the size its content reports, and when that
 * happens. Most tests start from Content, a 400 wide column holding two texts, and compare its
 * height with padding plus lines plus gaps. Layout is run in three ways: forced on one rectangle,
 * by a host frame, or by forcing the canvases. Only the last two rely on the change itself having
 * marked the layout as dirty.
 */
using Microsoft.Xna.Framework;
using static Exodus.Engine.Tests.Layout.LayoutFixture;

namespace Exodus.Engine.Tests.Layout;

public sealed class ContentSizeFitterTests : IDisposable
{
    /// <summary>
    /// Height of one line of text as these tests expect it, 52.128 units.
    /// </summary>
    private const float Line = 36f * 1.448f;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static Text Label(RectTransform parent, string name, string content)
    {
        // The starting size is deliberately not the expected one. At 100 wide a line would hold
        // two characters, so a height measured before the column sets the width would come out too
        // large.
        var rt = Box(name, 100f, 100f, parent);
        var text = rt.gameObject.AddComponent<Text>();
        text.text = content;
        return text;
    }

    /// <summary>A scroll content: a column of texts that grows to fit them.</summary>
    private static RectTransform Content(out Text first)
    {
        var content = Box("Content", 400f, 10f);
        // With the pivot at the top edge, a change of height moves only the bottom edge.
        content.pivot = new Vector2(0.5f, 1f);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(0, 0, 5, 5);
        column.spacing = 10f;
        // Spare height must not be shared out, or the texts would be taller than their lines.
        column.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        first = Label(content, "First", "一二三四五六七八九十一二");
        Label(content, "Second", "一");
        return content;
    }

    [Fact]
    public void AColumnOfWrappedTextsIsMeasuredAtTheWidthTheColumnGivesThem()
    {
        var content = Content(out var first);

        LayoutRebuilder.ForceRebuildLayoutImmediate(content);

        // Eleven characters fit in 400 units, so the first text takes two lines.
        Assert.Equal(400f, first.rectTransform!.rect.width, 0.01f);
        Assert.Equal(2 * Line, first.rectTransform.rect.height, 0.01f);
        // Padding 5, two lines, gap 10, one line, padding 5: 176.384 in all.
        Assert.Equal(5f + 2 * Line + 10f + Line + 5f, content.rect.height, 0.01f);
        AssertPlacement(content.GetChild(1).rectTransform!, 0f, 5f + 2 * Line + 10f, 400f, Line);
    }

    [Fact]
    public void DirtyLayoutsAreRebuiltAfterLateUpdateWithoutBeingAsked()
    {
        var content = Content(out var first);
        host.Frame();
        Assert.Equal(5f + 3 * Line + 10f + 5f, content.rect.height, 0.01f);

        first.text = "短";
        host.Frame();
        // The first text now needs one line instead of two, so the height drops from 176.384 to
        // 124.256.
        Assert.Equal(5f + 2 * Line + 10f + 5f, content.rect.height, 0.01f);

        Label(content, "Third", "三");
        host.Frame();
        Assert.Equal(5f + 3 * Line + 20f + 5f, content.rect.height, 0.01f);

        // A bare child reports nothing itself; the column still notices it and adds a gap.
        Box("Spacer", 50f, 50f, content);
        host.Frame();
        // The spacer adds a third gap of 10 but none of its own 50 units, since nothing on it
        // reports a height.
        Assert.Equal(5f + 3 * Line + 30f + 5f, content.rect.height, 0.01f);

        content.GetChild(0).gameObject.SetActive(false);
        host.Frame();
        // Hiding the first text removes both its line and one gap.
        Assert.Equal(5f + 2 * Line + 20f + 5f, content.rect.height, 0.01f);
    }

    [Fact]
    public void ForcingTheCanvasesRunsPendingRebuildsAtOnce()
    {
        var content = Content(out var first);
        host.Frame();
        first.text = "短";
        // Setting the text only marks the layout; the old height stands until a rebuild runs.
        Assert.Equal(5f + 3 * Line + 10f + 5f, content.rect.height, 0.01f);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(5f + 2 * Line + 10f + 5f, content.rect.height, 0.01f);
    }

    [Fact]
    public void AFitterSizesATextToItsPreferredOrMinimumSize()
    {
        var parent = Box("Parent", 1000f, 1000f);
        var text = Label(parent, "Tip", "获得三艘战舰");
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var fitter = text.gameObject.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        LayoutRebuilder.ForceRebuildLayoutImmediate(text.rectTransform!);
        // Six characters of about 36 units on one line, as overflow turns wrapping off.
        Assert.Equal(6 * 36f, text.rectTransform!.rect.width, 1f);
        Assert.Equal(Line, text.rectTransform.rect.height, 0.01f);

        fitter.horizontalFit = ContentSizeFitter.FitMode.MinSize;
        LayoutRebuilder.ForceRebuildLayoutImmediate(text.rectTransform);
        // A text reports no minimum width, so this fit collapses it to zero.
        Assert.Equal(0f, text.rectTransform.rect.width);
    }

    [Fact]
    public void AnUnconstrainedAxisKeepsItsSize()
    {
        var content = Content(out _);
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        // The fitter sets only its vertical fit here, so the width must stay as built.
        Assert.Equal(400f, content.rect.width);
    }
}
