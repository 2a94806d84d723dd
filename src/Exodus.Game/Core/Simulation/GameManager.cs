using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>The run's director. Only the members the civilization model reads exist so far.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public int difficulty;
    public int year;
    public Player? mainPlayer;
    public List<GalaxyConfig> visibleGalaxyConfigs = new();

    public void EnterEnding(EndingType endingType) => Debug.Log("pending: GameManager.EnterEnding(" + endingType + ")");
}
