using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures.Items;

/// <summary>One item drawing in progress: the canvas with its origin at the tile's centre, the half width and
/// half height the object may fill, the unit (a fiftieth of the shorter half side) and the quality colour.</summary>
public sealed class ItemSketch
{
    public ItemSketch(SKCanvas canvas, Rng rng, string name, float halfWidth, float halfHeight, SKColor accent)
    {
        Name = name;
        Canvas = canvas;
        Rng = rng;
        W = halfWidth;
        H = halfHeight;
        U = Math.Min(halfWidth, halfHeight) / 50f;
        Accent = accent;
    }

    public SKCanvas Canvas { get; }

    /// <summary>The item's name; a painter picks its variant from the words in it.</summary>
    public string Name { get; }

    public Rng Rng { get; }

    public float W { get; }

    public float H { get; }

    public float U { get; }

    public SKColor Accent { get; }

    public bool Wide => W > H * 1.2f;

    public bool Tall => H > W * 1.2f;

    public SKPaint Fill(SKColor color) => Paints.Fill(color);

    public SKPaint Line(SKColor color, float width) => Paints.Stroke(color, width * U);

    /// <summary>A fill lit from the top left across the given box.</summary>
    public SKPaint Lit(SKColor color, SKRect box) => Paints.Shader(Paints.Linear(new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Bottom),
        Palette.Lerp(color, SKColors.White, 0.35f), color, Palette.Lerp(color, SKColors.Black, 0.45f)));

    public void Glow(float x, float y, float radius, SKColor color) => Paints.Glow(Canvas, x, y, radius, color);

    public SKRect Box(float x, float y, float halfWidth, float halfHeight) => new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);

    public bool Named(string word) => Name.Contains(word, StringComparison.Ordinal);

    public static SKColor Mix(SKColor a, SKColor b, float t) => Palette.Lerp(a, b, t);
}
