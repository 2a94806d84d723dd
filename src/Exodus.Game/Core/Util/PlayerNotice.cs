/*
 * Passes each message straight to whichever screen holds the notice slot at the moment of the
 * call, queuing nothing. With the slot empty the message is lost and none of its callbacks run, so
 * game progress must not depend on one.
 */
namespace Exodus.Game.Core.Util;

/// <summary>How the rules and the saves speak to the player, through the registered notice view.</summary>
public static class PlayerNotice
{
    /// <summary>How long a standard tip stays, in seconds.</summary>
    public const float TipSeconds = 1.5f;

    /// <summary>
    /// Every tip sent this way stays 1.5 seconds; another length needs a direct ShowUpTip call.
    /// </summary>
    public static void Tip(string content) => GameViews.notice.current?.ShowUpTip(content, TipSeconds);

    public static void Notice(string title, string content, string conformText, Action? onConfirm, bool isShowExitBtn, Action? onExit) =>
        GameViews.notice.current?.ShowNoticeDialog(title, content, conformText, onConfirm, isShowExitBtn, onExit);

    /// <summary>
    /// Returns no answer: the choice can reach the caller only through onComfirm or onCancel, and
    /// with an empty slot through neither.
    /// </summary>
    public static void Confirm(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel) =>
        GameViews.notice.current?.ShowConfirmDialog(title, description, conformText, onComfirm, cancelText, onCancel);

    public static void AdConfirm(string title, string description, string conformText, Action? onComfirm, string cancelText,
        Action? onCancel, string adText, Action? onAdBtn) =>
        GameViews.notice.current?.ShowAdConfirmDialog(title, description, conformText, onComfirm, cancelText, onCancel, adText, onAdBtn);

    public static void PopUp(string title, string upContent, string downContent, string speakerImgSrc, string confirmContent, Action? onConfirm) =>
        GameViews.notice.current?.ShowPopUpDialogue(title, upContent, downContent, speakerImgSrc, confirmContent, onConfirm);
}
