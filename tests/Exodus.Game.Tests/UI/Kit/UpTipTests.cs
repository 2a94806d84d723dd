/*
 * Drives UIManager.ShowUpTip in a headless TestWorld and follows a tip through its life by its
 * position and active state. The tests queue tips, advance the host by counted frames at 60 a
 * second, and read the tip objects out of world.UI.upTipPool. The counts add up as 1 frame to
 * appear, 30 to slide in, 60 for each second of hold, and then the rise. Changing one of those
 * durations in the UI therefore shifts the frame counts used here.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class UpTipTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A finished tip stays in the pool as an inactive object, so the active flag decides what
    /// counts as shown.
    /// </summary>
    private List<GameObject> ShownTips() => world.UI.upTipPool.Where(t => t.activeSelf).ToList();

    private static Vector2 At(GameObject tip) => tip.rectTransform!.anchoredPosition;

    private static float TextHeight(GameObject tip) => tip.GetComponentInChildren<Text>()!.rectTransform!.rect.height;

    [Fact]
    public void ATipWaitsAFrameSlidesInForHalfASecondHoldsAndRisesAway()
    {
        world.UI.ShowUpTip("自动保存", 1.5f);
        Assert.Empty(ShownTips());

        world.Host.Frame();
        var tip = Assert.Single(ShownTips());
        Assert.Equal("自动保存", tip.GetComponentInChildren<Text>()!.text);
        float width = tip.GetComponentInChildren<Text>()!.rectTransform!.rect.width;
        // Half the 1080-wide canvas plus half the text width puts the tip just outside the left
        // edge.
        float startX = -1080f / 2f - width / 2f;
        Assert.Equal(startX, At(tip).X, 1);
        // The lowest slot: one tip height and the gap below the tip line.
        float line = UIManager.TipLine - UIManager.TipGap - TextHeight(tip);
        Assert.Equal(line, At(tip).Y, 1);

        world.Host.RunFrames(15);
        // After 15 of the 30 slide frames the tip is about half way in. startX is negative, so
        // startX * 0.6 is the lower bound.
        Assert.InRange(At(tip).X, startX * 0.6f, startX * 0.4f);
        world.Host.RunFrames(15);
        Assert.Equal(new Vector2(0f, line), At(tip));

        // Held for 1.5 s from the end of the slide.
        world.Host.RunFrames(89);
        Assert.Equal(new Vector2(0f, line), At(tip));
        // The hold is 90 frames: 89 stay inside it and three more step past its end.
        world.Host.RunFrames(3);
        Assert.True(At(tip).Y > line, "The tip did not start rising after its hold.");
        Assert.True(At(tip).Y < world.ScreenHeight / 2f);

        world.Host.RunFrames(20);
        Assert.Empty(ShownTips());
        Assert.Equal(world.UI.upTipCanvas!.transform, tip.transform.parent);
    }

    [Fact]
    public void FourTipsShowThreeStackedAndTheFourthTakesTheFirstFreedSlot()
    {
        for (int i = 0; i < 4; i++)
        {
            world.UI.ShowUpTip("提示" + i, 1.5f);
        }
        world.Host.Frame();
        var shown = ShownTips();
        Assert.Equal(3, shown.Count);
        float h = TextHeight(shown[0]);
        var heights = shown.Select(t => At(t).Y).OrderBy(y => y).ToArray();
        // Neighbouring slots lie one tip height plus 25 apart, centred on 800.
        Assert.Equal(new[] { 775f - h, 800f, 825f + h }, heights);

        // The first hold ends 2 s in; the waiting tip appears in slot 0 while the first one rises.
        world.Host.RunFrames(118);
        // This is frame 119; the first tip holds until about frame 121 (1 + 30 + 90), so the
        // fourth still waits.
        Assert.Equal(3, ShownTips().Count);
        world.Host.RunFrames(4);
        var now = ShownTips();
        // A rising tip has given up its slot but is still active, which makes four.
        Assert.Equal(4, now.Count);
        var fourth = now.Single(t => t.GetComponentInChildren<Text>()!.text == "提示3");
        Assert.Equal(775f - h, At(fourth).Y, 1);
        var first = now.Single(t => t.GetComponentInChildren<Text>()!.text == "提示0");
        Assert.True(At(first).Y > 775f - h, "The first tip should be rising.");
    }

    [Fact]
    public void ATipWithNoHoldSlidesInAndLeavesAtOnce()
    {
        world.UI.ShowUpTip("点数不足", 0f);
        world.Host.RunFrames(31);
        var tip = Assert.Single(ShownTips());
        float held = At(tip).Y;
        world.Host.RunFrames(2);
        Assert.True(At(tip).Y > held, "The tip should rise at once.");
        world.Host.RunFrames(20);
        Assert.Empty(ShownTips());
    }

    /// <summary>
    /// On scaled time, 0 would freeze the tip for good and 4 would end it within about 30 frames.
    /// Both cases must still show it at frame 120 and have lost it by frame 150.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    public void TipsKeepRealTimeWhenTheGameIsPausedOrSpedUp(float timeScale)
    {
        Time.timeScale = timeScale;
        world.UI.ShowUpTip("能量币不足", 1.5f);
        world.Host.RunFrames(1 + 30 + 89);
        Assert.Single(ShownTips());
        world.Host.RunFrames(30);
        Assert.Empty(ShownTips());
    }

    [Fact]
    public void AFinishedTipIsReusedForTheNextOne()
    {
        world.UI.ShowUpTip("一", 0f);
        world.Host.RunSeconds(1.5f);
        world.UI.ShowUpTip("二", 0f);
        world.Host.RunFrames(3);
        // The whole pool is checked, inactive objects included, so a second tip object would fail
        // here.
        var tip = Assert.Single(world.UI.upTipPool);
        Assert.True(tip.activeSelf);
        Assert.Equal("二", tip.GetComponentInChildren<Text>()!.text);
    }
}
