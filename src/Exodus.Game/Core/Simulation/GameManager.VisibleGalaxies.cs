using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>The galaxies around the player that every reach list chooses from. The core keeps them with the player's
/// position, so travel works the same whether or not a map is drawn; the map only reads them.</summary>
public sealed partial class GameManager
{
    private readonly VisibleGalaxyWindow visibleGalaxyWindow = new();

    /// <summary>Follows the player's position: the list is rebuilt when the window's origin moves, and always when forced
    /// (a new universe: the start of a run, a restore).</summary>
    public void RefreshVisibleGalaxyConfigs(bool isForced)
    {
        if (MainPlayerController is not { } controller)
        {
            return;
        }
        if (visibleGalaxyWindow.Follow(controller.position, GameDataStorage.instance?.starMapConfig, isForced) is { } visible)
        {
            visibleGalaxyConfigs = visible;
        }
    }

    /// <summary>Both reach lists of the main civilization, from the window as it is now.</summary>
    public void RefreshReachability()
    {
        PlayerController? controller = MainPlayerController;
        controller?.RefreshCanMoveToGalaxyConfigs();
        controller?.RefreshTurnThenCanMoveToGalaxyConfigs();
    }
}
