/*
 * Hashes the bytes of every PNG directly inside four image folders and fails when two files match,
 * even across folders; equal pixels encoded differently still count as distinct.
 */
using System.Security.Cryptography;

namespace Exodus.Game.Tests.Assets;

public class DistinctPictureTests
{
    private static readonly string[] Folders = { "HeadPortrait", "BioType", "Item", "Achievement" };

    [Fact]
    public void No_two_portraits_items_or_achievement_icons_are_the_same_picture()
    {
        var files = Folders.SelectMany(f => Directory.EnumerateFiles(Path.Combine(AssetFolder.Root, "Images", f), "*.png")).ToList();
        // Keeps a nearly empty scan from passing.
        Assert.True(files.Count > 100, $"only {files.Count} pictures found");
        var twins = files.GroupBy(f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f))))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(f => Path.GetRelativePath(AssetFolder.Root, f))))
            .ToList();
        Assert.Empty(twins);
    }
}
