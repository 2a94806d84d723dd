using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>A question with a confirm and a cancel button; each button runs its callback once and closes.</summary>
public class ComfirmDialog : MonoBehaviour
{
    public Text? titleText;
    public Text? descriptionText;
    public Text? conformText;
    public Text? cancelText;
    public Action? onConfirm;
    public Action? onCancel;

    public void Init(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel)
    {
        titleText!.text = title;
        descriptionText!.text = description;
        this.conformText!.text = conformText;
        this.cancelText!.text = cancelText;
        onConfirm = onComfirm;
        this.onCancel = onCancel;
    }

    public void OcClickConfirm()
    {
        var action = onConfirm;
        onConfirm = null;
        Close(action);
    }

    public void OnClickCancel()
    {
        var action = onCancel;
        onCancel = null;
        Close(action);
    }

    /// <summary>Closes before the callback runs, so a callback that opens this dialog again leaves it open.</summary>
    protected void Close(Action? then)
    {
        gameObject.SetActive(false);
        then?.Invoke();
    }
}
