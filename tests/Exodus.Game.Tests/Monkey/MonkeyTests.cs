using System.Globalization;
using Exodus.Autoplay;
using Exodus.Autoplay.Monkey;

namespace Exodus.Game.Tests.Monkey;

/// <summary>Random input on every screen the monkey reaches from the login scene on: several seeds, 50,000 events
/// in all, each seed in its own process; no fault, and the game never left without a way forward.</summary>
public sealed class MonkeyTests
{
    private const int Seeds = 10;
    private const int EventsPerSeed = 5_000;

    [Fact]
    public async Task RandomInputNeverFaultsNorLeavesTheGameStuck()
    {
        string parallel = Math.Clamp(Environment.ProcessorCount, 2, Seeds).ToString(CultureInfo.InvariantCulture);
        var options = AutoplayOptions.Parse(new[] { "--runs", Seeds.ToString(CultureInfo.InvariantCulture), "--parallel", parallel });

        var reports = await ChildRuns.PlayMonkeysAsync(options, EventsPerSeed);

        Assert.True(reports.All(r => r.IsSound && r.events == EventsPerSeed), string.Join("\n", reports));
        // The monkey gets past the login into the game and into runs.
        Assert.All(reports, r => Assert.Contains("mainmenu", r.stages));
        Assert.Contains(reports, r => r.stages.Count > 3);
    }
}
