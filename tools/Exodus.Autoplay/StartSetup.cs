using Exodus.Game.Core.State;
using Exodus.Game.UI.Menus.NewGame;

namespace Exodus.Autoplay;

/// <summary>A custom game's set-up: the item (1-based) of each starting option in the set-up screen's order, and the
/// traits to take. The touches that reach it come cheaper ones first, so the budget never refuses one on the way.</summary>
public sealed record StartSetup(IReadOnlyList<int> optionItems, IReadOnlyList<int> abilityIds)
{
    /// <summary>The option (index in table order) to touch next and its item; null once every option is as planned.
    /// Options that give points back come before those that take more.</summary>
    public (int option, int item)? NextOption(BeginingConfiguration record)
    {
        var pending = Enumerable.Range(0, optionItems.Count)
            .Where(i => BeginingOptionTable.options[i].get(record) != optionItems[i])
            .Select(i => (option: i, item: optionItems[i], delta: Cost(i, optionItems[i]) - Cost(i, BeginingOptionTable.options[i].get(record))))
            .OrderBy(entry => entry.delta)
            .ToList();
        return pending.Count == 0 ? null : (pending[0].option, pending[0].item);
    }

    /// <summary>The planned trait not taken yet, those that give points first; null once all are.</summary>
    public int? NextAbility(BeginingConfiguration record, Func<int, int> points) =>
        abilityIds.Where(id => !record.crivilizationAbilityIds.Contains(id)).OrderBy(points).Cast<int?>().FirstOrDefault();

    private static int Cost(int option, int item)
    {
        var items = BeginingOptionTable.options[option].items;
        return item >= 1 && item <= items.Length ? items[item - 1].cost : 0;
    }
}
