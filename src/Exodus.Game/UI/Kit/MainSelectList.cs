using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The drop-down list whose head entry shows the current choice; picking closes its whole canvas.</summary>
public sealed class MainSelectList : SelectList
{
    public GameObject? parentCanvas;
    public GameObject? mainSelect;

    public void ShowMainSelectList(SelectItem mainSelectItem, List<SelectItem> selectItemList)
    {
        mainSelect!.GetComponentInChildren<Text>(true)!.text = mainSelectItem.selectName;
        ShowSelectList(selectItemList);
    }

    public override void OnClickSelect(int index)
    {
        base.OnClickSelect(index);
        parentCanvas?.SetActive(false);
    }
}
