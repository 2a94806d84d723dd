using Exodus.Engine;
using Exodus.Game.Services.Platform;

namespace Exodus.Game.Services;

/// <summary>The login: it starts the platform, logs in silently when the device still holds an account, or when the
/// login button is pressed, and then starts the compliance check, whose pass loads the game scene. It outlives the
/// login scene. One login or check runs at a time; presses meanwhile are ignored.</summary>
public sealed class TaptapManager : Singleton<TaptapManager>
{
    public static readonly string[] LoginScopes = { "basic_info" };

    public TapAccount? currentAccount;

    /// <summary>A login or a compliance check is in flight.</summary>
    public bool isBusy { get; private set; }

    protected override void OnSingletonAwake()
    {
        DontDestroyOnLoad(gameObject);
        TapSDKManager.Instance.complianceAnswered += OnComplianceAnswered;
    }

    protected override void Start()
    {
        TapSDKManager.Instance.InitSDK();
        _ = TrySilentLoginAsync();
    }

    protected override void OnDestroy()
    {
        TapSDKManager.Instance.complianceAnswered -= OnComplianceAnswered;
        base.OnDestroy();
    }

    public async Task TrySilentLoginAsync()
    {
        if (isBusy)
        {
            return;
        }
        isBusy = true;
        TapAccount? account = null;
        try
        {
            account = await AnswerTimeout.Within(TapSDKManager.Instance.Platform.GetCurrentAccount());
        }
        catch (Exception ex)
        {
            Debug.Log("获取用户信息失败 " + TapSDKManager.FailureText(ex));
        }
        isBusy = false;
        if (account != null)
        {
            OnSuccessLogin(account);
        }
    }

    public void OnClickTapLoginBtn()
    {
        Debug.Log("OnClickTapLoginBtn");
        if (isBusy)
        {
            Debug.Log("A login is already running; the press is ignored.");
            return;
        }
        _ = TapLoginAsync();
    }

    public async Task TapLoginAsync()
    {
        isBusy = true;
        TapAccount? account = null;
        try
        {
            account = await AnswerTimeout.Within(TapSDKManager.Instance.Platform.Login(LoginScopes));
            Debug.Log("登录成功");
        }
        catch (LoginCancelledException)
        {
            Debug.Log("用户取消登录");
        }
        catch (Exception ex)
        {
            Debug.Log($"登录失败，出现异常：{TapSDKManager.FailureText(ex)}");
        }
        isBusy = false;
        if (account != null)
        {
            OnSuccessLogin(account);
        }
    }

    public void OnSuccessLogin(TapAccount account)
    {
        currentAccount = account;
        if (TapSDKManager.Instance.hasCheckedCompliance)
        {
            return;
        }
        isBusy = true;
        TapSDKManager.Instance.StartCheckCompliance(account.unionId);
        _ = EndCheckAfterTimeout();
    }

    public void TapLogout()
    {
        TapSDKManager.Instance.Platform.Logout();
        currentAccount = null;
    }

    private void OnComplianceAnswered(int code)
    {
        if (code is 1000 or 1001 or 9002)
        {
            currentAccount = null;
        }
        isBusy = false;
    }

    // A check that never answers must not keep the login button dead.
    private async Task EndCheckAfterTimeout()
    {
        await AnswerTimeout.Elapsed();
        if (isBusy && !TapSDKManager.Instance.hasCheckedCompliance)
        {
            Debug.LogWarning("The compliance check did not answer; the login may be tried again.");
            isBusy = false;
        }
    }

}
