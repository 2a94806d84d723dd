/*
 * Builds the notice canvas on the shared dialog frame and wires it to a NoticeDialog on the canvas
 * root. Init later fills the texts and callbacks and shows or hides the exit button.
 */
using Exodus.Engine;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The notice dialog: title, message, the confirm button and an exit button; both close the canvas.</summary>
public static class NoticeDialogLayout
{
    public static readonly Prefab Prefab = new("NoticeDialogCanvas", _ => Build());

    public static GameObject Build()
    {
        var canvas = DialogLayout.Frame("NoticeDialogCanvas", Theme.DialogOrder, out var dialog);
        var notice = canvas.AddComponent<NoticeDialog>();
        notice.titleText = DialogLayout.Title(dialog);
        notice.contentText = DialogLayout.Text(dialog, "ContentText", Theme.BodySize, Theme.TextColor);
        var row = DialogLayout.ButtonRow(dialog);
        // RowButton has already added the listener that hides the canvas, so OnClickConfirm comes
        // second and a callback that shows the canvas again is not undone.
        DialogLayout.RowButton(row, "ConfirmBtn", "我知道了", out notice.confirmText, canvas).onClick.AddListener(notice.OnClickConfirm);
        var exit = DialogLayout.RowButton(row, "ExitBtn", "退出", out _, canvas);
        exit.onClick.AddListener(notice.OnClickExit);
        notice.exitBtn = exit.gameObject;
        return canvas;
    }
}
