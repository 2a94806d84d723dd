using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>The scrolling option list the decision panels derive from; each panel decides what a row touch does.</summary>
public class OptionScroll : MonoBehaviour, IOptionRowOwner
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

/// <summary>Whatever shows option rows and hears their touches: the option lists and the game page.</summary>
public interface IOptionRowOwner
{
    void OnClickOptionUI(OptionUI optionUI);
}

/// <summary>The list rendering shared by the option lists and the game page, which keeps its own rows.</summary>
public static class OptionRows
{
    /// <summary>Shows the records in order. Rows the list already shows are filled again in place and only
    /// the rows it no longer needs go back to the pool, which is what recycling all of them and taking them
    /// back would give, without hiding and showing every row again.</summary>
    public static void Render(IOptionRowOwner owner, RectTransform content, List<OptionUI> rows, List<Option> options, ref OptionUI? selected)
    {
        selected = null;
        var pools = ObjectPools.instance ?? throw new InvalidOperationException("An option list needs ObjectPools in the scene.");
        // A row hidden meanwhile is free in the pool and may already serve another list: it is no longer ours.
        for (int i = rows.Count - 1; i >= 0; i--)
        {
            var row = rows[i];
            if (!row.gameObject.activeSelf || !ReferenceEquals(row.Owner, owner))
            {
                if (!row.gameObject.activeSelf)
                {
                    pools.RecycleOptionUI(row.gameObject);
                }
                rows.RemoveAt(i);
            }
        }
        int kept = Math.Min(rows.Count, options.Count);
        for (int i = kept; i < rows.Count; i++)
        {
            pools.RecycleOptionUI(rows[i].gameObject);
        }
        rows.RemoveRange(kept, rows.Count - kept);
        for (int i = 0; i < options.Count; i++)
        {
            var option = options[i];
            var row = i < kept ? rows[i] : pools.GetOptionUI();
            row.transform.SetParent(content, false);
            row.transform.SetAsLastSibling();
            if (option.isSelected)
            {
                selected = row;
            }
            option.clickAction = row.ClickActionFor(owner);
            row.RenderOption(option);
            if (i >= kept)
            {
                rows.Add(row);
            }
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
