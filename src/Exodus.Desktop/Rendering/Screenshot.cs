/*
 * Reads the back buffer to the CPU, copies it into a short-lived texture for the PNG encoder, and
 * writes that beside the target before moving it into place.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Exodus.Desktop.Rendering;

/// <summary>Saves the back buffer as a PNG, fully opaque, at the window's pixel size.</summary>
public static class Screenshot
{
    public static void Save(GraphicsDevice device, string path)
    {
        int width = device.PresentationParameters.BackBufferWidth;
        int height = device.PresentationParameters.BackBufferHeight;
        var pixels = new Color[width * height];
        device.GetBackBufferData(pixels);
        for (int i = 0; i < pixels.Length; i++)
        {
            // Blending can leave alpha below 255, which a viewer would show as see-through.
            pixels[i].A = 255;
        }
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        GpuTextures.ForgetBinding(device);
        // Kept in the target's folder, so the last step is a rename rather than a copy across
        // drives.
        string temporary = full + ".tmp";
        using (var stream = File.Create(temporary))
        {
            texture.SaveAsPng(stream, width, height);
        }
        // A reader never sees half a picture.
        File.Move(temporary, full, overwrite: true);
    }
}
