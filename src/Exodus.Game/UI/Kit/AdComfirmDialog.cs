using Exodus.Engine;
using Exodus.Game.Services;

namespace Exodus.Game.UI.Kit;

/// <summary>The confirm dialog with a third button that grants its action only after a rewarded ad.</summary>
public sealed class AdComfirmDialog : ComfirmDialog
{
    public Text? adText;
    public Action? OnAdBtn;
    private int fillCount;

    public void Init(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel, string adText, Action? OnAdBtn)
    {
        Init(title, description, conformText, onComfirm, cancelText, onCancel);
        this.adText!.text = adText;
        this.OnAdBtn = OnAdBtn;
        fillCount++;
    }

    /// <summary>The reward goes to the offer the player watched the ad for: if the dialog was filled again
    /// while the ad ran, the new offer keeps its own action and stays open.</summary>
    public void OnClickAdBtn()
    {
        var watchedFor = OnAdBtn;
        int fill = fillCount;
        if (AdManager.instance == null)
        {
            Debug.LogWarning("The ad button was used without an ad service in the scene.");
            return;
        }
        AdManager.instance.ShowRewardAd(() =>
        {
            if (fill == fillCount)
            {
                OnAdBtn = null;
                Close(watchedFor);
            }
            else
            {
                watchedFor?.Invoke();
            }
        });
    }
}
