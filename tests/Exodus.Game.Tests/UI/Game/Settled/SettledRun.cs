using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Game.Settled;

namespace Exodus.Game.Tests.UI.Game.Settled;

/// <summary>The real game scene with a new run that starts settled in its home galaxy, in a stage of choice.</summary>
public sealed class SettledRun : IDisposable
{
    public SettledRun(GameStage stage = GameStage.settleDown)
    {
        try
        {
            GameDataStorage.instance!.beginingConfiguration.OriginalPlayerState = 1;
            game.DoInitGame();
            world.CloseDialogue();
            Assert.Equal(PlayerState.settlingDown, controller.playerState);
            Assert.NotNull(controller.currentGalaxyConfig);
            game.currentGameStage = stage;
        }
        catch
        {
            // A run that never settled must not leave its host behind for the next test.
            world.Dispose();
            throw;
        }
    }

    public GameSceneWorld world { get; } = new();

    public GamePage page => world.page;

    public GameManager game => world.game;

    public PlayerProperty property => GameManager.MainPlayerProperty!;

    public PlayerController controller => GameManager.MainPlayerController!;

    public GalaxyConfig galaxy => controller.currentGalaxyConfig!;

    public CrivializationInfomationPanel panel => page.crivializationInfomationPanel!;

    public string[] RowTexts => page.optionUIs.Where(row => row.gameObject.activeSelf).Select(row => row.option!.optionDescription).ToArray();

    public int[] RowValues => page.optionUIs.Where(row => row.gameObject.activeSelf).Select(row => row.option!.optionValue).ToArray();

    public string Caption(Button? button) => button!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>Leaves the galaxy with nothing to give: every bit of its ore and fuel counted as mined.</summary>
    public void Exhaust()
    {
        galaxy.minedOre = galaxy.GetOre();
        galaxy.minedFuel = galaxy.GetFuel();
    }

    public void Dispose() => world.Dispose();
}
