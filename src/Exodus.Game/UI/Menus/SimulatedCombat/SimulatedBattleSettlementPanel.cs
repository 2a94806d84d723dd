/*
 * Shows the outcome of a finished simulated battle and carries out what the player picks next.
 * RenderSimulatedBattleSettlementPanel writes the texts and three option rows; a click comes back
 * through OnClickOptionUI, which opens the editor, restarts the game, or reaches ReSimulateBattle
 * directly or by way of the play notice. The editor starts its battles through ReSimulateBattle
 * too, so the fleets must already be on the player and enemy objects when it runs. It hands
 * ShowSimulatedBattleResult to the battle as the callback that brings this page back.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.Simulated;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Menus.SimulatedCombat;

/// <summary>The page after a simulated battle: the ships each side lost, won or lost, and redesign, fight again with the
/// same fleets, or back to the main menu.</summary>
public sealed class SimulatedBattleSettlementPanel : OptionScroll
{
    public Text? battleInfoDescriptionText;
    public Text? middleTitle;
    public GameObject? battleCanvas;
    public SimulatedCombatPanel? simulatedCombatPanel;
    public SimulatedBattleNotice? simulatedBattleNotice;

    public void RenderSimulatedBattleSettlementPanel()
    {
        // Without a battle manager the default result is used, so both loss counts read 0.
        SimulatedBattleResult result = BattleManager.instance is { } battle ? SimulatedBattleResult.Of(battle) : default;
        if (battleInfoDescriptionText != null)
        {
            battleInfoDescriptionText.text = Label("消灭敌方战舰数量：") + result.enemyLoseWarShipCount + "\n" + Label("我方损失战舰数量：")
                + result.ownLoseWarShipCount;
        }
        if (middleTitle != null)
        {
            // A draw counts as a win, as after a battle of the run.
            middleTitle.text = result.battleResultType == BattleResultType.lose ? "模拟结果：失败" : "模拟结果：胜利";
        }
        RenderOptions(new List<Option>
        {
            Row(SimulatedBattleSettlementIntention.重新设计舰队, "返回我方舰队的编辑界面"),
            Row(SimulatedBattleSettlementIntention.重新进行模拟, "消耗1模拟次数，以同样配置再次战斗"),
            Row(SimulatedBattleSettlementIntention.取消模拟, "返回主菜单"),
        });
    }

    public override void OnClickOptionUI(OptionUI optionUI)
    {
        if (optionUI?.option == null)
        {
            return;
        }
        // Reverses the cast made in Row: 取消模拟 goes into the option as 2 and is matched here from
        // that 2.
        switch ((SimulatedBattleSettlementIntention)optionUI.option.optionValue)
        {
            case SimulatedBattleSettlementIntention.重新设计舰队:
                gameObject.SetActive(false);
                simulatedCombatPanel?.RenderSimulatedCombatPanel(true);
                break;
            case SimulatedBattleSettlementIntention.重新进行模拟:
                // A missing store compares as false here, so the player is sent to the notice.
                if (LocalStorage.instance?.isFreeAd == true)
                {
                    ReSimulateBattle();
                }
                else if (simulatedBattleNotice != null)
                {
                    // The notice switches its own object off when it is confirmed or closed, so it
                    // has to be switched on for every opening. This page stays active until
                    // ReSimulateBattle hides it, so closing the notice returns to it.
                    simulatedBattleNotice.gameObject.SetActive(true);
                    simulatedBattleNotice.RenderSimulatedBattleNotice(ReSimulateBattle);
                }
                break;
            case SimulatedBattleSettlementIntention.取消模拟:
                GameManager.instance?.ReStartGame();
                break;
        }
    }

    /// <summary>Fights again with the fleets built at the last start: a battle does not change them.</summary>
    public void ReSimulateBattle()
    {
        GameManager? game = GameManager.instance;
        BattleManager? battle = BattleManager.instance;
        // Checked before any screen is switched, so a missing object leaves the display as it was.
        if (game?.mainPlayer == null || game.enemy == null || battle == null)
        {
            return;
        }
        GamePage.instance?.gameObject.SetActive(false);
        battleCanvas?.SetActive(true);
        battle.ResumeGame();
        battle.InitSimulatedBattle(game.mainPlayer.gameObject, game.enemy, ShowSimulatedBattleResult);
        gameObject.SetActive(false);
    }

    private void ShowSimulatedBattleResult()
    {
        battleCanvas?.SetActive(false);
        GamePage.instance?.gameObject.SetActive(true);
        gameObject.SetActive(true);
        RenderSimulatedBattleSettlementPanel();
    }

    private static string Label(string text) => "<color=" + SimulatedCombatTexts.Cyan + ">" + text + "</color>";

    /// <summary>
    /// The enum member's name is the first line the player reads, so renaming a member changes the
    /// screen.
    /// </summary>
    private static Option Row(SimulatedBattleSettlementIntention intention, string detail) => new()
    {
        optionValue = (int)intention,
        optionDescription = intention + "\n<size=50>(" + detail + ")</size>",
    };
}
