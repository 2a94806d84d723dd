/*
 * Tests how rich text tags become styled runs, and how Escape lets typed text pass through the
 * parser unchanged. Show flattens the runs into one string, so a single comparison covers text,
 * colour, size, weight and the places where runs split. Tags that are unknown, malformed or
 * unpaired must stay visible as ordinary text in the surrounding style.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Texts;

public sealed class RichTextTests
{
    private static readonly TextStyle Base = new(null, 40f, false);

    /// <summary>
    /// Writes each run as text:RRGGBBAA:size:b or n, with "-" when the style sets no colour, and
    /// joins runs with "|". Bold 粗 on the base style reads "粗:-:40:b".
    /// </summary>
    private static string Show(IEnumerable<TextRun> runs) =>
        string.Join("|", runs.Select(r =>
            $"{r.Text}:{(r.Style.Color is { } c ? $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}" : "-")}:{r.Style.Size}:{(r.Style.Bold ? "b" : "n")}"));

    /// <summary>
    /// Six colour digits imply alpha FF, while eight carry their own. A closing tag returns to the
    /// enclosing style, not to the base: after &lt;/size&gt; the text is 40 again but keeps its
    /// colour and weight.
    /// </summary>
    [Theory]
    [InlineData("纯文本", "纯文本:-:40:n")]
    [InlineData("<color=#00FEFE>舰数：</color>12", "舰数：:00FEFEFF:40:n|12:-:40:n")]
    [InlineData("<color=#FF000080>半透明</color>", "半透明:FF000080:40:n")]
    [InlineData("标题\n<size=50>(说明)</size>", "标题\n:-:40:n|(说明):-:50:n")]
    [InlineData("<b>粗<color=#112233>色<size=20>小</size>色</color>粗</b>常", "粗:-:40:b|色:112233FF:40:b|小:112233FF:20:b|色:112233FF:40:b|粗:-:40:b|常:-:40:n")]
    [InlineData("<color=#111111>外<color=#222222>内</color>外</color>", "外:111111FF:40:n|内:222222FF:40:n|外:111111FF:40:n")]
    public void ParsesTheTagsTheGameWritesIncludingNesting(string text, string expected) =>
        Assert.Equal(expected, Show(RichText.Parse(text, Base)));

    /// <summary>
    /// The single style suffix also proves that a rejected tag does not split the text into several
    /// runs.
    /// </summary>
    [Theory]
    [InlineData("<i>斜</i>")]
    [InlineData("<color=red>红</color>")]
    [InlineData("<color=#12345>短</color>")]
    [InlineData("<size=abc>字</size>")]
    [InlineData("<size=-5>字</size>")]
    [InlineData("a < b > c")]
    [InlineData("<b>没有结束")]
    [InlineData("没有开始</b>")]
    [InlineData("</color>")]
    public void ShowsUnknownAndUnpairedTagsAsTyped(string text) =>
        Assert.Equal(text + ":-:40:n", Show(RichText.Parse(text, Base)));

    [Fact]
    public void KeepsAnUnpairedTagLiteralWhileItsNeighboursStillApply()
    {
        var runs = RichText.Parse("<b>粗</b></b><size=30>", Base);
        // The second </b> has no opener left and <size=30> is never closed, so both end up in one
        // run of base style.
        Assert.Equal("粗:-:40:b|</b><size=30>:-:40:n", Show(runs));
    }

    [Fact]
    public void TreatsTagsAsTextWhenRichTextIsOff()
    {
        var runs = RichText.Parse("<b>粗</b>", Base, supportRichText: false);
        Assert.Equal("<b>粗</b>:-:40:n", Show(runs));
    }

    [Theory]
    [InlineData("<b>我的文明</b>")]
    [InlineData("<color=#FF0000>红</color>")]
    [InlineData("</size>末尾")]
    [InlineData("<<b>>")]
    [InlineData("普通名字")]
    [InlineData("")]
    public void EscapedPlayerTextIsDrawnExactlyAsTypedInsideRichText(string typed)
    {
        var text = "<color=#00FEFE>文明：</color>" + RichText.Escape(typed) + "<b>!</b>";
        var runs = RichText.Parse(text, Base);

        Assert.Equal("文明：" + typed + "!", string.Concat(runs.Select(r => r.Text)));
        Assert.Equal(new Color(0x00, 0xFE, 0xFE), runs[0].Style.Color);
        // The first run is the coloured label and the last the bold "!"; whatever lies between
        // came from the typed text and must carry the base style. Empty input leaves nothing
        // between them.
        var typedRuns = runs.Skip(1).Take(runs.Count - 2).ToList();
        Assert.All(typedRuns, r => Assert.Equal(Base, r.Style));
        Assert.True(runs[^1].Style.Bold);
    }

    /// <summary>
    /// Each row cuts a tag at a different point between the escaped text and its surroundings.
    /// Joined plainly, "&lt;" and "b&gt;粗" would open a bold tag; escaped, the whole line must stay
    /// one unstyled run.
    /// </summary>
    [Theory]
    [InlineData("等级<", "b>粗", "</b>")]
    [InlineData("<", "b>粗", "</b>")]
    [InlineData("<color=#FF0000", ">红", "</color>")]
    [InlineData("<color=#", "FF0000>红", "</color>")]
    [InlineData("<size=", "30>小", "</size>")]
    [InlineData("<size=", "30", ">小</size>")]
    [InlineData("<b", ">", "粗</b>")]
    [InlineData("<", "b", ">粗</b>")]
    [InlineData("<", "/b>", "")]
    [InlineData("名字", "<", "b>粗</b>")]
    [InlineData("", "<b", ">粗</b>")]
    [InlineData("<b>粗", "</", "b>")]
    [InlineData("<b>粗<", "/b", ">")]
    [InlineData("<color=#FF0000>红<", "/color>", "")]
    public void EscapedTextNeverCompletesATagStartedOrEndedAroundIt(string before, string typed, string after)
    {
        var runs = RichText.Parse(before + RichText.Escape(typed) + after, Base);

        Assert.Equal(before + typed + after + ":-:40:n", Show(runs));
    }

    [Fact]
    public void TagsAroundEscapedTextStillApplyWhenTheyAreWholeOnTheirOwn()
    {
        // The outer pair is whole without the escaped part, so it applies. The later "<" and ">"
        // only look like a tag because of the escaped "b" between them, so they stay text.
        var runs = RichText.Parse("<b>" + RichText.Escape("b>") + "</b><" + RichText.Escape("b") + ">", Base);

        Assert.Equal("b>:-:40:b|<b>:-:40:n", Show(runs));
    }

    [Fact]
    public void PlainTextDropsTagsAndEscapeMarks() =>
        Assert.Equal("舰数：<b>3", RichText.PlainText("<color=#00FEFE>舰数：</color>" + RichText.Escape("<b>") + "3"));
}
