/*
 * Checks that GetTime gives Unix time in whole milliseconds, once with a fixed clock put in
 * through GameClock and once with the real one.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Util;

public class GetTimeTests
{
    [Fact]
    public void TimeIsWholeUtcMillisecondsSince1970()
    {
        // 08:30 at +8 hours is 00:30 UTC. The 9999 ticks are 0.9999 ms, which must be cut and not
        // rounded up to 124.
        var moment = new DateTimeOffset(2026, 12, 31, 8, 30, 15, 123, TimeSpan.FromHours(8)).AddTicks(9999);

        using (GameClock.UseClock(() => moment))
        {
            Assert.Equal(1798677015123L, GetTime.Get13bitTime());
        }
    }

    [Fact]
    public void TheRealClockGivesAThirteenDigitNumberNearNow()
    {
        long before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

        long now = GetTime.Get13bitTime();

        Assert.InRange(now, before, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        Assert.Equal(13, now.ToString(System.Globalization.CultureInfo.InvariantCulture).Length);
    }
}
