/*
 * Checks that pictures whose paths come from code, not from the data tables, load through the
 * resource loader, mostly with exact sizes. Scene pictures come from SceneAssets, while hull, tile
 * and enemy paths come from the game's own methods, so a renamed path or picture fails here. Each
 * test calls AssetFolder.Use first because the loader's root is shared state.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Tests.Assets;

public class FixedAssetPathsTests
{
    public static TheoryData<string, int, int> ScenePictures()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var (path, width, height) in SceneAssets.Pictures)
        {
            data.Add(path, width, height);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenePictures))]
    public void Scene_picture_loads_at_the_size_its_screen_is_laid_out_for(string path, int width, int height)
    {
        AssetFolder.Use();
        var texture = Resources.Load<Texture>(path);
        Assert.NotNull(texture);
        Assert.Equal((width, height), (texture.width, texture.height));
    }

    [Fact]
    public void Every_hull_option_and_the_out_of_range_fallback_load_a_square_hull()
    {
        AssetFolder.Use();
        var manager = new DataConfigManager();
        // Indices -1 to 8 are ten inputs that must give eight distinct paths, so some of them,
        // such as those out of range, have to share a picture.
        var paths = Enumerable.Range(-1, 10).Select(manager.GetWarShipImageName).Distinct().ToList();
        Assert.Equal(8, paths.Count);
        foreach (var path in paths)
        {
            var texture = Resources.Load<Texture>(path);
            Assert.True(texture != null, $"Missing hull picture {path}");
            Assert.Equal((256, 256), (texture.width, texture.height));
        }
    }

    [Fact]
    public void Every_planet_and_satellite_picture_the_universe_can_name_exists()
    {
        AssetFolder.Use();
        var paths = new List<string>();
        foreach (var climate in new[] { "黄行星", "绿行星", "雪行星" })
        {
            // Three climates with four pictures each and three kinds with two each make 18 paths.
            paths.AddRange(Enumerable.Range(1, 4).Select(n => "Images/Planet/" + climate + n));
        }
        foreach (var kind in new[] { "岩石行星", "气态行星", "远日行星" })
        {
            paths.AddRange(Enumerable.Range(1, 2).Select(n => "Images/Planet/" + kind + n));
        }
        // Missing pictures are gathered and asserted first, so the width check below does not meet
        // a null texture.
        var missing = paths.Where(p => Resources.Load<Texture>(p) == null).ToList();
        Assert.Empty(missing);
        Assert.All(paths, p => Assert.Equal(256, Resources.Load<Texture>(p)!.width));
    }

    [Fact]
    public void Every_quality_and_shape_has_a_tile_background_of_the_tile_size()
    {
        AssetFolder.Use();
        // Covers qualities -1 to 7, each combined with every shape.
        foreach (int quality in Enumerable.Range(-1, 9))
        {
            foreach (var cellType in Enum.GetValues<CellType>())
            {
                var path = AssetManager.GetItemBackgroundPath(quality, cellType);
                var texture = Resources.Load<Texture>(path);
                Assert.True(texture != null, $"Missing tile background {path}");
                Assert.Equal(TileSize(cellType), (texture.width, texture.height));
            }
        }
    }

    [Fact]
    public void The_built_in_enemies_portraits_and_hulls_exist()
    {
        AssetFolder.Use();
        var enemies = new[] { BuiltInEnemies.ExterminatorNormalShipGroup(0), BuiltInEnemies.ExterminatorMainForce(0),
            BuiltInEnemies.GuardOfTheGuide() };
        var paths = enemies.SelectMany(e => e.warShipConfigs.Select(s => s.warShipImageSrc).Append(e.headPortraitSrc)).ToList();
        // One portrait for each of the three enemies leaves exactly three hulls among them;
        // duplicates are counted.
        Assert.Equal(6, paths.Count);
        Assert.All(paths, p => Assert.True(Resources.Load<Sprite>(p) != null, $"Missing {p}"));
    }

    /// <summary>
    /// Also sets the icon size that TableAssetPathsTests expects. A c11 tile is 292x146 and a c1_1
    /// tile 146x292; a shape without its own arm counts as a single cell.
    /// </summary>
    internal static (int Width, int Height) TileSize(CellType cellType) => cellType switch
    {
        CellType.c11 => (SceneAssets.Cell * 2, SceneAssets.Cell),
        CellType.c1_1 => (SceneAssets.Cell, SceneAssets.Cell * 2),
        CellType.c11_11 => (SceneAssets.Cell * 2, SceneAssets.Cell * 2),
        _ => (SceneAssets.Cell, SceneAssets.Cell),
    };
}
