/*
 * Keeps the references to the widgets of the main game page and offers small methods that show,
 * hide and caption them. GamePageLayout.Build adds the component and assigns the references; null
 * checks let a call pass over a widget that is not set. The page registers itself at
 * GameViews.page on awake and leaves it on destroy. A screen can clear the old content with
 * HideUpPanelsPanelsAndDownTips, choose a title or tabs for the upper part and fill the option
 * rows. CheckStatusBtn then matches the stage buttons to GameManager, which also receives their
 * touches.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Civilization;
using Exodus.Game.UI.Game.Encounter;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Game.Settled;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game;

/// <summary>The main game page: an upper part with information about the stage, the stage's option rows and the
/// stage buttons. The stage machine calls one renderer per stage (the partial files by screen group); a row touch only
/// stores the player's choice through the router, and the next button applies it.</summary>
public sealed partial class GamePage : Singleton<GamePage>, IGamePageView, IOptionRowOwner
{
    // Header.
    public Text? versionText;
    public Image? headPortraitImage;
    public GameObject? playerInfo;
    public NormalUI? normalUI;
    public Text? yearText;
    public Text? middleTitle;

    // Upper part.
    public UpPartType upPartType = UpPartType.title;
    public Text? upPartTitle;
    public Button? leftUpBtn;
    /// <summary>
    /// Handed to UpPartTabs.Touch together with both tab buttons; SetUpPartTwoBtn replaces it, and
    /// null stands for a tab without an action.
    /// </summary>
    public Action? leftUpBtnAction;
    public Button? rightUpBtn;
    public Action? rightUpBtnAction;
    /// <summary>
    /// 0 is the left tab and 1 the right. It goes to UpPartTabs.Touch by reference, and new
    /// captions or a switch to the title do not reset it, so the same side can be touched again
    /// later.
    /// </summary>
    public int currentSelectUpPartTwoBtnIndex;
    public GameObject? refreshTechnologyOptionBtn;
    public GameObject? upInfomationPanel;
    public Text? infomationDescription1;
    public Text? infomationDescription2;
    public Text? infomationTip;
    public GameObject? battleExplainPanel;
    public Text? battleExplainText;
    public CrivializationInfomationPanel? crivializationInfomationPanel;
    public Text? crivializationInfomationText;
    public Button? crivializationInfomationBtn;
    public GameObject? planetInfomationPanel;
    public Text? planetInfomationText;
    public Image? planetImage;
    public int currentShowPlanetIndex;

    // Lower part.
    public GameObject? downInfomationPanel;
    public Text? downInfomationTitle;
    public Text? downInfomationDescription1;
    public Text? downInfomationDescription2;
    public Text? downInfomationTip;
    public Text? downTip;
    public GameObject? buildingTipObj;

    // Option rows.
    public RectTransform? optionUIContent;
    /// <summary>
    /// OptionRows.Render works on this one list; index 0 is the row that SelectFirstOption touches.
    /// </summary>
    public readonly List<OptionUI> optionUIs = new();
    /// <summary>
    /// Passed by reference to OptionRows, which can therefore replace it both on a new render and
    /// on a change of selection.
    /// </summary>
    public OptionUI? selectedOptionUI;

    // Stage buttons.
    public Button? lastStageBtn;
    public GameObject? lastStageLock;
    public Button? nextStageBtn;
    public GameObject? nextStageLock;

    // Panels.
    public GameObject? mainMenuPanel;
    public MapPanel? mapPanel;
    public GameObject? starMapBtn;
    public GameObject? starMapPanel;
    public GameObject? battleSettlementPanel;
    public ChoicePanel? choicePanel;
    public GameObject? technologyPanel;
    public GameObject? constructionPanel;
    public CrivializationDetailPanel? crivializationDetailPanel;
    public ForceComparisionPanel? forceComparisionPanel;
    public EndingPanel? endingPanel;
    public GameObject? chooseScriptPanel;
    public GameObject? civilizationEditorPanel;
    public GameObject? beginingConfigurationPanel;
    public DialoguePanel? dialoguePanel;
    public GameObject? searchPanel;

    protected override void OnSingletonAwake() => GameViews.page.Register(this);

    protected override void Start()
    {
        if (versionText != null)
        {
            versionText.text = "v" + Application.version;
        }
    }

    protected override void OnDestroy()
    {
        // Done before the base class cleans up, so that GameViews.page does not go on holding a
        // page that is being destroyed.
        GameViews.page.Unregister(this);
        base.OnDestroy();
    }

    public void ShowPlayerInfo() => playerInfo?.SetActive(true);

    public void HidePlayerInfo() => playerInfo?.SetActive(false);

    public void ShowPage() => gameObject.SetActive(true);

    public void HidePage() => gameObject.SetActive(false);

    /// <summary>
    /// Leaves the map as it is, since mapPanel has its own show and hide methods. A new panel of
    /// the upper part has to be added here, or it stays visible when the next screen opens.
    /// </summary>
    public void HideAllUpInfomationPanel()
    {
        planetInfomationPanel?.SetActive(false);
        upInfomationPanel?.SetActive(false);
        crivializationInfomationPanel?.gameObject.SetActive(false);
        refreshTechnologyOptionBtn?.SetActive(false);
        forceComparisionPanel?.gameObject.SetActive(false);
        battleExplainPanel?.SetActive(false);
        endingPanel?.gameObject.SetActive(false);
    }

    /// <summary>
    /// Covers the two tips below the option rows; buildingTipObj keeps its state.
    /// </summary>
    public void HideAllDownTip()
    {
        downTip?.gameObject.SetActive(false);
        downInfomationPanel?.SetActive(false);
    }

    /// <summary>
    /// The star map button goes off here although it lies in the upper part, so a screen that wants
    /// it must switch it on after this call. The force comparison and ending panels are also in
    /// HideAllUpInfomationPanel, so either method hides them. The dialogue, star map and
    /// simulated-combat panels are not in this list and keep their state.
    /// </summary>
    public void HideAllPanel()
    {
        mainMenuPanel?.SetActive(false);
        starMapBtn?.SetActive(false);
        battleSettlementPanel?.SetActive(false);
        choicePanel?.gameObject.SetActive(false);
        technologyPanel?.SetActive(false);
        constructionPanel?.SetActive(false);
        crivializationDetailPanel?.gameObject.SetActive(false);
        forceComparisionPanel?.gameObject.SetActive(false);
        endingPanel?.gameObject.SetActive(false);
        chooseScriptPanel?.SetActive(false);
        civilizationEditorPanel?.SetActive(false);
        beginingConfigurationPanel?.SetActive(false);
        searchPanel?.SetActive(false);
    }

    /// <summary>The three hides every full-page screen starts with.</summary>
    public void HideUpPanelsPanelsAndDownTips()
    {
        HideAllUpInfomationPanel();
        HideAllPanel();
        HideAllDownTip();
    }

    /// <summary>
    /// The title and the tabs occupy the same place in the layout, so one kind must be off while
    /// the other is on.
    /// </summary>
    public void SetUpPartType(UpPartType type)
    {
        upPartType = type;
        upPartTitle?.gameObject.SetActive(type == UpPartType.title);
        leftUpBtn?.gameObject.SetActive(type == UpPartType.twoBtn);
        rightUpBtn?.gameObject.SetActive(type == UpPartType.twoBtn);
    }

    /// <summary>The upper part as two tabs with their captions and actions.</summary>
    public void SetUpPartTwoBtn(string leftCaption, Action? leftAction, string rightCaption, Action? rightAction)
    {
        // Neither action runs here and the current tab index is kept. A caller that wants a tab's
        // content at once has to touch the tab afterwards, for example through
        // ClickCurrentSelectUpPartTwoBtn.
        SetUpPartType(UpPartType.twoBtn);
        SetCaption(leftUpBtn, leftCaption);
        SetCaption(rightUpBtn, rightCaption);
        leftUpBtnAction = leftAction;
        rightUpBtnAction = rightAction;
    }

    /// <summary>The upper part as a title.</summary>
    public void SetUpPartTitle(string title)
    {
        SetUpPartType(UpPartType.title);
        if (upPartTitle != null)
        {
            upPartTitle.text = title;
        }
    }

    public void SetMiddleTitle(string title)
    {
        if (middleTitle != null)
        {
            middleTitle.text = title;
        }
    }

    public void SetYear(int year)
    {
        if (yearText != null)
        {
            // The unit is added here, so callers pass the bare number: 120 is shown as 120年.
            yearText.text = year + "年";
        }
    }

    /// <summary>
    /// The dot is found by the child name "RedPoint" that GamePageLayout gives it; under another
    /// name this call would do nothing.
    /// </summary>
    public void SetHeadPortraitRedPointActive(bool active) => headPortraitImage?.transform.Find("RedPoint")?.gameObject.SetActive(active);

    public void SetLastStageBtnText(string text) => SetCaption(lastStageBtn, text);

    public void SetNextStageBtnText(string text) => SetCaption(nextStageBtn, text);

    public void ShowMapPanel() => mapPanel?.gameObject.SetActive(true);

    public void HideMapPanel() => mapPanel?.gameObject.SetActive(false);

    /// <summary>
    /// Needs optionUIContent, which GamePageLayout assigns while building the lower part, so rows
    /// can only be rendered after the build.
    /// </summary>
    public void RenderOptions(List<Option> options) => OptionRows.Render(this, optionUIContent!, optionUIs, options, ref selectedOptionUI);

    public void ChangeSelectedOptionUI(OptionUI row) => OptionRows.ChangeSelected(ref selectedOptionUI, row);

    /// <summary>Touches the first row, as the screens that choose a default row do; nothing without rows.</summary>
    public void SelectFirstOption()
    {
        if (optionUIs.Count > 0)
        {
            // Takes the same handler as a real touch, so a default row and a touched row follow
            // one path.
            OnClickOptionUI(optionUIs[0]);
        }
    }

    /// <summary>
    /// GameStage.none means there is no stage in that direction. A button and its lock share one
    /// place, so they get opposite states. Without a GameManager both directions count as missing
    /// and both locks show.
    /// </summary>
    public void CheckStatusBtn()
    {
        GameManager? game = GameManager.instance;
        bool hasLast = game != null && game.GetLastGameStage() != GameStage.none;
        bool hasNext = game != null && game.GetNextGameStage() != GameStage.none;
        lastStageBtn?.gameObject.SetActive(hasLast);
        lastStageLock?.SetActive(!hasLast);
        nextStageBtn?.gameObject.SetActive(hasNext);
        nextStageLock?.SetActive(!hasNext);
    }

    public void OnClickLeftUpBtn() => TouchTab(0);

    public void OnClickRightUpBtn() => TouchTab(1);

    public void ClickCurrentSelectUpPartTwoBtn() => TouchTab(currentSelectUpPartTwoBtnIndex);

    private void TouchTab(int index) =>
        UpPartTabs.Touch(ref currentSelectUpPartTwoBtnIndex, index, leftUpBtn, leftUpBtnAction, rightUpBtn, rightUpBtnAction);

    public void OnClickLastStageBtn() => GameManager.instance?.EnterLastGameStage();

    public void OnClickNextStageBtn() => GameManager.instance?.EnterNextGameStage();

    public void OnClickTechnologyTreeBtn()
    {
    }

    public void StartDialogue(int dialogueId) => dialoguePanel?.StartDialogue(dialogueId);

    public bool ShowLoadSave()
    {
        if (settingDialog == null)
        {
            return false;
        }
        // The dialog is made active before its load handler is called; the true result tells the
        // caller that it was there to open.
        settingDialog.gameObject.SetActive(true);
        settingDialog.OnClickLoadSaveBtn();
        return true;
    }


    /// <summary>
    /// Finds the caption by the child name "Text"; a missing button, child or Text component leaves
    /// everything unchanged.
    /// </summary>
    private static void SetCaption(Button? button, string text)
    {
        var caption = button?.transform.Find("Text")?.gameObject.GetComponent<Text>();
        if (caption != null)
        {
            caption.text = text;
        }
    }
}
