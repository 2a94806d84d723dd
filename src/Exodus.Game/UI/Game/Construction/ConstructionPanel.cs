/*
 * Runs the construction screen on two ids kept outside it: the selected project in GameManager and
 * the running one in GameDataStorage. Rendering sets the tabs, fills the rows, picks a row and
 * writes the status line. Clicking a row changes only the selected id; the running id is written
 * by the change button alone, which then closes the panel. Both tabs draw the same sheet, each
 * from its own id.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Research;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Construction;

/// <summary>The construction screen while settled: the projects allowed now, the sheet of the selected or the running
/// one, and the change to the selected one. It renders itself whenever it is shown.</summary>
public sealed class ConstructionPanel : TabbedOptionScroll
{
    public GameObject? constructionInfomationPanel;
    public Text? constructionDescriptionText;
    public Text? downConstructionTip;
    public Button? returnBtn;

    protected override void OnEnable() => RenderConstructionPanel();

    public void RenderConstructionPanel()
    {
        if (ConstructionManager.instance is not { } construction || GameManager.instance is not { } game)
        {
            return;
        }
        // Checked on each render, so the notice returns at every opening until the fleet's engine
        // has caught up with the newest one researched.
        if (GameManager.MainPlayerProperty is { } property && TechnologyManager.instance is { } technologies
            && property.engineType < technologies.upToDateEngineType)
        {
            PlayerNotice.Notice(ConstructionTexts.EngineTitle, ConstructionTexts.EngineText(construction.upGradeEngineValue),
                ConstructionTexts.EngineButton, null, true, null);
        }
        // Comes before the rows because picking a row clicks the current tab again, which needs
        // its callbacks in place.
        SetUpPartTwoBtnNormalType();
        RenderOptions(ConstructionTexts.Rows(construction));
        if (optionUIs.Count > 0)
        {
            // If the stored project is no longer among the rows, the first row is picked instead
            // and, when taken as a new choice, replaces the stored id.
            OnClickOptionUI(optionUIs.Find(row => row.option?.optionValue == game.selectedConstructionId) ?? optionUIs[0]);
        }
        downConstructionTip!.text = ConstructionTexts.StatusLine(RunningId);
    }

    public void SetUpPartTwoBtnNormalType()
    {
        SetTabs(ConstructionTexts.SelectedTab, RenderSelectedConstructionInfomation, ConstructionTexts.RunningTab,
            RenderConstructionUnderConstructionInfomation);
        ClickCurrentSelectUpPartTwoBtn();
    }

    public override void OnClickOptionUI(OptionUI optionUI)
    {
        if (!IsNewChoice(optionUI) || optionUI.option == null)
        {
            return;
        }
        ChangeSelectedOptionUI(optionUI);
        ChooseConstruction((ConstructionType)optionUI.option.optionValue);
    }

    public void ChooseConstruction(ConstructionType constructionType)
    {
        // An id without a record leaves the stored selection as it was, but the tab is still
        // redrawn.
        if (ConstructionTexts.Record((int)constructionType) != null && GameManager.instance is { } game)
        {
            game.selectedConstructionId = (int)constructionType;
        }
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void OnClickChangeBtn()
    {
        int selected = GameManager.instance?.selectedConstructionId ?? -1;
        // Writes only a real change to a project with a record, so a missing selection (-1) is not
        // stored. The panel closes either way.
        if (selected != RunningId && ConstructionTexts.Record(selected) != null)
        {
            GameDataStorage.instance?.SetUnderConstructionConstructionId(selected);
        }
        OnClickReturnBtn();
    }

    public void OnClickReturnBtn() => gameObject.SetActive(false);

    public void RenderSelectedConstructionInfomation() => RenderSheet(GameManager.instance?.selectedConstructionId ?? -1, true);

    public void RenderConstructionUnderConstructionInfomation() => RenderSheet(RunningId, false);

    private static int RunningId => GameDataStorage.instance?.underConstructionConstructionId ?? -1;

    private void RenderSheet(int constructionId, bool isSelectedSheet)
    {
        constructionInfomationPanel?.SetActive(true);
        // Without a player the text is blanked, so the previous project's sheet does not linger.
        constructionDescriptionText!.text = GameManager.MainPlayerProperty is { } property
            ? ConstructionTexts.Sheet(constructionId, isSelectedSheet, property, GameManager.MainPlayerController?.currentGalaxyConfig)
            : "";
    }
}
