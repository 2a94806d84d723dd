using System.Globalization;
using Exodus.Engine;

namespace Exodus.Game.Services.Ads;

/// <summary>The simulated video: counts down in unscaled time (a fast battle may leave the time scale at 4), then
/// grants the reward; the close button ends it at any time, before the end without a reward.</summary>
public sealed class AdOverlay : MonoBehaviour
{
    public const float VideoSeconds = 5f;

    public Text? countdownText;
    public Text? closeText;
    public float remainingSeconds = VideoSeconds;
    public bool isFinished;

    private Action? onFinished;
    private Action? onClose;

    public void Play(Action finished, Action close)
    {
        onFinished = finished;
        onClose = close;
        remainingSeconds = VideoSeconds;
        isFinished = false;
        Render();
    }

    public void OnClickCloseBtn()
    {
        var close = onClose;
        onClose = null;
        close?.Invoke();
    }

    protected override void Update()
    {
        if (isFinished || onFinished == null)
        {
            return;
        }
        remainingSeconds -= Time.unscaledDeltaTime;
        if (remainingSeconds <= 0f)
        {
            remainingSeconds = 0f;
            isFinished = true;
            onFinished();
        }
        Render();
    }

    private void Render()
    {
        if (countdownText != null)
        {
            countdownText.text = isFinished
                ? "奖励已发放"
                : MathF.Ceiling(remainingSeconds).ToString(CultureInfo.InvariantCulture) + " 秒后获得奖励";
        }
        if (closeText != null)
        {
            closeText.text = isFinished ? "关闭" : "跳过（无奖励）";
        }
    }
}
