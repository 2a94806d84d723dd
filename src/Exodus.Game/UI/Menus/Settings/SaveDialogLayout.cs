/*
 * Builds the save-slot dialog, hidden, and wires it to its SaveDialog component. The panel is
 * filled from top to bottom with the title, one row for each slot, the name field and a row of
 * buttons. Both the cover and the load button are created, and SaveDialog's render methods later
 * decide which of them shows. Slot texts stay empty until that first render, so RenderSaveDialog
 * has to run when the dialog is opened.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Menus.Settings;

/// <summary>Builds the save-slot dialog: the slot rows, the name field of a cover save and the two mode buttons.</summary>
public static class SaveDialogLayout
{
    /// <summary>
    /// Five rows stand for slots 0 to 4.
    /// </summary>
    public const int SlotCount = 5;
    public const float SlotHeight = 170f;

    public static SaveDialog Build(Transform parent)
    {
        var root = SettingDialogLayout.Shaded("SaveDialog", parent, out var panel);
        var dialog = root.AddComponent<SaveDialog>();
        DialogLayout.Title(panel).text = "存档";
        for (int i = 0; i < SlotCount; i++)
        {
            // The loop adds rows in index order, which SaveDialog relies on when it treats list
            // position as the slot number.
            dialog.saveOptionUIList.Add(Slot(panel, dialog, i));
        }
        dialog.saveNameInput = NameField(panel);
        var buttons = DialogLayout.ButtonRow(panel);
        dialog.coverBtn = DialogLayout.RowButton(buttons, "CoverBtn", "保存", out _);
        dialog.coverBtn.onClick.AddListener(dialog.OnClickCoverBtn);
        dialog.loadBtn = DialogLayout.RowButton(buttons, "LoadBtn", "载入", out _);
        dialog.loadBtn.onClick.AddListener(dialog.OnClickLoadBtn);
        DialogLayout.RowButton(buttons, "CloseBtn", "关闭", out _).onClick.AddListener(dialog.OnClickCloseBtn);
        root.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// The child names "Selected", "Description" and "LockImage" are looked up by SaveDialog, so
    /// renaming one here breaks rendering there.
    /// </summary>
    private static GameObject Slot(Transform panel, SaveDialog dialog, int index)
    {
        var row = new GameObject("SaveOptionUI" + index, typeof(RectTransform));
        row.transform.SetParent(panel, false);
        var element = row.AddComponent<LayoutElement>();
        // Equal minimum and preferred heights keep the layout from squeezing the row when space is
        // short.
        element.minHeight = element.preferredHeight = SlotHeight;
        var face = UiBuilder.Paint(row, Theme.RowColor, Theme.ButtonSprite);
        var button = row.AddComponent<Button>();
        button.targetGraphic = face;
        // The lambda captures this call's own index parameter. Written inside the loop in Build,
        // it would capture the shared loop variable, and each row would report 5.
        button.onClick.AddListener(() => dialog.OnClickSaveOptionUI(index));
        var selected = UiBuilder.Fill("Selected", row.transform);
        // The highlight covers the whole row, so it must not take raycasts, or it would stand
        // between the click and the button's face. Being the first child, it is drawn under the
        // text and the lock.
        UiBuilder.Paint(selected, new Color(0, 120, 130, 150), raycastTarget: false);
        // The name and the time line under it (at the size the slot texts ask for) fit in the row.
        var description = UiBuilder.Fill("Description", row.transform, 10f);
        description.rectTransform!.offsetMin = new Vector2(Theme.Margin, 10f);
        UiBuilder.Label(description, "", Theme.BodySize, Theme.TextColor, TextAnchor.MiddleLeft).horizontalOverflow = HorizontalWrapMode.Wrap;
        // Anchored to the middle of the right edge and moved inwards by the margin, so the lock
        // keeps its place at any row width.
        var lockImage = UiBuilder.Box("LockImage", row.transform, new Vector2(1f, 0.5f), new Vector2(-Theme.Margin, 0f), new Vector2(64f, 64f));
        UiBuilder.Icon(lockImage, Theme.LockSprite, Theme.DimText);
        return row;
    }

    private static InputField NameField(Transform panel)
    {
        var box = new GameObject("SaveNameInput", typeof(RectTransform));
        box.transform.SetParent(panel, false);
        var element = box.AddComponent<LayoutElement>();
        element.minHeight = element.preferredHeight = 100f;
        var face = UiBuilder.Paint(box, Theme.ButtonColor, Theme.ButtonSprite);
        var placeholder = UiBuilder.Label(UiBuilder.Fill("Placeholder", box.transform, Theme.Spacing), "存档名称", Theme.BodySize, Theme.DimText,
            TextAnchor.MiddleLeft);
        var text = UiBuilder.Label(UiBuilder.Fill("Text", box.transform, Theme.Spacing), "", Theme.BodySize, Color.White, TextAnchor.MiddleLeft);
        var input = box.AddComponent<InputField>();
        input.targetGraphic = face;
        input.textComponent = text;
        input.placeholder = placeholder;
        input.caretColor = Color.White;
        // The limit applies while typing; SaveDialog still cleans the text on saving and refuses a
        // name that comes out as null.
        input.characterLimit = SaveSlotTexts.SaveNameLimit;
        return input;
    }
}
