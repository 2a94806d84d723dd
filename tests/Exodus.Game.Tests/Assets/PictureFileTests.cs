/*
 * Scans every file under the images folder, checking that each is a PNG that decodes, has at least
 * one visible pixel and carries no metadata chunks, and caps the size of the whole assets folder.
 * Pictures are read straight from disk, so the resource loader's root does not matter here.
 */
using System.Buffers.Binary;
using System.Text;
using Exodus.Engine;

namespace Exodus.Game.Tests.Assets;

public class PictureFileTests
{
    /// <summary>Chunks that carry times or free text; a reproducible picture has none.</summary>
    private static readonly string[] MetadataChunks = { "tIME", "tEXt", "zTXt", "iTXt", "eXIf" };

    /// <summary>
    /// Listed once, when the class is initialised, and shared by the tests.
    /// </summary>
    private static readonly List<string> Files =
        Directory.EnumerateFiles(Path.Combine(AssetFolder.Root, "Images"), "*", SearchOption.AllDirectories).ToList();

    [Fact]
    public void Every_picture_is_a_png_that_decodes_and_shows_something()
    {
        Assert.NotEmpty(Files);
        var blank = new List<string>();
        foreach (var file in Files)
        {
            Assert.Equal(".png", Path.GetExtension(file));
            var texture = Texture.FromEncoded(Path.GetFileName(file), File.ReadAllBytes(file));
            Assert.True(texture != null, $"{file} does not decode");
            var pixels = texture.GetPixelsRgba();
            bool visible = false;
            // Alpha is the fourth byte of each RGBA pixel, hence the start at 3 and the step of 4;
            // the loop stops at the first pixel that is not fully transparent.
            for (int i = 3; i < pixels.Length && !visible; i += 4)
            {
                visible = pixels[i] > 0;
            }
            if (!visible)
            {
                blank.Add(file);
            }
        }
        Assert.Empty(blank);
    }

    [Fact]
    public void No_picture_carries_a_timestamp_or_text_metadata()
    {
        var tagged = Files.Where(f => Chunks(File.ReadAllBytes(f)).Intersect(MetadataChunks).Any()).ToList();
        Assert.Empty(tagged);
    }

    [Fact]
    public void The_assets_folder_stays_under_60_megabytes()
    {
        long bytes = Directory.EnumerateFiles(AssetFolder.Root, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        Assert.True(bytes < 60L * 1024 * 1024, $"assets/ holds {bytes / (1024.0 * 1024.0):F1} MB");
    }

    private static IEnumerable<string> Chunks(byte[] png)
    {
        // Starts after the 8-byte PNG signature. A chunk is a 4-byte length, a 4-byte type, the
        // data and a 4-byte checksum, so a 13-byte IHDR at offset 8 puts the next chunk at 33.
        for (int offset = 8; offset + 8 <= png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
            yield return Encoding.ASCII.GetString(png, offset + 4, 4);
            offset += 12 + length;
        }
    }
}
