using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Makes and runs tweens: moves of anchored positions, fades of graphics, scales, and any float.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = new();

    static Tweens()
    {
        EngineLoop.AfterInvokes += Tick;
        EngineLoop.OnReset(running.Clear);
    }

    /// <summary>Tweens a value read by the getter now to the end value, writing it through the setter.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Start(null, getter(), endValue, duration, setter);

    /// <summary>Kills every live tween of a target; returns how many there were.</summary>
    public static int Kill(EngineObject target, bool complete = false)
    {
        int count = 0;
        foreach (var tween in running.ToArray())
        {
            if (tween.IsActive && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                count++;
            }
        }
        return count;
    }

    public static Tween DOAnchorPos(this RectTransform rect, Vector2 endValue, float duration)
    {
        var start = rect.anchoredPosition;
        return Start(rect, 0f, 1f, duration, f => rect.anchoredPosition = Vector2.Lerp(start, endValue, f));
    }

    /// <summary>Moves the anchored x only; y stays free for others to change.</summary>
    public static Tween DOAnchorPosX(this RectTransform rect, float endValue, float duration) =>
        Start(rect, rect.anchoredPosition.X, endValue, duration, x => rect.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y));

    public static Tween DOAnchorPosY(this RectTransform rect, float endValue, float duration) =>
        Start(rect, rect.anchoredPosition.Y, endValue, duration, y => rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, y));

    /// <summary>Fades a graphic's alpha, keeping its colour.</summary>
    public static Tween DOFade(this Graphic graphic, float endValue, float duration) =>
        Start(graphic, graphic.alpha, endValue, duration, graphic.SetAlpha);

    public static Tween DOScale(this Transform transform, Vector3 endValue, float duration)
    {
        var start = transform.localScale;
        return Start(transform, 0f, 1f, duration, f => transform.localScale = Vector3.Lerp(start, endValue, f));
    }

    public static Tween DOScale(this Transform transform, float endValue, float duration) =>
        transform.DOScale(new Vector3(endValue), duration);

    /// <summary>Kills the tweens of this component.</summary>
    public static int DOKill(this Component target, bool complete = false) => Kill(target, complete);

    private static Tween Start(EngineObject? target, float from, float to, float duration, Action<float> setter)
    {
        var tween = new Tween(target, duration, f => setter(from + (to - from) * f));
        running.Add(tween);
        return tween;
    }

    private static void Tick()
    {
        foreach (var tween in running.ToArray())
        {
            if (tween.CreatedFrame != Time.frameCount)
            {
                tween.Advance(tween.IgnoresTimeScale ? Time.unscaledDeltaTime : Time.deltaTime);
            }
        }
        running.RemoveAll(t => !t.IsActive);
    }
}
