/*
 * Runs the engine's static Random beside a System.Random of the same seed and requires equal
 * results draw by draw. Both sides must make the same draws in the same order, since one extra
 * draw on either side shifts every later number.
 */
namespace Exodus.Engine.Tests.Maths;

public sealed class RandomTests
{
    /// <summary>
    /// A float draw picks one of 2^24 + 1 evenly spaced steps, so both ends of the range can come
    /// up; a float holds each step count exactly.
    /// </summary>
    private const int FloatSteps = 1 << 24;

    // Saved maps and tests pin the numbers a seed gives, so the engine must keep System.Random's seeded sequence.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(20261231)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_seed_gives_the_numbers_of_a_seeded_System_Random(int seed)
    {
        (int min, int max)[] ranges =
        {
            (0, 2), (1, 359084), (-5, 5), (0, int.MaxValue), (int.MinValue, int.MaxValue), (-1, int.MaxValue), (10_000_000, 30_000_000),
        };
        var reference = new System.Random(seed);
        Exodus.Engine.Random.InitState(seed);
        // Int and float draws alternate, so a draw of one kind that used up too many numbers would
        // upset the other. Two of the ranges are wider than int.MaxValue.
        for (int i = 0; i < 5_000; i++)
        {
            (int min, int max) = ranges[i % ranges.Length];
            Assert.Equal(reference.Next(min, max), Exodus.Engine.Random.Range(min, max));
            float expected = -2.5f + 7f * (reference.Next(FloatSteps + 1) / (float)FloatSteps);
            Assert.Equal(expected, Exodus.Engine.Random.Range(-2.5f, 4.5f));
        }
    }

    [Fact]
    public void Empty_ranges_give_their_minimum_and_draw_nothing()
    {
        var reference = new System.Random(3);
        Exodus.Engine.Random.InitState(3);
        Assert.Equal(4, Exodus.Engine.Random.Range(4, 4));
        // A maximum below the minimum counts as empty here, where System.Random.Next would throw.
        Assert.Equal(9, Exodus.Engine.Random.Range(9, 2));
        Assert.Equal(1.5f, Exodus.Engine.Random.Range(1.5f, 1.5f));
        // The reference has drawn nothing yet, so this matches only if the three calls above left
        // the sequence at its start.
        Assert.Equal(reference.Next(0, 100), Exodus.Engine.Random.Range(0, 100));
    }
}
