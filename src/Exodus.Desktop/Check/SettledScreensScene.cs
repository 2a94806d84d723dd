using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;

namespace Exodus.Desktop.Check;

/// <summary>The game scene with a new run settled at home, opened on one settled screen so its look can be reviewed:
/// --scene SettledSettleDown (overview tab), SettledSettleDownBuilding (construction and research tab) or
/// SettledRebellion (over the overview tab).</summary>
public static class SettledScreensScene
{
    public const string Prefix = "Settled";

    public static readonly IReadOnlyDictionary<string, Action<GamePage, GameManager>> Screens = new Dictionary<string, Action<GamePage, GameManager>>
    {
        ["SettleDown"] = (page, game) => ShowSettleDown(page, game, 0),
        ["SettleDownBuilding"] = (page, game) => ShowSettleDown(page, game, 1),
        ["Rebellion"] = (page, game) =>
        {
            // A rebellion breaks into the settled years, so the tabs of the settled screen stay above it.
            ShowSettleDown(page, game, 0);
            page.ShowSettlingDown();
            game.currentGameStage = GameStage.settleDownRebellionEvent;
            page.SetNextStageBtnText(GameManager.NextStageBtnText);
            game.settleDownRebellionType = SettleDownRebellionType.rebelAmongMiners;
            page.ShowSettleDownRebellionEvent();
        },
    };

    public static void Register()
    {
        foreach (var (name, show) in Screens)
        {
            DesktopScenes.Register(Prefix + name, () => Build(show));
        }
    }

    private static void Build(Action<GamePage, GameManager> show)
    {
        SettledRunOpener.Open(GameScene.Build(), show);
    }

    private static void ShowSettleDown(GamePage page, GameManager game, int tab)
    {
        game.currentGameStage = GameStage.settleDown;
        game.playerStateInGalaxy = PlayerStateInGalaxy.miningOre;
        page.currentSelectUpPartTwoBtnIndex = tab;
        page.ShowSettleDown();
    }
}
