using Exodus.Engine;
using Exodus.Game.Battle.Settlement;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game;

namespace Exodus.Autoplay;

/// <summary>The battle as the driver sees it: the HUD's two buttons while the battle layer covers the page, and the
/// settlement page with its rows and its next button, whatever that button says.</summary>
public sealed partial class GameDriver
{
    public const string AutoFightBtnPath = "BattleCanvas/AutoFightBtn";
    public const string TimeScaleBtnPath = "BattleCanvas/TimeScaleBtn";

    /// <summary>Whether the battle layer is up: the battle keeps its own clock then, and the driver leaves it alone.</summary>
    public static bool IsInBattle => Game is { currentGameStage: GameStage.battle, battleCanvas.activeInHierarchy: true };

    private GameScreen BattleScreen()
    {
        var choices = new List<ScreenChoice>();
        foreach (string path in new[] { AutoFightBtnPath, TimeScaleBtnPath })
        {
            if (host.Find(path) is { } button && IsUnderPointer(button))
            {
                choices.Add(Choice(ChoiceKind.Button, button));
            }
        }
        return new GameScreen(ScreenKind.Battle, GameStage.battle, "", choices, null);
    }

    private static GameScreen? SettlementScreen(GameStage stage, GamePage page)
    {
        if (page.battleSettlementPanel is not { activeInHierarchy: true } shown || shown.GetComponent<BattleSettlementPanel>() is not { } panel
            || panel.nextStageBtn is not { } nextBtn)
        {
            return null;
        }
        var screen = PanelScreen(ScreenKind.StoryScreen, stage, page, panel, null);
        var next = nextBtn.gameObject;
        return screen with { title = PlainText(panel.middleTitle), choices = screen.choices.Where(c => c.target != next).ToList(), next = next };
    }
}
