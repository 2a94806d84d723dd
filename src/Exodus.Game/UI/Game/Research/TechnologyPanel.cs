using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Research;

/// <summary>The research screen: the technologies the player may start, the sheet of the selected or the running one,
/// the change, the paid re-draw of the offer and the way into the tree.</summary>
public sealed class TechnologyPanel : TabbedOptionScroll
{
    public GameObject? technologyInfomationPanel;
    public Text? technologyDescriptionText;
    public Text? technologyResearchProgressText;
    public Text? downTechnologyTip;
    public Button? techonologyTreeBtn;
    public GameObject? technologyTreePanel;
    public Button? returnBtn;

    // The tree closes with the panel, so the panel always opens on its rows.
    protected override void OnDisable() => technologyTreePanel?.SetActive(false);

    public void RenderTechnologyPanel(bool isFadeInNewTechnology)
    {
        SetUpPartTwoBtnNormalType();
        if (GameManager.instance is not { } game || GameDataStorage.instance is not { } storage)
        {
            return;
        }
        RenderOptions(TechnologyTexts.Rows(game.technologyOptionIdList, storage.GetHintTechnologyIdList(), isFadeInNewTechnology));
        if (optionUIs.Count > 0)
        {
            OnClickOptionUI(optionUIs.Find(row => row.option?.optionValue == game.selectedTechnologyId) ?? optionUIs[0]);
        }
        downTechnologyTip!.text = TechnologyTexts.ResearchLine(storage);
        techonologyTreeBtn?.transform.Find("RedPoint")?.gameObject.SetActive(game.isShowTechnologyResearchTip);
    }

    public override void OnClickOptionUI(OptionUI optionUI)
    {
        if (!IsNewChoice(optionUI) || optionUI.option == null)
        {
            return;
        }
        ChangeSelectedOptionUI(optionUI);
        ChooseTechnology(optionUI.option.optionValue);
    }

    public void ChooseTechnology(int technologyId)
    {
        if (TechnologyTexts.Config(technologyId) != null && GameManager.instance is { } game)
        {
            game.selectedTechnologyId = technologyId;
        }
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void SetUpPartTwoBtnNormalType()
    {
        SetTabs(TechnologyTexts.SelectedTab, RenderSelectedTechnologyInfomation, TechnologyTexts.ResearchingTab,
            RenderResearchingTechnologyInfomation);
        ClickCurrentSelectUpPartTwoBtn();
    }

    /// <summary>The tabs while the tree is open: the sheet of the selected technology, or no sheet.</summary>
    public void SetUpPartTwoBtnTreeType()
    {
        SetTabs(TechnologyTexts.TreeDetailsTab, RenderSelectedTechnologyInfomation, TechnologyTexts.TreeCloseTab,
            () => technologyInfomationPanel?.SetActive(false));
        OnClickLeftUpBtn();
    }

    public void RenderSelectedTechnologyInfomation()
    {
        int id = GameManager.instance?.selectedTechnologyId ?? -1;
        bool isBlocked = !(TechnologyManager.instance?.IsTechnolocyCanResearch(id, false) ?? false);
        RenderSheet(id, isBlocked, TechnologyTexts.SelectedProgress);
    }

    public void RenderResearchingTechnologyInfomation()
    {
        int id = GameDataStorage.instance?.researchingTechnologyId ?? -1;
        var conditions = TechnologyTexts.Config(id)?.technologyUnlockConditions;
        bool isBlocked = conditions != null && !(TechnologyManager.instance?.IsMeetTechnologyUnlockConditions(conditions, out _, false) ?? false);
        RenderSheet(id, isBlocked, TechnologyTexts.ResearchingProgress);
    }

    /// <summary>Starts the selected technology; leaving one already begun costs a tenth of its need, once confirmed.</summary>
    public void OnClickChangeBtn()
    {
        if (GameManager.instance is not { } game || GameDataStorage.instance is not { } storage)
        {
            return;
        }
        int selected = game.selectedTechnologyId;
        int running = storage.researchingTechnologyId;
        if (running == selected || TechnologyTexts.Config(selected) == null)
        {
            OnClickReturnBtn();
            return;
        }
        if (!(TechnologyManager.instance?.IsTechnolocyCanResearch(selected, true) ?? false))
        {
            return;
        }
        if (TechnologyTexts.Config(running) != null && storage.GetTechnologyResearchProgress(running) > 0f)
        {
            PlayerNotice.Confirm(TechnologyTexts.ChangeTitle, TechnologyTexts.ChangeText, "确定", () =>
            {
                storage.AddTechnologyValue(running, -TechnologyTexts.ChangeLoss * TechnologyTexts.NeedValue(running));
                StartResearch(storage, selected);
            }, "取消", null);
            return;
        }
        StartResearch(storage, selected);
    }

    public void OnClickRefreshTechnologyOptionBtn() => AdManager.instance?.ShowRewardAd(() =>
    {
        GameManager.instance?.RefreshTechnologyOptionIdList();
        // A video may end after the panel closed: the new offer waits for the next opening.
        if (gameObject.activeInHierarchy)
        {
            RenderTechnologyPanel(true);
        }
    }, this);

    public void OnClickTechnologyTreeBtn()
    {
        technologyTreePanel?.SetActive(true);
        if (GameManager.instance is { isShowTechnologyResearchTip: true } game)
        {
            game.isShowTechnologyResearchTip = false;
            techonologyTreeBtn?.transform.Find("RedPoint")?.gameObject.SetActive(false);
            PlayerNotice.Notice(TechnologyTexts.OrderTitle, TechnologyTexts.OrderText(), TechnologyTexts.OrderButton, null, false, null);
        }
    }

    /// <summary>Closes the panel. Travel is taken up again only when the panel interrupted it: the journey stopped for a
    /// finished technology. While the journey still runs, entering it again would start a second one.</summary>
    public void OnClickReturnBtn()
    {
        gameObject.SetActive(false);
        GameManager.instance?.ContinueStoppedJourney();
    }

    private void StartResearch(GameDataStorage storage, int technologyId)
    {
        storage.SetResearchingTechnologyId(technologyId);
        OnClickReturnBtn();
    }

    private void RenderSheet(int technologyId, bool isBlocked, Func<float, string> progressLine)
    {
        technologyInfomationPanel?.SetActive(true);
        var technology = TechnologyTexts.Config(technologyId);
        technologyDescriptionText!.text = technology == null ? "" : TechnologyTexts.Sheet(technology, isBlocked);
        technologyResearchProgressText!.text = technology == null ? "" : progressLine(TechnologyTexts.Progress(technologyId));
    }
}
