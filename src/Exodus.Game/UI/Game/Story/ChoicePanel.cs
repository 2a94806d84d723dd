/*
 * Shows the variant of the decision named by the game manager and records the player's pick there.
 * RenderChoicePanel fills the texts and rows and selects the first row through the same handler a
 * click uses. That handler stores the pick through ChooseChoiceType, and OnClickNextStageBtn later
 * advances the game.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The choice screen: the civilization's side after the exterminators' talk, or the faster-than-light engine.
/// A row stores the pick; the next button applies it.</summary>
public sealed class ChoicePanel : OptionScroll
{
    public const float UpPartHeight = 970f;

    public RectTransform? upPart;
    public RectTransform? middlePart;
    public RectTransform? downPart;
    public Text? choiceDescriptionText;
    public Text? middleTitle;
    public GameObject? saveButton;
    public Button? nextStageBtn;

    public void RenderChoicePanel()
    {
        // Hidden first, since an earlier variant may have left it visible.
        saveButton!.SetActive(false);
        SetUpPartHeight(UpPartHeight);
        middleTitle!.text = ChoiceTexts.MiddleTitle;
        ChoicePanelType type = GameManager.instance?.choicePanelType ?? ChoicePanelType.击败虔信者普通舰队与之交流;
        if (type == ChoicePanelType.击败虔信者普通舰队与之交流)
        {
            PlayerNotice.Notice(ChoiceTexts.NoticeTitle, ChoiceTexts.NoticeContent, ChoiceTexts.NoticeButton, null, true, null);
        }
        choiceDescriptionText!.text = ChoiceTexts.Description(type);
        // The enum travels as an int in optionValue and is cast back in OnClickOptionUI. The row
        // order decides which pick is preselected.
        RenderOptions(ChoiceTexts.Rows(type).Select(row => new Option { optionValue = (int)row.choice, optionDescription = row.text }).ToList());
        if (ChoiceTexts.OffersSave(type))
        {
            saveButton.SetActive(true);
            // Keeps the button after the rows that were just rendered.
            saveButton.transform.SetAsLastSibling();
        }
        // Preselecting stores a pick before the player touches a row. An unknown variant has no
        // rows, so the game's previous choiceType remains.
        if (optionUIs.Count > 0)
        {
            OnClickOptionUI(optionUIs[0]);
        }
    }

    public override void OnClickOptionUI(OptionUI optionUI)
    {
        if (!IsNewChoice(optionUI) || optionUI.option == null)
        {
            return;
        }
        ChangeSelectedOptionUI(optionUI);
        ChooseChoiceType((ChoiceType)optionUI.option.optionValue);
    }

    public void ChooseChoiceType(ChoiceType choiceType)
    {
        if (GameManager.instance is { } game)
        {
            game.choiceType = choiceType;
        }
        // Read after the pick is stored, so the caption can reflect it.
        nextStageBtn!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text = GameManager.NextStageBtnText;
    }

    public void SetUpPartHeight(float upPartHeight) => FullPageParts.SetUpPartHeight(upPart!, middlePart!, downPart!, upPartHeight);

    /// <summary>Saving before the last decision is the settings dialog's save into a slot.</summary>
    public void OnClickSaveBtn()
    {
        if (GamePage.instance?.settingDialog is { } settings)
        {
            settings.OnClickCoverSaveBtn();
            return;
        }
        Debug.LogWarning("ChoicePanel: the game page has no settings dialog to save from.");
    }

    public void OnClickNextStageBtn() => GameManager.instance?.EnterNextGameStage();
}
