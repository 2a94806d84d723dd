namespace Exodus.Game.Core.Items;

/// <summary>The tile that shows one item of a grid, as the rules see it.</summary>
public interface IItemEntityView
{
    /// <summary>Hides the tile and gives it back to its pool.</summary>
    void Recycle();
}
