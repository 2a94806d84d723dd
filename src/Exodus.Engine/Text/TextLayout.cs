namespace Exodus.Engine;

/// <summary>A piece of one line in one style, placed from the line's left edge.</summary>
public readonly record struct TextSegment(string Text, TextStyle Style, float X, float Width);

/// <summary>One laid-out line: its segments, its width without trailing spaces, the height of its line box
/// and the distance from the top of that box to the baseline.</summary>
public sealed class TextLine
{
    private readonly List<TextSegment> segments = new();

    public IReadOnlyList<TextSegment> Segments => segments;

    public float Width { get; private set; }

    public float Height { get; private set; }

    public float Ascent { get; private set; }

    internal List<TextSegment> Begin()
    {
        segments.Clear();
        return segments;
    }

    internal void End(float width, float height, float ascent)
    {
        Width = width;
        Height = height;
        Ascent = ascent;
    }
}

/// <summary>Lines of a text and the size of their block. A text keeps its layouts and builds them again in
/// place, lines and lists included, so a text that changes every frame makes no garbage.</summary>
public sealed class TextLayout
{
    private readonly List<TextLine> lines = new();
    // Lines built before and kept for the next build; the first lines.Count of them are in use.
    private readonly List<TextLine> spareLines = new();
    private readonly List<float> tops = new();

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line box to the bottom of the last.</summary>
    public float Height { get; private set; }

    /// <summary>Distance from the top of the block down to the top of line i.</summary>
    public float LineTop(int i) => tops[i];

    /// <summary>Height of the first count lines as a block.</summary>
    public float BlockHeight(int count) => count == 0 ? 0f : LineTop(count - 1) + Lines[count - 1].Height;

    /// <summary>How many whole lines fit in the given height (at least none).</summary>
    public int LinesFitting(float height)
    {
        int count = 0;
        while (count < Lines.Count && BlockHeight(count + 1) <= height + 0.01f)
        {
            count++;
        }
        return count;
    }

    /// <summary>Breaks styled runs into lines; with a width limit, lines wrap at the allowed break points
    /// and a word longer than a line is cut between characters.</summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, float baseSize, float? wrapWidth, float lineSpacing)
    {
        var layout = new TextLayout();
        layout.Rebuild(runs, baseSize, wrapWidth, lineSpacing);
        return layout;
    }

    /// <summary>The same, in place of what this layout held.</summary>
    internal void Rebuild(IReadOnlyList<TextRun> runs, float baseSize, float? wrapWidth, float lineSpacing)
    {
        lines.Clear();
        BreakLines(runs, baseSize, wrapWidth);
        tops.Clear();
        float width = 0f;
        for (int i = 0; i < lines.Count; i++)
        {
            tops.Add(i == 0 ? 0f : tops[i - 1] + lines[i - 1].Height * lineSpacing);
            width = MathF.Max(width, lines[i].Width);
        }
        Width = width;
        Height = BlockHeight(lines.Count);
    }

