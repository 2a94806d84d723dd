using System.Globalization;

namespace Exodus.Autoplay;

/// <summary>The bot's command line.</summary>
public sealed record AutoplayOptions
{
    public const string Usage =
        "Usage: Exodus.Autoplay [--runs N] [--parallel P] [--policy NAME] [--seed S] [--frames F] [--monkey E]\n" +
        "  --runs N       runs to play, seeds S, S+1, ... (default 1)\n" +
        "  --parallel P   runs played at once, each in its own process (default 1)\n" +
        "  --policy NAME  one of the policies (default: every policy in turn)\n" +
        "  --seed S       the first seed (default 1)\n" +
        "  --frames F     frames after which a run that has not ended is stopped\n" +
        "  --monkey E     instead of the bot, random input: E events a run, from the login scene on\n" +
        "  --single       plays one run in this process and prints its result line\n" +
        "  --trace        with --single: prints every touch of the bot on the error stream";

    public int Runs { get; init; } = 1;

    public int Parallel { get; init; } = 1;

    public string? Policy { get; init; }

    public int Seed { get; init; } = 1;

    public int FrameCap { get; init; } = BotSession.DefaultFrameCap;

    public bool Single { get; init; }

    /// <summary>Events of random input a run; null when the bot plays.</summary>
    public int? MonkeyEvents { get; init; }

    public bool Trace { get; init; }

    /// <summary>The policy of the run with this index: the one asked for, or every policy in turn, each round starting
    /// one further. The seeds take turns over the scenarios, so without the shift a count of policies that the count of
    /// scenarios divides would give each policy the same scenario in every round.</summary>
    public string PolicyOf(int index)
    {
        int count = Autoplay.Policy.Names.Count;
        return Policy ?? Autoplay.Policy.Names[(index + index / count) % count];
    }

    /// <summary>Reads the arguments; a mistake gives an <see cref="ArgumentException"/> saying what is wrong.</summary>
    public static AutoplayOptions Parse(IReadOnlyList<string> args)
    {
        var options = new AutoplayOptions();
        for (int i = 0; i < args.Count; i++)
        {
            options = args[i] switch
            {
                "--runs" => options with { Runs = Number(args, ref i, 1) },
                "--parallel" => options with { Parallel = Number(args, ref i, 1) },
                "--seed" => options with { Seed = Number(args, ref i, int.MinValue) },
                "--frames" => options with { FrameCap = Number(args, ref i, 1) },
                "--policy" => options with { Policy = Autoplay.Policy.Named(Value(args, ref i)).Name },
                "--monkey" => options with { MonkeyEvents = Number(args, ref i, 1) },
                "--single" => options with { Single = true },
                "--trace" => options with { Trace = true },
                _ => throw new ArgumentException($"Unknown option '{args[i]}'."),
            };
        }
        return options;
    }

    private static int Number(IReadOnlyList<string> args, ref int i, int least)
    {
        string name = args[i];
        string text = Value(args, ref i);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) || value < least)
        {
            throw new ArgumentException($"{name} needs a whole number of at least {least}, not '{text}'.");
        }
        return value;
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count)
        {
            throw new ArgumentException($"{args[i]} needs a value.");
        }
        return args[++i];
    }
}
