using Exodus.Engine;
using Exodus.Game.Services;

namespace Exodus.Game.UI.Kit;

/// <summary>The confirm dialog with a third button that grants its action only after a rewarded ad.</summary>
public sealed class AdComfirmDialog : ComfirmDialog
{
    public Text? adText;
    public Action? OnAdBtn;
    private Offer offer = new();

    /// <summary>One filling of the dialog; the ads watched for it pay out once between them.</summary>
    private sealed class Offer
    {
        public bool paid;
    }

    public void Init(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel, string adText,
        Action? OnAdBtn)
    {
        Init(title, description, conformText, onComfirm, cancelText, onCancel);
        this.adText!.text = adText;
        this.OnAdBtn = OnAdBtn;
        offer = new Offer();
    }

    /// <summary>The reward goes to the offer the player watched the ad for: if the dialog was filled again
    /// while the ad ran, the new offer keeps its own action and stays open.</summary>
    public void OnClickAdBtn()
    {
        var watched = offer;
        var watchedFor = OnAdBtn;
        if (AdManager.instance == null)
        {
            Debug.LogWarning("The ad button was used without an ad service in the scene.");
            return;
        }
        AdManager.instance.ShowRewardAd(() =>
        {
            // A second ad finished for the same offer (the button touched twice) grants nothing more.
            if (watched.paid)
            {
                return;
            }
            watched.paid = true;
            if (watched == offer)
            {
                var action = OnAdBtn;
                OnAdBtn = null;
                Close(action);
            }
            else
            {
                watchedFor?.Invoke();
            }
        });
    }
}
