using StbImageSharp;

namespace Exodus.Engine;

/// <summary>A picture loaded from PNG or JPEG bytes. Pixels are decoded on first use; the renderer
/// keeps its own GPU copy in <see cref="RendererData"/>.</summary>
public sealed class Texture
{
    private readonly byte[]? encoded;
    private byte[]? rgba;

    private Texture(string name, int width, int height, byte[]? encoded, byte[]? rgba)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        this.encoded = encoded;
        this.rgba = rgba;
    }

    public string name { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>The renderer's handle for this texture (a GPU texture on the desktop).</summary>
    public object? RendererData { get; set; }

    /// <summary>Reads the size from the file header; pixels stay encoded until asked for.</summary>
    public static Texture? FromEncoded(string name, byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes);
            var info = ImageInfo.FromStream(stream);
            if (info == null)
            {
                return null;
            }
            return new Texture(name, info.Value.Width, info.Value.Height, bytes, null);
        }
        catch (Exception ex) when (ex is InvalidOperationException or IOException or ArgumentException)
        {
            Debug.LogWarning($"Picture '{name}' could not be read: {ex.Message}");
            return null;
        }
    }

    /// <summary>A texture from raw RGBA bytes (4 per pixel, rows top to bottom).</summary>
    public static Texture FromRgba(string name, int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel buffer does not match the size.", nameof(pixels));
        }
        return new Texture(name, width, height, null, pixels);
    }

    /// <summary>A 1x1 white texture, the base of plain-colour images.</summary>
    public static Texture White { get; } = FromRgba("white", 1, 1, new byte[] { 255, 255, 255, 255 });

    /// <summary>RGBA pixels, 4 bytes each, rows top to bottom. A file that cannot be decoded gives transparent
    /// pixels of its size, reported once, so a damaged picture draws as nothing.</summary>
    public byte[] GetPixelsRgba()
    {
        if (rgba != null)
        {
            return rgba;
        }
        byte[]? decoded = null;
        try
        {
            decoded = ImageResult.FromMemory(encoded!, ColorComponents.RedGreenBlueAlpha)?.Data;
        }
        catch (Exception ex) when (ex is InvalidOperationException or IOException or ArgumentException or IndexOutOfRangeException)
        {
            Debug.LogWarning($"Picture '{name}' could not be decoded: {ex.Message}");
        }
        if (decoded == null || decoded.Length != width * height * 4)
        {
            if (decoded != null)
            {
                Debug.LogWarning($"Picture '{name}' could not be decoded: {decoded.Length} bytes for {width}x{height}.");
            }
            decoded = new byte[width * height * 4];
        }
        rgba = decoded;
        return rgba;
    }
}
