using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Where the portrait canvas sits in a window. A window at least as tall as 9:16 shows it across its whole
/// width, the canvas height following the window; a wider window shows the whole 1080 x 1920 canvas at its full
/// height, centred, with the backdrop beside it. Window pixels have their origin top-left, y down; canvas units
/// bottom-left, y up.</summary>
public readonly record struct CanvasFit
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public CanvasFit(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
        // Compared in whole numbers so an exact 9:16 window counts as tall.
        bool wide = (long)PixelWidth * (long)ReferenceHeight > (long)PixelHeight * (long)ReferenceWidth;
        Scale = wide ? PixelHeight / ReferenceHeight : PixelWidth / ReferenceWidth;
        CanvasHeight = wide ? ReferenceHeight : ReferenceWidth * PixelHeight / PixelWidth;
        Left = wide ? (PixelWidth - ReferenceWidth * Scale) / 2f : 0f;
    }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; }

    public float CanvasHeight { get; }

    /// <summary>Window pixels between the window's left edge and the canvas's.</summary>
    public float Left { get; }

    /// <summary>The canvas's area in window pixels.</summary>
    public Rectangle PixelBounds
    {
        get
        {
            int left = (int)MathF.Round(Left);
            int right = (int)MathF.Round(Left + ReferenceWidth * Scale);
            return new Rectangle(left, 0, right - left, PixelHeight);
        }
    }

    public Vector2 ToCanvas(float x, float y) => new((x - Left) / Scale, CanvasHeight - y / Scale);

    public Vector2 ToPixels(Vector2 canvas) => new(Left + canvas.X * Scale, (CanvasHeight - canvas.Y) * Scale);
}
