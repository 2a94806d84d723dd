using Exodus.Game.Core.Simulation;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Game.Research;

namespace Exodus.Desktop.Check;

/// <summary>The game scene with a new run settled at home, opened on the technology tree (research panel first, with a
/// technology under way: --scene TechnologyTree) or on the star-map overview (--scene StarMapOverview).</summary>
public static class TreeAndOverviewCheckScene
{
    public const string TreeName = "TechnologyTree";
    public const string OverviewName = "StarMapOverview";

    public static void Register()
    {
        DesktopScenes.Register(TreeName, () => Build((page, game) =>
        {
            PanelsCheckScene.Screens["Technology"](page, game);
            page.technologyPanel?.GetComponent<TechnologyPanel>()?.OnClickTechnologyTreeBtn();
        }));
        DesktopScenes.Register(OverviewName, () => Build((page, _) => page.ShowStarMapPanel()));
    }

    // Over the settled screen, so the local map the overview reads is drawn first.
    private static void Build(Action<GamePage, GameManager> show) => SettledRunOpener.Open(GameScene.Build(), (page, game) =>
    {
        game.currentGameStage = GameStage.settleDown;
        page.ShowSettleDown();
        show(page, game);
    });
}
