/*
 * Opens the page's panels, in two manners. The full-page screens first clear the page, then
 * activate their panel, then call its Render method, so earlier content is gone before the new one
 * is filled. The star map, technology, construction and detail panels open without that clearing
 * and lie over the current screen, some of them behind a check of the game stage. Missing panels
 * or components are skipped, so a call may do nothing.
 */
using Exodus.Engine;
using Exodus.Game.Battle.Settlement;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game.Construction;
using Exodus.Game.UI.Game.Research;
using Exodus.Game.UI.Game.Search;
using Exodus.Game.UI.Menus.MainMenu;
using Exodus.Game.UI.Menus.NewGame;

namespace Exodus.Game.UI.Game;

/// <summary>The openers of the page's full-page screens and panels.</summary>
public sealed partial class GamePage
{
    public void ShowMainMenu()
    {
        HideUpPanelsPanelsAndDownTips();
        mainMenuPanel?.SetActive(true);
        mainMenuPanel?.GetComponent<MainMenuPanel>()?.RenderMainMenuPanel();
    }

    public void ShowChooseScriptPanel()
    {
        HideUpPanelsPanelsAndDownTips();
        chooseScriptPanel?.SetActive(true);
        chooseScriptPanel?.GetComponent<ChooseScriptPanel>()?.RenderChooseScriptPanel();
    }

    public void ShowCivilizationEditorPanel()
    {
        HideUpPanelsPanelsAndDownTips();
        civilizationEditorPanel?.SetActive(true);
        civilizationEditorPanel?.GetComponent<CivilizationEditorPanel>()?.RenderCivilizationEditorPanel();
    }

    public void ShowBeginingConfiguration()
    {
        HideUpPanelsPanelsAndDownTips();
        beginingConfigurationPanel?.SetActive(true);
        beginingConfigurationPanel?.GetComponent<BeginingConfigurationPanel>()?.RenderBeginingConfigurationPanel();
    }

    /// <summary>
    /// Neither clears the page nor activates the panel: the dialog belongs to the configuration
    /// screen, which is expected to be open already.
    /// </summary>
    public void ShowSaveNewScriptDialog() => beginingConfigurationPanel?.GetComponent<BeginingConfigurationPanel>()?.ShowSaveNewScriptDialog();

    public void ShowBattleSettlement()
    {
        HideUpPanelsPanelsAndDownTips();
        battleSettlementPanel?.SetActive(true);
        battleSettlementPanel?.GetComponent<BattleSettlementPanel>()?.RenderBattleSettlementPanel();
    }

    public void ShowChoicePanel()
    {
        HideUpPanelsPanelsAndDownTips();
        // This field holds the component itself, so its gameObject is activated and no
        // GetComponent is needed, unlike the panels kept as plain objects.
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

    public void ShowSearchPanel()
    {
        HideUpPanelsPanelsAndDownTips();
        searchPanel?.SetActive(true);
        SearchPanel? panel = searchPanel?.GetComponent<SearchPanel>();
        // Rendering precedes the animation, so the animation starts on a panel already filled for
        // this search.
        panel?.RenderSearchPanel();
        panel?.StartSearchAnimation();
    }

    public void ShowStarMapPanel() => starMapPanel?.SetActive(true);

    public void ShowTechnologyPanel()
    {
        GameManager? game = GameManager.instance;
        // Opens during the move stage even when the stage may not be changed, and in other stages
        // only when it may. For example, explore with isCanChangeGameStage false returns here.
        if (game == null || (game.currentGameStage != GameStage.move && !game.isCanChangeGameStage))
        {
            return;
        }
        technologyPanel?.SetActive(true);
        technologyPanel?.GetComponent<TechnologyPanel>()?.RenderTechnologyPanel(false);
    }

    public void ShowConstructionPanel()
    {
        // Comparing with true also covers a missing game manager, whose null result counts as not
        // allowed. The move stage gets no exception here.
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
            // The activeSelf check has to come before SetActive: asked afterwards it would be true
            // in both cases, and a hidden panel would render twice, once by showing and once here.
            constructionPanel.GetComponent<ConstructionPanel>()?.RenderConstructionPanel();
        }
        constructionPanel.SetActive(true);
    }

    /// <summary>The detail sheet renders itself as it shows; one already shown renders again.</summary>
    public void ShowCrivializationDetailPanel()
    {
        if (crivializationDetailPanel == null)
        {
            return;
        }
        // Same order as in ShowConstructionPanel: look at the state first, activate last, so one
        // opening gives one rendering.
        if (crivializationDetailPanel.gameObject.activeSelf)
        {
            crivializationDetailPanel.RenderCrivializationDetailPanel();
        }
        crivializationDetailPanel.gameObject.SetActive(true);
    }
}
