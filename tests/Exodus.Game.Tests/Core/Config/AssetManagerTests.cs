/*
 * Checks how AssetManager builds picture paths and loads sprites. The path test needs no world
 * because the method is static, while the loading test goes through a TestWorld on the tiny
 * fixture tables.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Config;

public class AssetManagerTests
{
    /// <summary>
    /// Qualities 1 to 6 each have their own colour; 0 and 7, just outside that range, both give 灰.
    /// </summary>
    [Theory]
    [InlineData(0, CellType.c1, "Images/ItemBackground/灰c1")]
    [InlineData(1, CellType.c11, "Images/ItemBackground/白c11")]
    [InlineData(2, CellType.c1_1, "Images/ItemBackground/绿c1_1")]
    [InlineData(3, CellType.c11_11, "Images/ItemBackground/蓝c11_11")]
    [InlineData(4, CellType.c1, "Images/ItemBackground/紫c1")]
    [InlineData(5, CellType.c1, "Images/ItemBackground/橙c1")]
    [InlineData(6, CellType.c1, "Images/ItemBackground/红c1")]
    [InlineData(7, CellType.c11, "Images/ItemBackground/灰c11")]
    public void BackgroundPathIsTheQualityColourAndTheShapeName(int quality, CellType shape, string expected)
    {
        Assert.Equal(expected, AssetManager.GetItemBackgroundPath(quality, shape));
    }

    [Fact]
    public void PicturesLoadFromTheAssetsAndAMissingOneGivesNull()
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);

        Assert.Equal("灰c1", world.assets.GetItemBackgroundSprite(0, CellType.c1)?.name);
        Assert.Equal((4, 2), (world.assets.GetItemBackgroundSprite(4, CellType.c11)!.texture.width,
            world.assets.GetItemBackgroundSprite(4, CellType.c11)!.texture.height));
        // Both null results depend on the fixture assets lacking these pictures, so adding them
        // there would fail the test.
        Assert.Null(world.assets.GetItemBackgroundSprite(6, CellType.c11_11));
        Assert.Equal("古代星图", world.assets.GetItemIconSprite("古代星图")?.name);
        Assert.Null(world.assets.GetItemIconSprite("燃料罐"));
    }
}
