using Exodus.Desktop.Rendering;

namespace Exodus.Desktop.Tests.Rendering;

public sealed class GpuTexturesTests
{
    [Fact]
    public void PremultiplyScalesColourByAlphaAndKeepsAlpha()
    {
        var result = GpuTextures.Premultiply(new byte[] { 255, 128, 0, 128, 10, 20, 30, 0, 200, 100, 50, 255 });
        Assert.Equal(new byte[] { 128, 64, 0, 128, 0, 0, 0, 0, 200, 100, 50, 255 }, result);
    }
}
