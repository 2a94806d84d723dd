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

    [Fact]
    public void RejectsBytesThatAreNoFont()
    {
        Assert.Throws<InvalidDataException>(() => FontFile.Read(new byte[4]));
        var noTables = new byte[64];
        Assert.Throws<InvalidDataException>(() => FontFile.Read(noTables));
    }
}
