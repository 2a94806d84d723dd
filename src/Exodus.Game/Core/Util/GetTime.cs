namespace Exodus.Game.Core.Util;

public static class GetTime
{
    /// <summary>The current UTC time in whole milliseconds since 1970-01-01 (a 13-digit number).</summary>
    public static long Get13bitTime() => GameClock.UtcNow.ToUnixTimeMilliseconds();
}
