using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Construction;
using Exodus.Game.UI.Game.Research;

namespace Exodus.Game.UI.Game;

/// <summary>The openers of the page's full-page screens and panels.</summary>
public sealed partial class GamePage
{
    public void ShowMainMenu()
    {
        HideUpPanelsPanelsAndDownTips();
        mainMenuPanel?.SetActive(true);
    }

    public void ShowChooseScriptPanel() => Debug.Log("pending: GamePage.ShowChooseScriptPanel()");

    public void ShowCivilizationEditorPanel() => Debug.Log("pending: GamePage.ShowCivilizationEditorPanel()");

    public void ShowBeginingConfiguration() => Debug.Log("pending: GamePage.ShowBeginingConfiguration()");

    public void ShowBattleSettlement() => Debug.Log("pending: GamePage.ShowBattleSettlement()");

    public void ShowChoicePanel()
    {
        HideUpPanelsPanelsAndDownTips();
        choicePanel?.gameObject.SetActive(true);
        choicePanel?.RenderChoicePanel();
    }

    public void ShowEndingPanel()
    {
        HideAllUpInfomationPanel();
        HideAllPanel();
        downTip?.gameObject.SetActive(false);
        endingPanel?.gameObject.SetActive(true);
        endingPanel?.RenderEndingPanel();
    }

    public void ShowStarMapPanel() => starMapPanel?.SetActive(true);

    public void ShowSearchPanel() => Debug.Log("pending: GamePage.ShowSearchPanel()");

    public void ShowTechnologyPanel()
    {
        GameManager? game = GameManager.instance;
        if (game == null || (game.currentGameStage != GameStage.move && !game.isCanChangeGameStage))
        {
            return;
        }
        technologyPanel?.SetActive(true);
        technologyPanel?.GetComponent<TechnologyPanel>()?.RenderTechnologyPanel(false);
    }

    public void ShowConstructionPanel()
    {
        if (GameManager.instance?.isCanChangeGameStage != true)
        {
            return;
        }
        if (constructionPanel == null)
        {
            return;
        }
        // A hidden panel renders itself as it shows; one already shown renders again.
        if (constructionPanel.activeSelf)
        {
            constructionPanel.GetComponent<ConstructionPanel>()?.RenderConstructionPanel();
        }
        constructionPanel.SetActive(true);
    }
}
