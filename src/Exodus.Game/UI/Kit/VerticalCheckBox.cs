/*
 * Handles clicks on a column of toggles whose checkmarks are independent, so checking one leaves
 * the others as they are. A click runs the item's chooseAction and shows its answer, while the
 * select, deselect and lock methods change the toggle objects without running it. checkBoxItemList
 * and toggleList are matched by index.
 */
using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The multi-choice form: a column of toggles, each checked or unchecked as its action decides,
/// with per-toggle locks.</summary>
public sealed class VerticalCheckBox : CheckBox
{
    /// <summary>The column comes from the template.</summary>
    public override void AdapterGrid(bool isShowValue)
    {
    }

    public override void OnClickToggle(int index)
    {
        if (index < 0 || index >= checkBoxItemList.Count)
        {
            return;
        }
        // Only true checks the toggle: a missing action gives null, which counts as refusal, and
        // false also clears a mark already shown.
        bool accepted = checkBoxItemList[index].chooseAction?.Invoke() == true;
        Child(toggleList[index], "Checkmark").SetActive(accepted);
    }

    public override void ChooseToggle(GameObject toggle) => Child(toggle, "Checkmark").SetActive(true);

    public void DontSelectToggle(GameObject toggle) => Child(toggle, "Checkmark").SetActive(false);

    public void DontSelectToggle(string name)
    {
        if (Named(name) is { } toggle)
        {
            DontSelectToggle(toggle);
        }
    }

    public void DontSelectAllToggle()
    {
        foreach (var toggle in toggleList)
        {
            DontSelectToggle(toggle);
        }
    }

    public void LockToggle(GameObject toggle) => SetLocked(toggle, true);

    public void LockToggle(string name)
    {
        if (Named(name) is { } toggle)
        {
            LockToggle(toggle);
        }
    }

    public void UnlockToggle(GameObject toggle) => SetLocked(toggle, false);

    public void UnlockAllToggle()
    {
        foreach (var toggle in toggleList)
        {
            UnlockToggle(toggle);
        }
    }

    private static void SetLocked(GameObject toggle, bool locked)
    {
        Child(toggle, "Background/Lock").SetActive(locked);
        // The checkmark is left alone, so a checked toggle can be locked and stays checked.
        toggle.GetComponent<Button>()!.interactable = !locked;
    }

    private GameObject? Named(string name)
    {
        // The first item of that name wins; no match gives -1 and so null, which callers ignore.
        int index = checkBoxItemList.FindIndex(item => item.checkBoxItemName == name);
        return index >= 0 && index < toggleList.Count ? toggleList[index] : null;
    }
}
