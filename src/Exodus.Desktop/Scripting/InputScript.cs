using System.Globalization;
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Scripting;

public enum ScriptCommandKind
{
    Wait,
    Click,
    ClickPixel,
    Scroll,
    Resize,
    Key,
    Screenshot,
    Quit,
}

/// <summary>One line of an input script: a number of frames to wait, a canvas point to click or to roll the
/// wheel at (notches, positive away from the player), a window point to click as the mouse would, a window size
/// in pixels, a key to press and release, or a file to save the next drawn frame to.</summary>
public sealed record ScriptCommand(ScriptCommandKind Kind, int Frames = 0, Vector2 Point = default, string Path = "", float Notches = 0f,
    KeyCode Key = KeyCode.None);

/// <summary>Reads input scripts: one command a line ("wait N", "click X Y", "clickpixel X Y", "scroll X Y N",
/// "resize W H", "key NAME", "screenshot PATH", "quit"); blank lines and lines starting with '#' are skipped. Points are in
/// canvas units, except clickpixel's, which are window pixels from the top-left corner.</summary>
public static class InputScript
{
    public static IReadOnlyList<ScriptCommand> Parse(IEnumerable<string> lines)
    {
        var commands = new List<ScriptCommand>();
        int number = 0;
        foreach (var raw in lines)
        {
            number++;
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            var parts = line.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
            string rest = parts.Length > 1 ? parts[1].Trim() : string.Empty;
            commands.Add(parts[0].ToLowerInvariant() switch
            {
                "wait" => new ScriptCommand(ScriptCommandKind.Wait, Frames: Frames(rest, number)),
                "click" => new ScriptCommand(ScriptCommandKind.Click, Point: Point("click", "in canvas units", rest, number)),
                "clickpixel" => new ScriptCommand(ScriptCommandKind.ClickPixel, Point: Point("clickpixel", "in window pixels", rest, number)),
                "scroll" => Scroll(rest, number),
                "resize" => Resize(rest, number),
                "key" => new ScriptCommand(ScriptCommandKind.Key, Key: Key(rest, number)),
                "screenshot" => new ScriptCommand(ScriptCommandKind.Screenshot, Path: NonEmpty(rest, number)),
                "quit" when rest.Length == 0 => new ScriptCommand(ScriptCommandKind.Quit),
                _ => throw Error(number, $"unknown command '{line}'"),
            });
        }
        return commands;
    }

    private static int Frames(string text, int line)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int frames))
        {
            throw Error(line, $"wait needs a number of frames, not '{text}'");
        }
        return frames;
    }

    private static Vector2 Point(string command, string units, string text, int line)
    {
        var xy = Numbers(text, 2);
        return xy != null ? new Vector2(xy[0], xy[1]) : throw Error(line, $"{command} needs two numbers X Y {units}, not '{text}'");
    }

    private static ScriptCommand Scroll(string text, int line)
    {
        var xyn = Numbers(text, 3);
        return xyn != null
            ? new ScriptCommand(ScriptCommandKind.Scroll, Point: new Vector2(xyn[0], xyn[1]), Notches: xyn[2])
            : throw Error(line, $"scroll needs three numbers X Y NOTCHES, not '{text}'");
    }

    private static ScriptCommand Resize(string text, int line)
    {
        var size = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (size.Length == 2
            && int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width is >= MinWindowSide and <= MaxWindowSide && height is >= MinWindowSide and <= MaxWindowSide)
        {
            return new ScriptCommand(ScriptCommandKind.Resize, Point: new Vector2(width, height));
        }
        throw Error(line, $"resize needs a width and a height in pixels from {MinWindowSide} to {MaxWindowSide}, not '{text}'");
    }

    private const int MinWindowSide = 64;
    private const int MaxWindowSide = 8192;

    private static float[]? Numbers(string text, int count)
    {
        var parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != count)
        {
            return null;
        }
        var values = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
            {
                return null;
            }
        }
        return values;
    }

    // Names only: a number would name whichever key happens to sit at that place of the list.
    private static KeyCode Key(string text, int line)
    {
        string[] names = Enum.GetNames<KeyCode>().Skip(1).ToArray();
        string? name = names.FirstOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase));
        return name != null ? Enum.Parse<KeyCode>(name) : throw Error(line, $"key needs a key name ({string.Join(", ", names)}), not '{text}'");
    }

    private static string NonEmpty(string text, int line) =>
        text.Length > 0 ? text : throw Error(line, "screenshot needs a file path");

    private static FormatException Error(int line, string message) => new($"Script line {line}: {message}.");
}
