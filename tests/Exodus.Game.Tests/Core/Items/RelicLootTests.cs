using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Items;

public sealed class RelicLootTests
{
    // One one-cell item per quality 2 to 6; the item's id is ten times its quality.
    private static TestTables OneItemPerQuality(params int[] qualities)
    {
        TestTables tables = TestTables.Standard();
        foreach (int quality in qualities)
        {
            tables.AddItem(quality * 10, "科研速度", 0.01f, quality: quality);
        }
        return tables;
    }

    private static float[] Repeat(float fraction, int count) => Enumerable.Repeat(fraction, count).ToArray();

    // The quality draw runs over the weights of the qualities 6, 5, 4, 3, 2 in that order.
    [Theory]
    [InlineData(1, 0f, 6)]
    [InlineData(1, 1f, 2)]
    [InlineData(1, 0.1f, 4)]
    [InlineData(2, 0.1f, 4)]
    [InlineData(2, 0.9f, 3)]
    [InlineData(2, 1f, 2)]
    [InlineData(3, 1f, 3)]
    [InlineData(3, 0.5f, 4)]
    [InlineData(0, 0.1f, 3)]
    [InlineData(4, 0.1f, 3)]
    [InlineData(4, 0.2f, 2)]
    public void TheRelicLevelSetsTheQualityWeights(int relicLevel, float fraction, int expectedQuality)
    {
        using var world = new TestWorld(OneItemPerQuality(2, 3, 4, 5, 6));
        using var draws = GameRandom.UseSource(new ScriptedRandom(Repeat(fraction, 40)));

        ItemGridEntity grid = world.storage.GenerateSearchItem(relicLevel);

        Assert.Equal((7, 3), (grid.widthCellCount, grid.heightCellCount));
        Assert.Equal(8, grid.itemStoreDatas.Count);
        Assert.All(grid.itemStoreDatas, stored => Assert.Equal(expectedQuality * 10, stored.itemId));
    }

    [Fact]
    public void ALevelThreeRelicNeverYieldsQualityTwoOrOne()
    {
        using var world = new TestWorld(OneItemPerQuality(1, 2, 3, 4, 5, 6));
        var qualities = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            foreach (ItemStoreData stored in world.storage.GenerateSearchItem(3).itemStoreDatas)
            {
                qualities.Add(stored.itemId / 10);
            }
        }

        Assert.Equal(new[] { 3, 4, 5, 6 }, qualities.Order());
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 10)]
    public void ARelicHoldsEightToTenItems(bool drawHighest, int expected)
    {
        using var world = new TestWorld(OneItemPerQuality(2));
        using var draws = GameRandom.UseSource(new EdgeRandom(drawHighest));

        Assert.Equal(expected, world.storage.GenerateSearchItem(1).itemStoreDatas.Count);
    }

    [Fact]
    public void GenerationStopsAtTheFirstQualityThatHasNoItem()
    {
        using var world = new TestWorld(OneItemPerQuality(2, 3));
        // Quality 2, then quality 6 (none in the table), then draws that would give quality 2 again.
        using var draws = GameRandom.UseSource(new ScriptedRandom(1f, 0f, 0f, 1f, 0f, 1f, 0f, 1f, 0f));

        ItemGridEntity grid = world.storage.GenerateSearchItem(1);

        Assert.Equal(new[] { 20 }, grid.itemStoreDatas.Select(s => s.itemId));
    }

    [Fact]
    public void ASquareItemIsOfferedOnlyWhileATwoByTwoBlockIsFree()
    {
        using var world = new TestWorld(TestTables.Standard().AddItem(7, "护盾值", 0.1f, quality: 2, cellType: CellType.c11_11));
        using var draws = GameRandom.UseSource(new ScriptedRandom(Repeat(1f, 40)));

        ItemGridEntity grid = world.storage.GenerateSearchItem(1);

        Assert.Equal(new[] { (0, 0), (2, 0), (4, 0) }, grid.itemStoreDatas.Select(s => (s.indexX, s.indexY)));
        Assert.Equal(21 - 12, grid.GetEmptyCellCount());
    }

    [Fact]
    public void EachDrawPicksAmongTheItemsOfTheQualityThatStillFit()
    {
        using var world = new TestWorld(TestTables.Standard()
            .AddItem(1, "护盾值", 0.1f, quality: 2, cellType: CellType.c11_11)
            .AddItem(2, "护盾值", 0.1f, quality: 2, cellType: CellType.c1_1));
        // Quality 2 each time and the first candidate of each item draw: the square while one fits, then the tall
        // item, until neither fits.
        using var draws = GameRandom.UseSource(new ScriptedRandom(1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f));

        ItemGridEntity grid = world.storage.GenerateSearchItem(1);

        Assert.Equal(new[] { 1, 1, 1, 2 }, grid.itemStoreDatas.Select(s => s.itemId));
        Assert.Equal(new Vector2Int(6, 0), grid.itemStoreDatas[3].Index);
    }

    /// <summary>Integer draws at the top or bottom of their range, float draws at the bottom.</summary>
    private sealed class EdgeRandom(bool highest) : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => highest ? maxExclusive - 1 : minInclusive;

        public float Range(float minInclusive, float maxInclusive) => maxInclusive;
    }
}
