/*
 * Tests the Text component from font measuring through wrapping and alignment to the draws it
 * emits, without a graphics device. MakeText builds a label, by default 400 by 300 at font size
 * 36, and Draw collects its output in the order it was emitted. Expected positions are relative to
 * the centre of the rectangle with y pointing up, so the default box runs from -200 to 200 and
 * from 150 down to -150. xUnit creates the class anew for each test, which gives each one its own
 * host.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Texts;

public sealed class TextTests : IDisposable
{
    // Noto Sans CJK: ascender 1.16 em, descender 0.288 em, no line gap.
    private const float LineHeight36 = 36f * 1.448f;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static Text MakeText(string content, float width = 400f, float height = 300f)
    {
        var go = new GameObject("Label", typeof(RectTransform));
        go.rectTransform!.sizeDelta = new Vector2(width, height);
        var text = go.AddComponent<Text>();
        text.fontSize = 36;
        text.text = content;
        return text;
    }

    /// <summary>
    /// Uses a new renderer for each call, so repeated draws of one label never mix and no
    /// BeginFrame is needed.
    /// </summary>
    private static List<TextDraw> Draw(Text text)
    {
        var renderer = new RecordingRenderer();
        text.Draw(new DrawContext(renderer, Matrix.Identity));
        return renderer.Texts;
    }

    [Fact]
    public void MeasuresWithTheBundledFontWithoutAGraphicsDevice()
    {
        Assert.Equal(LineHeight36, FontLibrary.LineHeight(36f), 0.01f);
        Assert.Equal(36f * 1.16f, FontLibrary.Ascent(36f), 0.01f);
        // A Chinese character is one em wide, which the tests below rely on when they count widths
        // in steps of 36.
        Assert.Equal(36f, FontLibrary.Advance('中', 36f), 0.5f);
        Assert.InRange(FontLibrary.Advance('i', 36f), 5f, 15f);
        Assert.NotNull(FontLibrary.GetFont(36f));
    }

    /// <summary>
    /// Two characters are 72 wide, so x is -200, -36 or 200 - 72 = 128. One line is 52.128 high, so
    /// its top lies at 150, at 150 - 247.872 / 2 = 26.064, or at -150 + 52.128 = -97.872.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -200f, 150f)]
    [InlineData(TextAnchor.UpperCenter, -36f, 150f)]
    [InlineData(TextAnchor.UpperRight, 128f, 150f)]
    [InlineData(TextAnchor.MiddleLeft, -200f, 150f - (300f - LineHeight36) / 2f)]
    [InlineData(TextAnchor.MiddleCenter, -36f, 150f - (300f - LineHeight36) / 2f)]
    [InlineData(TextAnchor.MiddleRight, 128f, 150f - (300f - LineHeight36) / 2f)]
    [InlineData(TextAnchor.LowerLeft, -200f, -150f + LineHeight36)]
    [InlineData(TextAnchor.LowerCenter, -36f, -150f + LineHeight36)]
    [InlineData(TextAnchor.LowerRight, 128f, -150f + LineHeight36)]
    public void PlacesTheLineBoxByTheNineAlignments(TextAnchor anchor, float x, float y)
    {
        var text = MakeText("中中");
        text.alignment = anchor;
        var draw = Assert.Single(Draw(text));
        Assert.Equal("中中", draw.Text);
        Assert.Equal(x, draw.TopLeft.X, 0.5f);
        Assert.Equal(y, draw.TopLeft.Y, 0.5f);
        Assert.Equal(36f, draw.FontSize);
        Assert.Equal(1f, draw.Scale, 0.001f);
    }

    [Fact]
    public void CentresEachWrappedLineOnItsOwnWidth()
    {
        // A width of 180 holds five characters of 36. The full line starts at -90, and the two
        // left over, 72 wide, start at -36.
        var text = MakeText("一二三四五六七", width: 180f);
        text.alignment = TextAnchor.UpperCenter;
        var draws = Draw(text);
        Assert.Equal(new[] { "一二三四五", "六七" }, draws.Select(d => d.Text));
        Assert.Equal(-90f, draws[0].TopLeft.X, 0.5f);
        Assert.Equal(-36f, draws[1].TopLeft.X, 0.5f);
        Assert.Equal(150f - LineHeight36, draws[1].TopLeft.Y, 0.5f);
    }

    [Fact]
    public void EmitsOneDrawPerRunWithTheTagColourFadedByTheTextsAlpha()
    {
        var text = MakeText("舰数：<color=#00FEFE>12</color><b>艘</b>");
        // The tag replaces red, green and blue, while the label's alpha still fades the run: an
        // opaque 00FEFE tag under alpha 128 is drawn as (0, 254, 254, 128).
        text.color = new Color(255, 255, 255, 128);
        var draws = Draw(text);
        Assert.Equal(new[] { "舰数：", "12", "艘" }, draws.Select(d => d.Text));
        Assert.Equal(new Color(255, 255, 255, 128), draws[0].Color);
        Assert.Equal(new Color(0, 254, 254, 128), draws[1].Color);
        Assert.True(draws[2].Bold);
        Assert.False(draws[0].Bold);
        Assert.Equal(draws[0].TopLeft.X + 3 * 36f, draws[1].TopLeft.X, 0.5f);
    }

    [Fact]
    public void SmallerRunsShareTheBaselineOfTheLargestInTheirLine()
    {
        var text = MakeText("大<size=18>小</size>");
        var draws = Draw(text);
        Assert.Equal(2, draws.Count);
        Assert.Equal(150f, draws[0].TopLeft.Y, 0.5f);
        Assert.Equal(18f, draws[1].FontSize);
        // Ascents are 41.76 for size 36 and 20.88 for size 18, so the small run's top must sit
        // 20.88 lower for both to share a baseline.
        Assert.Equal(150f - (36f - 18f) * 1.16f, draws[1].TopLeft.Y, 0.5f);
    }

    [Fact]
    public void LineSpacingScalesTheStepBetweenLines()
    {
        var text = MakeText("一\n二");
        text.lineSpacing = 1.5f;
        var draws = Draw(text);
        // Spacing stretches the step from line to line but not the height of the last line: 1.5 *
        // 52.128 + 52.128 = 130.32 in total.
        Assert.Equal(150f - 1.5f * LineHeight36, draws[1].TopLeft.Y, 0.5f);
        Assert.Equal(1.5f * LineHeight36 + LineHeight36, text.preferredHeight, 0.5f);
    }

    [Theory]
    [InlineData(0f, new[] { "一二三 四五" })]
    [InlineData(-1f, new[] { "一二三 四", "五" })]
    public void AWidthThatHoldsTheUnwrappedTextKeepsItOnOneLine(float slack, string[] lines)
    {
        var text = MakeText("一二三 四五");
        _ = text.preferredWidth;
        // A rectangle exactly as wide as the measured text must not wrap through rounding; one
        // unit less pushes the last character to a second line.
        text.rectTransform!.sizeDelta = new Vector2(text.preferredWidth + slack, 300f);
        Assert.Equal(LineHeight36 * lines.Length, text.preferredHeight, 0.01f);
        Assert.Equal(lines, Draw(text).Select(d => d.Text));
    }

    [Fact]
    public void TruncateDropsLinesBelowTheRectangleAndOverflowKeepsThem()
    {
        // Two lines need 104.256 and the box has one unit more, so rounding cannot drop the second
        // line, while a third would need 156.384.
        var text = MakeText("一\n二\n三", height: 2 * LineHeight36 + 1f);
        Assert.Equal(new[] { "一", "二" }, Draw(text).Select(d => d.Text));
        text.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(new[] { "一", "二", "三" }, Draw(text).Select(d => d.Text));
    }

    [Fact]
    public void HorizontalOverflowKeepsLongLinesWhole()
    {
        var text = MakeText("一二三四五六七", width: 100f);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal("一二三四五六七", Assert.Single(Draw(text)).Text);
    }

    [Fact]
    public void PreferredWidthIsTheWidestUnwrappedLineAndPreferredHeightFollowsTheWidth()
    {
        // At four em the six characters fill two lines and 一二 adds a third. At ten em only the
        // typed break remains, which makes two. The preferred width ignores the rectangle and
        // stays at six em.
        var text = MakeText("一二三四五六\n一二", width: 4 * 36f);
        Assert.Equal(6 * 36f, text.preferredWidth, 1f);
        Assert.Equal(3 * LineHeight36, text.preferredHeight, 0.5f);
        text.rectTransform!.sizeDelta = new Vector2(10 * 36f, 300f);
        Assert.Equal(2 * LineHeight36, text.preferredHeight, 0.5f);
        // Empty text measures zero both ways; it does not keep the height of one line.
        text.text = "";
        Assert.Equal(0f, text.preferredWidth);
        Assert.Equal(0f, text.preferredHeight);
    }

    [Fact]
    public void EscapedTextDrawsAndMeasuresExactlyLikeTheSameCharactersWithoutTags()
    {
        var escaped = MakeText("等级<" + RichText.Escape("b>粗") + "</b>", width: 1000f);
        // With tags switched off this label shows the same characters literally, which makes it
        // the reference. The exact width comparison below shows that the escape marks take up no
        // space.
        var plain = MakeText("等级<b>粗</b>", width: 1000f);
        plain.supportRichText = false;

        var draw = Assert.Single(Draw(escaped));
        Assert.Equal("等级<b>粗</b>", draw.Text);
        Assert.False(draw.Bold);
        Assert.Equal(plain.preferredWidth, escaped.preferredWidth);
        Assert.Equal("等级<b>粗</b>", escaped.displayedText);
    }

    [Fact]
    public void DrawsInTheCanvasSpaceOfItsParentsAndReportsTheirScale()
    {
        var parent = new GameObject("Panel", typeof(RectTransform));
        parent.rectTransform!.sizeDelta = new Vector2(1000f, 1000f);
        parent.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var text = MakeText("中");
        text.transform.SetParent(parent.transform, false);
        // The label's left edge lies at 100 - 200 = -100 and its top at 150 in the parent; the
        // parent's scale of 0.5 turns them into -50 and 75.
        text.rectTransform!.anchoredPosition = new Vector2(100f, 0f);
        var draw = Assert.Single(Draw(text));
        Assert.Equal(0.5f, draw.Scale, 0.001f);
        Assert.Equal((100f - 200f) * 0.5f, draw.TopLeft.X, 0.5f);
        Assert.Equal(150f * 0.5f, draw.TopLeft.Y, 0.5f);
    }

    [Fact]
    public void ShowsNothingForAnEmptyTextAndTheHostReadsShownTexts()
    {
        // The host finds labels by object names joined with slashes. TextOf returns the text
        // without tags and RawTextOf returns it with them, while a path that leads nowhere throws.
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var text = MakeText("<color=#00FEFE>年份：</color>120");
        text.transform.SetParent(canvas.transform, false);
        Assert.Equal("年份：120", host.TextOf("Canvas/Label"));
        Assert.Equal("<color=#00FEFE>年份：</color>120", host.RawTextOf("Canvas/Label"));
        Assert.True(host.ShowsText("Canvas/Label", "120"));
        Assert.Equal("年份：120", host.LabelOf("Canvas"));
        // The object keeps its text while inactive, but the host must not report it as shown.
        text.gameObject.SetActive(false);
        Assert.False(host.ShowsText("Canvas/Label", "120"));
        text.gameObject.SetActive(true);
        text.text = "";
        Assert.Empty(Draw(text));
        Assert.Throws<InvalidOperationException>(() => host.TextOf("Canvas/Missing"));
    }

    /// <summary>The layout that a fitting width borrows from the unwrapped text must not outlive a new text,
    /// whichever size is read after each change. Steps are "text:reads", reads "w" (width) and "h" (height).</summary>
    [Theory]
    [InlineData("一二:wh 一\n二\n三:w 一二:h", 1)]
    [InlineData("一二:wh 一二三四五六七八九十一二三四五六七八九十:wh", 4)]
    [InlineData("一二:wh 一二三四五六七八九十一二三四五六七八九十:w 一二:h", 1)]
    [InlineData("一\n二\n三:wh 一二:w 一\n二\n三:h", 3)]
    [InlineData("一二:h 一二:wh", 1)]
    public void TheHeightFollowsTheTextHoweverItsSizesWereRead(string steps, int lines)
    {
        // At width 200 five characters of 36 fit on a line, so the row of twenty characters must
        // end at four lines. The label starts empty, so the first step is already a change of
        // text.
        var text = MakeText("", width: 200f);
        // Steps are split at spaces, so the texts themselves cannot contain any.
        foreach (var step in steps.Split(' '))
        {
            int colon = step.IndexOf(':');
            var (content, reads) = (step[..colon], step[(colon + 1)..]);
            text.text = content;
            foreach (var read in reads)
            {
                // The value is thrown away; the read matters because measuring may leave behind a
                // layout that the next text must not reuse.
                _ = read == 'w' ? text.preferredWidth : text.preferredHeight;
            }
        }

        // The measured height and the lines drawn are compared with the same count, so neither may
        // come from an earlier text.
        Assert.Equal(lines * LineHeight36, text.preferredHeight, 0.5f);
        Assert.Equal(lines, Draw(text).Count);
    }

    /// <summary>A plain one-line text, as a counter is: each line is its run's own string, so nothing is cut.</summary>
    [Fact]
    public void DrawnFramesOfATextThatChangesEveryFrameAllocateNothing()
    {
        var page = UiScene.Canvas("Page");
        var label = UiScene.Box("Label", page, 0, 0, 400, 300).AddComponent<Text>();
        // Built before the measured loop so that formatting the strings does not count as
        // allocation.
        var counts = Enumerable.Range(0, 30).Select(i => $"第 {i} 帧").ToArray();
        host.Renderer = new RecordingRenderer();
        // Shows each text once so that one-time costs, such as compiled methods and grown buffers,
        // are paid before measuring starts.
        for (int i = 0; i < 30; i++)
        {
            label.text = counts[i];
            host.Frame();
        }

        // Counts this thread alone, so tests running on other threads cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            // The shift by 7 keeps the text changing across the border between the loops: warm-up
            // ends on index 29 and this loop starts on index 7.
            label.text = counts[(i + 7) % counts.Length];
            host.Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the measured frames really drew; the last index is (29 + 7) % 30 = 6.
        Assert.Equal(counts[(29 + 7) % counts.Length], ((RecordingRenderer)host.Renderer).Texts.Single().Text);
    }
}
