using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;

namespace Exodus.Game.Saves.Snapshot;

/// <summary>The scene objects a run is saved from and restored into.</summary>
public sealed record LiveRun(GameManager game, GameDataStorage storage, ConstructionManager construction, Player player,
    PlayerProperty property, PlayerController controller)
{
    /// <summary>The live run, or null (logged) when the scene lacks one of its parts, so nothing is half saved or
    /// half restored.</summary>
    public static LiveRun? Find(string operation)
    {
        GameManager? game = GameManager.instance;
        Player? player = game?.mainPlayer;
        PlayerProperty? property = player?.GetComponent<PlayerProperty>();
        PlayerController? controller = player?.GetComponent<PlayerController>();
        if (game == null || GameDataStorage.instance is not { } storage || ConstructionManager.instance is not { } construction
            || player == null || property == null || controller == null)
        {
            Debug.LogError(operation + ": the scene has no run (director, run store, construction or main civilization missing).");
            return null;
        }
        return new LiveRun(game, storage, construction, player, property, controller);
    }
}
