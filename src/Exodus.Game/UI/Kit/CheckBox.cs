/*
 * Builds one toggle per item and moves a single check mark between them. Init clones the toggle
 * template for each item, ties the clone's button to the item's index and then sizes the grid
 * through AdapterGrid. A touch reaches OnClickToggle, which asks the item's chooseAction, and
 * ChooseToggle moves the mark if the answer is true. The item list and toggleList run in parallel,
 * so an index must mean the same entry in both.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Kit;

/// <summary>A titled single-choice group of toggles laid out as a grid beside its title.</summary>
public class CheckBox : MonoBehaviour
{
    /// <summary>Width the title and the grid share.</summary>
    public const float RowWidth = 1020f;
    public const float CellWidth = 160f;
    public const float CellHeightWithValue = 200f;
    public const float CellHeight = 100f;

    public Text? checkBoxNameText;
    public Transform? toggleGroupTransform;
    public Prefab? togglePrefab;
    public List<CheckBoxItem> checkBoxItemList = new();
    public readonly List<GameObject> toggleList = new();
    public GameObject? currentChooseToggle;

    public virtual void Init(string checkBoxName, List<CheckBoxItem> checkBoxItemList, bool isShowValue)
    {
        foreach (var old in toggleList)
        {
            // Detached first, so the old toggle has left the grid before the new ones are added,
            // whenever Destroy takes effect.
            old.transform.SetParent(null, false);
            Destroy(old);
        }
        toggleList.Clear();
        currentChooseToggle = null;
        checkBoxNameText!.text = checkBoxName;
        this.checkBoxItemList = checkBoxItemList;
        for (int i = 0; i < checkBoxItemList.Count; i++)
        {
            var toggle = Instantiate(togglePrefab!, toggleGroupTransform);
            toggle.SetActive(true);
            Child(toggle, "CheckText").GetComponent<Text>()!.text = checkBoxItemList[i].checkBoxItemName;
            var value = Child(toggle, "CheckValue");
            value.SetActive(isShowValue);
            if (isShowValue)
            {
                value.GetComponent<Text>()!.text = checkBoxItemList[i].checkBoxItemValue;
            }
            var button = toggle.GetComponent<Button>()!;
            button.onClick.RemoveAllListeners();
            // Each listener needs its own copy: the loop shares one i, which ends equal to the
            // item count, and OnClickToggle ignores that index.
            int index = i;
            button.onClick.AddListener(() => OnClickToggle(index));
            toggleList.Add(toggle);
        }
        AdapterGrid(isShowValue);
    }

    public virtual void AdapterGrid(bool isShowValue)
    {
        var grid = toggleGroupTransform!.gameObject.GetComponent<GridLayoutGroup>()!;
        grid.cellSize = new Vector2(CellWidth, isShowValue ? CellHeightWithValue : CellHeight);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Measures the title, so its text must be set before this runs, as Init does.
        grid.constraintCount = ColumnsFor(RowWidth - checkBoxNameText!.preferredWidth, CellWidth, grid.spacing.X);
    }

    /// <summary>The most cells of width w with spacing s that fit in a free width, at least one.</summary>
    public static int ColumnsFor(float freeWidth, float cellWidth, float spacing)
    {
        // The division charges every cell a gap, though the last needs none, so the test below
        // tries one more. With 700 free, cells of 160 and gaps of 20, 700 / 180 gives 3; four
        // cells need 3 * 20 + 4 * 160 = 700, which fits, so the result is 4.
        int b = (int)(freeWidth / (cellWidth + spacing));
        if (spacing * b + cellWidth * (b + 1) <= freeWidth)
        {
            b++;
        }
        return Math.Max(1, b);
    }

    public virtual void OnClickToggle(int index)
    {
        if (index < 0 || index >= checkBoxItemList.Count)
        {
            return;
        }
        // A missing action counts as a refusal: the mark stays where it was.
        if (checkBoxItemList[index].chooseAction?.Invoke() == true)
        {
            ChooseToggle(toggleList[index]);
        }
    }

    public virtual void ChooseToggle(GameObject toggle)
    {
        // The old mark is hidden before the new one is shown, so choosing the current toggle again
        // leaves it marked.
        if (currentChooseToggle != null)
        {
            Child(currentChooseToggle, "Checkmark").SetActive(false);
        }
        Child(toggle, "Checkmark").SetActive(true);
        currentChooseToggle = toggle;
    }

    protected static GameObject Child(GameObject toggle, string path) =>
        toggle.transform.Find(path)?.gameObject ?? throw new InvalidOperationException($"The toggle template has no child '{path}'.");
}
