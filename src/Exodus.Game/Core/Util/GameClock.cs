namespace Exodus.Game.Core.Util;

/// <summary>The wall clock of the game. Tests replace it with <see cref="UseClock"/>.</summary>
public static class GameClock
{
    private static Func<DateTimeOffset>? clock;

    public static DateTimeOffset UtcNow => clock?.Invoke().ToUniversalTime() ?? DateTimeOffset.UtcNow;

    /// <summary>The same moment in the machine's time zone (daily counters follow the player's calendar).</summary>
    public static DateTimeOffset Now => UtcNow.ToLocalTime();

    /// <summary>Reads the time from the given clock until the returned handle is disposed.</summary>
    public static IDisposable UseClock(Func<DateTimeOffset> replacement)
    {
        var previous = clock;
        clock = replacement;
        return new RestoreOnDispose(() => clock = previous);
    }
}
