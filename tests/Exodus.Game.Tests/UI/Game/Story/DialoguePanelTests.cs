/*
 * Plays the story conversations through DialoguePanel with the game's own dialogue table, so page
 * numbers and captions here must match that data. Start opens a chain, Answer picks a row and
 * checks the page it leads to, and ClickDownBtn presses one of the two bottom buttons. The panel
 * records picks by page; an answer that leads nowhere walks back through parent pages to one with
 * answers left. A chain ends by closing the panel, and may then give a technology hint or enter
 * the choice stage. Log messages are recorded because some outcomes show only there.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.UI.Game.Story;

public sealed class DialoguePanelTests : IDisposable
{
    private const string Panel = "PageCanvas/GamePage/DialoguePanel/";

    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();

    private DialoguePanel panel => world.page.dialoguePanel!;

    public void Dispose()
    {
        // The recorder was created after the world, so it is released first.
        log.Dispose();
        world.Dispose();
    }

    [Fact]
    public void ChainOneOpensOnItsFirstPageAndTypesTheTextOut()
    {
        Start(DialogueType.游戏开始对话);

        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.Equal(1, panel.currentDialogueConfig!.dialogueId);
        Assert.Equal("序章", panel.dialogueTagText!.text);
        Assert.Equal("引路者:", panel.speakerText!.text);
        Assert.Equal("来自远方的讯号", panel.middleTitle!.text);
        Assert.NotNull(panel.showImage!.sprite);
        Assert.Equal(new[]
        {
            "你们是谁？为什么要联系我们？\n<size=50>()</size>",
            "灭绝者是什么？\n<size=50>()</size>",
            "我们该怎么做？\n<size=50>()</size>",
            "我明白了。\n<size=50>(结束对话，准备出发)</size>",
        }, Rows());
        Assert.Equal(new[] { 1, 2, 3, 4 }, panel.optionUIs.Select(r => r.option!.optionValue));

        string full = panel.fullText;
        Assert.StartsWith("这段讯息跨越了三千光年", full);
        world.Host.RunSeconds(0.5f);
        int typed = panel.speakContentText!.text.Length;
        // Half a second gives about ten characters, roughly 0.05 seconds each. The range leaves
        // room for the frame already run by Start and for rounding to whole frames.
        Assert.InRange(typed, 9, 12);
        Assert.Equal(full[..typed], panel.speakContentText.text);
        Assert.True(world.Host.RunUntil(() => panel.speakContentText.text == full, 60 * 10));
        // The typing coroutine may outlive the last character by a moment, so two more typing
        // intervals pass before it must be gone.
        world.Host.RunSeconds(DialoguePanel.TypingSeconds * 2f);
        Assert.Null(panel.typingCoroutine);
    }

    [Fact]
    public void TouchingTheTextShowsItWholeAndTypingDoesNotResume()
    {
        Start(DialogueType.游戏开始对话);
        world.Host.RunFrames(6);
        // The touch proves something only if the text is still incomplete at this point.
        Assert.NotEqual(panel.fullText, panel.speakContentText!.text);

        world.Host.Click(Panel + "SpeakContent");
        world.Host.Frame();
        Assert.Equal(panel.fullText, panel.speakContentText.text);

        // A typing coroutine left running would replace the whole text with a shorter piece within
        // this second.
        world.Host.RunSeconds(1f);
        Assert.Equal(panel.fullText, panel.speakContentText.text);
        world.Host.Click(Panel + "SpeakContent");
        world.Host.Frame();
        Assert.Equal(panel.fullText, panel.speakContentText.text);
    }

    [Fact]
    public void AnAnswerLeadsOnAndALastAnswerWalksBackToTheFirstPageStillOpen()
    {
        Start(DialogueType.游戏开始对话);

        Answer(1, expectedPage: 2);
        Answer(1, expectedPage: 5);
        // Page 5 leads nowhere; its parent 2 has two answers left.
        Answer(1, expectedPage: 2);
        Answer(2, expectedPage: 6);
        Answer(2, expectedPage: 2);
        Answer(3, expectedPage: 7);
        // Every answer of page 2 is picked now, so the walk goes on to page 1, which still has answers left.
        Answer(1, expectedPage: 1);

        // Page 2 had its answers 1, 2 and 3 picked on the way, while page 1 had only answer 1.
        Assert.True(panel.IsDialogueAllOptionSelected(2));
        Assert.False(panel.IsDialogueAllOptionSelected(1));
        Assert.True(panel.IsDialogueOptionSelected(1, 1));
        Assert.False(panel.IsDialogueOptionSelected(1, 2));
    }

    [Fact]
    public void PickingAnAnswerTwiceCountsOnceAndAPageWithoutPicksIsNotComplete()
    {
        Start(DialogueType.游戏开始对话);
        Assert.False(panel.IsDialogueAllOptionSelected(7));

        panel.AddSelection(7, 1);
        panel.AddSelection(7, 1);
        // The picks of a page form a set, so repeating one cannot make up for an answer not yet
        // given. Page 7 needs both 1 and 2.
        Assert.Single(panel.dialogueOptionSelections[7]);
        Assert.False(panel.IsDialogueAllOptionSelected(7));
        panel.AddSelection(7, 2);
        Assert.True(panel.IsDialogueAllOptionSelected(7));
        panel.AddSelection(9999, 1);
        Assert.False(panel.IsDialogueAllOptionSelected(9999));
    }

    [Fact]
    public void AnAnswerValueWithoutAnAnswerIsRecordedAndChangesNothing()
    {
        Start(DialogueType.游戏开始对话);
        var row = panel.optionUIs[0];
        // Page 1 offers the values 1 to 4, so 42 matches no answer. The pick must still be
        // recorded, without an exception or a change of page.
        row.option!.optionValue = 42;

        panel.OnClickOptionUI(row);

        Assert.True(panel.IsDialogueOptionSelected(1, 42));
        Assert.Equal(1, panel.currentDialogueConfig!.dialogueId);
    }

    [Fact]
    public void AnAnswerWithAPopUpMovesOnOnlyWhenItsNoticeIsConfirmed()
    {
        Start(DialogueType.游戏开始对话);
        Answer(3, expectedPage: 4);
        Answer(4, expectedPage: 16);

        // Clicked directly instead of through Answer, which would expect the page to have changed
        // at once.
        panel.optionUIs[0].OnClickOption();
        world.Host.Frame();

        var ui = UIManager.instance!;
        var notice = ui.noticeDialogCanvas!.GetComponent<NoticeDialog>()!;
        Assert.True(ui.noticeDialogCanvas.activeSelf);
        Assert.Equal("引路者", notice.titleText!.text);
        Assert.StartsWith("超光速意味着比光更快地传递信息与物质", notice.contentText!.text);
        Assert.Equal("我明白了", notice.confirmText!.text);
        Assert.True(notice.exitBtn!.activeSelf);
        Assert.Equal(TextAnchor.MiddleCenter, notice.contentText.alignment);
        // The page waits behind the notice, and confirming is what triggers the walk back from 16
        // to its parent 4.
        Assert.Equal(16, panel.currentDialogueConfig!.dialogueId);

        world.Host.Click("NoticeDialogCanvas/Dialog/Buttons/ConfirmBtn");
        world.Host.Frame();
        Assert.False(ui.noticeDialogCanvas.activeSelf);
        Assert.Equal(4, panel.currentDialogueConfig!.dialogueId);
    }

    /// <summary>
    /// A null caption means that the button must be hidden, as the left one is on page 2.
    /// </summary>
    [Theory]
    [InlineData(1, "教程", "跳过对话")]
    [InlineData(2, null, "跳过对话")]
    [InlineData(18, "科技树", "跳过对话")]
    [InlineData(23, "重新对话", "开始游戏")]
    public void TheBottomButtonsFollowThePage(int pageId, string? left, string? right)
    {
        Start(DialogueType.游戏开始对话);
        // Rendering a page directly avoids answering the way to it; Start is still needed to open
        // the panel.
        panel.RenderDialoguePanel(DataConfigManager.instance!.GetDialogueConfig(pageId)!);
        world.Host.Frame();

        AssertButton("LeftDownBtn", panel.leftDownBtnText!, panel.leftDownBtnAction, left);
        AssertButton("RightDownBtn", panel.rightDownBtnText!, panel.rightDownBtnAction, right);
    }

    [Fact]
    public void SkippingJumpsToTheSkipPageAndStartingTheGameClosesThePanelWithTheGuidesHint()
    {
        Start(DialogueType.游戏开始对话);
        ClickDownBtn("RightDownBtn");
        Assert.Equal(23, panel.currentDialogueConfig!.dialogueId);

        // The same button has a new meaning by now: on page 1 it skipped to page 23, and on page
        // 23 it starts the game.
        ClickDownBtn("RightDownBtn");

        Assert.False(panel.gameObject.activeSelf);
        AssertGuideHintGiven();
    }

    [Fact]
    public void AnAnswerWhoseActionStartsTheGameClosesThePanelWithTheHint()
    {
        Start(DialogueType.游戏开始对话);
        ClickDownBtn("RightDownBtn");

        // The first answer of page 23 carries the start action itself, a second way to the same
        // ending as the bottom button.
        world.Host.Click(panel.optionUIs[0].gameObject);
        world.Host.Frame();

        Assert.False(panel.gameObject.activeSelf);
        AssertGuideHintGiven();
    }

    [Fact]
    public void TalkingAgainForgetsThePicksAndStartsTheChainOver()
    {
        Start(DialogueType.游戏开始对话);
        // Picks on pages 1 and 2 are made first, so that the empty record at the end shows they
        // were cleared.
        Answer(1, expectedPage: 2);
        Answer(1, expectedPage: 5);
        ClickDownBtn("RightDownBtn");
        Assert.Equal(23, panel.currentDialogueConfig!.dialogueId);

        ClickDownBtn("LeftDownBtn");

        Assert.Equal(1, panel.currentDialogueConfig!.dialogueId);
        Assert.Empty(panel.dialogueOptionSelections);
        Assert.True(panel.gameObject.activeSelf);
    }

    /// <summary>
    /// The first press jumps to the chain's last page. That page has no skip target, so the second
    /// press closes the chain; only the first of these chains then enters the choice stage.
    /// </summary>
    [Theory]
    [InlineData(DialogueType.战胜虔信者普通舰队, 50, true)]
    [InlineData(DialogueType.战胜引路者守卫_未见过虔信者, 30, false)]
    public void SkippingWithoutASkipPageClosesTheChainAndTheExterminatorsTalkLeadsToTheChoice(DialogueType chain, int lastPage,
        bool entersChoice)
    {
        Start(chain);
        ClickDownBtn("RightDownBtn");
        Assert.Equal(lastPage, panel.currentDialogueConfig!.dialogueId);

        ClickDownBtn("RightDownBtn");

        Assert.False(panel.gameObject.activeSelf);
        // Comparing with the flag also proves that the guardians' chain does not enter the choice
        // stage.
        Assert.Equal(entersChoice, world.game.currentGameStage == GameStage.choice);
        if (entersChoice)
        {
            Assert.Equal(ChoicePanelType.击败虔信者普通舰队与之交流, world.game.choicePanelType);
        }
    }

    [Fact]
    public void AChainWhoseFirstPageHasNoRowEndsCleanly()
    {
        // StartDialogue takes a plain number, so an id outside the enum can be passed. The panel
        // must close and the error must name the missing page.
        world.page.StartDialogue(999);
        world.Host.Frame();

        Assert.False(panel.gameObject.activeSelf);
        Assert.Contains(log.Messages(LogType.Error), m => m.Contains("999"));
    }

    [Fact]
    public void AnAnswerLeadingToAPageWithoutARowEndsTheChainCleanly()
    {
        Start(DialogueType.战胜虔信者普通舰队);
        // Removed after Start, so that the chain opens normally and only the step to its next page
        // fails.
        DataConfigManager.instance!.dialogueConfigs.RemoveAll(row => row.dialogueId == 39);

        panel.optionUIs[0].OnClickOption();
        world.Host.Frame();

        Assert.False(panel.gameObject.activeSelf);
        Assert.Contains(log.Messages(LogType.Error), m => m.Contains("39"));
        // The exterminators' talk still reaches the decision it leads to.
        Assert.Equal(GameStage.choice, world.game.currentGameStage);
    }

    [Fact]
    public void BackLinksThatComeRoundAgainEndTheWalkInsteadOfLoopingForever()
    {
        // Page 5 already has 2 as its parent, so pointing 2 back at 5 closes a loop of the two
        // pages.
        DataConfigManager.instance!.GetDialogueConfig(2)!.prevDialogueId = 5;
        Start(DialogueType.游戏开始对话);
        Answer(1, expectedPage: 2);
        Answer(1, expectedPage: 5);
        // With answer 1 already picked, these two complete page 2. The click below completes page
        // 5 as well, so neither page has an answer left to stop the walk.
        panel.AddSelection(2, 2);
        panel.AddSelection(2, 3);

        var row = panel.optionUIs[0];
        // Waited for, not awaited: this thread runs the frames, so its frame-loop context would hold an awaited
        // continuation until a frame that never comes.
        var walk = Task.Run(row.OnClickOption);
#pragma warning disable xUnit1031
        // A walk that never ends fails here after ten seconds instead of hanging the whole test
        // run.
        Assert.True(walk.Wait(TimeSpan.FromSeconds(10)), "the walk back never ended");
#pragma warning restore xUnit1031

        Assert.Equal(2, panel.currentDialogueConfig!.dialogueId);
    }

    [Fact]
    public void StartingTheGameWithoutTheGuidesTechnologyClosesThePanelWithoutClaimingAHint()
    {
        Start(DialogueType.游戏开始对话);
        ClickDownBtn("RightDownBtn");
        // Removed only after page 23 is reached, so the start button is the first step to need the
        // technology. The panel must still close, with a warning in the log in place of the hint
        // message.
        DataConfigManager.instance!.technologyConfigs.RemoveAll(t => t.technologyId == GameDataStorage.LastCountDownTechnologyId);

        ClickDownBtn("RightDownBtn");

        Assert.False(panel.gameObject.activeSelf);
        Assert.DoesNotContain(log.Messages(LogType.Log), m => m.Contains("ShowUpTip(获得"));
        Assert.Contains(log.Messages(LogType.Warning), m => m.Contains(GameDataStorage.LastCountDownTechnologyId.ToString()));
    }

    [Fact]
    public void TheTutorialButtonOpensTheAddressFromTheSettingsAndNothingWithoutOne()
    {
        var opened = new List<string>();
        // The opener is static and outlives this test, so it is put back in the finally block even
        // when a check fails. Meanwhile addresses are collected in a list and no browser opens.
        var previous = Application.urlOpener;
        Application.urlOpener = opened.Add;
        try
        {
            Start(DialogueType.游戏开始对话);
            ClickDownBtn("LeftDownBtn");
            // With no address set, the button opens nothing and leaves a warning naming the
            // missing setting.
            Assert.Empty(opened);
            Assert.Contains(log.Messages(LogType.Warning), m => m.Contains(DialoguePanel.TutorialUrlSetting));

            // The file is written while the panel is open, and the next click must already use it,
            // so the address cannot be remembered from the first click.
            File.WriteAllText(Path.Combine(world.Host.DataFolder, "settings.json"), "{\"tutorialUrl\": \"https://example.org/guide\"}");
            ClickDownBtn("LeftDownBtn");
            Assert.Equal(new[] { "https://example.org/guide" }, opened);
            Assert.True(panel.gameObject.activeSelf);
        }
        finally
        {
            Application.urlOpener = previous;
        }
    }

    [Fact]
    public void TheTechnologyTreeButtonOpensThePagesTechnologyPanel()
    {
        Start(DialogueType.游戏开始对话);
        // Page 18 is one whose left button leads to the technology tree.
        panel.RenderDialoguePanel(DataConfigManager.instance!.GetDialogueConfig(18)!);
        world.Host.Frame();
        Assert.False(world.page.technologyPanel!.activeSelf);

        ClickDownBtn("LeftDownBtn");

        Assert.True(world.page.technologyPanel.activeSelf);
    }

    private void Start(DialogueType chain)
    {
        world.page.StartDialogue((int)chain);
        world.Host.Frame();
    }

    private IEnumerable<string> Rows() => panel.optionUIs.Select(r => r.option!.optionDescription);

    private void Answer(int answerId, int expectedPage)
    {
        var row = panel.optionUIs.Single(r => r.option!.optionValue == answerId);
        // Invokes the row itself instead of clicking at its place on screen, so a row outside the
        // visible part of the list can be answered too. Single above throws when no row or more
        // than one has the value.
        row.OnClickOption();
        world.Host.Frame();
        Assert.Equal(expectedPage, panel.currentDialogueConfig!.dialogueId);
    }

    private void ClickDownBtn(string name)
    {
        world.Host.Click(Panel + name);
        world.Host.Frame();
    }

    /// <summary>
    /// Visibility, caption and action must agree: a hidden button has an empty caption and no
    /// action, so a leftover from the previous page fails the check.
    /// </summary>
    private void AssertButton(string name, Text caption, Action? action, string? expected)
    {
        var button = world.Host.Get(Panel + name);
        Assert.Equal(expected != null, button.activeSelf);
        Assert.Equal(expected ?? "", caption.text);
        Assert.Equal(expected != null, action != null);
    }

    /// <summary>
    /// The hint shows in three places: the flag in storage, the share of the needed value credited
    /// to the technology, and the tip, which is read from the log.
    /// </summary>
    private void AssertGuideHintGiven()
    {
        var technology = DataConfigManager.instance!.GetTechnologyConfig(GameDataStorage.LastCountDownTechnologyId)!;
        var storage = GameDataStorage.instance!;
        Assert.True(storage.IsTechnologyGetHint(technology.technologyId));
        Assert.Equal(GameDataStorage.HintShare * technology.needTechnologyValue, storage.GetTechnologyValue(technology.technologyId), 3);
        Assert.Contains(log.Messages(LogType.Log), m => m.Contains("ShowUpTip(获得" + technology.technologyName + "的提示"));
    }
}
