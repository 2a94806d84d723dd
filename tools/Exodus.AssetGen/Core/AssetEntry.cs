using SkiaSharp;

namespace Exodus.AssetGen.Core;

/// <summary>One file the generator writes; <see cref="Path"/> is the resource path without extension.</summary>
public abstract record AssetEntry(string Path)
{
    public abstract string Extension { get; }

    public abstract byte[] Render();
}

/// <summary>A picture of a fixed size drawn onto a transparent canvas.</summary>
public sealed record PictureEntry(string Path, int Width, int Height, Action<SKCanvas, Rng> Draw) : AssetEntry(Path)
{
    public override string Extension => ".png";

    public override byte[] Render() => PngEncoder.Encode(Width, Height, canvas => Draw(canvas, Rng.For(Path)));
}

/// <summary>A picture made from another rendered bitmap (blurred copies and the like).</summary>
public sealed record DerivedPictureEntry(string Path, PictureEntry Source, Func<SKBitmap, SKBitmap> Derive) : AssetEntry(Path)
{
    public override string Extension => ".png";

    public override byte[] Render()
    {
        using var source = PngEncoder.RenderBitmap(Source.Width, Source.Height, canvas => Source.Draw(canvas, Rng.For(Source.Path)));
        using var derived = Derive(source);
        return PngEncoder.Encode(derived);
    }
}

/// <summary>A mono 16-bit sound synthesised into float samples in [-1, 1].</summary>
public sealed record SoundEntry(string Path, int SampleRate, Func<Rng, float[]> Synthesise) : AssetEntry(Path)
{
    public override string Extension => ".wav";

    public override byte[] Render() => WavEncoder.Encode(Synthesise(Rng.For(Path)), SampleRate);
}
