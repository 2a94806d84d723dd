using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;

namespace Exodus.Desktop.Check;

/// <summary>The game scene with a new run settled at home, opened on one of the page's panels so its look can be
/// reviewed: --scene PanelsTechnology (research, with a technology under way), PanelsConstruction, PanelsDetailSheet, PanelsGalaxyIntel
/// (the intel of the first galaxy in reach) or PanelsPlanetBrowser (the home galaxy's first body).</summary>
public static class PanelsCheckScene
{
    public const string Prefix = "Panels";

    public static readonly IReadOnlyDictionary<string, Action<GamePage, GameManager>> Screens = new Dictionary<string, Action<GamePage, GameManager>>
    {
        ["Technology"] = (page, game) =>
        {
            var storage = GameDataStorage.instance!;
            if (game.technologyOptionIdList.Count > 0)
            {
                int running = game.technologyOptionIdList[0];
                storage.SetResearchingTechnologyId(running);
                storage.AddTechnologyValue(running, 0.35f * TechnologyManager.instance!.GetTechnologyNeedValue(running));
            }
            page.ShowTechnologyPanel();
        },
        ["Construction"] = (page, _) => page.ShowConstructionPanel(),
        ["DetailSheet"] = (page, _) => page.ShowCrivializationDetailPanel(),
        ["GalaxyIntel"] = (page, _) =>
        {
            var controller = GameManager.MainPlayerController!;
            page.HideAllUpInfomationPanel();
            page.upInfomationPanel?.SetActive(true);
            page.RenderGalaxyPointInfoMation(controller.canMoveToGalaxyConfigs.FirstOrDefault() ?? controller.currentGalaxyConfig);
        },
        ["PlanetBrowser"] = (page, _) =>
        {
            // The further-exploration screen shows the browser in the page's full upper part.
            page.normalUI?.SetUpPartHeight(GamePageLayout.DefaultUpPartHeight);
            page.HideAllUpInfomationPanel();
            page.planetInfomationPanel?.SetActive(true);
            page.RenderPlanetInfomation(0, false);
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
        // A panel opens over the settled screen, as it does in a run.
        SettledRunOpener.Open(GameScene.Build(), (page, game) =>
        {
            game.currentGameStage = GameStage.settleDown;
            page.ShowSettleDown();
            show(page, game);
        });
    }
}
