/*
 * Checks the kit's dialogs as a player meets them: a Show method on UIManager fills a dialog, a
 * frame runs, and a click on a button by its path must run the right callback and close the
 * canvas. The tests count callbacks in local variables or lists, so a callback that runs twice, or
 * the wrong one, is noticed. For dialogs with an ad button, a ScriptedAdManager holds back each
 * reward until Grant is called, which lets a test refill the dialog or click again while a video
 * is pending.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class DialogTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);

    public void Dispose() => world.Dispose();

    private UIManager UI => world.UI;

    private static string Shown(Text? text) => text!.displayedText;

    [Fact]
    public void TheNoticeButtonRunsItsActionOnceAndClosesTheDialog()
    {
        int confirmed = 0, exited = 0;
        // The bool decides whether the exit button is shown; here it is hidden, so confirming is
        // the one way out.
        UI.ShowNoticeDialog("提示", "存档似乎已损坏", "我知道了", () => confirmed++, false, () => exited++, TextAnchor.UpperLeft);
        world.Host.Frame();
        var canvas = UI.noticeDialogCanvas!;
        var notice = canvas.GetComponent<NoticeDialog>()!;
        Assert.Equal(("提示", "存档似乎已损坏", "我知道了"),
            (Shown(notice.titleText), Shown(notice.contentText), Shown(notice.confirmText)));
        Assert.Equal(TextAnchor.UpperLeft, notice.contentText!.alignment);
        Assert.False(notice.exitBtn!.activeSelf);

        world.Click(canvas, "Dialog/Buttons/ConfirmBtn");
        // The pair counts confirm and exit together, which also proves that the other callback
        // stayed quiet.
        Assert.Equal((1, 0), (confirmed, exited));
        Assert.False(canvas.activeSelf);

        UI.ShowNoticeDialog("提示", "再见", "确定", () => confirmed++, true, () => exited++, TextAnchor.MiddleCenter);
        world.Host.Frame();
        // The second notice reuses the first one's canvas, so the component fetched earlier is
        // still valid and its old texts and callbacks must have been replaced.
        Assert.Same(canvas, UI.noticeDialogCanvas);
        Assert.True(notice.exitBtn.activeSelf);
        world.Click(canvas, "Dialog/Buttons/ExitBtn");
        // The exit button closes the dialog too but runs its own action, leaving the confirm count
        // at 1.
        Assert.Equal((1, 1), (confirmed, exited));
        Assert.False(canvas.activeSelf);
    }

    [Fact]
    public void ConfirmRunsOnlyTheConfirmActionOnceAndCloses()
    {
        int confirmed = 0, cancelled = 0;
        UI.ShowConfirmDialog("删除存档", "确定删除吗？", "删除", () => confirmed++, "取消", () => cancelled++);
        world.Host.Frame();
        var canvas = UI.confirmDialogCanvas!;
        world.Click(canvas, "Dialog/Buttons/ConfirmBtn");
        Assert.False(canvas.activeSelf);
        Assert.Equal((1, 0), (confirmed, cancelled));

        // The used callback is gone: touching the reopened dialog's confirm runs nothing more.
        canvas.SetActive(true);
        world.Host.Frame();
        world.Click(canvas, "Dialog/Buttons/ConfirmBtn");
        Assert.Equal((1, 0), (confirmed, cancelled));
    }

    [Fact]
    public void ShowingTheConfirmDialogAgainReplacesItsTextsAndCallbacks()
    {
        var ran = new List<string>();
        UI.ShowConfirmDialog("一", "第一个", "好", () => ran.Add("first confirm"), "不", () => ran.Add("first cancel"));
        // Shown before the first question is answered: the first pair of callbacks is dropped
        // without being run, and cancelling reaches the second pair.
        UI.ShowConfirmDialog("二", "第二个", "是", () => ran.Add("second confirm"), "否", () => ran.Add("second cancel"));
        world.Host.Frame();
        var dialog = UI.confirmDialogCanvas!.GetComponent<ComfirmDialog>()!;
        Assert.Equal(("二", "第二个", "是", "否"),
            (Shown(dialog.titleText), Shown(dialog.descriptionText), Shown(dialog.conformText), Shown(dialog.cancelText)));
        world.Click(UI.confirmDialogCanvas, "Dialog/Buttons/CancelBtn");
        Assert.Equal(new[] { "second cancel" }, ran);
    }

    [Fact]
    public void AConfirmActionThatAsksAgainLeavesTheNewQuestionOpen()
    {
        int finalAnswers = 0;
        // The first confirm action reopens the same dialog from inside the click. The dialog must
        // not close itself after running the action, or the second question would vanish at once.
        // The null cancel actions show that a callback may be left out.
        UI.ShowConfirmDialog("删除", "确定？", "是",
            () => UI.ShowConfirmDialog("删除", "真的确定？", "是", () => finalAnswers++, "否", null), "否", null);
        world.Host.Frame();
        var canvas = UI.confirmDialogCanvas!;
        world.Click(canvas, "Dialog/Buttons/ConfirmBtn");
        // Still open, now with the second question, so the next click answers that one and closes
        // the dialog.
        Assert.True(canvas.activeSelf);
        Assert.Equal("真的确定？", Shown(canvas.GetComponent<ComfirmDialog>()!.descriptionText));
        world.Click(canvas, "Dialog/Buttons/ConfirmBtn");
        Assert.Equal(1, finalAnswers);
        Assert.False(canvas.activeSelf);
    }

    [Fact]
    public void TheAdButtonGrantsItsActionOnlyAfterTheRewardAndThenCloses()
    {
        // Created before the click, so that the ad button's request lands in its pending list
        // instead of playing a video.
        var ads = new GameObject("AdManager").AddComponent<ScriptedAdManager>();
        int rewarded = 0, confirmed = 0;
        UI.ShowAdConfirmDialog("复活", "观看广告复活舰队？", "放弃", () => confirmed++, "取消", null, "看广告", () => rewarded++);
        world.Host.Frame();
        var canvas = UI.adConfirmDialogCanvas!;
        Assert.Equal("看广告", Shown(canvas.GetComponent<AdComfirmDialog>()!.adText));

        world.Click(canvas, "Dialog/Buttons/AdBtn");
        // The click merely asks for a video: one request waits, nothing is paid and the dialog
        // stays open.
        Assert.Single(ads.pending);
        Assert.Equal(0, rewarded);
        Assert.True(canvas.activeSelf);

        ads.Grant();
        // The reward runs the ad action and not the confirm action, though both belong to the same
        // dialog.
        Assert.Equal((1, 0), (rewarded, confirmed));
        Assert.False(canvas.activeSelf);
        // The spent action is cleared, so the closed dialog holds no reward that could be claimed
        // again.
        Assert.Null(canvas.GetComponent<AdComfirmDialog>()!.OnAdBtn);
    }

    [Fact]
    public void AnAdNotGrantedLeavesTheDialogOpen()
    {
        var ads = new GameObject("AdManager").AddComponent<ScriptedAdManager>();
        int rewarded = 0;
        UI.ShowAdConfirmDialog("复活", "观看广告复活舰队？", "放弃", null, "取消", null, "看广告", () => rewarded++);
        world.Host.Frame();
        world.Click(UI.adConfirmDialogCanvas!, "Dialog/Buttons/AdBtn");
        // Dropping the request stands for a video that ended without a reward. The frames that
        // follow would expose a dialog that closes by itself later.
        ads.pending.Clear();
        world.Host.RunFrames(5);
        Assert.True(UI.adConfirmDialogCanvas!.activeSelf);
        Assert.Equal(0, rewarded);
    }

    [Fact]
    public void ARewardThatArrivesAfterTheDialogWasFilledAgainGoesToTheOfferItWasWatchedFor()
    {
        var ads = new GameObject("AdManager").AddComponent<ScriptedAdManager>();
        var ran = new List<string>();
        UI.ShowAdConfirmDialog("一", "旧的", "好", null, "不", null, "看广告", () => ran.Add("old"));
        world.Host.Frame();
        var canvas = UI.adConfirmDialogCanvas!;
        world.Click(canvas, "Dialog/Buttons/AdBtn");
        // Refills the dialog while the old offer's video is still pending, so one canvas now has a
        // new offer and an outstanding reward for the previous one.
        UI.ShowAdConfirmDialog("二", "新的", "好", null, "不", null, "看广告", () => ran.Add("new"));

        ads.Grant();
        // The reward belongs to the offer shown when the button was clicked. Paying whatever the
        // dialog holds now would give "new", and closing would take away an offer nobody has
        // answered.
        Assert.Equal(new[] { "old" }, ran);
        var dialog = canvas.GetComponent<AdComfirmDialog>()!;
        Assert.True(canvas.activeSelf);
        Assert.Equal("新的", Shown(dialog.descriptionText));

        world.Host.Frame();
        // The new offer still works as usual: its own video pays it, and this time the dialog
        // closes.
        world.Click(canvas, "Dialog/Buttons/AdBtn");
        ads.Grant();
        Assert.Equal(new[] { "old", "new" }, ran);
        Assert.False(canvas.activeSelf);
    }

    [Fact]
    public void TwoAdsWatchedForOneOfferGrantItsActionOnce()
    {
        var ads = new GameObject("AdManager").AddComponent<ScriptedAdManager>();
        var ran = new List<string>();
        UI.ShowAdConfirmDialog("一", "旧的", "好", null, "不", null, "看广告", () => ran.Add("old"));
        world.Host.Frame();
        var canvas = UI.adConfirmDialogCanvas!;
        world.Click(canvas, "Dialog/Buttons/AdBtn");
        // The dialog stays open while a video is pending, so a second click queues a second reward
        // for the same offer.
        world.Click(canvas, "Dialog/Buttons/AdBtn");
        ads.Grant();
        // The first grant pays and closes; the second finds the offer already used and adds
        // nothing to the list.
        ads.Grant();
        Assert.Equal(new[] { "old" }, ran);
        Assert.False(canvas.activeSelf);

        // The same for an offer that was replaced while its ads ran: it pays once, the new one not at all.
        UI.ShowAdConfirmDialog("一", "旧的", "好", null, "不", null, "看广告", () => ran.Add("again"));
        world.Host.Frame();
        world.Click(canvas, "Dialog/Buttons/AdBtn");
        world.Click(canvas, "Dialog/Buttons/AdBtn");
        // Both pending rewards were requested for the old offer, so the first pays "again" and the
        // second must not spill over to the new one.
        UI.ShowAdConfirmDialog("二", "新的", "好", null, "不", null, "看广告", () => ran.Add("new"));
        ads.Grant();
        ads.Grant();
        Assert.Equal(new[] { "old", "again" }, ran);
        Assert.True(canvas.activeSelf);
        // The new offer's action is untouched, so the player can still earn it with a video of its
        // own.
        Assert.NotNull(canvas.GetComponent<AdComfirmDialog>()!.OnAdBtn);
    }

    [Fact]
    public void ThePopUpDialogueIndentsItsParagraphsShowsThePortraitAndClosesOnItsButton()
    {
        int confirmed = 0;
        UI.ShowPopUpDialogue("来客", "你好。", "再见。", "Images/HeadPortrait/人类", "继续", () => confirmed++);
        world.Host.Frame();
        var canvas = UI.popUpDialogueCanvas!;
        var dialogue = canvas.GetComponent<PopUpDialogue>()!;
        // Two non-breaking spaces are put before each paragraph; comparing the text property shows
        // they are in the string and not added by layout.
        Assert.Equal("\u00A0\u00A0你好。", dialogue.upContentText!.text);
        Assert.Equal("\u00A0\u00A0再见。", dialogue.downContentText!.text);
        Assert.NotNull(dialogue.speakerImage!.sprite);
        world.Click(canvas, "Dialog/Buttons/ConfirmBtn");
        Assert.Equal(1, confirmed);
        Assert.False(canvas.activeSelf);
    }

    [Fact]
    public void AMissingPortraitLeavesThePortraitEmptyWithoutFailing()
    {
        // No picture exists at this path, so the sprite stays null while the dialog still opens.
        // The empty second paragraph and null action are accepted as well, and the button still
        // closes it.
        UI.ShowPopUpDialogue("来客", "你好。", "", "Images/HeadPortrait/不存在", "继续", null);
        world.Host.Frame();
        Assert.Null(UI.popUpDialogueCanvas!.GetComponent<PopUpDialogue>()!.speakerImage!.sprite);
        world.Click(UI.popUpDialogueCanvas, "Dialog/Buttons/ConfirmBtn");
        Assert.False(UI.popUpDialogueCanvas.activeSelf);
    }
}
