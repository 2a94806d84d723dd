/*
 * Collects the text of C# literals in one forward pass, without a real parser. ScanCode walks the
 * code and hands each literal to ReadString or ReadEscaped, and these send interpolation holes
 * through Hole back to ScanCode, so strings inside holes are found too. All of them share one
 * index by reference and one StringBuilder. Each reader must leave the index just past what it
 * consumed, or text would be read twice or lost.
 */
using System.Globalization;
using System.Text;

namespace Exodus.Engine.Tests.Texts;

/// <summary>Pulls the contents of string and character literals out of C# source, escapes decoded,
/// including the literal parts of interpolated and raw strings; comments and code are skipped.</summary>
internal static class CSharpStringLiterals
{
    public static string Extract(string source)
    {
        // Literals are appended one after another with no separator.
        var sb = new StringBuilder();
        int i = 0;
        ScanCode(source, ref i, sb, stopAtBrace: false);
        return sb.ToString();
    }

    /// <summary>Walks code up to the end, or up to the brace closing an interpolation hole.</summary>
    private static void ScanCode(string s, ref int i, StringBuilder sb, bool stopAtBrace)
    {
        // Counts braces opened inside a hole, so that only the hole's own brace ends it. In {new {
        // A = 1 }} the first closing brace lowers depth from 1 to 0 and the second returns.
        int depth = 0;
        while (i < s.Length)
        {
            char c = s[i];
            if (c == '/' && At(s, i + 1, '/'))
            {
                while (i < s.Length && s[i] != '\n')
                {
                    i++;
                }
            }
            else if (c == '/' && At(s, i + 1, '*'))
            {
                int end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? s.Length : end + 2;
            }
            else if (c == '\'')
            {
                // Steps over the opening quote, as ReadEscaped expects to start on the first
                // character of the content.
                i++;
                ReadEscaped(s, ref i, sb, '\'', interpolated: false);
            }
            else if (c == '"' || ((c == '$' || c == '@') && StartsString(s, i)))
            {
                ReadString(s, ref i, sb);
            }
            else if (stopAtBrace && c == '{')
            {
                depth++;
                i++;
            }
            else if (stopAtBrace && c == '}')
            {
                i++;
                if (depth-- == 0)
                {
                    return;
                }
            }
            else
            {
                i++;
            }
        }
    }

    private static bool StartsString(string s, int i)
    {
        while (i < s.Length && (s[i] == '$' || s[i] == '@'))
        {
            i++;
        }
        return At(s, i, '"');
    }

    private static void ReadString(string s, ref int i, StringBuilder sb)
    {
        int dollars = 0;
        bool verbatim = false;
        // Needs no bounds check, since the caller has made sure that a quote follows the prefix.
        while (s[i] == '$' || s[i] == '@')
        {
            dollars += s[i] == '$' ? 1 : 0;
            verbatim |= s[i] == '@';
            i++;
        }
        int quotes = 0;
        // An empty string "" counts two quotes here and goes on to the ordinary readers below,
        // which close it at once.
        while (At(s, i + quotes, '"'))
        {
            quotes++;
        }
        if (quotes >= 3)
        {
            // Raw string: everything up to the same run of quotes, holes included.
            string fence = new('"', quotes);
            int end = s.IndexOf(fence, i + quotes, StringComparison.Ordinal);
            // An unclosed raw string takes the rest of the source, and the Min below keeps the
            // index from passing the end.
            end = end < 0 ? s.Length : end;
            sb.Append(s, i + quotes, end - i - quotes);
            i = System.Math.Min(s.Length, end + quotes);
            return;
        }
        i++;
        if (verbatim)
        {
            ReadVerbatim(s, ref i, sb, dollars > 0);
        }
        else
        {
            ReadEscaped(s, ref i, sb, '"', dollars > 0);
        }
    }

    private static void ReadVerbatim(string s, ref int i, StringBuilder sb, bool interpolated)
    {
        while (i < s.Length)
        {
            char c = s[i];
            // Tested before the single quote, because a doubled one stands for a quote character
            // and does not end the string. Backslashes get no special handling here.
            if (c == '"' && At(s, i + 1, '"'))
            {
                sb.Append('"');
                i += 2;
            }
            else if (c == '"')
            {
                i++;
                return;
            }
            else if (interpolated && Hole(s, ref i, sb))
            {
                continue;
            }
            else
            {
                sb.Append(c);
                i++;
            }
        }
    }

    private static void ReadEscaped(string s, ref int i, StringBuilder sb, char quote, bool interpolated)
    {
        while (i < s.Length)
        {
            char c = s[i];
            if (c == quote)
            {
                i++;
                return;
            }
            // An ordinary literal cannot span lines, so a missing closing quote costs at most the
            // rest of its line. The newline is left for the caller.
            if (c == '\n')
            {
                return;
            }
            // The escape is consumed together with its backslash, so an escaped quote never
            // reaches the closing test above.
            if (c == '\\' && i + 1 < s.Length)
            {
                i = Unescape(s, i + 1, sb);
            }
            else if (interpolated && Hole(s, ref i, sb))
            {
                continue;
            }
            else
            {
                sb.Append(c);
                i++;
            }
        }
    }

    /// <summary>Handles "{{", "}}" and interpolation holes; false when the character is plain text.</summary>
    private static bool Hole(string s, ref int i, StringBuilder sb)
    {
        // Doubled braces are tested first, since {{ would otherwise open a hole. They add a single
        // brace to the text.
        if ((s[i] == '{' && At(s, i + 1, '{')) || (s[i] == '}' && At(s, i + 1, '}')))
        {
            sb.Append(s[i]);
            i += 2;
            return true;
        }
        if (s[i] != '{')
        {
            return false;
        }
        i++;
        // The opening brace has been skipped, so depth starts at 0 for this hole. A format part
        // such as :0.00 is passed over like code.
        ScanCode(s, ref i, sb, stopAtBrace: true);
        return true;
    }

    /// <summary>
    /// Takes the index of the character after the backslash, appends the decoded text and returns
    /// the index just past the escape.
    /// </summary>
    private static int Unescape(string s, int i, StringBuilder sb)
    {
        char e = s[i];
        switch (e)
        {
            case 'u':
                sb.Append((char)int.Parse(s.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                return i + 5;
            case 'U':
                sb.Append(char.ConvertFromUtf32(int.Parse(s.AsSpan(i + 1, 8), NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
                return i + 9;
            case 'x':
                // \x takes one to four hex digits, as many as follow. For \x41g it stops after two
                // and returns the index of the g.
                int len = 0;
                while (len < 4 && i + 1 + len < s.Length && Uri.IsHexDigit(s[i + 1 + len]))
                {
                    len++;
                }
                sb.Append((char)int.Parse(s.AsSpan(i + 1, len), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                return i + 1 + len;
            case 'n':
                sb.Append('\n');
                return i + 1;
            case 't':
                sb.Append('\t');
                return i + 1;
            case 'r':
                sb.Append('\r');
                return i + 1;
            case '0':
                sb.Append('\0');
                return i + 1;
            default:
                // A backslash or a quote after the backslash stands for itself.
                sb.Append(e);
                return i + 1;
        }
    }

    /// <summary>
    /// Gives false past the end, which lets callers look ahead without checking the length.
    /// </summary>
    private static bool At(string s, int i, char c) => i < s.Length && s[i] == c;
}
