/*
 * Checks how DashedLine.Count turns a line's width, dash and gap into a number of dashes.
 */
using Exodus.Game.UI.Game.Map;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class DashedLineTests
{
    /// <summary>
    /// The last dash needs no gap after it: 4 × 16 + 3 × 12 is exactly 100, so a width of 99.9
    /// holds 3.
    /// </summary>
    [Theory]
    [InlineData(100f, 16f, 12f, 4)]
    [InlineData(99.9f, 16f, 12f, 3)]
    [InlineData(44f, 16f, 12f, 2)]
    [InlineData(5f, 16f, 12f, 1)]
    [InlineData(0f, 16f, 12f, 0)]
    [InlineData(100f, 0f, 12f, 0)]
    [InlineData(100f, 10f, 0f, 10)]
    public void AsManyWholeDashesAsFitAndAtLeastOneOnAnyLine(float width, float dash, float gap, int count) =>
        Assert.Equal(count, DashedLine.Count(width, dash, gap));
}
