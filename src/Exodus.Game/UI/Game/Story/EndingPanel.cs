/*
 * Fills the ending screen and stores what the player wants to do next. RenderEndingPanel is the
 * entry point: it sets the layout, opens the picture tab, writes the statistics and texts, builds
 * two rows and selects the first. A selected row only writes its intention to GameManager; moving
 * on waits for the next button. The ending is read from GameManager whenever it is needed, so
 * picture, title and sentences follow the same value. StoryLayouts.BuildEndingPanel must have set
 * the text and part fields before the first render, since they are used without null checks.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The ending screen: the ending reached, its picture, the run's statistics, and play again or reload.
/// A row stores the intention; the next button applies it.</summary>
public sealed class EndingPanel : OptionScroll
{
    public const float UpPartHeight = 860f;

    public RectTransform? upPart;
    public RectTransform? middlePart;
    public RectTransform? downPart;
    public Button? leftUpBtn;
    public Action? leftUpBtnAction;
    public Button? rightUpBtn;
    public Action? rightUpBtnAction;
    public int currentSelectUpPartTwoBtnIndex;
    public Image? endingImage;
    public GameObject? endingInfoMationPanel;
    public Text? description1Text;
    public Text? description2Text;
    public Text? tipText;
    public Text? middleTitle;
    public RectTransform? optionScrollView;
    public RectTransform? downTipContent;
    public Text? downTipText;
    /// <summary>
    /// Indexed by EndingTexts.PictureIndex, so the order of the entries matters; an entry may be
    /// null.
    /// </summary>
    public Sprite?[] endingSprites = Array.Empty<Sprite?>();
    /// <summary>
    /// The row area's last applied height. It starts at 0, the height the area is built with.
    /// </summary>
    public float currentOptionScrollViewHeight;
    public Button? nextStageBtn;

    /// <summary>
    /// Without a GameManager this is the enum's zero value, so rendering still has an ending to
    /// work with.
    /// </summary>
    private static EndingType Ending => GameManager.instance?.endingType ?? default;

    public void RenderEndingPanel()
    {
        SetUpPartHeight(UpPartHeight);
        SetUpPartTwoBtn();
        // Needed although the picture tab opens first: it also writes the closing sentence, which
        // stands outside the tab body and shows with both tabs.
        RenderEndingInfoMationPanel();
        RenderDownTip();
        middleTitle!.text = EndingTexts.MiddleTitle(Ending);
        RenderOptions(new List<Option>
        {
            new() { optionValue = (int)EndingIntention.newGame, optionDescription = "再来一局" },
            new() { optionValue = (int)EndingIntention.loadGame, optionDescription = "读取本局存档，尝试其他结局" },
        });
        // Takes the same path as a touch, so the first row's newGame is offered as the choice. It
        // must follow RenderOptions, which supplies the rows.
        OnClickOptionUI(optionUIs[0]);
    }

    public override void OnClickOptionUI(OptionUI optionUI)
    {
        // A row that IsNewChoice refuses, or one without an option, changes neither the selection
        // nor the stored intention.
        if (!IsNewChoice(optionUI) || optionUI.option == null)
        {
            return;
        }
        ChangeSelectedOptionUI(optionUI);
        ChooseEndingIntention((EndingIntention)optionUI.option.optionValue);
    }

    public void ChooseEndingIntention(EndingIntention endingIntention)
    {
        if (GameManager.instance is { } game)
        {
            game.endingIntention = endingIntention;
        }
    }

    public void SetUpPartHeight(float upPartHeight) => FullPageParts.SetUpPartHeight(upPart!, middlePart!, downPart!, upPartHeight);

    /// <summary>The picture tab and the statistics tab; every render opens the picture first.</summary>
    public void SetUpPartTwoBtn()
    {
        SetCaption(leftUpBtn, "结局图片");
        SetCaption(rightUpBtn, "本局结算");
        // Both actions work on the same body: the picture is switched on or off, while the
        // statistics columns under it stay active.
        leftUpBtnAction = () =>
        {
            endingImage!.gameObject.SetActive(true);
            RenderEndingImage();
        };
        rightUpBtnAction = () =>
        {
            endingImage!.gameObject.SetActive(false);
            RenderEndingInfoMationPanel();
        };
        // Reset before the tab is touched, so a tab left open by an earlier render does not carry
        // over.
        currentSelectUpPartTwoBtnIndex = 0;
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void OnClickLeftUpBtn() => TouchTab(0);

    public void OnClickRightUpBtn() => TouchTab(1);

    public void ClickCurrentSelectUpPartTwoBtn() => TouchTab(currentSelectUpPartTwoBtnIndex);

    private void TouchTab(int index) =>
        UpPartTabs.Touch(ref currentSelectUpPartTwoBtnIndex, index, leftUpBtn, leftUpBtnAction, rightUpBtn, rightUpBtnAction);

    /// <summary>The ending's picture; a plain box when the picture is missing.</summary>
    public void RenderEndingImage()
    {
        int index = EndingTexts.PictureIndex(Ending);
        // The bound check covers the empty default array, and a null entry ends in the same plain
        // box.
        var sprite = index < endingSprites.Length ? endingSprites[index] : null;
        endingImage!.sprite = sprite;
        endingImage.color = sprite != null ? Color.White : Theme.ButtonColor;
    }

    public void RenderEndingInfoMationPanel()
    {
        var player = GameManager.MainPlayerProperty;
        var storage = GameDataStorage.instance;
        // Without a player or storage the columns keep their former text, but the closing sentence
        // is still written.
        if (player != null && storage != null)
        {
            var technologies = DataConfigManager.instance?.technologyConfigs ?? new List<TechnologyConfig>();
            description1Text!.text = EndingStatistics.FirstColumn(player, storage, technologies);
            description2Text!.text = EndingStatistics.SecondColumn(player, storage);
        }
        RenderTipText();
    }

    public void RenderTipText()
    {
        var game = GameManager.instance;
        string name = game?.mainPlayer?.civilizationName ?? "";
        tipText!.text = EndingTexts.ClosingSentence(game?.year ?? 0, name, Ending);
    }

    public void RenderDownTip() =>
        downTipText!.text = EndingTexts.ReachedEndings(GameDataStorage.instance?.achievedEndings ?? new List<EndingType>(), Ending);

    public void OnClickNextStageBtn() => GameManager.instance?.EnterNextGameStage();

    /// <summary>The rows take what the reached-endings line leaves of the lower part, which grows with its text.</summary>
    protected override void LateUpdate()
    {
        // A lower part 370 high with a line of 70 leaves 300 for the rows; a line taller than the
        // part gives 0, never a negative height.
        float height = Math.Max(0f, downPart!.rect.height - downTipContent!.rect.height);
        // The layout is written only on a change, not on every frame.
        if (height != currentOptionScrollViewHeight)
        {
            currentOptionScrollViewHeight = height;
            optionScrollView!.sizeDelta = new Vector2(optionScrollView.sizeDelta.X, height);
        }
    }


    private static void SetCaption(Button? button, string text)
    {
        // Looks for a direct child named "Text"; if the button, the child or its Text component is
        // missing, the caption is left alone without an error.
        var caption = button?.transform.Find("Text")?.gameObject.GetComponent<Text>();
        if (caption != null)
        {
            caption.text = text;
        }
    }
}
