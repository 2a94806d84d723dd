/*
 * Follows the asset paths named in the shipped data tables and checks that each one loads. The
 * picture tests collect paths from one table and pass them to AssertAllPicturesExist, whereas
 * items also have their icon size, tile background and found sound checked. Failures are mostly
 * gathered before asserting, so one run lists all the bad rows.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Tests.Assets;

public class TableAssetPathsTests
{
    /// <summary>
    /// Loading the tables also points the resource loader at the committed assets. It happens for
    /// every test instance, which is why the tests here do not call AssetFolder.Use themselves.
    /// </summary>
    private readonly DataConfigTables tables = AssetFolder.LoadTables();

    [Fact]
    public void Every_enemy_portrait_and_fleet_hull_resolves()
    {
        var paths = tables.enemyConfigs.SelectMany(e => e.warShipConfigs.Select(s => s.warShipImageSrc).Append(e.headPortraitSrc));
        AssertAllPicturesExist(paths, "enemyConfig_list");
    }

    [Fact]
    public void Every_species_picture_and_head_resolves()
    {
        var paths = tables.bioTypeConfigs.SelectMany(b => new[] { b.bioTypeImageSrc, b.bioTypeHeadImageSrc });
        AssertAllPicturesExist(paths, "bioTypeConfig_list");
    }

    [Fact]
    public void Every_dialogue_picture_resolves()
    {
        // Dialogues with an empty path are skipped, but at least one must name a picture or the
        // shared check fails.
        AssertAllPicturesExist(tables.dialogueConfigs.Select(d => d.showImgScr).Where(p => p.Length > 0), "dialogueConfig_list");
    }

    [Fact]
    public void Every_achievement_icon_resolves()
    {
        AssertAllPicturesExist(tables.achievementConfigs.Select(a => a.imgSrc), "achievementConfig_list");
    }

    [Fact]
    public void Every_item_has_an_icon_sized_to_its_tile_and_a_background()
    {
        Assert.NotEmpty(tables.itemConfigs);
        // Icon and background are checked separately, so one item can add two entries.
        var wrong = new List<string>();
        foreach (var item in tables.itemConfigs)
        {
            var icon = Resources.Load<Texture>("Images/Item/" + item.assetName);
            if (icon == null)
            {
                wrong.Add($"item {item.itemId}: no icon 'Images/Item/{item.assetName}'");
            }
            else if ((icon.width, icon.height) != FixedAssetPathsTests.TileSize(item.cellType))
            {
                // A c11 item, for example, needs a 292x146 icon.
                wrong.Add($"item {item.itemId}: icon is {icon.width}x{icon.height} for shape {item.cellType}");
            }
            if (Resources.Load<Sprite>(AssetManager.GetItemBackgroundPath(item.quality, item.cellType)) == null)
            {
                wrong.Add($"item {item.itemId}: no background for quality {item.quality}");
            }
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_item_found_sound_decodes_and_is_audible()
    {
        // Items may share a sound, so each distinct path is decoded once.
        var paths = tables.itemConfigs.Select(i => i.searchedSoundSrc).Distinct().ToList();
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            var clip = Resources.Load<AudioClip>(path);
            Assert.True(clip != null, $"itemConfig_list names a missing sound '{path}'");
            var wav = WavFile.Read(clip.Data);
            Assert.True(wav.Rms > 0.02, $"'{path}' is silent (level {wav.Rms:F4})");
        }
    }

    private static void AssertAllPicturesExist(IEnumerable<string> paths, string table)
    {
        var list = paths.Distinct().ToList();
        // Without this, an empty table would pass with nothing checked.
        Assert.NotEmpty(list);
        var missing = list.Where(p => Resources.Load<Sprite>(p) == null).ToList();
        Assert.True(missing.Count == 0, $"{table} names missing pictures: {string.Join(", ", missing)}");
    }
}
