/*
 * Provides the templates for the plain confirm dialog and the one with an ad button. Both go
 * through the generic Build, which adds the requested dialog type, stores its texts and connects
 * confirm and cancel. BuildAd then adds its third button to the finished row.
 */
using Exodus.Engine;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The confirm dialog (confirm and cancel) and its rewarded-ad form with a third button.</summary>
public static class ConfirmDialogLayout
{
    public static readonly Prefab Prefab = new("ConfirmDialogCanvas", _ => Build<ComfirmDialog>("ConfirmDialogCanvas"));

    public static readonly Prefab AdPrefab = new("AdConfirmDialogCanvas", _ => BuildAd());

    private static GameObject BuildAd()
    {
        var canvas = Build<AdComfirmDialog>("AdConfirmDialogCanvas");
        var dialog = canvas.GetComponent<AdComfirmDialog>()!;
        // Depends on the names of the panel and the button row; if either is renamed, Find returns
        // null and the template cannot be built.
        var row = canvas.transform.Find("Dialog/Buttons")!;
        DialogLayout.RowButton(row, "AdBtn", "观看广告", out dialog.adText).onClick.AddListener(dialog.OnClickAdBtn);
        return canvas;
    }

    private static GameObject Build<T>(string name) where T : ComfirmDialog, new()
    {
        var canvas = DialogLayout.Frame(name, Theme.DialogOrder, out var panel);
        // Added before the buttons, since the calls below write their captions into its fields and
        // bind their clicks to its methods.
        var dialog = canvas.AddComponent<T>();
        dialog.titleText = DialogLayout.Title(panel);
        dialog.descriptionText = DialogLayout.Text(panel, "DescriptionText", Theme.BodySize, Theme.TextColor);
        var row = DialogLayout.ButtonRow(panel);
        DialogLayout.RowButton(row, "ConfirmBtn", "确定", out dialog.conformText).onClick.AddListener(dialog.OcClickConfirm);
        DialogLayout.RowButton(row, "CancelBtn", "取消", out dialog.cancelText).onClick.AddListener(dialog.OnClickCancel);
        return canvas;
    }
}
