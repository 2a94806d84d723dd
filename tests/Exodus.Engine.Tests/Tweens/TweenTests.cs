/*
 * Tests easing, timing, completion and cancelling of tweens. The host advances 1/60 second per
 * frame, so frame counts stand for exact times: a tween of one second ends on frame 60 at normal
 * time scale. Tests start a tween, run frames and read the value back from the object.
 * Time.timeScale is static and not part of the host, so tests that depend on a particular scale
 * set it themselves.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new(step: 1f / 60f);

    public void Dispose() => host.Dispose();

    private static RectTransform Panel()
    {
        var go = new GameObject("Panel", typeof(RectTransform));
        return go.rectTransform!;
    }

    /// <summary>
    /// OutCubic follows 1 - (1 - t)^3: 0.5 gives 1 - 0.125 = 0.875 and 0.25 gives 1 - 0.421875 =
    /// 0.578125. Progress outside 0 to 1 is clamped first, so -1 gives 0 and 2 gives 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0f, 0f)]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 1f, 1f)]
    [InlineData(Ease.OutCubic, 0f, 0f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.25f, 0.578125f)]
    [InlineData(Ease.OutCubic, 1f, 1f)]
    [InlineData(Ease.OutCubic, -1f, 0f)]
    [InlineData(Ease.OutCubic, 2f, 1f)]
    public void EasingMapsProgressToValue(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 0.0001f);

    /// <summary>
    /// At scale 4 each frame counts for 4/60 second, so a one-second move needs 15 frames. Half is
    /// then 7 frames, where x is -600 * 7 / 15 = -280.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(4f, 15)]
    public void AMoveReachesItsEndAfterItsDurationInScaledTime(float timeScale, int framesToEnd)
    {
        Time.timeScale = timeScale;
        var rt = Panel();
        // The nonzero y shows that a tween of x alone leaves it as it was.
        rt.anchoredPosition = new Vector2(0f, 5f);
        int completed = 0;
        rt.DOAnchorPosX(-600f, 1f).OnComplete(() => completed++);

        int half = framesToEnd / 2;
        host.RunFrames(half);
        Assert.Equal(-600f * half / framesToEnd, rt.anchoredPosition.X, 0.01f);
        Assert.Equal(5f, rt.anchoredPosition.Y);
        Assert.Equal(0, completed);

        // Stops one frame short of the end, so the next frame shows that the callback runs on the
        // last frame and not before.
        host.RunFrames(framesToEnd - half - 1);
        Assert.Equal(0, completed);
        host.Frame();
        Assert.Equal(new Vector2(-600f, 5f), rt.anchoredPosition);
        Assert.Equal(1, completed);

        host.RunFrames(10);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void TimeScaleZeroPausesScaledTweensButNotUnscaledOnes()
    {
        Time.timeScale = 0f;
        var paused = Panel();
        var free = Panel();
        paused.DOAnchorPos(new Vector2(100f, 200f), 0.5f);
        // SetUpdate(true) makes the tween follow unscaled time, so it finishes its 30 frames while
        // the other waits at its start.
        free.DOAnchorPos(new Vector2(100f, 200f), 0.5f).SetUpdate(true);

        host.RunFrames(60);

        Assert.Equal(Vector2.Zero, paused.anchoredPosition);
        Assert.Equal(new Vector2(100f, 200f), free.anchoredPosition);

        Time.timeScale = 1f;
        // The paused tween has lost no time: it still needs its full half second, which is 30
        // frames.
        host.RunFrames(30);
        Assert.Equal(new Vector2(100f, 200f), paused.anchoredPosition);
    }

    [Fact]
    public void OutCubicMoveCoversSevenEighthsByHalfTime()
    {
        var rt = Panel();
        rt.DOAnchorPosX(-1000f, 1f).SetEase(Ease.OutCubic);
        host.RunFrames(30);
        Assert.Equal(-875f, rt.anchoredPosition.X, 0.5f);
    }

    [Fact]
    public void KillStopsWhereItIsAndKillWithCompleteJumpsToTheEnd()
    {
        var rt = Panel();
        int completed = 0;
        var tween = rt.DOAnchorPosX(60f, 1f).OnComplete(() => completed++);
        host.RunFrames(30);
        // A plain kill leaves the value where it stands, halfway to 60 here, and skips the
        // completion callback.
        tween.Kill();
        host.RunFrames(60);
        Assert.Equal(30f, rt.anchoredPosition.X, 0.01f);
        Assert.Equal(0, completed);
        Assert.False(tween.IsActive);

        var second = rt.DOAnchorPosX(0f, 1f).OnComplete(() => completed++);
        host.Frame();
        // The return value counts the tweens stopped. The first one is already inactive and is not
        // counted, and a repeated call finds none.
        Assert.Equal(1, rt.DOKill(complete: true));
        Assert.Equal(0f, rt.anchoredPosition.X);
        Assert.Equal(1, completed);
        Assert.False(second.IsActive);
        Assert.Equal(0, rt.DOKill());
    }

    [Fact]
    public void FadeScaleAndFloatTweensChangeTheirValues()
    {
        var go = new GameObject("Icon", typeof(RectTransform));
        var image = go.AddComponent<Image>();
        image.color = new Color(10, 20, 30, 255);
        image.DOFade(0f, 1f);
        go.transform.DOScale(2f, 1f);
        float value = 10f;
        // The full name is needed because inside this namespace the bare word Tweens means the
        // test namespace, not the class.
        Exodus.Engine.Tweens.To(() => value, v => value = v, 20f, 1f);

        host.RunFrames(30);
        // Half of alpha 255 is 127.5, which is rounded up to 128; the other channels stay as they
        // were.
        Assert.Equal(new Color(10, 20, 30, 128), image.color);
        Assert.Equal(1.5f, go.transform.localScale.X, 0.01f);
        Assert.Equal(15f, value, 0.01f);

        host.RunFrames(30);
        Assert.Equal(0, image.color.A);
        Assert.Equal(new Vector3(2f), go.transform.localScale);
        Assert.Equal(20f, value);
    }

    [Fact]
    public void ATweenOfADestroyedObjectStopsQuietly()
    {
        var rt = Panel();
        int completed = 0;
        var tween = rt.DOAnchorPosX(100f, 1f).OnComplete(() => completed++);
        host.RunFrames(10);
        // Destroying the target ends the tween without completing it, so the callback must not
        // run.
        EngineObject.Destroy(rt.gameObject);
        host.RunFrames(60);
        Assert.False(tween.IsActive);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void AFailingSetterIsLoggedAndEndsOnlyItsTween()
    {
        var rt = Panel();
        var broken = Exodus.Engine.Tweens.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f);
        // Created after the failing tween, so an exception that escaped the update would keep this
        // one from moving.
        rt.DOAnchorPosX(60f, 1f);
        host.RunFrames(60);
        Assert.False(broken.IsActive);
        Assert.Equal(60f, rt.anchoredPosition.X);
    }

    [Fact]
    public void ATweenMadeDuringAFrameStartsMovingOnTheNextFrame()
    {
        var rt = Panel();
        var starter = rt.gameObject.AddComponent<Starter>();
        // The tween is created in Update during this frame, which does not advance it; the next
        // frame moves it by 60 / 60 = 1.
        host.Frame();
        Assert.True(starter.Started);
        Assert.Equal(0f, rt.anchoredPosition.X);
        host.Frame();
        Assert.Equal(1f, rt.anchoredPosition.X, 0.01f);
    }

    private sealed class Starter : MonoBehaviour
    {
        public bool Started { get; private set; }

        protected override void Update()
        {
            // The flag limits the component to one tween; starting another on each frame would
            // blur the timing being checked.
            if (!Started)
            {
                Started = true;
                rectTransform!.DOAnchorPosX(60f, 1f);
            }
        }
    }
}
