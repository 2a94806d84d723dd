/*
 * Parses the arguments, then takes one of three ways: monkeys, a single bot run in this process,
 * or a batch through ChildRuns shown as a table. MonkeyEvents is tested first, so together with
 * Single it plays one monkey, not one bot run. Reports go to standard output, while progress dots,
 * trace lines and usage errors go to standard error and stay out of the report lines. The exit
 * code is 2 for bad arguments and 1 when a batch holds an unsound report.
 */
using System.Globalization;
using Exodus.Autoplay;
using Exodus.Autoplay.Monkey;

// Plays whole runs of the game headless with a seeded bot that clicks as a player does, and prints what each run did
// and how the endings spread.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
AutoplayOptions options;
try
{
    options = AutoplayOptions.Parse(args);
}
catch (ArgumentException ex)
{
    Console.Error.WriteLine(ex.Message);
    Console.Error.WriteLine(AutoplayOptions.Usage);
    return 2;
}
if (options.MonkeyEvents is int events)
{
    return PlayMonkeys(options, events);
}
if (options.Single)
{
    using var session = new BotSession(options.Seed, Policy.Named(options.PolicyOf(0)));
    if (options.Trace)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        session.Bot.Trace = line => Console.Error.WriteLine(clock.Elapsed.TotalSeconds.ToString("F2", CultureInfo.InvariantCulture) + "s " + line);
    }
    Console.WriteLine(session.PlayToEnding(options.FrameCap).ToLine());
    // Zero even for an unsound run: the verdict travels in the printed line, and a batch judges it
    // by IsSound.
    return 0;
}
var reports = await ChildRuns.PlayAsync(options, report => Console.Error.Write('.'));
Console.Error.WriteLine();
Console.Write(RunTable.Format(reports));
return reports.All(r => r.IsSound) ? 0 : 1;

static int PlayMonkeys(AutoplayOptions options, int events)
{
    if (options.Single)
    {
        using var monkey = new Monkey(options.Seed);
        Console.WriteLine(monkey.Play(events).ToLine());
        return 0;
    }
    var reports = ChildRuns.PlayMonkeysAsync(options, events, report => Console.Error.Write('.')).GetAwaiter().GetResult();
    Console.Error.WriteLine();
    foreach (var report in reports)
    {
        Console.WriteLine(report);
    }
    return reports.All(r => r.IsSound) ? 0 : 1;
}
