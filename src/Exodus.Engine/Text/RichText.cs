using System.Globalization;
using System.Text;
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>How one stretch of text is drawn: the colour of a colour tag (null: the text's own colour),
/// em size in canvas units and weight.</summary>
public readonly record struct TextStyle(Color? Color, float Size, bool Bold);

/// <summary>A stretch of text in one style.</summary>
public readonly record struct TextRun(string Text, TextStyle Style);

/// <summary>The rich-text tags texts may carry: &lt;color=#RRGGBB&gt; or &lt;color=#RRGGBBAA&gt; … &lt;/color&gt;,
/// &lt;size=N&gt; … &lt;/size&gt; and &lt;b&gt; … &lt;/b&gt;, nested. A tag without its partner, and any other
/// tag, is shown as typed.</summary>
public static class RichText
{
    /// <summary>Breaks any tag it falls inside: inserted by <see cref="Escape"/>, never drawn.</summary>
    internal const char EscapeMark = '\u200B';

    private enum TagKind
    {
        Color,
        Size,
        Bold,
    }

    private readonly record struct Token(string Raw, TagKind? Kind, bool Closing, Color Color, float Size);

    /// <summary>Makes text typed by the player safe to put into rich text: it is drawn exactly as typed and
    /// can never open, close or complete a tag, whatever text surrounds it.</summary>
    /// <remarks>No tag body the parser reads can hold a mark, so a mark in front of the text stops any tag
    /// begun before it from reaching into it, and a mark after each of its '&lt;' stops any tag from
    /// starting inside it.</remarks>
    public static string Escape(string? text) =>
        string.IsNullOrEmpty(text) ? "" : EscapeMark + text.Replace("<", "<" + EscapeMark, StringComparison.Ordinal);

    /// <summary>The characters a text shows, without its tags.</summary>
    public static string PlainText(string? text, bool supportRichText = true)
    {
        var sb = new StringBuilder();
        foreach (var run in Parse(text, new TextStyle(null, 1f, false), supportRichText))
        {
            sb.Append(run.Text);
        }
        return sb.ToString();
    }

    /// <summary>Splits a text into runs of one style, starting from the base style. Escape marks are dropped.</summary>
    public static List<TextRun> Parse(string? text, TextStyle baseStyle, bool supportRichText = true)
    {
        var runs = new List<TextRun>();
        Parse(text, baseStyle, supportRichText, runs);
        return runs;
    }

    /// <summary>The same into a list the caller keeps, so a text that changes every frame makes no new one.</summary>
    internal static void Parse(string? text, TextStyle baseStyle, bool supportRichText, List<TextRun> runs)
    {
        runs.Clear();
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        // Without a '<' no tag can start, so the text is one run as it stands.
        if (!supportRichText || !text.Contains('<'))
        {
            Append(runs, text, baseStyle);
            return;
        }
        var tokens = Tokenize(text);
        var matched = MatchTags(tokens);
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        int bold = 0;
        for (int i = 0; i < tokens.Count; i++)
        {
            var token = tokens[i];
            var style = new TextStyle(colors.Count > 0 ? colors.Peek() : baseStyle.Color, sizes.Count > 0 ? sizes.Peek() : baseStyle.Size,
                baseStyle.Bold || bold > 0);
            if (token.Kind == null || !matched[i])
            {
                Append(runs, token.Raw, style);
                continue;
            }
            switch (token.Kind.Value, token.Closing)
            {
                case (TagKind.Color, false):
                    colors.Push(token.Color);
                    break;
                case (TagKind.Color, true):
                    colors.Pop();
                    break;
                case (TagKind.Size, false):
                    sizes.Push(token.Size);
                    break;
                case (TagKind.Size, true):
                    sizes.Pop();
                    break;
                case (TagKind.Bold, false):
                    bold++;
                    break;
                default:
                    bold--;
                    break;
            }
        }
    }

    /// <summary>Pairs each closing tag with the innermost open tag of its kind; the rest stay unmatched.</summary>
    private static bool[] MatchTags(List<Token> tokens)
    {
        var matched = new bool[tokens.Count];
        var open = new Dictionary<TagKind, Stack<int>>();
        for (int i = 0; i < tokens.Count; i++)
        {
            if (tokens[i].Kind is not { } kind)
            {
                continue;
            }
            if (!open.TryGetValue(kind, out var stack))
            {
                open[kind] = stack = new Stack<int>();
            }
            if (!tokens[i].Closing)
            {
                stack.Push(i);
            }
            else if (stack.Count > 0)
            {
                matched[stack.Pop()] = true;
                matched[i] = true;
            }
        }
        return matched;
    }

    private static List<Token> Tokenize(string text)
    {
        var tokens = new List<Token>();
        int literalStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i && TryReadTag(text.AsSpan(i + 1, close - i - 1), out var tag))
            {
                if (i > literalStart)
                {
                    tokens.Add(new Token(text[literalStart..i], null, false, default, 0f));
                }
                tokens.Add(tag with { Raw = text[i..(close + 1)] });
                i = close + 1;
                literalStart = i;
            }
            else
            {
                i++;
            }
        }
        if (literalStart < text.Length)
        {
            tokens.Add(new Token(text[literalStart..], null, false, default, 0f));
        }
        return tokens;
    }

    private static bool TryReadTag(ReadOnlySpan<char> body, out Token tag)
    {
        tag = default;
        switch (body)
        {
            case "b":
                tag = new Token("", TagKind.Bold, false, default, 0f);
                return true;
            case "/b":
                tag = new Token("", TagKind.Bold, true, default, 0f);
                return true;
            case "/color":
                tag = new Token("", TagKind.Color, true, default, 0f);
                return true;
            case "/size":
                tag = new Token("", TagKind.Size, true, default, 0f);
                return true;
        }
        if (body.StartsWith("color=#") && TryParseHexColor(body[7..], out var color))
        {
            tag = new Token("", TagKind.Color, false, color, 0f);
            return true;
        }
        if (body.StartsWith("size=") && IsPlainNumber(body[5..])
            && float.TryParse(body[5..], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && size > 0f)
        {
            tag = new Token("", TagKind.Size, false, default, size);
            return true;
        }
        return false;
    }

    private static bool IsPlainNumber(ReadOnlySpan<char> s) => s.Length > 0 && s.IndexOfAnyExcept("0123456789.") < 0;

    private static bool TryParseHexColor(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if ((hex.Length != 6 && hex.Length != 8) || hex.IndexOfAnyExcept("0123456789abcdefABCDEF") >= 0)
        {
            return false;
        }
        uint v = uint.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (hex.Length == 6)
        {
            v = (v << 8) | 0xFF;
        }
        color = new Color((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    private static void Append(List<TextRun> runs, string text, TextStyle style)
    {
        if (text.Contains(EscapeMark))
        {
            text = text.Replace(EscapeMark.ToString(), "", StringComparison.Ordinal);
        }
        if (text.Length == 0)
        {
            return;
        }
        if (runs.Count > 0 && runs[^1].Style == style)
        {
            runs[^1] = new TextRun(runs[^1].Text + text, style);
        }
        else
        {
            runs.Add(new TextRun(text, style));
        }
    }
}
