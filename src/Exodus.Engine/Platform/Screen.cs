namespace Exodus.Engine;

/// <summary>The drawing surface in canvas units: always 1080 wide, height following the window's aspect.
/// Screen points, pointer positions and canvases all use these units, origin bottom-left, y up.</summary>
public static class Screen
{
    public const float ReferenceWidth = 1080f;

    public static float width => ReferenceWidth;

    public static float height { get; private set; } = 1920f;

    /// <summary>Window size in device pixels.</summary>
    public static int pixelWidth { get; private set; } = 540;

    public static int pixelHeight { get; private set; } = 960;

    /// <summary>Device pixels per canvas unit.</summary>
    public static float scaleFactor => pixelWidth / ReferenceWidth;

    public static void SetWindowSize(int pixelWidthValue, int pixelHeightValue)
    {
        pixelWidth = Math.Max(1, pixelWidthValue);
        pixelHeight = Math.Max(1, pixelHeightValue);
        height = ReferenceWidth * pixelHeight / pixelWidth;
        Canvas.FitAllToScreen();
    }

    /// <summary>Converts a window pixel position (origin top-left, y down) to canvas units.</summary>
    public static Microsoft.Xna.Framework.Vector2 FromPixels(float x, float y) =>
        new(x / scaleFactor, height - y / scaleFactor);
}
