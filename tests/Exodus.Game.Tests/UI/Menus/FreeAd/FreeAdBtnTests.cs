/*
 * Tests the floating button that leads to ad-free time: its label, its notice dialog, its hiding
 * and its dragging. The constructor swaps the scene's AdManager for a ScriptedAdManager, whose
 * count and end time the tests set directly and whose videos finish only when a test calls Grant.
 * The button reads that state again while frames run or when it is touched, so each test sets the
 * state first and then runs a frame or clicks.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.FreeAd;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Menus.FreeAd;

/// <summary>The floating ad-free button on the real game page, with videos finished by the test.</summary>
public sealed class FreeAdBtnTests : IDisposable
{
    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();
    private readonly ScriptedAdManager ads;

    public FreeAdBtnTests()
    {
        // The scene's manager is removed at once, not at the end of the frame, so it is gone
        // before the scripted one is added. The frame that follows lets the new component start.
        EngineObject.DestroyImmediate(AdManager.instance!.gameObject);
        ads = new GameObject("ScriptedAdManager").AddComponent<ScriptedAdManager>();
        world.Host.Frame();
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private FreeAdBtn Button => world.page.freeAdBtn!;

    private GameObject Notice => Button.freeAdNoticeDialog!;

    private string NoticeText => Notice.transform.Find("Dialog/Description")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// The label is refreshed as frames run, so a frame has to pass before its text reflects a
    /// changed count or end time.
    /// </summary>
    private string Label()
    {
        world.Host.Frame();
        return Button.valueText!.text;
    }

    [Fact]
    public void TheLabelCountsTheVideosOrShowsTheHoursLeft()
    {
        ads.watchAdCount = 5;
        Assert.Equal("5/20", Label());

        // A running ad-free period takes the label over although the count is still 5. Hours are
        // rounded down and padded to two digits: 23.5 hours gives 23h and 30 minutes gives 00h.
        ads.freeAdEndTime = GameClock.UtcNow.UtcDateTime + TimeSpan.FromHours(23.5);
        Assert.Equal("23h", Label());

        ads.freeAdEndTime = GameClock.UtcNow.UtcDateTime + TimeSpan.FromMinutes(30);
        Assert.Equal("00h", Label());
    }

    [Fact]
    public void ATouchExplainsTheCountAndItsVideoShowsTheNewCount()
    {
        ads.watchAdCount = 5;
        world.Host.Click(Button.gameObject);
        Assert.True(Notice.activeSelf);
        Assert.Contains("已完成5次。", NoticeText);

        world.Host.Click(Notice.transform.Find("Dialog/Buttons/WatchAdBtn")!.gameObject);
        Assert.False(Notice.activeSelf);
        Assert.Single(ads.pending);

        // The count is raised before the video is granted, because the notice that reopens on
        // completion reads it at that moment.
        ads.watchAdCount = 6;
        ads.Grant();
        Assert.True(Notice.activeSelf);
        Assert.Contains("已完成6次。", NoticeText);
    }

    [Fact]
    public void WhileFreeOfAdsATouchTellsTheTimeLeft()
    {
        ads.freeAdEndTime = GameClock.UtcNow.UtcDateTime + TimeSpan.FromHours(5.5);

        world.Host.Click(Button.gameObject);

        Assert.False(Notice.activeSelf);
        // Exactly 5.5 hours reads 05h30min, but any time that passes before the click drops it to
        // 05h29min, so both texts are accepted.
        Assert.Contains(log.entries, e => e.message.StartsWith("UIManager.ShowNoticeDialog(" + FreeAdBtn.FreeAdTitle)
            && (e.message.Contains("当前剩余05h29min") || e.message.Contains("当前剩余05h30min")));
    }

    [Fact]
    public void ThePermanentStateHidesTheButton()
    {
        LocalStorage.instance!.isFreeAd = true;

        world.Host.RunFrames(2);

        Assert.False(Button.gameObject.activeSelf);
    }

    /// <summary>
    /// The second case drops near the bottom right corner: the centre is held half a button size
    /// away from both edges, so the whole button stays on the canvas.
    /// </summary>
    [Theory]
    [InlineData(300f, 900f, 300f, 900f)]
    [InlineData(1075f, 5f, 1080f - FreeAdBtnLayout.Size / 2f, FreeAdBtnLayout.Size / 2f)]
    public void ADragMovesTheButtonInsideTheCanvasAndNeverOpensIt(float x, float y, float endX, float endY)
    {
        var start = Button.gameObject.rectTransform!.anchoredPosition;

        world.Host.Drag(start, new Vector2(x, y));
        world.Host.RunFrames(2);

        Assert.False(Notice.activeSelf);
        Assert.Equal(new Vector2(endX, endY), Button.gameObject.rectTransform!.anchoredPosition);
        // A plain click after the drag must open the notice again, so the drag may not leave
        // clicks suppressed.
        world.Host.Click(Button.gameObject);
        Assert.True(Notice.activeSelf);
    }
}
