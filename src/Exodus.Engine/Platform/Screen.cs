namespace Exodus.Engine;

/// <summary>The drawing surface in canvas units: always 1080 wide, height following the window's aspect down to
/// 1920 (a wider window shows the canvas centred, see <see cref="CanvasFit"/>). Screen points, pointer positions
/// and canvases all use these units, origin bottom-left, y up.</summary>
public static class Screen
{
    public const float ReferenceWidth = CanvasFit.ReferenceWidth;

    public static float width => ReferenceWidth;

    public static float height => canvasFit.CanvasHeight;

    /// <summary>How the canvas sits in the window's pixels.</summary>
    public static CanvasFit canvasFit { get; private set; } = new(540, 960);

    /// <summary>Window size in device pixels.</summary>
    public static int pixelWidth => canvasFit.PixelWidth;

    public static int pixelHeight => canvasFit.PixelHeight;

    /// <summary>Device pixels per canvas unit.</summary>
    public static float scaleFactor => canvasFit.Scale;

    public static void SetWindowSize(int pixelWidthValue, int pixelHeightValue)
    {
        canvasFit = new CanvasFit(pixelWidthValue, pixelHeightValue);
        SceneChanges.Bump();
        Canvas.FitAllToScreen();
    }

    /// <summary>Converts a window pixel position (origin top-left, y down) to canvas units.</summary>
    public static Microsoft.Xna.Framework.Vector2 FromPixels(float x, float y) => canvasFit.ToCanvas(x, y);
}