    private void BreakLines(IReadOnlyList<TextRun> runs, float baseSize, float? wrapWidth)
    {
        // Building runs to completion on the one engine thread, so the scratch lists serve every build.
        var glyphs = scratchGlyphs;
        glyphs.Clear();
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            for (int at = 0; at < run.Text.Length;)
            {
                var rune = System.Text.Rune.GetRuneAt(run.Text, at);
                if (rune.Value != '\r')
                {
                    float advance = rune.Value == '\n' ? 0f : FontLibrary.Advance(rune.Value, run.Style.Size);
                    glyphs.Add(new Glyph(rune.Value, r, at, rune.Utf16SequenceLength, advance));
                }
                at += rune.Utf16SequenceLength;
            }
        }
        if (glyphs.Count == 0)
        {
            return;
        }
        var breaker = new LineBuilder(glyphs, runs, baseSize, this);
        int start = 0;
        while (start <= glyphs.Count)
        {
            int end = start;
            float width = 0f;
            int lastBreak = -1;
            bool hard = false;
            while (end < glyphs.Count)
            {
                var g = glyphs[end];
                if (g.Codepoint == '\n')
                {
                    hard = true;
                    break;
                }
                if (end > start && LineBreakRules.CanBreakBetween(glyphs[end - 1].Codepoint, g.Codepoint))
                {
                    lastBreak = end;
                }
                if (wrapWidth is { } limit && end > start && !LineBreakRules.IsSpace(g.Codepoint) && width + g.Advance > limit + 0.01f)
                {
                    if (lastBreak > start)
                    {
                        end = lastBreak;
                    }
                    break;
                }
                width += g.Advance;
                end++;
            }
            breaker.Add(start, end);
            if (end >= glyphs.Count)
            {
                break;
            }
            start = hard ? end + 1 : SkipSpaces(glyphs, end);
            if (hard && start == glyphs.Count)
            {
                breaker.Add(start, start, styleOf: end);
                break;
            }
        }
    }

    private TextLine NextLine()
    {
        if (lines.Count == spareLines.Count)
        {
            spareLines.Add(new TextLine());
        }
        var line = spareLines[lines.Count];
        lines.Add(line);
        return line;
    }

    private static int SkipSpaces(List<Glyph> glyphs, int i)
    {
        while (i < glyphs.Count && LineBreakRules.IsSpace(glyphs[i].Codepoint))
        {
            i++;
        }
        return i;
    }

    private static readonly List<Glyph> scratchGlyphs = new();

    /// <summary>One character of a run: where it stands in the run's text, and how far it advances.</summary>
    private readonly record struct Glyph(int Codepoint, int Run, int Start, int Length, float Advance)
    {
        public int End => Start + Length;
    }

    /// <summary>Turns a range of glyphs into a line of segments.</summary>
    private readonly struct LineBuilder(List<Glyph> glyphs, IReadOnlyList<TextRun> runs, float baseSize, TextLayout layout)
    {
        public void Add(int start, int end, int styleOf = -1)
        {
            var line = layout.NextLine();
            var segments = line.Begin();
            float x = 0f, segX = 0f, segWidth = 0f, visibleWidth = 0f, height = 0f, ascent = 0f;
            int first = start;
            for (int i = start; i < end; i++)
            {
                var g = glyphs[i];
                if (g.Run != glyphs[first].Run)
                {
                    segments.Add(Segment(first, i, segX, segWidth));
                    first = i;
                    segX = x;
                    segWidth = 0f;
                }
                segWidth += g.Advance;
                x += g.Advance;
                if (!LineBreakRules.IsSpace(g.Codepoint))
                {
                    visibleWidth = x;
                }
                Grow(runs[g.Run].Style.Size, ref height, ref ascent);
            }
            if (end > first)
            {
                segments.Add(Segment(first, end, segX, segWidth));
            }
            if (height == 0f)
            {
                // An empty line takes the size in force where it stands.
                int at = styleOf >= 0 ? styleOf : start < glyphs.Count ? start : end - 1;
                Grow(at >= 0 && at < glyphs.Count ? runs[glyphs[at].Run].Style.Size : baseSize, ref height, ref ascent);
            }
            line.End(visibleWidth, height, ascent);
        }

        // A segment is a piece of one run's text; a whole run is its own text, with no copy made.
        private TextSegment Segment(int first, int end, float x, float width)
        {
            var run = runs[glyphs[first].Run];
            int from = glyphs[first].Start;
            var text = run.Text.Substring(from, glyphs[end - 1].End - from);
            if (text.Contains('\r'))
            {
                text = text.Replace("\r", "", StringComparison.Ordinal);
            }
            return new TextSegment(text, run.Style, x, width);
        }

        private static void Grow(float size, ref float height, ref float ascent)
        {
            height = MathF.Max(height, FontLibrary.LineHeight(size));
            ascent = MathF.Max(ascent, FontLibrary.Ascent(size));
        }
    }
}
