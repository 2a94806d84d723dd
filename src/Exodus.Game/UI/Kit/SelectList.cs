/*
 * Shows a list of text entries on pooled buttons and runs the action of the one picked.
 * ShowSelectList rebuilds the buttons and selectActionList together, so a button's index finds its
 * action in OnClickSelect, which then hides the list.
 */
using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>A drop-down list of pooled entry buttons above a fixed last child of its container.</summary>
public class SelectList : MonoBehaviour
{
    public Prefab? selectprefab;
    public readonly List<GameObject> selectPool = new();
    public Transform? selectListObj;
    public readonly List<Action?> selectActionList = new();

    public void ShowSelectList(List<SelectItem> selectItemList)
    {
        foreach (var entry in selectPool)
        {
            entry.SetActive(false);
        }
        selectActionList.Clear();
        for (int i = 0; i < selectItemList.Count; i++)
        {
            var entry = GetSelect();
            entry.SetActive(true);
            entry.transform.SetParent(selectListObj, false);
            // The entry is already counted as a child, so Count - 2 is the place just before the
            // last one: with 3 children it gets index 1.
            entry.transform.SetSiblingIndex(selectListObj!.childCount - 2);
            entry.GetComponentInChildren<Text>(true)!.text = selectItemList[i].selectName;
            selectActionList.Add(selectItemList[i].selectAction);
            var button = entry.GetComponent<Button>()!;
            button.onClick.RemoveAllListeners();
            // Copied because the lambda would otherwise share the loop variable and see its final
            // value.
            int index = i;
            button.onClick.AddListener(() => OnClickSelect(index));
        }
    }

    public virtual void OnClickSelect(int index)
    {
        if (index >= 0 && index < selectActionList.Count)
        {
            selectActionList[index]?.Invoke();
        }
        gameObject.SetActive(false);
    }

    private GameObject GetSelect()
    {
        foreach (var entry in selectPool)
        {
            // Inactive means free; the caller activates each entry before asking for the next.
            if (!entry.activeSelf)
            {
                return entry;
            }
        }
        var made = Instantiate(selectprefab!, selectListObj);
        selectPool.Add(made);
        return made;
    }
}
