namespace Exodus.Engine;

/// <summary>One running animation of a value from its value at creation to an end value over a duration.
/// It advances once per frame after the delayed calls, starting the frame after it was made, in scaled
/// time unless told otherwise; it ends by itself, when killed, or when its target is destroyed.</summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private Action? onComplete;
    private double elapsed;

    internal Tween(EngineObject? target, float duration, Action<float> apply)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
        this.apply = apply;
        CreatedFrame = Time.frameCount;
    }

    /// <summary>The object animated; the tween stops when it is destroyed.</summary>
    public EngineObject? Target { get; }

    public float Duration { get; }

    public Ease Ease { get; private set; } = Ease.Linear;

    /// <summary>True when the tween follows unscaled time (runs while the game is paused).</summary>
    public bool IgnoresTimeScale { get; private set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal int CreatedFrame { get; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>With true the tween follows unscaled time.</summary>
    public Tween SetUpdate(bool isIndependentUpdate)
    {
        IgnoresTimeScale = isIndependentUpdate;
        return this;
    }

    /// <summary>Runs once when the tween reaches its end (not when it is killed without completing).</summary>
    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Stops the tween where it is, or jumps to its end and completes it.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            Finish();
        }
        IsActive = false;
    }

    internal void Advance(float dt)
    {
        if (!IsActive)
        {
            return;
        }
        if (Target is { IsDestroyed: true } || (Target is Component c && c.gameObject.IsDestroyed))
        {
            IsActive = false;
            return;
        }
        elapsed += dt;
        // Frame steps do not sum to whole seconds exactly in binary; a hair short counts as done.
        if (elapsed >= Duration - 1e-5)
        {
            IsActive = false;
            Finish();
            return;
        }
        Run(() => apply(Easing.Evaluate(Ease, (float)(elapsed / Duration))));
    }

    private void Finish()
    {
        IsActive = false;
        Run(() => apply(1f));
        if (onComplete is { } done)
        {
            onComplete = null;
            Run(done);
        }
    }

    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            IsActive = false;
            Debug.LogException(ex, Target);
        }
    }
}
