/*
 * Lists six battle sprites, each entry pairing a path and pixel size with a callback that paints
 * on a canvas. Entries is an iterator and merely hands out the callbacks; painting happens when
 * one of them is run. The painters use fixed pixel coordinates that match the sizes given in
 * Entries, so a size and its painter must change together. The three explosion sprites share Blast
 * and differ in colours and in the debris flag.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Battle sprites: the ship shield, the two bullets (white, tinted by the weapon colour) and the three blasts.</summary>
public sealed class BattleEffectFamily : IAssetFamily
{
    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new PictureEntry("Images/Battle/Shield", 256, 256, (c, _) => Shield(c));
        yield return new PictureEntry("Images/Battle/LaserBullet", 16, 64, (c, _) => Laser(c));
        yield return new PictureEntry("Images/Battle/ExplosiveBullet", 32, 32, (c, _) => Orb(c));
        yield return new PictureEntry("Images/Battle/WarShipExplosion", 256, 256, (c, rng) =>
            Blast(c, rng, new SKColor(0xFF, 0xF2, 0xC0), new SKColor(0xFF, 0x8A, 0x2A), new SKColor(0xB0, 0x22, 0x10), debris: true));
        yield return new PictureEntry("Images/Battle/WhiteLightBomb", 256, 256, (c, rng) =>
            Blast(c, rng, SKColors.White, new SKColor(0xE8, 0xF0, 0xFF), new SKColor(0x9A, 0xB0, 0xD0), debris: false));
        yield return new PictureEntry("Images/Battle/BlueLightBomb", 256, 256, (c, rng) =>
            Blast(c, rng, Palette.Ice, Palette.Cyan, Palette.EngineBlue, debris: false));
    }

    private static void Shield(SKCanvas canvas)
    {
        // The stops keep the middle nearly clear: alpha reaches just 24 at 0.6 of the radius,
        // about 74 px out, then climbs to 220 at the rim.
        using var bubble = Paints.Shader(Paints.Radial(new SKPoint(128, 128), 124,
            new[] { Palette.Cyan.WithAlpha(0), Palette.Cyan.WithAlpha(24), Palette.Cyan.WithAlpha(110), Palette.Ice.WithAlpha(220) },
            new[] { 0f, 0.6f, 0.9f, 1f }));
        canvas.DrawCircle(128, 128, 124, bubble);
        using var shine = Paints.Stroke(SKColors.White.WithAlpha(150), 5f);
        // Skia measures angles clockwise from three o'clock, so 200 to 250 degrees lies at the
        // upper left.
        canvas.DrawArc(new SKRect(36, 36, 220, 220), 200, 50, false, shine);
    }

    private static void Laser(SKCanvas canvas)
    {
        using var outer = Paints.Shader(Paints.Linear(new SKPoint(0, 0), new SKPoint(16, 0),
            SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(140), SKColors.White.WithAlpha(0)));
        canvas.DrawRoundRect(new SKRect(0, 0, 16, 64), 8, 8, outer);
        using var core = Paints.Fill(SKColors.White);
        // The solid core is 6 px wide, leaving 5 px of faded edge on each side of the 16 px
        // sprite.
        canvas.DrawRoundRect(new SKRect(5, 4, 11, 60), 3, 3, core);
    }

    private static void Orb(SKCanvas canvas)
    {
        Paints.Glow(canvas, 16, 16, 16, SKColors.White.WithAlpha(200));
        using var core = Paints.Fill(SKColors.White);
        canvas.DrawCircle(16, 16, 7, core);
    }

    private static void Blast(SKCanvas canvas, Rng rng, SKColor core, SKColor mid, SKColor edge, bool debris)
    {
        using var fire = Paints.Shader(Paints.Radial(new SKPoint(128, 128), 124,
            new[] { core, mid.WithAlpha(230), edge.WithAlpha(120), edge.WithAlpha(0) }, new[] { 0f, 0.3f, 0.65f, 1f }));
        canvas.DrawCircle(128, 128, 124, fire);
        using var ray = Paints.Stroke(core.WithAlpha(150), 3f);
        int rays = rng.Next(10, 16);
        for (int i = 0; i < rays; i++)
        {
            // Even spacing plus jitter: with 16 rays the step is 0.39 rad and two jitters take
            // away at most 0.30, so neighbours cannot swap places.
            float a = i * 2f * MathF.PI / rays + rng.Range(-0.15f, 0.15f);
            // The ranges do not overlap, so a ray is at least 30 px long and ends inside the 124
            // px disc.
            float r0 = rng.Range(30f, 50f), r1 = rng.Range(80f, 118f);
            canvas.DrawLine(128 + MathF.Cos(a) * r0, 128 + MathF.Sin(a) * r0, 128 + MathF.Cos(a) * r1, 128 + MathF.Sin(a) * r1, ray);
        }
        // Without debris the blast gets a ring and stops here, so the fragments below and the ring
        // exclude each other.
        if (!debris)
        {
            using var ring = Paints.Stroke(core.WithAlpha(200), 4f);
            canvas.DrawCircle(128, 128, 96, ring);
            return;
        }
        using var bit = Paints.Fill(new SKColor(0x40, 0x30, 0x2A));
        for (int i = 0; i < 14; i++)
        {
            float a = rng.Range(0f, 2f * MathF.PI), r = rng.Range(50f, 110f);
            canvas.DrawCircle(128 + MathF.Cos(a) * r, 128 + MathF.Sin(a) * r, rng.Range(2f, 5f), bit);
        }
    }
}
