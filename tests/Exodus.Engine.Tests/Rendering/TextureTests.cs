/*
 * Decodes a small embedded picture with Texture, once whole and once cut short. The damaged case
 * must still give pixels of the right size and report the problem in the log instead of throwing.
 */
using Exodus.Engine;

namespace Exodus.Engine.Tests.Rendering;

public sealed class TextureTests
{
    // A 4x4 opaque red-ish picture, made for this test.
    private const string RedPng4x4 = "iVBORw0KGgoAAAANSUhEUgAAAAQAAAAECAYAAACp8Z5+AAAAEklEQVR4nGM4YWT0HxkzkC4AAJa4IrGpWMOAAAAAAElFTkSuQmCC";

    [Fact]
    public void APictureDecodesToItsRgbaPixels()
    {
        var texture = Texture.FromEncoded("red", Convert.FromBase64String(RedPng4x4))!;
        var pixels = texture.GetPixelsRgba();
        Assert.Equal(4 * 4 * 4, pixels.Length);
        Assert.Equal(new byte[] { 200, 50, 50, 255 }, pixels[..4]);
    }

    [Fact]
    public void APictureCutOffAfterItsHeaderGivesTransparentPixelsOfItsSizeAndIsReported()
    {
        var logged = new List<string>();
        void Listen(string message, LogType type) => logged.Add(message);
        Debug.logMessageReceived += Listen;
        try
        {
            // A PNG's signature and header chunk take 33 bytes, so the first 50 keep the size but
            // not all of the pixel data.
            var texture = Texture.FromEncoded("broken", Convert.FromBase64String(RedPng4x4)[..50]);
            Assert.NotNull(texture);
            var pixels = texture!.GetPixelsRgba();
            Assert.Equal(new byte[4 * 4 * 4], pixels);
            // The same array comes back on a second call, so the failure is also logged just once.
            Assert.Same(pixels, texture.GetPixelsRgba());
            Assert.Single(logged, m => m.Contains("Picture 'broken' could not be decoded"));
        }
        finally
        {
            // The event is static, so the listener would go on hearing other tests' messages if it
            // stayed.
            Debug.logMessageReceived -= Listen;
        }
    }
}
