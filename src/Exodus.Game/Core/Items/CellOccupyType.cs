namespace Exodus.Game.Core.Items;

/// <summary>The state of one cell of an item grid.</summary>
public enum CellOccupyType
{
    empty = 0,
    /// <summary>Covered by an item.</summary>
    occpied = 1,
    /// <summary>A cell that exists only because the grid grew, and holds nothing.</summary>
    unAvailable = 2,
    /// <summary>An overflow cell that holds an item; it turns <see cref="unAvailable"/> when the item leaves.</summary>
    willUnAvailable = 3,
}
