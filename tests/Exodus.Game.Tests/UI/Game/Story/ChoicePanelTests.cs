/*
 * Covers the panel on which the player makes the story's final choice. A test enters the choice
 * stage with a variant, shows the panel and then checks its rows, notice, buttons or layout. The
 * picked row is stored in game.choiceType, which the next button later hands to the stage machine,
 * so many checks read that field as well as the panel. Rows are clicked through a helper that
 * scrolls them into view first.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Menus.Settings;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Game.Story;

public sealed class ChoicePanelTests : IDisposable
{
    private const string Panel = "PageCanvas/GamePage/ChoicePanel/";

    private readonly GameSceneWorld world = new();

    private ChoicePanel panel => world.page.choicePanel!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each entry holds the variant, the option values in row order, the caption of the first row
    /// and whether saving is offered. MemberData needs it to be public and static.
    /// </summary>
    public static TheoryData<ChoicePanelType, int[], string, bool> Variants => new()
    {
        { ChoicePanelType.击败虔信者普通舰队与之交流, new[] { 0, 1, 2 }, "认可并加入虔信者\n<size=50>(达成结局：虔信)</size>", false },
        { ChoicePanelType.研究完超光速_未与虔信者普通舰队交流, new[] { 3 }, "启动超光速引擎\n<size=50>(达成结局：超光速?)</size>", false },
        { ChoicePanelType.研究完超光速_已与虔信者普通舰队交流, new[] { 4, 5 }, "启动超光速引擎\n<size=50>(达成结局：超光速!)</size>", true },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachVariantOffersItsRowsWithTheFirstPickedAndTheSaveButtonOnlyAfterResearchAndTalk(ChoicePanelType type, int[] values,
        string firstRow, bool offersSave)
    {
        // Starts from a pick that is not the first row's, so the check below proves that opening
        // the panel stores the first row.
        world.game.choiceType = ChoiceType.不启动超光速引擎;
        Open(type);

        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal("你的抉择", panel.middleTitle!.text);
        Assert.Equal(ChoiceTexts.Description(type), panel.choiceDescriptionText!.text);
        Assert.StartsWith("<color=#00FEFE>", panel.choiceDescriptionText.text);
        Assert.Equal(values, panel.optionUIs.Select(r => r.option!.optionValue));
        Assert.Equal(firstRow, panel.optionUIs[0].option!.optionDescription);
        Assert.Same(panel.optionUIs[0], panel.selectedOptionUI);
        Assert.Equal((ChoiceType)values[0], world.game.choiceType);
        Assert.Equal("下一步", Caption(panel.nextStageBtn!.gameObject));
        Assert.Equal(offersSave, panel.saveButton!.activeSelf);
        if (offersSave)
        {
            var content = panel.optionUIContent!;
            // The save button shares the scrolled content with the rows and must stay the last
            // child to appear below them.
            Assert.Same(panel.saveButton.transform, content.GetChild(content.childCount - 1));
        }
    }

    [Fact]
    public void OnlyTheExterminatorsVariantOpensWithTheirNotice()
    {
        Open(ChoicePanelType.研究完超光速_已与虔信者普通舰队交流);
        // The notice canvas may not exist yet or may merely be hidden, and both count as no
        // notice.
        Assert.True(UIManager.instance!.noticeDialogCanvas == null || !UIManager.instance.noticeDialogCanvas.activeSelf);

        // This variant comes second, because its notice would otherwise still be open when the
        // other one is checked.
        Open(ChoicePanelType.击败虔信者普通舰队与之交流);

        var canvas = UIManager.instance.noticeDialogCanvas!;
        var notice = canvas.GetComponent<NoticeDialog>()!;
        Assert.True(canvas.activeSelf);
        Assert.Equal("虔信者：", notice.titleText!.text);
        Assert.StartsWith("\u00A0\u00A0你已经了解了事情的真相。接下来轮到你选边站了。\n\u00A0\u00A0选择继续前往引路者遗迹", notice.contentText!.text);
        Assert.Equal("开始抉择", notice.confirmText!.text);
        Assert.True(notice.exitBtn!.activeSelf);
        world.Host.Click("NoticeDialogCanvas/Dialog/Buttons/ConfirmBtn");
        world.Host.Frame();
        Assert.False(canvas.activeSelf);
        // Confirming only closes the notice; the pick stored on opening, the first row, is kept.
        Assert.Equal(ChoiceType.认可并加入虔信者, world.game.choiceType);
    }

    [Fact]
    public void ARowStoresItsPickAndTouchingTheSelectedRowAgainChangesNothing()
    {
        Open(ChoicePanelType.击败虔信者普通舰队与之交流);
        CloseNotice();

        ClickInList(panel.optionUIs[1].gameObject);
        world.Host.Frame();
        Assert.Equal(ChoiceType.继续前往引路者遗迹, world.game.choiceType);
        Assert.Same(panel.optionUIs[1], panel.selectedOptionUI);

        // The stored pick is changed behind the panel's back while row 1 stays selected. If
        // touching that row stored its value again, this one would be overwritten.
        world.game.choiceType = ChoiceType.两不相帮离开银河系;
        panel.OnClickOptionUI(panel.optionUIs[1]);
        Assert.Equal(ChoiceType.两不相帮离开银河系, world.game.choiceType);
    }

    [Fact]
    public void AnUnknownVariantShowsNoRowsAndNoSaveButton()
    {
        // The cast value 7 has no entry in the variants, and opening it must give an empty panel
        // instead of failing.
        Open((ChoicePanelType)7);

        Assert.Empty(panel.optionUIs);
        Assert.Equal("", panel.choiceDescriptionText!.text);
        Assert.False(panel.saveButton!.activeSelf);
    }

    [Fact]
    public void TheSaveButtonOpensTheSaveSlotsToSaveInto()
    {
        TechnologyManager.instance!.isCanSaveProgress = true;
        Open(ChoicePanelType.研究完超光速_已与虔信者普通舰队交流);

        ClickInList(panel.saveButton!);
        world.Host.Frame();

        var saves = world.page.settingDialog!.saveDialog!;
        Assert.True(saves.gameObject.activeSelf);
        Assert.Equal(SaveDialogType.cover, saves.saveDialogType);
    }

    [Fact]
    public void TheNextButtonHandsTheStoredPickToTheStageMachine()
    {
        using var log = new LogRecorder();
        Open(ChoicePanelType.研究完超光速_已与虔信者普通舰队交流);
        // Row 1 of this variant holds value 5, so the refusal checked below can only come from
        // this click, not from the default value 4.
        ClickInList(panel.optionUIs[1].gameObject);
        world.Host.Frame();

        world.Host.Click(Panel + "NextStageBtn");
        world.Host.Frame();

        Assert.True(world.game.isHaveRefusedGuide);
        Assert.NotEqual(GameStage.choice, world.game.currentGameStage);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(540, 1200)]
    public void ThePartsStackBelowTheHeaderAndTheLowerPartTakesWhatIsLeft(int width, int height)
    {
        // Builds a second world at the given window size. The Open helper works on the class's own
        // world, so the same steps are written out for this one.
        using var tall = new GameSceneWorld(windowWidth: width, windowHeight: height);
        var choice = tall.page.choicePanel!;
        tall.game.EnterChoice(ChoicePanelType.研究完超光速_未与虔信者普通舰队交流);
        tall.page.ShowChoicePanel();
        tall.Host.RunFrames(2);

        float canvasHeight = Screen.height;
        var up = choice.upPart!.WorldRect;
        var middle = choice.middlePart!.WorldRect;
        var down = choice.downPart!.WorldRect;
        Assert.Equal(ChoicePanel.UpPartHeight, up.height, 2);
        Assert.Equal(canvasHeight - FullPageParts.HeaderHeight, up.yMax, 2);
        // In these rectangles y is the bottom edge and yMax the top, so parts touch when the upper
        // one's y equals the lower one's yMax.
        Assert.Equal(up.y, middle.yMax, 2);
        Assert.Equal(middle.y, down.yMax, 2);
        // Taken with the checks around it, the 690 in literals is the header, middle part and
        // bottom area together. The lower part gets the rest, so a taller window enlarges only
        // that part.
        Assert.Equal(canvasHeight - 260f - 140f - 290f - ChoicePanel.UpPartHeight, down.height, 2);
        Assert.Equal(FullPageParts.BottomHeight, down.y, 2);
    }

    /// <summary>
    /// ShowChoicePanel takes no variant, so EnterChoice has to set it in the game first.
    /// </summary>
    private void Open(ChoicePanelType type)
    {
        world.game.EnterChoice(type);
        world.page.ShowChoicePanel();
        world.Host.Frame();
    }

    /// <summary>
    /// Only usable after opening the variant that brings up a notice, as otherwise there is no
    /// button to click.
    /// </summary>
    private void CloseNotice()
    {
        world.Host.Click("NoticeDialogCanvas/Dialog/Buttons/ConfirmBtn");
        world.Host.Frame();
    }

    // The lower part shows little more than one row, so a row further down is scrolled into view first, as a player would.
    private void ClickInList(GameObject target)
    {
        var viewport = panel.optionUIContent!.parent!.gameObject;
        var view = viewport.rectTransform!.WorldRect;
        // The target's centre is measured again on each turn because scrolling moves it. The limit
        // of 40 notches keeps a row that never comes into view from hanging the test; the click is
        // then tried anyway.
        for (int notch = 0; notch < 40 && !view.Contains(HeadlessHost.CentreOf(target)); notch++)
        {
            // Each notch scrolls the same way, so a target that lies above the current view would
            // not be reached.
            world.Host.Scroll(HeadlessHost.CentreOf(viewport), new Vector2(0f, -1f));
            world.Host.Frame();
        }
        world.Host.Click(target);
        world.Host.Frame();
    }

    private static string Caption(GameObject button) => button.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;
}
