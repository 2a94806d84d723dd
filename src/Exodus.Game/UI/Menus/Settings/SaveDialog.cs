/*
 * Shows the save slots and either saves the run into the selected one or loads from it.
 * RenderSaveDialog sets the mode and draws the rows, a row click moves the selection, and the
 * cover or load button acts on currentSelectedSaveIndex. Slot contents are read from LocalStorage
 * on each render, so it must exist before the dialog is rendered. Rows are found by position and
 * their parts by child name, as SaveDialogLayout builds them.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;

namespace Exodus.Game.UI.Menus.Settings;

/// <summary>The save slots, row i for slot i, in cover mode (save the run into a slot; the autosave slot is locked) or
/// load mode. Each render resets the selection: slot 1 to cover, slot 0 to load.</summary>
public sealed class SaveDialog : MonoBehaviour
{
    public const string AutoSaveSlotTip = "自动保存栏位，无法覆盖";
    public const string EmptySlotTip = "无法载入空存档";
    public const string LoadedTip = "载入成功";
    public const string SavedTip = "保存成功";

    /// <summary>
    /// Position in the list is the slot number, so rows must be added in slot order.
    /// </summary>
    public readonly List<GameObject> saveOptionUIList = new();
    public SaveDialogType saveDialogType;
    public Button? loadBtn;
    public Button? coverBtn;
    public InputField? saveNameInput;
    public int currentSelectedSaveIndex;

    public void RenderSaveDialog(SaveDialogType targetSaveDialogType)
    {
        // The mode is set before rendering because the row labels and the row clicks both read it.
        // Calling one of the two render methods directly leaves the mode as it was.
        saveDialogType = targetSaveDialogType;
        if (saveDialogType == SaveDialogType.cover)
        {
            RenderCoverSaveDialog();
        }
        else
        {
            RenderLoadSaveDialog();
        }
    }

    public void RenderCoverSaveDialog()
    {
        RenderRows(lockAutoSave: true);
        coverBtn?.gameObject.SetActive(true);
        loadBtn?.gameObject.SetActive(false);
        if (saveNameInput != null)
        {
            saveNameInput.gameObject.SetActive(true);
            saveNameInput.text = LocalStorage.DefaultSaveName();
        }
        // Selection comes after the rows are drawn and skips the locked autosave slot, so the
        // cover button has a usable target at once.
        Select(1);
    }

    public void RenderLoadSaveDialog()
    {
        RenderRows(lockAutoSave: false);
        coverBtn?.gameObject.SetActive(false);
        loadBtn?.gameObject.SetActive(true);
        saveNameInput?.gameObject.SetActive(false);
        Select(0);
    }

    public void OnClickSaveOptionUI(int index)
    {
        // A click on the locked row leaves the earlier selection in place.
        if (saveDialogType == SaveDialogType.cover && index == SaveSlotTexts.AutoSaveSlot)
        {
            return;
        }
        Select(index);
    }

    public void OnClickCoverBtn()
    {
        // The row click already refuses this slot in cover mode, but the index is a public field
        // that can be set without a click, so it is checked again before anything is overwritten.
        if (currentSelectedSaveIndex == SaveSlotTexts.AutoSaveSlot)
        {
            PlayerNotice.Tip(AutoSaveSlotTip);
            return;
        }
        // The stage may have changed since the dialog opened; a run saved outside a saveable stage would never load.
        if (!SettingDialog.IsCanSave)
        {
            PlayerNotice.Tip(SettingDialog.CannotSaveText);
            return;
        }
        if (SaveSlotTexts.CleanName(saveNameInput?.text) is not { } name)
        {
            PlayerNotice.Tip(SaveSlotTexts.EmptyNameTip);
            return;
        }
        if (LocalStorage.instance!.SaveAllData(currentSelectedSaveIndex, name))
        {
            PlayerNotice.Tip(SavedTip);
        }
        // Redraws the labels so that a new save shows at once. It also resets the selection and
        // the name: after a save into slot 3, slot 1 is selected and the box holds the default
        // name again.
        RenderCoverSaveDialog();
    }

    public void OnClickLoadBtn()
    {
        var storage = LocalStorage.instance!;
        if (storage.saveInfoList.GetSaveInfo(currentSelectedSaveIndex) == null)
        {
            PlayerNotice.Tip(EmptySlotTip);
            return;
        }
        // A refused slot has told the player why; the dialog stays for another choice.
        if (storage.LoadAllDataThenDoInit(currentSelectedSaveIndex))
        {
            PlayerNotice.Tip(LoadedTip);
            gameObject.SetActive(false);
        }
    }

    public void OnClickCloseBtn() => gameObject.SetActive(false);

    private void RenderRows(bool lockAutoSave)
    {
        var saves = LocalStorage.instance!.saveInfoList;
        for (int i = 0; i < saveOptionUIList.Count; i++)
        {
            var row = saveOptionUIList[i].transform;
            // The lock needs both cover mode and the autosave row; in load mode that row is open
            // like the others.
            row.Find("LockImage")!.gameObject.SetActive(lockAutoSave && i == SaveSlotTexts.AutoSaveSlot);
            row.Find("Description")!.gameObject.GetComponent<Text>()!.text = SaveSlotTexts.Label(saves.GetSaveInfo(i), saveDialogType);
        }
    }

    private void Select(int index)
    {
        // Touches every row, so the old highlight goes off as the new one comes on. An index
        // outside the list highlights nothing but is still stored.
        for (int i = 0; i < saveOptionUIList.Count; i++)
        {
            saveOptionUIList[i].transform.Find("Selected")!.gameObject.SetActive(i == index);
        }
        currentSelectedSaveIndex = index;
    }
}
