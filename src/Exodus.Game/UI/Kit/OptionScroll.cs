using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>The scrolling option list the decision panels derive from; each panel decides what a row touch does.</summary>
public class OptionScroll : MonoBehaviour
{
    public RectTransform? optionUIContent;
    public readonly List<OptionUI> optionUIs = new();
    public OptionUI? selectedOptionUI;

    public void RenderOptions(List<Option> options) => OptionRows.Render(this, optionUIContent!, optionUIs, options, ref selectedOptionUI);

    public void ChangeSelectedOptionUI(OptionUI row) => OptionRows.ChangeSelected(ref selectedOptionUI, row);

    public virtual void OnClickOptionUI(OptionUI optionUI)
    {
    }

    /// <summary>The first test of every panel's row touch: an empty row and the selected row change nothing.</summary>
    protected bool IsNewChoice(OptionUI? optionUI) => optionUI != null && optionUI != selectedOptionUI;
}

/// <summary>The list rendering shared by the option lists and the game page, which keeps its own rows.</summary>
public static class OptionRows
{
    public static void Render(OptionScroll owner, RectTransform content, List<OptionUI> rows, List<Option> options, ref OptionUI? selected)
    {
        selected = null;
        var pools = ObjectPools.instance ?? throw new InvalidOperationException("An option list needs ObjectPools in the scene.");
        foreach (var row in rows)
        {
            pools.RecycleOptionUI(row.gameObject);
        }
        rows.Clear();
        foreach (var option in options)
        {
            var row = pools.GetOptionUI();
            row.transform.SetParent(content, false);
            row.transform.SetAsLastSibling();
            if (option.isSelected)
            {
                selected = row;
            }
            option.clickAction = row.ClickActionFor(owner);
            row.RenderOption(option);
            rows.Add(row);
        }
        content.anchoredPosition = Vector2.Zero;
    }

    public static void ChangeSelected(ref OptionUI? selected, OptionUI row)
    {
        selected?.SetOptionSelectStatus(false);
        selected = row;
        row.SetOptionSelectStatus(true);
    }
}
