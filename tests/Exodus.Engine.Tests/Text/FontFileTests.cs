/*
 * Checks the font file reader against the known metrics, characters and glyph count of the bundled
 * font, and that malformed bytes raise InvalidDataException. A separate test rasterizes glyphs
 * through StbTrueTypeSharp, since readable tables alone do not prove that the outlines can be
 * drawn.
 */
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Exodus.Engine.Tests.Texts;

public sealed class FontFileTests
{
    [Fact]
    public void ReadsTheBundledFacesMetricsAndCharacterMap()
    {
        var path = Path.Combine(Resources.RootPath, FontLibrary.FontPath);
        var font = FontFile.Read(File.ReadAllBytes(path));
        Assert.Equal(1.16f, font.AscentPerEm, 0.001f);
        Assert.Equal(0.288f, font.DescentPerEm, 0.001f);
        Assert.Equal(0f, font.LineGapPerEm);
        Assert.True(font.HasGlyph('A'));
        Assert.True(font.HasGlyph('\u00A0'));
        Assert.True(font.HasGlyph('齐'));
        Assert.InRange(font.GlyphCount, 7000, 9000);
    }

    [Theory]
    [InlineData('中')]
    [InlineData('A')]
    [InlineData('Ⅲ')]
    public void TheCffOutlinesRasterizeThroughTheLoaderTheRendererUses(char c)
    {
        var path = Path.Combine(Resources.RootPath, FontLibrary.FontPath);
        var loader = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings());
        var source = loader.Load(File.ReadAllBytes(path));
        int glyph = source.GetGlyphId(c) ?? throw new InvalidOperationException("no glyph");
        source.GetGlyphMetrics(glyph, 52f, out _, out int x0, out int y0, out int x1, out int y1);
        // The glyph's bounds give the bitmap size; rows are packed without padding, so the width
        // also serves as the stride.
        int w = x1 - x0, h = y1 - y0;
        var pixels = new byte[w * h];
        source.RasterizeGlyphBitmap(glyph, 52f, pixels, 0, w, h, w);
        int ink = pixels.Count(p => p > 128);
        // Requiring 10 to 90 percent dark pixels rules out both a blank bitmap and a solid block.
        Assert.InRange(ink, w * h / 10, w * h * 9 / 10);
    }

    [Fact]
    public void RejectsBytesThatAreNoFont()
    {
        Assert.Throws<InvalidDataException>(() => FontFile.Read(new byte[4]));
        // Long enough to hold a font header, but its zero bytes declare no tables.
        var noTables = new byte[64];
        Assert.Throws<InvalidDataException>(() => FontFile.Read(noTables));
    }
}
