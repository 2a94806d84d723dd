using Exodus.Desktop.Rendering;
using Exodus.Engine;

namespace Exodus.Desktop.Tests.Rendering;

public sealed class GpuTexturesTests
{
    [Fact]
    public void PremultiplyScalesColourByAlphaAndKeepsAlpha()
    {
        // 255 * 128 / 255 = 128 and 128 * 128 / 255 is about 64; alpha 0 turns the colour black
        // and alpha 255 leaves it alone.
        var result = GpuTextures.Premultiply(new byte[] { 255, 128, 0, 128, 10, 20, 30, 0, 200, 100, 50, 255 });
        Assert.Equal(new byte[] { 128, 64, 0, 128, 0, 0, 0, 0, 200, 100, 50, 255 }, result);
    }

    [Fact]
    public void APictureThatCannotBeDecodedBecomesOneTransparentPixelAndIsReported()
    {
        var logged = new List<string>();
        void Listen(string message, LogType type) => logged.Add(message);
        // The event is static, so the listener is removed in the finally block, or it would go on
        // collecting during other tests.
        Debug.logMessageReceived += Listen;
        try
        {
            // The header still gives the size; the picture data is cut off.
            var whole = Convert.FromBase64String(RedPng4x4);
            var texture = Texture.FromEncoded("broken", whole[..50]);
            Assert.NotNull(texture);
            var (pixels, width, height) = GpuTextures.Decode(texture);
            Assert.Equal((1, 1), (width, height));
            Assert.Equal(new byte[4], pixels);
            Assert.Contains(logged, m => m.Contains("Picture 'broken' could not be decoded"));
        }
        finally
        {
            Debug.logMessageReceived -= Listen;
        }
    }

    // A 4x4 opaque red-ish picture, made for this test.
    private const string RedPng4x4 = "iVBORw0KGgoAAAANSUhEUgAAAAQAAAAECAYAAACp8Z5+AAAAEklEQVR4nGM4YWT0HxkzkC4AAJa4IrGpWMOAAAAAAElFTkSuQmCC";

    [Fact]
    public void AnEncodedPictureIsDecodedAndPremultiplied()
    {
        var texture = Texture.FromEncoded("red", Convert.FromBase64String(RedPng4x4))!;
        var (pixels, width, height) = GpuTextures.Decode(texture);
        Assert.Equal((4, 4), (width, height));
        // At alpha 255 premultiplying changes nothing, so the first pixel keeps its stored colour.
        Assert.Equal(new byte[] { 200, 50, 50, 255 }, pixels[..4]);
    }
}
