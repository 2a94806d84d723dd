/*
 * Checks the list of marker pictures that MapSprites loads, once with the asset folder in use and
 * once without it, when dots are made instead. Both lists hold six sprites in the same order.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Assets;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Map;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.UI.Game.Map;

public sealed class MapSpritesTests
{
    [Fact]
    public void TheMarkerPicturesAreTheFiveGradeLevelsThenTheDestroyedOne()
    {
        using var world = new TestWorld();
        AssetFolder.Use();

        var sprites = MapSprites.LoadGalaxyPointSprites();

        // The order is part of the contract: grade level n is found at index n - 1, and the
        // destroyed marker at index 5.
        Assert.Equal(new[] { "GalaxyPoint1", "GalaxyPoint2", "GalaxyPoint3", "GalaxyPoint4", "GalaxyPoint5", "GalaxyPointDestroyed" },
            sprites.Select(s => s.name));
    }

    [Fact]
    public void MissingPicturesBecomeDotsInTheGradeColours()
    {
        using var world = new TestWorld(TestTables.Standard());

        var sprites = MapSprites.LoadGalaxyPointSprites();

        Assert.Equal(6, sprites.Count);
        var centres = sprites.Select(CentrePixel).ToList();
        for (int level = 1; level <= 5; level++)
        {
            var colour = Theme.GradeColors[level - 1];
            Assert.Equal((colour.R, colour.G, colour.B, (byte)255), centres[level - 1]);
        }
        // The sixth dot must differ from the five grade colours too.
        Assert.Equal(6, centres.Distinct().Count());
        // Byte 3 is the alpha of the first pixel, so the corner is transparent and the dot doesn't
        // fill its square.
        Assert.Equal(0, sprites[0].texture.GetPixelsRgba()[3]);
    }

    private static (byte r, byte g, byte b, byte a) CentrePixel(Sprite sprite)
    {
        var pixels = sprite.texture.GetPixelsRgba();
        // Each pixel takes four bytes, row after row. In a picture of 32 by 32 the centre would
        // start at (16 × 32 + 16) × 4 = 2112.
        int i = (sprite.texture.height / 2 * sprite.texture.width + sprite.texture.width / 2) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
