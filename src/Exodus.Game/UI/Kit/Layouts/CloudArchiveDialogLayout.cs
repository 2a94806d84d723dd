/*
 * Assembles the cloud archive dialog and connects its buttons to the CloudArchiveDialog component.
 * Build makes the main panel first, then calls Confirm twice to lay a hidden question over it, one
 * for upload and one for download. The main buttons call OnClickUploadBtn and OnClickDownloadBtn,
 * while the confirm buttons inside the questions call separate handlers. The component must be
 * added before the buttons, because their listeners are bound to it.
 */
using Exodus.Engine;
using Exodus.Game.Services;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The cloud archive dialog: the explanation, the line about the cloud, the upload, download and close
/// buttons, and the two confirm dialogs over it.</summary>
public static class CloudArchiveDialogLayout
{
    public static CloudArchiveDialog Build()
    {
        var canvas = DialogLayout.Frame("CloudArchiveDialogCanvas", Theme.DialogOrder, out var panel);
        var dialog = canvas.AddComponent<CloudArchiveDialog>();
        DialogLayout.Title(panel).text = "云存档";
        dialog.cloudArchiveDataContentText = DialogLayout.Text(panel, "ContentText", Theme.BodySize, Theme.TextColor, TextAnchor.UpperLeft);
        dialog.descriptionText = DialogLayout.Text(panel, "DescriptionText", Theme.BodySize, Theme.Highlight, TextAnchor.UpperLeft);
        var row = DialogLayout.ButtonRow(panel);
        DialogLayout.RowButton(row, "UploadBtn", "上传", out _).onClick.AddListener(dialog.OnClickUploadBtn);
        DialogLayout.RowButton(row, "DownloadBtn", "读取", out _).onClick.AddListener(dialog.OnClickDownloadBtn);
        DialogLayout.RowButton(row, "CloseBtn", "关闭", out _, canvas);
        // The questions are added to the canvas after the main panel, so as later siblings they
        // are drawn over it. The out argument stores the description text straight into the
        // dialog's field.
        dialog.uploadDialog = Confirm(canvas.transform, "UploadDialog", "上传云存档", dialog.OnClickConfirmUploadBtn,
            out dialog.uploadDialogDescriptionText);
        dialog.downloadDialog = Confirm(canvas.transform, "DownloadDialog", "读取云存档", dialog.OnClickConfirmDownloadBtn,
            out dialog.downloadDialogDescriptionText);
        return dialog;
    }

    private static GameObject Confirm(Transform canvas, string name, string title, Action onConfirm, out Text? description)
    {
        // The holder spans the canvas and carries both the dimmer and the panel, so one SetActive
        // call shows or hides the whole question. The dimmer is added before the panel so that it
        // lies behind it.
        var holder = UiBuilder.Fill(name, canvas);
        UiBuilder.Dimmer(holder.transform);
        var panel = UiBuilder.Centred("Dialog", holder.transform, new Microsoft.Xna.Framework.Vector2(Theme.DialogWidth - 60f, 500f));
        UiBuilder.Panel(panel);
        DialogLayout.Column(panel, DialogLayout.Padding, Theme.Spacing + 10f);
        // The panel's height follows its content, so a longer description makes it grow from the
        // initial 500.
        panel.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        DialogLayout.Title(panel.transform).text = title;
        description = DialogLayout.Text(panel.transform, "DescriptionText", Theme.BodySize, Theme.TextColor);
        var row = DialogLayout.ButtonRow(panel.transform);
        DialogLayout.RowButton(row, "ConfirmBtn", "确定", out _).onClick.AddListener(onConfirm);
        // Given the holder where the main close button is given the canvas, so cancelling concerns
        // this question alone.
        DialogLayout.RowButton(row, "CancelBtn", "取消", out _, holder);
        holder.SetActive(false);
        return holder;
    }
}
