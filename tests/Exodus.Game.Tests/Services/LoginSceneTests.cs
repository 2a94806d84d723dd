/*
 * Plays the login scene from its start to the loading of the game scene: a press or a remembered
 * account, the login, then the compliance check. The game scene is registered as a mere counter,
 * so a test sees how often it was loaded without building it. StandInSettings chooses how the
 * login and the check answer, and frames must run before an answer shows. Log lines tell how each
 * attempt ended.
 */
using Exodus.Engine;
using Exodus.Game.Scenes;
using Exodus.Game.Services;
using Exodus.Game.Services.Platform;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Login;

namespace Exodus.Game.Tests.Services;

public sealed class LoginSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogRecorder log = new();
    private int gameScenes;

    public LoginSceneTests()
    {
        LoginScene.Register();
        // Replaces the game scene's builder with a counter; it must be registered before a login
        // can pass, and the scene name still becomes the active one.
        SceneManager.RegisterScene(GameScene.Name, () => gameScenes++);
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    private void StartLoginScene()
    {
        SceneManager.BuildNow(LoginScene.Name);
        host.RunFrames(3);
    }

    /// <summary>
    /// Logs in on the platform directly, past the login button and its manager, so the account is
    /// remembered without the success line that LoginsStarted counts. Call it before
    /// StartLoginScene, which looks for that account.
    /// </summary>
    private void RememberAccount()
    {
        _ = TapSDKManager.Instance.Platform.Login(TaptapManager.LoginScopes);
        host.RunFrames(2);
    }

    /// <summary>
    /// Goes by the line logged on success, so it counts logins that went through, not presses.
    /// </summary>
    private int LoginsStarted => log.entries.Count(e => e.message == "登录成功");

    [Fact]
    public void TheFirstStartWaitsForTheButtonAndAPressLogsInLocallyAndLoadsTheGame()
    {
        StartLoginScene();
        Assert.True(host.Get("LoginCanvas/LoginPanel/LoginBtn").activeInHierarchy);
        Assert.Equal("Astrevon", host.TextOf("LoginCanvas/LoginPanel/TitleText"));
        // Thirty idle frames show that nothing logs in without a press when no account is
        // remembered.
        host.RunFrames(30);
        Assert.Equal(0, gameScenes);
        Assert.Equal(LoginScene.Name, SceneManager.GetActiveScene().name);

        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.RunFrames(5);
        Assert.Equal(1, gameScenes);
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
        var account = File.ReadAllText(LocalTapPlatform.AccountPath);
        Assert.Contains(LocalTapPlatform.LocalPlayerName, account);
        // The login outlives the scene it came with.
        Assert.NotNull(TaptapManager.instance);
        Assert.NotNull(TaptapManager.instance!.currentAccount);
        // The account's unionId must stay out of the log.
        Assert.DoesNotContain(log.entries, e => e.message.Contains(TaptapManager.instance.currentAccount!.unionId));
    }

    [Fact]
    public void ARememberedAccountPassesStraightThroughWithoutATouch()
    {
        RememberAccount();
        StartLoginScene();
        Assert.Equal(1, gameScenes);
        Assert.Equal(0, LoginsStarted);
    }

    [Fact]
    public void PressesWhileALoginOrCheckRunsAreIgnored()
    {
        // The login itself succeeds, but the check after it stays open, which keeps the button
        // blocked.
        StandInSettings.Use((ServiceSettings.ComplianceAnswer, LocalTapPlatform.NeverAnswer));
        StartLoginScene();
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.RunFrames(3);
        // The second press came straight after the first; this one comes frames later, while the
        // check is still waiting. Neither may start another login.
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.RunFrames(3);
        Assert.Equal(1, LoginsStarted);

        // A check that never answers frees the button after the timeout.
        host.RunSeconds(AnswerTimeout.Seconds);
        // Switched only after the timeout, so the first check stays unanswered and the single game
        // scene load comes from the second login.
        StandInSettings.Use((ServiceSettings.ComplianceAnswer, "500"));
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.RunFrames(5);
        Assert.Equal(2, LoginsStarted);
        Assert.Equal(1, gameScenes);
    }

    [Theory]
    [InlineData(nameof(ServiceMode.cancel), "用户取消登录", 0f)]
    [InlineData(nameof(ServiceMode.fail), "登录失败，出现异常：400:模拟服务失败", 0f)]
    [InlineData(nameof(ServiceMode.timeout), "登录失败，出现异常：超时", AnswerTimeout.Seconds)]
    public void AFailedLoginKeepsTheSceneAndTheButtonWorksAgain(string mode, string logged, float wait)
    {
        StartLoginScene();
        StandInSettings.Use((ServiceSettings.LoginMode, mode));
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        // Cancelling and failing are answered at once, so 0.1 seconds is enough; the timeout case
        // has to outlast AnswerTimeout.Seconds first.
        host.RunSeconds(wait + 0.1f);
        Assert.Contains(log.entries, e => e.message == logged);
        Assert.Equal(0, gameScenes);

        // The same scene and button are used again, so a failed attempt must have released
        // whatever blocks repeated presses.
        StandInSettings.Use((ServiceSettings.LoginMode, nameof(ServiceMode.success)));
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.RunFrames(5);
        Assert.Equal(1, gameScenes);
    }

    [Fact]
    public void ARefusedCheckTellsThePlayerAndTheNextLoginChecksAgain()
    {
        StandInSettings.Use((ServiceSettings.ComplianceAnswer, "1000"));
        StartLoginScene();
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.RunFrames(5);
        Assert.Contains(log.entries, e => e.message.StartsWith($"UIManager.ShowUpTip({TapSDKManager.LoggedOutTip},"));
        // With the account dropped, the next press has to log in and be checked afresh instead of
        // reusing the refused one.
        Assert.Null(TaptapManager.instance!.currentAccount);

        StandInSettings.Use((ServiceSettings.ComplianceAnswer, "500"));
        host.Click("LoginCanvas/LoginPanel/LoginBtn");
        host.RunFrames(5);
        Assert.Equal(1, gameScenes);
    }
}
