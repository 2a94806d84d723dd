using System.Collections;
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.View;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Menus.SimulatedCombat;

namespace Exodus.Desktop.Check;

/// <summary>The real game scene at its main menu with the simulated-combat screens open, so they can be reviewed:
/// --scene SimulatedCombatOwn or SimulatedCombatEnemy (the two editor pages), SimulatedCombatLimit (the notice once
/// today's plays are used up) or SimulatedCombatResult (the result page after a short battle at 4x).</summary>
public static class SimulatedCombatCheckScene
{
    public const string Prefix = "SimulatedCombat";

    public static readonly IReadOnlyDictionary<string, Action<SimulatedCombatPanel>> Screens = new Dictionary<string, Action<SimulatedCombatPanel>>
    {
        ["Own"] = panel => panel.RenderSimulatedCombatPanel(true),
        ["Enemy"] = panel => panel.RenderSimulatedCombatPanel(false),
        ["Limit"] = panel =>
        {
            PlayerPrefs.SetInt(PrefKeys.playSimulatedBattleCount, PlayerPrefs.GetInt(PrefKeys.freeSimulatedBattleCount, 0));
            panel.RenderSimulatedCombatPanel(false);
            panel.OnClickStartSimulatedCombatBtn();
        },
        ["Result"] = panel =>
        {
            panel.RenderSimulatedCombatPanel(true);
            panel.OnClickShipCountAdjustBtn(SimulatedCombatWarShipGroupConfiguration.MaxShipCount);
            panel.RenderSimulatedCombatPanel(false);
            panel.OnClickShipCountAdjustBtn(-SimulatedCombatWarShipGroupConfiguration.MaxShipCount);
            panel.StartSimulatedCombat();
            BattleCanvas hud = GameManager.instance!.battleCanvas!.GetComponent<BattleCanvas>()!;
            hud.OnClickTimeScaleBtn();
            hud.OnClickTimeScaleBtn();
        },
    };

    public static void Register()
    {
        foreach (var (name, show) in Screens)
        {
            DesktopScenes.Register(Prefix + name, () => Build(show));
        }
    }

    private static void Build(Action<SimulatedCombatPanel> show)
    {
        GameScene.Build();
        new GameObject(nameof(SimulatedCombatCheckScene)).AddComponent<Opener>().show = show;
    }

    // The screens open once the game manager has loaded the tables and the account files and reached the main menu.
    private sealed class Opener : MonoBehaviour
    {
        public Action<SimulatedCombatPanel>? show;

        protected override void Start() => StartCoroutine(OpenAtTheMainMenu());

        private IEnumerator OpenAtTheMainMenu()
        {
            yield return new WaitUntil(() => GameManager.instance?.currentGameStage == GameStage.mainmenu);
            show?.Invoke(GamePage.instance!.simulatedCombatPanel!);
        }
    }
}
