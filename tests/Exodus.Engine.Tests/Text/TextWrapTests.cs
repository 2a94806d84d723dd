/*
 * Tests where TextLayout breaks lines and how it places styled segments. Lines parses a text, lays
 * it out and joins the segments of each line, so most tests compare plain strings. Line widths are
 * derived from the font's own advances through Em and Width, which puts each limit right at the
 * break under test; a null width turns wrapping off.
 */
namespace Exodus.Engine.Tests.Texts;

public sealed class TextWrapTests
{
    private const float Size = 36f;

    private static float Em => FontLibrary.Advance('中', Size);

    private static List<string> Lines(string text, float? width)
    {
        var runs = RichText.Parse(text, new TextStyle(null, Size, false));
        var layout = TextLayout.Build(runs, Size, width, 1f);
        return layout.Lines.Select(l => string.Concat(l.Segments.Select(s => s.Text))).ToList();
    }

    /// <summary>
    /// Adds up single advances by rune, so expected positions hold only while the layout also
    /// places characters without kerning.
    /// </summary>
    private static float Width(string s) => s.EnumerateRunes().Sum(r => FontLibrary.Advance(r.Value, Size));

    [Fact]
    public void ChineseCharactersTakeOneEmAndBreakBetweenAnyTwo()
    {
        Assert.Equal(36f, Em, 0.5f);
        Assert.Equal(new[] { "一二三四五", "六七八九十", "甲乙" }, Lines("一二三四五六七八九十甲乙", 5 * Em));
    }

    [Fact]
    public void LatinWordsStayWholeAndMoveToTheNextLine()
    {
        string text = "联系 Alpha Centauri 星系";
        // The limit falls inside "Centauri", so part of the word would fit, yet it must move down
        // whole. The space before it stays on the first line.
        float width = Width("联系 Alpha Cent");
        var lines = Lines(text, width);
        Assert.Equal(new[] { "联系 Alpha ", "Centauri 星系" }, lines);
    }

    [Fact]
    public void LatinWordNextToChineseBreaksAtTheScriptBoundary()
    {
        // One unit too narrow for 科技Tech, which forces a break; it must fall between the scripts
        // and not inside the word.
        float width = Width("科技Tech") - 1f;
        Assert.Equal(new[] { "科技", "Tech等" }, Lines("科技Tech等", width));
    }

    [Fact]
    public void AWordLongerThanTheLineIsCutBetweenLetters()
    {
        float width = Width("abcd");
        Assert.Equal(new[] { "abcd", "efgh", "ij" }, Lines("abcdefghij", width));
    }

    [Fact]
    public void ClosingPunctuationNeverStartsALineAndOpeningNeverEndsOne()
    {
        // Four em would hold 一二三四, but then ， would start the next line, so 四 moves down with it.
        // In the second case （ would be the fourth character and end the line, so it moves down
        // instead.
        Assert.Equal(new[] { "一二三", "四，五" }, Lines("一二三四，五", 4 * Em));
        Assert.Equal(new[] { "一二三", "（四）" }, Lines("一二三（四）", 4 * Em));
    }

    [Fact]
    public void LineBreaksAreKeptAndEmptyLinesCount()
    {
        // Each break starts a line even with nothing after it, so a trailing break adds an empty
        // line, whereas empty text has no lines.
        Assert.Equal(new[] { "第一行", "", "第三行" }, Lines("第一行\n\n第三行", null));
        Assert.Equal(new[] { "末尾", "" }, Lines("末尾\n", null));
        Assert.Empty(Lines("", null));
    }

    [Fact]
    public void SpacesAtAWrapDoNotStartTheNextLineOrWidenTheLine()
    {
        var runs = RichText.Parse("ab   cd", new TextStyle(null, Size, false));
        var layout = TextLayout.Build(runs, Size, Width("ab "), 1f);
        Assert.Equal(2, layout.Lines.Count);
        // The spaces at the wrap are left out of the measured width, which would otherwise shift
        // centred and right-aligned lines.
        Assert.Equal(Width("ab"), layout.Lines[0].Width, 0.01f);
        Assert.Equal("cd", layout.Lines[1].Segments[0].Text);
    }

    [Fact]
    public void WithoutAWidthNothingWraps() =>
        Assert.Equal(new[] { "一二三四五六七八九十 long words here" }, Lines("一二三四五六七八九十 long words here", null));

    [Fact]
    public void StylesSplitALineIntoSegmentsPlacedEndToEnd()
    {
        var runs = RichText.Parse("舰数：<color=#00FEFE>12</color>艘", new TextStyle(null, Size, false));
        var line = TextLayout.Build(runs, Size, null, 1f).Lines.Single();
        Assert.Equal(new[] { "舰数：", "12", "艘" }, line.Segments.Select(s => s.Text));
        Assert.Equal(0f, line.Segments[0].X);
        // Each segment starts where the text before it ends, measured from the start of the line.
        Assert.Equal(Width("舰数："), line.Segments[1].X, 0.01f);
        Assert.Equal(Width("舰数：12"), line.Segments[2].X, 0.01f);
        Assert.Equal(Width("舰数：12艘"), line.Width, 0.01f);
    }
}
