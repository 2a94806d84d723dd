namespace Exodus.Engine;

/// <summary>The wall clock, in one place so tests can set the date.</summary>
public static class Clock
{
    private static Func<DateTime> utcSource = () => DateTime.UtcNow;

    static Clock() => EngineLoop.OnReset(UseSystemClock);

    public static DateTime UtcNow => utcSource();

    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Replaces the clock with a fixed or scripted one (tests).</summary>
    public static void Set(Func<DateTime> utcNow) => utcSource = utcNow;

    public static void UseSystemClock() => utcSource = () => DateTime.UtcNow;
}
