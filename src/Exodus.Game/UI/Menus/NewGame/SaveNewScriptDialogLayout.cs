/*
 * Builds the save-as-scenario dialog as one hidden tree under the given screen. The holder carries
 * a dimmer, the question panel and two nested input dialogs, and the SaveNewScriptDialog component
 * on it receives the clicks. Build adds that component first, so its methods can be wired to the
 * buttons and its fields filled as each part is made.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>Builds the save-as-scenario dialog: the question with "保存" and "直接开始", then the name and the
/// description dialogs, each with its text box.</summary>
public static class SaveNewScriptDialogLayout
{
    public static SaveNewScriptDialog Build(Transform screen)
    {
        var holder = UiBuilder.Fill("SaveNewScriptDialog", screen);
        UiBuilder.Dimmer(holder.transform);
        var dialog = holder.AddComponent<SaveNewScriptDialog>();
        var ask = Panel(holder.transform, "AskDialog", "保存剧本", "是否将本次的开局设置保存为自定义剧本？");
        var row = DialogLayout.ButtonRow(ask);
        DialogLayout.RowButton(row, "SaveBtn", "保存", out _).onClick.AddListener(dialog.OnClickSaveBtn);
        DialogLayout.RowButton(row, "CancelSaveBtn", "直接开始", out _).onClick.AddListener(dialog.OnClickCancelSaveBtn);
        // The name dialog is built after the question and the description dialog after the name,
        // so as later siblings each is drawn over the one before. The out argument puts the text
        // box straight into the component's field.
        dialog.inputNameDialog = InputDialog(holder.transform, "InputNameDialog", "剧本名称", "输入剧本名称", PlayerText.NameLimit, "确定",
            dialog.OnClickConfirmNameBtn, out dialog.nameInputField);
        dialog.inputDescriptionDialog = InputDialog(holder.transform, "InputDescriptionDialog", "剧本描述", "输入剧本描述", PlayerText.DescriptionLimit,
            "开始游戏", dialog.OnClickStartGameBtn, out dialog.descriptionInputField);
        // The caller gets an inactive dialog and shows it by activating its game object, which
        // also runs OnEnable.
        holder.SetActive(false);
        return dialog;
    }

    private static Transform Panel(Transform parent, string name, string title, string text)
    {
        var panel = UiBuilder.Centred(name, parent, new Vector2(Theme.DialogWidth, 420f));
        UiBuilder.Panel(panel);
        DialogLayout.Column(panel, DialogLayout.Padding, Theme.Spacing + 10f);
        // The fitter sets the height from the column's content, so the 420 given above is only a
        // starting size.
        panel.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        DialogLayout.Title(panel.transform).text = title;
        // Input dialogs pass an empty text; skipping the label keeps an empty row and its spacing
        // out of the column.
        if (text.Length > 0)
        {
            DialogLayout.Text(panel.transform, "DescriptionText", Theme.BodySize, Theme.TextColor).text = text;
        }
        return panel.transform;
    }

    // A dialog over the others with a text box, its confirm button and a close button that goes back to the one below.
    private static GameObject InputDialog(Transform parent, string name, string title, string placeholder, int limit, string confirm,
        Action onConfirm, out InputField field)
    {
        var holder = UiBuilder.Fill(name, parent);
        UiBuilder.Dimmer(holder.transform);
        var panel = Panel(holder.transform, "Dialog", title, "");
        var box = new GameObject("InputBox", typeof(RectTransform));
        box.transform.SetParent(panel, false);
        box.AddComponent<LayoutElement>().preferredHeight = 110f;
        // The width is the dialog's less the padding on both sides, and the height equals the 110
        // reserved by the layout element, so the box fills its row.
        field = SetupScreenLayout.Input(box.transform, "InputField", new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(Theme.DialogWidth - 2f * DialogLayout.Padding, 110f), placeholder, limit);
        var row = DialogLayout.ButtonRow(panel);
        DialogLayout.RowButton(row, "ConfirmBtn", confirm, out _).onClick.AddListener(onConfirm);
        // This button gets no listener here; it is handed the holder, the object that has to close
        // to uncover the dialog below.
        DialogLayout.RowButton(row, "CloseBtn", "返回", out _, holder);
        holder.SetActive(false);
        return holder;
    }
}
