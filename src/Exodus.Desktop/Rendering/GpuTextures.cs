using Exodus.Engine;
using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Exodus.Engine.Texture;

namespace Exodus.Desktop.Rendering;

/// <summary>Makes the GPU copy of an engine texture on first use and keeps it on the texture.</summary>
public static class GpuTextures
{
    public static Texture2D Get(GraphicsDevice device, EngineTexture texture)
    {
        if (texture.RendererData is Texture2D { IsDisposed: false } ready)
        {
            return ready;
        }
        var (pixels, width, height) = Decode(texture);
        var gpu = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        gpu.SetData(pixels);
        texture.RendererData = gpu;
        ForgetBinding(device);
        return gpu;
    }

    /// <summary>Making a texture binds it behind the device's back; clearing the slot makes the next draw bind
    /// its own texture again instead of sampling the new one.</summary>
    public static void ForgetBinding(GraphicsDevice device) => device.Textures[0] = null;

    /// <summary>Premultiplied pixels ready for upload. A picture that cannot be decoded becomes one transparent
    /// pixel, reported once, so it draws as nothing instead of stopping the game.</summary>
    public static (byte[] Pixels, int Width, int Height) Decode(EngineTexture texture)
    {
        try
        {
            // The decoder can give no pixels at all for a broken file.
            byte[]? rgba = texture.GetPixelsRgba();
            if (rgba?.Length == texture.width * texture.height * 4)
            {
                return (Premultiply(rgba), texture.width, texture.height);
            }
            Debug.LogWarning($"Picture '{texture.name}' could not be decoded: {rgba?.Length ?? 0} bytes for {texture.width}x{texture.height}.");
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Debug.LogWarning($"Picture '{texture.name}' could not be decoded: {ex.Message}");
        }
        return (new byte[4], 1, 1);
    }

    /// <summary>The blend state draws premultiplied colour, so edges of transparent pictures stay clean.</summary>
    public static byte[] Premultiply(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            result[i] = (byte)((rgba[i] * a + 127) / 255);
            result[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            result[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            result[i + 3] = (byte)a;
        }
        return result;
    }
}
