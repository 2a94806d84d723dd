using System.Globalization;
using Exodus.Autoplay;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Assets;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>Seeded runs to the endings and runs of the random policy, each in a child process of the bot's program, a
/// few at once, with the rules checked at every stage.</summary>
public sealed class EndingRunTests
{
    // Seeds and policies found with tools/find-ending-seeds.sh: the two quick endings within 150 years, the three that
    // follow a won battle against the exterminators' fleet after some 800 to 1,000 years, the three at the guide's relic
    // after some 1,900 years (the first two the same run up to the engine's choice), and the main force beaten there
    // after 2,253 years by a civilization that never met their fleets.
    private static readonly (int seed, string policy, EndingType ending)[] EndingTable =
    {
        (9, ResearchPolicy.PolicyName, EndingType.dieOut),
        (21, SettlerPolicy.PolicyName, EndingType.lost),
        (7, FighterPolicy.PolicyName, EndingType.faith),
        (7, NeutralPolicy.PolicyName, EndingType.runAway),
        (80, GuardianPolicy.PolicyName, EndingType.guardian_noRejectGuide),
        (102, GuideSeekerPolicy.PolicyName, EndingType.superVelocityOfLight_exclamation),
        (102, RefuserPolicy.PolicyName, EndingType.guardian_rejectGuide),
        (118, StrangerPolicy.PolicyName, EndingType.superVelocityOfLight_doubt),
        (22, NamelessPolicy.PolicyName, EndingType.whoAreYou),
    };

    private const int RandomRuns = 20;
    private const int FirstRandomSeed = 500;

    private static readonly AutoplayOptions Options = AutoplayOptions.Parse(new[]
    {
        "--parallel", Math.Clamp(Environment.ProcessorCount, 2, 8).ToString(CultureInfo.InvariantCulture),
    });

    [Fact]
    public async Task EachSeedOfTheTableReachesItsEndingWithoutAFaultOrABrokenRule()
    {
        var reports = await ChildRuns.PlayAsync(EndingTable.Select(row => (row.seed, row.policy)).ToList(), Options);

        var expected = EndingTable.Select(row => $"{row.seed} {row.policy} {row.ending}");
        Assert.Equal(expected, reports.Select(r => $"{r.seed} {r.policy} {r.ending}"));
        var unsound = reports.Where(r => !r.IsSound || r.invariantFaults != 0).ToList();
        Assert.True(unsound.Count == 0, string.Join("\n", unsound.Select(r => r.ToLine())));
    }

    [Fact]
    public async Task RunsOfTheRandomPolicyAllEndWithoutAFaultADeadPageOrABrokenRule()
    {
        var options = Options with { Runs = RandomRuns, Seed = FirstRandomSeed, Policy = RandomPolicy.PolicyName };

        var reports = await ChildRuns.PlayAsync(options);

        Assert.Equal(RandomRuns, reports.Count);
        var faulty = reports.Where(r => !r.IsSound || !r.ended || r.years <= 0).ToList();
        Assert.True(faulty.Count == 0, string.Join("\n", faulty.Select(r => r.ToLine())));
        Assert.Equal(0, reports.Sum(r => r.invariantFaults + r.exceptions));
    }

    // Seed 417 fights a second time with its fleet left to itself against an enemy that keeps its distance: nobody
    // shoots until the bot hands the fleet to the auto-fight, as a player would.
    [Fact]
    public async Task ABattleInWhichNobodyAttacksIsHandedToTheAutoFightAndTheRunEnds()
    {
        var report = Assert.Single(await ChildRuns.PlayAsync(new[] { (417, RandomPolicy.PolicyName) }, Options));

        Assert.True(report.IsSound && report.ended, report.ToLine());
        Assert.Equal(2, report.battles.Count);
    }

    // The engine's generator, the bot's and the tour's all start from the seed, so nothing of the process leaks in. The
    // child plays first: a session in this process leaves its frame loop's context on the test thread, where an await
    // would never resume.
    [Fact]
    public async Task ASeedPlaysTheSameRunInThisProcessAndInAChild()
    {
        const int seed = 9;
        var child = Assert.Single(await ChildRuns.PlayAsync(new[] { (seed, ResearchPolicy.PolicyName) }, Options));

        using var session = new BotSession(seed, Policy.Named(ResearchPolicy.PolicyName), AssetFolder.Root);
        var here = session.PlayToEnding();

        Assert.True(here.ended, here.ToLine());
        Assert.Equal((here.ending, here.years, here.stages, here.frames, string.Join(",", here.battles)),
            (child.ending, child.years, child.stages, child.frames, string.Join(",", child.battles)));
    }
}
