using System.Globalization;
using Exodus.Autoplay;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Assets;
using Exodus.Game.UI.Menus.NewGame;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>Whole runs of the real game scene played by the bot, each in a fresh headless host.</summary>
public sealed class BotRunTests
{
    private const int SaveSlot = 2;

    // Two runs of each policy; the five that take the seed's scenario and difficulty meet every one of both.
    private const int SeededRuns = 24;

    // Seeds 88 to 111: among them runs that win battles and many that lose them.
    private const int FirstSeed = 88;

    // The bot's own program plays them, a few processes at once, each run in a fresh engine, from the login through the
    // menu and the set-up. Every run ends and goes back to the menu, the seeds start every built-in scenario at every
    // difficulty and the guide seekers their custom game, and the battles are settled as their page shows.
    [Fact]
    public async Task SeededRunsOfEveryPolicyEndWithoutAFaultOrADeadPageAndWinAndLoseBattles()
    {
        string parallel = Math.Clamp(Environment.ProcessorCount, 2, 8).ToString(CultureInfo.InvariantCulture);
        var options = AutoplayOptions.Parse(new[] { "--runs", SeededRuns.ToString(CultureInfo.InvariantCulture), "--parallel", parallel,
            "--seed", FirstSeed.ToString(CultureInfo.InvariantCulture) });

        var reports = await ChildRuns.PlayAsync(options);

        Assert.Equal(SeededRuns, reports.Count);
        Assert.Equal(Policy.Names, reports.Select(r => r.policy).Distinct().Order());
        var faulty = reports.Where(r => !r.IsSound || r.years <= 0 || !r.ended || !r.reachedMenuAgain).ToList();
        Assert.True(faulty.Count == 0, string.Join("\n", faulty.Select(Describe)));
        Assert.Equal(Enumerable.Range(ScriptChoice.CustomScriptId, GameDriver.BuiltInScriptCount + 1), reports.Select(r => r.scenario).Distinct().Order());
        Assert.Equal(BeginingOptionTable.difficulties.Select(d => d.value), reports.Select(r => r.difficulty).Distinct().Order());
        var unopened = PanelTour.Panels.Select(panel => panel.name).Where(name => !reports.Any(r => r.panelsOpened.GetValueOrDefault(name) > 0));
        Assert.Empty(unopened);
        var battles = reports.SelectMany(r => r.battles).ToList();
        Assert.Contains("win", battles);
        Assert.Contains("lose", battles);
        Assert.InRange(reports.Sum(r => r.settlementsApplied), 1, battles.Count(result => result != "lose"));
    }

    [Theory]
    [InlineData(5, RandomPolicy.PolicyName)]
    [InlineData(29, WandererPolicy.PolicyName)]
    public void TheSameSeedAndPolicyPlayTheSameRun(int seed, string policy)
    {
        var first = PlayOnce(seed, policy);
        var second = PlayOnce(seed, policy);

        Assert.True(first.ended, Describe(first));
        Assert.Equal((first.ending, first.years, first.stages, first.frames, string.Join(",", first.battles)),
            (second.ending, second.years, second.stages, second.frames, string.Join(",", second.battles)));
        Assert.Equal(first.panelsOpened, second.panelsOpened);
    }

    [Fact]
    public void ARunSavedMidwayIsRestoredFieldByFieldAndThenPlaysOnWithoutAFault()
    {
        using var session = new BotSession(7, Policy.Named(RandomPolicy.PolicyName), AssetFolder.Root);
        var game = BotSession.Game;
        Assert.True(session.PlayUntil(() => game.gameStageList.Count >= 12 && AtSaveablePage(session)), Describe(session.Report()));
        var saved = RunState.Capture();
        LocalStorage.instance!.SaveAllData(SaveSlot);

        Assert.True(session.PlayStages(6), Describe(session.Report()));
        Assert.NotEmpty(RunState.Capture().DifferencesFrom(saved));
        Assert.True(LocalStorage.instance.LoadAllDataThenDoInit(SaveSlot));
        session.Bot.Invariants.Rebase();
        session.Driver.Frame();

        Assert.Empty(RunState.Capture().DifferencesFrom(saved));
        var report = session.PlayToEnding();
        Assert.True(report.IsSound, Describe(report));
    }

    private static bool AtSaveablePage(BotSession session) =>
        BotSession.Game.IsCurrentGameStageCanSave() && session.Driver.Look().kind == ScreenKind.Page;

    private static RunReport PlayOnce(int seed, string policy)
    {
        using var session = new BotSession(seed, Policy.Named(policy), AssetFolder.Root);
        return session.PlayToEnding();
    }

    private static string Describe(RunReport report) => report.ToLine();
}
