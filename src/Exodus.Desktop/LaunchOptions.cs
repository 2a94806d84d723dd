/*
 * Turns the command-line arguments into an immutable record that Main reads before it opens a
 * window or claims the data folder. Parse walks the arguments once from left to right, replacing
 * the record with a changed copy for each option, and Value fetches the argument an option needs.
 * The first mistake stops the walk with a LaunchOptionsException, which Main answers with the
 * message, the usage text and exit code 2. Scene names and script files are not checked here, only
 * later by Main.
 */
using System.Globalization;

namespace Exodus.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        "Usage: Exodus.Desktop [--data DIR] [--seed N] [--scene NAME] [--script FILE] [--dev-console] [--check-content]\n" +
        "  --data DIR     folder for saves, settings and the log\n" +
        "  --seed N       seeds the game's random generator\n" +
        "  --scene NAME   the scene to start with (default: the game at its main menu;\n" +
        "                 GameScene starts a run at once)\n" +
        "  --script FILE  plays scripted input: wait N, click X Y, clickpixel X Y, scroll X Y N,\n" +
        "                 resize W H, key NAME, screenshot PATH, quit\n" +
        "  --dev-console  adds the developer console (F12) and keeps this game's files in DIR/developer\n" +
        "  --check-content  checks the data tables, prints every issue and exits (1 on an error)";

    public string? DataFolder { get; init; }

    /// <summary>
    /// Null leaves the random generator unseeded by Main, so 0 is a real seed and not the same as
    /// none.
    /// </summary>
    public int? Seed { get; init; }

    /// <summary>The scene named on the command line; null when none was.</summary>
    public string? Scene { get; init; }

    public string? ScriptFile { get; init; }

    public bool ShowHelp { get; init; }

    public bool CheckContent { get; init; }

    public bool DeveloperConsole { get; init; }

    /// <summary>Reads the arguments; a mistake gives an exception whose message says what is wrong.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            switch (name)
            {
                case "--help":
                case "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--check-content":
                    options = options with { CheckContent = true };
                    break;
                case "--dev-console":
                    options = options with { DeveloperConsole = true };
                    break;
                case "--data":
                    options = options with { DataFolder = Value(args, ref i) };
                    break;
                case "--seed":
                    string seed = Value(args, ref i);
                    // Only a leading sign is allowed: "-5" passes, while "1.5", "1,000" and
                    // 2147483648, which overflows an int, are refused.
                    if (!int.TryParse(seed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int parsed))
                    {
                        throw new LaunchOptionsException($"--seed needs a whole number, not '{seed}'.");
                    }
                    options = options with { Seed = parsed };
                    break;
                case "--scene":
                    options = options with { Scene = Value(args, ref i) };
                    break;
                case "--script":
                    options = options with { ScriptFile = Value(args, ref i) };
                    break;
                default:
                    throw new LaunchOptionsException($"Unknown option '{name}'.");
            }
        }
        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        string name = args[i];
        // The count is tested first so that the lookahead stays in range. In "--data --seed 5" the
        // second option is not taken as a folder, while the single dash in "--seed -5" lets a
        // negative number through.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Trim().Length == 0)
        {
            throw new LaunchOptionsException($"{name} needs a value.");
        }
        // Moves the caller's loop index onto the value; otherwise Parse would read the value next
        // and refuse it as an unknown option.
        i++;
        return args[i];
    }
}

public sealed class LaunchOptionsException : Exception
{
    public LaunchOptionsException(string message) : base(message)
    {
    }
}
