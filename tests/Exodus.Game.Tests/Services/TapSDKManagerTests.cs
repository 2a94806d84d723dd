/*
 * Covers the SDK manager's initialisation, its cloud archive calls, the compliance callback and
 * what it writes to the log. The constructor initialises the manager, after which tests start
 * calls and run frames by hand until they answer. Cloud calls report through a success or a
 * failure action, so their tasks are discarded and the actions are recorded in one shared list.
 * Compliance codes are fed straight to the callback and judged by scene loads, the account and log
 * lines.
 */
using Exodus.Engine;
using Exodus.Game.Scenes;
using Exodus.Game.Services;
using Exodus.Game.Services.Platform;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Services;

public sealed class TapSDKManagerTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);
    private readonly LogRecorder log = new();
    /// <summary>
    /// Holds each reported action in order, so comparing the whole list also catches a call that
    /// reports twice.
    /// </summary>
    private readonly List<string> outcomes = new();

    /// <summary>
    /// Runs after the field initialisers, so the world and the log recorder are in place before the
    /// manager is initialised.
    /// </summary>
    public TapSDKManagerTests() => Sdk.InitSDK();

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// Fetched anew on each use rather than kept in a field.
    /// </summary>
    private static TapSDKManager Sdk => TapSDKManager.Instance;

    private void Succeeded() => outcomes.Add("success");

    private void Failed(string text) => outcomes.Add("failure " + text);

    /// <summary>The result of a task that has already answered (the frames ran on the main thread).</summary>
    internal static T Answered<T>(Task<T> task)
    {
        // Task.Result blocks on an unfinished task, and the frames that could finish it run on
        // this same thread. The assertion turns such a hang into a plain failure.
        Assert.True(task.IsCompletedSuccessfully);
        return task.Result;
    }

    /// <summary>
    /// Writes into the data folder and overwrites a file of the same name, so a test can reset its
    /// bundle.
    /// </summary>
    private string BundleFile(string name, string text)
    {
        var path = Path.Combine(Application.persistentDataPath, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void ASecondInitChangesNothing()
    {
        var clientId = Sdk.clientId;
        Assert.Matches(ServiceSettings.TapId(), clientId);
        // Changes the setting after the first initialisation; a second one that read it again
        // would end up with a different client id.
        StandInSettings.Use((ServiceSettings.TapClientId, "aaaaaaaaaaaaaaaaaa"));
        Sdk.InitSDK();
        Assert.True(Sdk.hasInit);
        Assert.Equal(clientId, Sdk.clientId);
        Assert.Same(Sdk, TapSDKManager.Instance);
    }

    [Fact]
    public void ACloudCallAnswersOnALaterFrameWithExactlyOneAction()
    {
        var path = BundleFile("bundle.json", "one");
        _ = Sdk.CreateArchiveAsync("test1", "summary", "1.0", path, Succeeded, Failed);
        // Nothing may be reported inside the call itself; the answer belongs to a later frame.
        Assert.Empty(outcomes);
        world.Host.RunFrames(3);
        Assert.Equal(new[] { "success" }, outcomes);
        // The archives property is filled by fetching the list, so creating an archive is not
        // enough to inspect it.
        _ = Sdk.GetArchiveListAsync(Succeeded, Failed);
        world.Host.RunFrames(3);
        var archive = Assert.Single(Sdk.archives!);
        Assert.Equal(("test1", "summary", "1.0"), (archive.name, archive.summary, archive.extra));
        Assert.True(Guid.TryParse(archive.uuid, out _));
        Assert.True(File.Exists(Path.Combine(LocalTapPlatform.CloudFolder, "index.json")));
    }

    /// <summary>
    /// Each row gives the service mode, the name of a file that blocks the cloud folder or null,
    /// and the start of the expected outcome. The last row fixes only the prefix, because the rest
    /// is the text of a file system error.
    /// </summary>
    public static TheoryData<string, string?, string> Failures => new()
    {
        { nameof(ServiceMode.fail), null, "failure 400:模拟服务失败" },
        { nameof(ServiceMode.timeout), null, "failure " + AnswerTimeout.Text },
        // A cloud folder that cannot be made is a fault of the call, not a silence.
        { nameof(ServiceMode.success), "file-in-the-way", "failure " },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void EveryKindOfFailureReachesTheFailureActionWithAText(string mode, string? blockedFolder, string expected)
    {
        StandInSettings.Use((ServiceSettings.CloudMode, mode));
        if (blockedFolder != null)
        {
            var blocker = BundleFile(blockedFolder, "not a folder");
            // The cloud folder is placed below an ordinary file, so creating it must fail. Use
            // merges with the settings already written, which keeps the mode chosen above.
            StandInSettings.Use((ServiceSettings.CloudFolder, Path.Combine(blocker, "cloud")));
        }
        var path = BundleFile("bundle.json", "one");
        _ = Sdk.CreateArchiveAsync("test1", "summary", "1.0", path, Succeeded, Failed);
        world.Host.RunSeconds(AnswerTimeout.Seconds - 0.5f);
        // Half a second before the timeout, the timeout mode must have reported nothing and the
        // other modes exactly once.
        Assert.Equal(mode != nameof(ServiceMode.timeout), outcomes.Count == 1);
        world.Host.RunSeconds(1f);
        // Now half a second past the timeout: the silent call has reported, and calls that had
        // already failed must not report a second time.
        var outcome = Assert.Single(outcomes);
        Assert.StartsWith(expected, outcome);
        // Rejects a failure without any text, which the bare prefix of the last row would let
        // through.
        Assert.True(outcome.Length > "failure ".Length);
    }

    [Fact]
    public void AFailedListFetchKeepsThePreviousList()
    {
        // Both actions are optional; null is passed where the outcome does not matter.
        _ = Sdk.CreateArchiveAsync("test1", "first", "1.0", BundleFile("bundle.json", "one"), null, null);
        world.Host.RunFrames(2);
        _ = Sdk.GetArchiveListAsync(null, null);
        world.Host.RunFrames(2);
        var before = Sdk.archives;
        StandInSettings.Use((ServiceSettings.CloudMode, nameof(ServiceMode.fail)));
        _ = Sdk.GetArchiveListAsync(Succeeded, Failed);
        world.Host.RunFrames(2);
        // Compares references, so the old list must be neither cleared nor rebuilt by the failed
        // fetch.
        Assert.Same(before, Sdk.archives);
        Assert.Single(outcomes, o => o.StartsWith("failure"));
    }

    [Fact]
    public void ADownloadReplacesTheTargetFileAndAFailedOneLeavesIt()
    {
        _ = Sdk.CreateArchiveAsync("test1", "s", "1.0", BundleFile("bundle.json", "from the cloud"), null, null);
        world.Host.RunFrames(2);
        _ = Sdk.GetArchiveListAsync(null, null);
        world.Host.RunFrames(2);
        var archive = Sdk.archives![0];
        var target = BundleFile("target.json", "local");
        _ = Sdk.DownloadArchiveAsync(archive.uuid, archive.fileId, target, Succeeded, Failed);
        world.Host.RunFrames(2);
        Assert.Equal("from the cloud", File.ReadAllText(target));

        // Puts the local text back, since the first download replaced it; otherwise the last check
        // could not show that the failed one left the file alone.
        File.WriteAllText(target, "local");
        _ = Sdk.DownloadArchiveAsync(archive.uuid, "no-such-file", target, Succeeded, Failed);
        world.Host.RunFrames(2);
        Assert.Equal(new[] { "success", "failure 404:云存档不存在" }, outcomes);
        Assert.Equal("local", File.ReadAllText(target));
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(500, false)]
    [InlineData(1100, true)]
    [InlineData(1200, true)]
    [InlineData(42, true)]
    public void ACompliancePassLoadsTheGameSceneOnlyFromTheLoginScene(int code, bool fromLogin)
    {
        int gameScenes = 0;
        SceneManager.RegisterScene(GameScene.Name, () => gameScenes++);
        SceneManager.RegisterScene(LoginScene.Name, () => { });
        SceneManager.BuildNow(fromLogin ? LoginScene.Name : GameScene.Name);
        // Building the game scene as the starting point already ran the counter, so it is reset
        // before the callback.
        gameScenes = 0;
        Sdk.ComplianceCallback(code, "");
        world.Host.RunFrames(2);
        // Code 500 is the only pass, and it loads the game just from the login scene; elsewhere it
        // only sets the flag checked next. For example, 500 from the game scene gives 0 loads but
        // a true flag.
        Assert.Equal(code == 500 && fromLogin ? 1 : 0, gameScenes);
        Assert.Equal(code == 500, Sdk.hasCheckedCompliance);
        Assert.Equal(code == 42, log.entries.Any(e => e.message == "其他可选回调"));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1001)]
    [InlineData(9002)]
    public void ARefusedCheckLogsTheAccountOutAndTellsThePlayer(int code)
    {
        // The platform needs an account first, or finding none afterwards would prove nothing.
        var login = Sdk.Platform.Login(TaptapManager.LoginScopes);
        world.Host.RunFrames(2);
        Assert.True(login.IsCompletedSuccessfully);
        Sdk.ComplianceCallback(code, "");
        // Asked after the callback, so a null answer means the platform itself has forgotten the
        // account.
        var silent = Sdk.Platform.GetCurrentAccount();
        world.Host.RunFrames(2);
        Assert.Null(Answered(silent));
        Assert.Contains(log.entries, e => e.message.StartsWith($"UIManager.ShowUpTip({TapSDKManager.LoggedOutTip},"));
    }

    [Fact]
    public void TheLogHoldsNeitherTheClientKeysNorTheAccountNorTheArchiveList()
    {
        var login = Sdk.Platform.Login(TaptapManager.LoginScopes);
        _ = Sdk.CreateArchiveAsync("test1", "2025年03月02日09:05,剩余能量币120。", "1.0", BundleFile("bundle.json", "x"), null, null);
        world.Host.RunFrames(2);
        _ = Sdk.GetArchiveListAsync(null, null);
        world.Host.RunFrames(2);
        // The last entry is a piece of the summary given above, so logging the archive's
        // description would be caught as well as the ids and keys.
        var secrets = new[] { Sdk.clientId, Sdk.clientToken, Answered(login).unionId, Sdk.archives![0].uuid, Sdk.archives[0].fileId, "剩余能量币" };
        // Proves that the list fetch did write to the log, so the absence checks below are not
        // passing on silence.
        Assert.Contains(log.entries, e => e.message.Contains("云存档列表：1 个"));
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(log.entries, e => e.message.Contains(secret));
        }
    }
}
