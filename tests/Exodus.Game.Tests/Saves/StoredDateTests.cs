/*
 * Checks that StoredDate reads date texts in several older layouts, restores its own format
 * without loss, and refuses anything else by returning false with DateTime.MinValue.
 */
using Exodus.Game.Saves;

namespace Exodus.Game.Tests.Saves;

public sealed class StoredDateTests
{
    /// <summary>
    /// Texts with slashes and the year last are read month first: 5/1/2026 is the first of May, and
    /// 8:00:00 PM becomes hour 20.
    /// </summary>
    [Theory]
    [InlineData("2026/5/1 8:00:00", 2026, 5, 1, 8)]
    [InlineData("2026/12/31 23:05:09", 2026, 12, 31, 23)]
    [InlineData("5/1/2026 8:00:00 PM", 2026, 5, 1, 20)]
    [InlineData("05/01/2026 08:00:00", 2026, 5, 1, 8)]
    [InlineData("2026-05-01 08:00:00", 2026, 5, 1, 8)]
    public void OlderCultureTextsAreRead(string text, int year, int month, int day, int hour)
    {
        Assert.True(StoredDate.TryParse(text, out var parsed));
        // Minute and second are taken from the parsed value itself, so this compares only the date
        // and the hour.
        Assert.Equal(new DateTime(year, month, day, hour, parsed.Minute, parsed.Second), parsed);
    }

    [Fact]
    public void TheIsoFormRoundTripsToTheTick()
    {
        // 123 milliseconds plus 4567 ticks make a fraction of .1234567 seconds, so a format with
        // fewer than seven decimals would lose part of it.
        var now = new DateTime(2026, 12, 31, 10, 20, 30, 123, DateTimeKind.Local).AddTicks(4567);
        Assert.True(StoredDate.TryParse(StoredDate.Format(now), out var back));
        Assert.Equal(now, back);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("昨天")]
    [InlineData(null)]
    public void TextThatIsNoDateIsRefused(string? text)
    {
        Assert.False(StoredDate.TryParse(text, out var parsed));
        Assert.Equal(DateTime.MinValue, parsed);
    }
}
