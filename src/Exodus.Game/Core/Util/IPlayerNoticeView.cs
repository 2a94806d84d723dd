namespace Exodus.Game.Core.Util;

/// <summary>What the player is told: tips, notices, questions and the pop-up dialogue.</summary>
public interface IPlayerNoticeView
{
    void ShowUpTip(string content, float timeToShow);

    void ShowNoticeDialog(string title, string content, string conformText, Action? onConfirm, bool isShowExitBtn, Action? onExit);

    void ShowConfirmDialog(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel);

    /// <summary>A question with a third button whose action runs after a rewarded video.</summary>
    void ShowAdConfirmDialog(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel,
        string adText, Action? OnAdBtn);

    void ShowPopUpDialogue(string title, string upContent, string downContent, string speakerImgSrc, string confirmContent, Action? onConfirm);
}
