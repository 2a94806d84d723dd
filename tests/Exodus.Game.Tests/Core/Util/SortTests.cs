/*
 * Checks the search in an ascending float list, which returns an index whether or not the value is
 * present.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Util;

public class SortTests
{
    /// <summary>
    /// A missing value gives the index of the first larger element: 4 in 1, 3, 5 gives 2. Above
    /// them all it gives the list's length, so the result may not be a valid index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f, 5f }, 4f, 2)]
    [InlineData(new[] { 1f, 3f, 5f }, 0f, 0)]
    [InlineData(new[] { 1f, 3f, 5f }, 9f, 3)]
    [InlineData(new[] { 1f, 3f, 5f }, 3f, 1)]
    [InlineData(new[] { 1f, 3f, 5f }, 5f, 2)]
    [InlineData(new float[0], 2f, 0)]
    [InlineData(new[] { 2f }, 2f, 0)]
    [InlineData(new[] { 0.5f, 1.5f, 2.5f, 3.5f }, 1.6f, 2)]
    public void BinarySearchGivesTheMatchOrTheInsertionPoint(float[] sorted, float value, int expected)
    {
        Assert.Equal(expected, Sort.BinarySearch(sorted.ToList(), value));
    }
}
