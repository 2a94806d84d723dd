using System.Collections;
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.View;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;

namespace Exodus.Desktop.Check;

/// <summary>The real game scene with a run started and a battle against a met civilization under way, so the battle can be
/// reviewed: --scene BattleCountDown (the 3-2-1), BattleFight (the fight at 4x with auto fight on) or BattleRules (the
/// rules notice over a paused fight).</summary>
public static class BattleCheckScene
{
    public const string Prefix = "Battle";
    public const int FleetSize = 600;

    public static readonly IReadOnlyDictionary<string, Action<BattleCanvas>> Views = new Dictionary<string, Action<BattleCanvas>>
    {
        ["CountDown"] = _ => { },
        ["Fight"] = canvas =>
        {
            canvas.OnClickTimeScaleBtn();
            canvas.OnClickTimeScaleBtn();
            canvas.OnClickAutoFightBtn();
        },
        ["Rules"] = canvas => canvas.StartCoroutine(AfterTheCountDown(canvas.OnClickBattleTipBtn)),
    };

    public static void Register()
    {
        foreach (var (name, show) in Views)
        {
            DesktopScenes.Register(Prefix + name, () => Build(show));
        }
    }

    private static void Build(Action<BattleCanvas> show)
    {
        GamePage page = GameScene.Build();
        page.gameObject.AddComponent<BattleStarter>().show = show;
    }

    private static IEnumerator AfterTheCountDown(Action action)
    {
        yield return new WaitForSeconds(BattleManager.CountDownSeconds + 1f);
        action();
    }

    // The run can start only once the game manager has loaded the tables and reached the main menu.
    private sealed class BattleStarter : MonoBehaviour
    {
        public Action<BattleCanvas>? show;

        protected override void Start() => StartCoroutine(StartRunThenFight());

        private IEnumerator StartRunThenFight()
        {
            yield return new WaitUntil(() => GameManager.instance?.currentGameStage == GameStage.mainmenu);
            GameManager game = GameManager.instance!;
            game.DoInitGame();
            PlayerProperty player = GameManager.MainPlayerProperty!;
            player.warShipGroup.AddWarShip(FleetSize, player.warShipGroup.GetUpToDateWarship());
            game.EncounterEnemy(EncounterType.normal);
            game.enemy!.GetComponent<PlayerProperty>()!.warShipGroup.AddWarShip(FleetSize, player.warShipGroup.GetUpToDateWarship());
            gameObject.SetActive(false);
            game.battleCanvas!.SetActive(true);
            game.EnterBattle(game.mainPlayer!.gameObject, game.enemy);
            show?.Invoke(game.battleCanvas.GetComponent<BattleCanvas>()!);
        }
    }
}
