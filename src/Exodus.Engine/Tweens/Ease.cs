namespace Exodus.Engine;

/// <summary>How a tween's progress maps to its value.</summary>
public enum Ease
{
    Linear,

    /// <summary>Fast start, gentle stop: 1 − (1 − t)³.</summary>
    OutCubic,
}

public static class Easing
{
    /// <summary>The eased fraction for a linear fraction t, clamped to 0..1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
            _ => t,
        };
    }
}
