namespace Exodus.Engine;

/// <summary>Frame time, fed by the host's frame delta. A time scale of 0 pauses scaled time.</summary>
public static class Time
{
    private static float scale = 1f;
    private static double scaledClock;
    private static double unscaledClock;

    public static float deltaTime { get; private set; }

    public static float unscaledDeltaTime { get; private set; }

    public static float time => (float)scaledClock;

    public static float unscaledTime => (float)unscaledClock;

    public static float realtimeSinceStartup => unscaledTime;

    public static int frameCount { get; private set; }

    public static float timeScale
    {
        get => scale;
        set => scale = value < 0f ? 0f : value;
    }

    /// <summary>The frame rate the game asks for; hosts read it to pace their loop.</summary>
    public static int targetFrameRate { get; set; } = 60;

    internal static void Advance(float dt)
    {
        unscaledDeltaTime = dt;
        deltaTime = dt * scale;
        unscaledClock += dt;
        scaledClock += (double)dt * scale;
        frameCount++;
    }

    internal static void Reset()
    {
        scale = 1f;
        deltaTime = 0f;
        unscaledDeltaTime = 0f;
        scaledClock = 0;
        unscaledClock = 0;
        frameCount = 0;
        targetFrameRate = 60;
    }
}
