using Exodus.Game.Core.State;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>One starting option of the set-up: its label, its items with their costs, the item a reset writes and the
/// record field that holds the chosen 1-based item number.</summary>
public sealed class BeginingOption
{
    public BeginingOption(string label, (string name, int cost)[] items, int resetItem, bool isEveryItemTested,
        Func<BeginingConfiguration, int> get, Action<BeginingConfiguration, int> set, string note = "")
    {
        this.label = label;
        this.items = items;
        this.resetItem = resetItem;
        this.isEveryItemTested = isEveryItemTested;
        this.get = get;
        this.set = set;
        this.note = note;
    }

    public readonly string label;
    public readonly (string name, int cost)[] items;
    public readonly int resetItem;

    /// <summary>False where the free last item needs no budget test; the options that can give points back test
    /// every item.</summary>
    public readonly bool isEveryItemTested;

    public readonly Func<BeginingConfiguration, int> get;
    public readonly Action<BeginingConfiguration, int> set;
    public readonly string note;

    public bool IsItem(int item) => item >= 1 && item <= items.Length;

    /// <summary>The cost of an item; 0 for a number outside the list (a fresh record's 0 included).</summary>
    public int Cost(int item) => IsItem(item) ? items[item - 1].cost : 0;
}
