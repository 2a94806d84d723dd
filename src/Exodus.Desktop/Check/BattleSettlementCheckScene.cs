using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.View;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;
using Debug = Exodus.Engine.Debug;

namespace Exodus.Desktop.Check;

/// <summary>The real game scene with a run started, a civilization met and the run's battle stage entered, fought at 4x
/// with auto fight on through to the settlement page: --scene BattleSettlementWin, BattleSettlementLoss, or Battle1000
/// (two fleets of 1,000 ships; the window's frame times during the fight go to the log).</summary>
public static class BattleSettlementCheckScene
{
    public static readonly IReadOnlyDictionary<string, (int own, int enemy)> Fleets = new Dictionary<string, (int, int)>
    {
        ["BattleSettlementWin"] = (1000, 150),
        ["BattleSettlementLoss"] = (60, 1000),
        ["Battle1000"] = (1000, 1000),
    };

    public const int Seed = 3;

    // Steps as fast as the host may go, so a drawn frame's interval is its own cost down to a quarter of a 60-Hz frame.
    private const int MeasuredFrameRate = 240;

    public static void Register()
    {
        foreach (var (name, fleets) in Fleets)
        {
            DesktopScenes.Register(name, () =>
            {
                GameScene.Build();
                var starter = new GameObject("BattleSettlementStarter").AddComponent<Starter>();
                starter.fleets = fleets;
            });
        }
    }

    private sealed class Starter : MonoBehaviour
    {
        public (int own, int enemy) fleets;

        private readonly Stopwatch clock = new();
        private readonly List<double> frameMilliseconds = new();

        protected override void Start()
        {
            StartCoroutine(Fight());
            StartCoroutine(TimeDrawnFrames());
        }

        // From the end of one drawn frame to the end of the next, while the battle is fought.
        private IEnumerator TimeDrawnFrames()
        {
            var endOfFrame = new WaitForEndOfFrame();
            while (true)
            {
                yield return endOfFrame;
                if (BattleManager.instance?.battleStage != BattleStage.battleing)
                {
                    clock.Reset();
                    continue;
                }
                if (clock.IsRunning)
                {
                    frameMilliseconds.Add(clock.Elapsed.TotalMilliseconds);
                }
                clock.Restart();
            }
        }

        private IEnumerator Fight()
        {
            yield return new WaitUntil(() => GameManager.instance?.currentGameStage == GameStage.mainmenu);
            GameManager game = GameManager.instance!;
            // The same universe and the same civilization met at every start, so the pictures can be compared.
            Engine.Random.InitState(Seed);
            game.DoInitGame();
            GamePage.instance?.dialoguePanel?.gameObject.SetActive(false);
            game.EncounterEnemy(EncounterType.normal);
            // Both sides fly the met civilization's first design, which is armed at any year.
            WarShipGroup enemy = game.enemy!.GetComponent<PlayerProperty>()!.warShipGroup;
            var design = new WarShip(enemy.warShips[0]);
            enemy.warShips.Clear();
            enemy.AddWarShip(fleets.enemy, design);
            GameManager.MainPlayerProperty!.warShipGroup.AddWarShip(fleets.own, design);
            Time.targetFrameRate = MeasuredFrameRate;
            game.EnterGameStage(GameStage.battle);
            var canvas = game.battleCanvas!.GetComponent<BattleCanvas>()!;
            while (BattleManager.instance!.timeScale != 4f)
            {
                canvas.OnClickTimeScaleBtn();
            }
            canvas.OnClickAutoFightBtn();
            yield return new WaitUntil(() => game.currentGameStage == GameStage.battleSettlement);
            LogFrameTimes();
        }

        private void LogFrameTimes()
        {
            if (frameMilliseconds.Count == 0)
            {
                return;
            }
            var sorted = frameMilliseconds.Order().ToList();
            Debug.Log(string.Create(CultureInfo.InvariantCulture,
                $"Battle {fleets.own} v {fleets.enemy}: {sorted.Count} frames, mean {sorted.Average():F2} ms, "
                + $"median {sorted[sorted.Count / 2]:F2} ms, 95th {sorted[(int)(sorted.Count * 0.95)]:F2} ms, max {sorted[^1]:F2} ms."));
        }
    }
}
