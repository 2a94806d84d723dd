using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Items;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Items;

public sealed class ItemGridEntityTests : IDisposable
{
    // One item of each shape, a lasting effect on 1 and 4, a single-use item 5.
    private const int Single = 1;
    private const int Wide = 2;
    private const int Tall = 3;
    private const int Square = 4;
    private const int SingleUse = 5;

    private readonly TestWorld world = new(TestTables.Standard()
        .AddItem(Single, "科研速度", 0.1f)
        .AddItem(Wide, "建造速度", 0.2f, cellType: CellType.c11)
        .AddItem(Tall, "护盾值", 0.3f, cellType: CellType.c1_1)
        .AddItem(Square, "科研速度", 0.05f, cellType: CellType.c11_11)
        .AddItem(SingleUse, "矿石", 2f, isSingleUse: true));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(CellType.c1, "(0, 0)", 1, 1)]
    [InlineData(CellType.c11, "(0, 0)(1, 0)", 2, 2)]
    [InlineData(CellType.c1_1, "(0, 0)(0, 1)", 2, 1)]
    [InlineData(CellType.c11_11, "(0, 0)(1, 0)(0, 1)(1, 1)", 4, 2)]
    [InlineData((CellType)7, "", 1, 1)]
    public void EachShapeCoversItsCellsInOrder(CellType shape, string cells, int count, int width)
    {
        Assert.Equal(cells, string.Concat(CellSystem.GetCellTypeOffsetIndexes(shape)));
        Assert.Equal(count, CellSystem.GetCellCount(shape));
        Assert.Equal(width, CellSystem.GetCellWidth(shape));
        Assert.NotSame(CellSystem.GetCellTypeOffsetIndexes(shape), CellSystem.GetCellTypeOffsetIndexes(shape));
    }

    [Theory]
    [InlineData(Square, 5, 1, true)]
    [InlineData(Square, 6, 0, false)]
    [InlineData(Square, 0, 2, false)]
    [InlineData(Wide, 6, 0, false)]
    [InlineData(Wide, 5, 2, true)]
    [InlineData(Tall, 0, 2, false)]
    [InlineData(Tall, 6, 1, true)]
    [InlineData(Single, -1, 0, false)]
    [InlineData(Single, 0, 3, false)]
    [InlineData(99, 0, 0, false)]
    public void AnItemIsPlacedOnlyWhereItsWholeShapeLiesInsideTheGrid(int itemId, int x, int y, bool placed)
    {
        var grid = new ItemGridEntity(7, 3);

        Assert.Equal(placed, grid.AddItem(itemId, new Vector2Int(x, y)));
        Assert.Equal(placed ? 1 : 0, grid.itemStoreDatas.Count);
        int covered = placed ? CellSystem.GetCellCount(world.config.GetItemConfig(itemId)!.cellType) : 0;
        Assert.Equal(21 - covered, grid.GetEmptyCellCount());
    }

    [Fact]
    public void ItemsThatWouldShareACellCollide()
    {
        var grid = new ItemGridEntity(7, 3);
        Assert.True(grid.AddItem(Square, new Vector2Int(1, 0)));

        Assert.False(grid.AddItem(Single, new Vector2Int(2, 1)));
        Assert.False(grid.AddItem(Wide, new Vector2Int(0, 0)));
        Assert.False(grid.AddItem(Tall, new Vector2Int(1, 1)));
        Assert.True(grid.AddItem(Wide, new Vector2Int(3, 0)));
        Assert.True(grid.AddItem(Tall, new Vector2Int(0, 0)));

        Assert.Equal(CellOccupyType.occpied, grid.cellMap[2][1]);
        Assert.Equal(CellOccupyType.empty, grid.cellMap[5][0]);
        Assert.Equal(new[] { (Square, 1, 0), (Wide, 3, 0), (Tall, 0, 0) },
            grid.itemStoreDatas.Select(s => (s.itemId, s.indexX, s.indexY)));
    }

    [Fact]
    public void TheFirstFreeAnchorIsTheTopMostThenLeftMost()
    {
        var grid = new ItemGridEntity(3, 2);
        grid.AddItem(Single, new Vector2Int(0, 0));

        Assert.Equal(new Vector2Int(1, 0), grid.GetEmptyPosition(CellType.c1));
        Assert.Equal(new Vector2Int(1, 0), grid.GetEmptyPosition(CellType.c11_11));
        Assert.Equal(new Vector2Int(1, 0), grid.GetEmptyPosition(CellType.c1_1));

        grid.AddItem(Square, new Vector2Int(1, 0));
        Assert.Equal(new Vector2Int(0, 1), grid.GetEmptyPosition(CellType.c1));
        Assert.Equal(ItemGridEntity.NoPosition, grid.GetEmptyPosition(CellType.c11));
        grid.AddItem(Single, new Vector2Int(0, 1));
        Assert.Equal(ItemGridEntity.NoPosition, grid.GetEmptyPosition(CellType.c1));
    }

    // Occupied cells are given as "x,y;x,y".
    [Theory]
    [InlineData(CellType.c1, 3, 1, false, false, "", 3, 1)]
    [InlineData(CellType.c1, 3, 1, true, true, "3,1", -1, -1)]
    [InlineData(CellType.c11, 0, 0, true, false, "", 0, 0)]
    [InlineData(CellType.c11, 6, 0, false, false, "", 5, 0)]
    [InlineData(CellType.c11, 3, 0, false, false, "4,0", 2, 0)]
    [InlineData(CellType.c1_1, 0, 2, false, false, "", 0, 1)]
    [InlineData(CellType.c1_1, 0, 1, true, true, "", 0, 0)]
    [InlineData(CellType.c1_1, 0, 0, true, true, "", 0, 0)]
    [InlineData(CellType.c11_11, 6, 2, false, false, "", 5, 1)]
    [InlineData(CellType.c11_11, 3, 1, true, true, "", 2, 0)]
    [InlineData(CellType.c11_11, 3, 1, true, false, "2,1", 3, 1)]
    [InlineData(CellType.c11_11, 3, 1, false, true, "3,0;3,2", 4, 0)]
    [InlineData(CellType.c11_11, 3, 0, false, false, "4,0;3,1", 4, 1)]
    [InlineData(CellType.c11_11, 6, 2, false, false, "5,1", -1, -1)]
    [InlineData((CellType)7, 0, 0, false, false, "", -1, -1)]
    public void ADroppedItemSnapsToTheFirstCandidateThatFits(CellType shape, int x, int y, bool isLeft, bool isUp, string occupied,
        int expectedX, int expectedY)
    {
        var grid = new ItemGridEntity(7, 3);
        foreach (string cell in occupied.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            int[] xy = cell.Split(',').Select(int.Parse).ToArray();
            grid.SetCellOccupyType(new Vector2Int(xy[0], xy[1]), CellOccupyType.occpied);
        }

        Assert.Equal(new Vector2Int(expectedX, expectedY), grid.GetDimItemPosition(new Vector2Int(x, y), shape, isLeft, isUp));
    }

    [Fact]
    public void RemovingNeedsTheItemAtItsAnchorAndFreesItsCells()
    {
        var grid = new ItemGridEntity(7, 3);
        grid.AddItem(Square, new Vector2Int(0, 0));
        grid.AddItem(Single, new Vector2Int(2, 0));
        grid.AddItem(Single, new Vector2Int(3, 0));

        Assert.False(grid.RemoveItem(Square, new Vector2Int(1, 0)));
        Assert.False(grid.RemoveItem(Single, new Vector2Int(0, 0)));
        Assert.Equal(3, grid.itemStoreDatas.Count);
        Assert.Equal(15, grid.GetEmptyCellCount());

        Assert.True(grid.RemoveItem(Square, new Vector2Int(0, 0)));
        Assert.Equal(19, grid.GetEmptyCellCount());
        Assert.True(grid.RemoveFirstFoundItem(Single));
        Assert.Equal(new Vector2Int(3, 0), grid.itemStoreDatas.Single().Index);
        Assert.Equal(CellOccupyType.empty, grid.cellMap[2][0]);
        Assert.False(grid.RemoveFirstFoundItem(Wide));
    }

    [Fact]
    public void AFullGridGrowsRowsOfOverflowCellsThatTurnUnavailableWhenTheItemLeaves()
    {
        var grid = new ItemGridEntity(2, 1);
        Assert.True(grid.FlexibleAddItem(Single));
        Assert.True(grid.FlexibleAddItem(Single));
        Assert.Equal(1, grid.heightCellCount);

        Assert.True(grid.FlexibleAddItem(Square));

        Assert.Equal(3, grid.heightCellCount);
        Assert.Equal(new Vector2Int(0, 1), grid.itemStoreDatas[^1].Index);
        Assert.All(new[] { (0, 1), (1, 1), (0, 2), (1, 2) },
            c => Assert.Equal(CellOccupyType.willUnAvailable, grid.cellMap[c.Item1][c.Item2]));
        Assert.True(grid.IsExistWillUnAvailableCell());

        Assert.True(grid.RemoveItem(Square, new Vector2Int(0, 1)));
        Assert.False(grid.IsExistWillUnAvailableCell());
        Assert.Equal(CellOccupyType.unAvailable, grid.cellMap[1][2]);
        Assert.Equal(3, grid.heightCellCount);
        Assert.Equal(0, grid.GetEmptyCellCount());
        Assert.Equal(new Vector2Int(1, 0), grid.GetTailNotTargetOccupyTypeCellPos(CellOccupyType.unAvailable));
    }

    [Fact]
    public void AFlexibleAddUsesFreeCellsFirstAndRefusesUnknownItems()
    {
        var grid = new ItemGridEntity(7, 3);
        grid.AddItem(Single, new Vector2Int(0, 0));

        Assert.True(grid.FlexibleAddItem(Wide));
        Assert.False(grid.FlexibleAddItem(99));

        Assert.Equal(new Vector2Int(1, 0), grid.itemStoreDatas[^1].Index);
        Assert.Equal(3, grid.heightCellCount);
        Assert.Equal(CellOccupyType.occpied, grid.cellMap[2][0]);
    }

    [Fact]
    public void ASavedGridKeepsItsSizesAndItemsAndRebuildsItsCellsAfterLoading()
    {
        var grid = new ItemGridEntity(7, 4);
        grid.AddItem(Square, new Vector2Int(5, 2));
        grid.AddItem(Tall, new Vector2Int(0, 0));
        string json = JsonUtility.ToJson(grid);
        Assert.DoesNotContain("cellMap", json);
        // An item whose row has left the table since the save.
        world.config.itemConfigs.RemoveAll(item => item.itemId == Tall);

        var loaded = JsonUtility.FromJson<ItemGridEntity>(json);
        using (var log = new LogRecorder())
        {
            loaded.CheckCellOccupyType();
            Assert.Single(log.Messages(LogType.Warning), m =>
                m.Contains(Tall.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        }

        Assert.Equal((7, 4), (loaded.widthCellCount, loaded.heightCellCount));
        Assert.Equal(2, loaded.itemStoreDatas.Count);
        Assert.Equal(28 - 4, loaded.GetEmptyCellCount());
        Assert.Equal(CellOccupyType.occpied, loaded.cellMap[6][3]);
        Assert.Equal(CellOccupyType.empty, loaded.cellMap[0][0]);
    }

    [Fact]
    public void QueriesCountItemsAndSumTheLastingEffectsByKey()
    {
        var grid = new ItemGridEntity(7, 3);
        grid.AddItem(Single, new Vector2Int(3, 1));
        grid.AddItem(Square, new Vector2Int(0, 1));
        grid.AddItem(Single, new Vector2Int(6, 0));
        grid.AddItem(SingleUse, new Vector2Int(0, 0));
        grid.AddItem(Tall, new Vector2Int(4, 0));

        Assert.Equal(2, grid.GetItemCount(Single));
        Assert.Equal(new[] { (Single, 2), (Square, 1), (SingleUse, 1), (Tall, 1) }, grid.GetItemDict().Select(p => (p.Key, p.Value)));
        Dictionary<string, float> effects = grid.GetItemEffectDict();
        Assert.Equal(new[] { "科研速度", "护盾值" }, effects.Keys);
        Assert.Equal(0.25f, effects["科研速度"], 5);
        Assert.Equal(0.3f, effects["护盾值"], 5);

        grid.SortItemStoreData();
        Assert.Equal(new[] { (0, 0), (4, 0), (6, 0), (0, 1), (3, 1) }, grid.itemStoreDatas.Select(s => (s.indexX, s.indexY)));
        Assert.NotNull(grid.GetItemStoreData(Tall, new Vector2Int(4, 0)));
        Assert.Null(grid.GetItemStoreData(Tall, new Vector2Int(4, 1)));
        Assert.False(grid.SetCellOccupyType(new Vector2Int(7, 0), CellOccupyType.occpied));
        Assert.Equal(new Vector2Int(6, 2), grid.GetTailNotTargetOccupyTypeCellPos(CellOccupyType.occpied));
    }
}
