/*
 * Brings the game scene up to a started run that benchmarks can drive frame by frame. The
 * constructor goes through a fixed order: host, random seed, asset root, scene, main menu, start
 * options, new run. The properties for game state read static instances, so two runs must not be
 * alive at once. Dispose ends the host and puts the asset root back.
 */
using Exodus.Bench.Tools;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;

namespace Exodus.Bench.Scenes;

/// <summary>The real game scene over the shipped assets in a headless host, with a new run started at the densest galaxy
/// option, wandering or settled (and, on request, intel on every galaxy, the largest save a run can make).</summary>
internal sealed class DensestRun : IDisposable
{
    public const int DensestOption = 1;

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the root from before the
    /// constructor replaces it.
    /// </summary>
    private readonly string previousRoot = Resources.RootPath;

    public DensestRun(int seed = 1, bool isEveryGalaxyExplored = false, bool isSettledStart = false)
    {
        host = new HeadlessHost();
        Exodus.Engine.Random.InitState(seed);
        Resources.RootPath = Path.Combine(ProgramRunner.RepositoryRoot(), "assets");
        page = GameScene.Build();
        if (!host.RunUntil(() => game.currentGameStage == GameStage.mainmenu, 600))
        {
            throw new InvalidOperationException("The game scene never reached the main menu.");
        }
        // Both options must be in place before DoInitGame starts the run.
        storage.beginingConfiguration.galaxyDensity = DensestOption;
        storage.beginingConfiguration.OriginalPlayerState = isSettledStart ? 1 : 0;
        game.DoInitGame();
        if (isEveryGalaxyExplored)
        {
            foreach (var galaxy in storage.starMapConfig!.galaxyConfigs)
            {
                // Called for its effect on the explore list; the returned data is not needed.
                storage.galaxyExploreDataList.GetGalaxyExploreData(galaxy, true);
            }
        }
        host.RunFrames(2);
        Console.WriteLine($"// densest run: {storage.starMapConfig!.galaxyConfigs.Count} galaxies, stage {game.currentGameStage}");
    }

    public HeadlessHost host { get; }

    public GamePage page { get; }

    /// <summary>
    /// Looked up at each access instead of being kept, so it follows the current instance; it is
    /// usable only once the scene has set one.
    /// </summary>
    public GameManager game => GameManager.instance!;

    public GameDataStorage storage => GameDataStorage.instance!;

    public LocalStorage localStorage => LocalStorage.instance!;

    public PlayerProperty property => GameManager.MainPlayerProperty!;

    public PlayerController controller => GameManager.MainPlayerController!;

    public void Dispose()
    {
        host.Dispose();
        Resources.RootPath = previousRoot;
    }
}
