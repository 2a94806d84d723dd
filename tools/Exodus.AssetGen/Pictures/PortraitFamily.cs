using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Head portraits: the exterminators, the guide, and one alien per enemy and species row, each
/// built from features drawn out of its own seed.</summary>
public sealed class PortraitFamily : IAssetFamily
{
    public const int Size = 256;
    private const float C = Size / 2f;

    /// <summary>The features of one face; random for row portraits, fixed for the two story figures.</summary>
    private sealed record Face(
        SKColor Skin, SKColor Suit, SKColor EyeColor, SKColor Backlight,
        float HeadWidth, float HeadHeight, float Taper, int Eyes, bool SlitEyes,
        int Antennae, int Crest, bool Mandibles, bool Halo, bool Visor);

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new PictureEntry("Images/HeadPortrait/灭绝者", Size, Size, (canvas, _) => Draw(canvas, Exterminator, false));
        yield return new PictureEntry("Images/HeadPortrait/引路者", Size, Size, (canvas, _) => Draw(canvas, Guide, false));
        foreach (var row in tables.Pictures.Where(p => p.Kind == RowPictureKind.Portrait))
        {
            string subject = row.SeedKey[(row.SeedKey.LastIndexOf('/') + 1)..];
            if (subject == Narrator)
            {
                yield return new PictureEntry(row.Path, Size, Size, (canvas, _) => DrawNarrator(canvas));
            }
            else if (Humans.TryGetValue(subject, out var human))
            {
                yield return new PictureEntry(row.Path, Size, Size, (canvas, _) => DrawHuman(canvas, human, row.Closeup));
            }
            else
            {
                yield return new PictureEntry(row.Path, Size, Size, (canvas, _) => Draw(canvas, RandomFace(Rng.For(row.SeedKey)), row.Closeup));
            }
        }
    }

    /// <summary>The narrator of the story has no face: an emblem stands in.</summary>
    private const string Narrator = "旁白";

    /// <summary>The player's own people (the human species and the crew who speak in the story) are drawn
    /// as humans; an alien face would misrepresent them.</summary>
    private sealed record Human(SKColor Skin, SKColor Hair, SKColor Suit, bool Glasses, bool Cap);

    private static readonly Dictionary<string, Human> Humans = new()
    {
        ["人类"] = new(new SKColor(0xE0, 0xB4, 0x8E), new SKColor(0x2A, 0x20, 0x1C), new SKColor(0x1E, 0x3A, 0x5A), false, false),
        ["首席科学家"] = new(new SKColor(0xD8, 0xA8, 0x80), new SKColor(0x8A, 0x8A, 0x90), new SKColor(0xD8, 0xE0, 0xE8), true, false),
        ["舰队指挥官"] = new(new SKColor(0xC8, 0x94, 0x6C), new SKColor(0x18, 0x14, 0x12), new SKColor(0x12, 0x1E, 0x34), false, true),
    };

    private static readonly Face Exterminator = new(
        new SKColor(0x2A, 0x24, 0x2E), new SKColor(0x1A, 0x10, 0x16), Palette.Red, Palette.DeepRed,
        70, 92, 0.55f, 2, true, 0, 5, false, false, true);

    private static readonly Face Guide = new(
        new SKColor(0xBF, 0xF6, 0xFF), new SKColor(0x20, 0x5A, 0x6E), Palette.Ice, Palette.Cyan,
        62, 84, 0.25f, 2, true, 0, 0, false, true, false);

    private static Face RandomFace(Rng rng)
    {
        float hue = rng.Range(0f, 360f);
        return new Face(
            Palette.FromHsv(hue, rng.Range(0.25f, 0.6f), rng.Range(0.45f, 0.8f)),
            Palette.FromHsv(hue + 180f + rng.Range(-40f, 40f), 0.4f, 0.3f),
            Palette.FromHsv(hue + rng.Range(90f, 270f), 0.8f, 1f),
            Palette.FromHsv(hue + rng.Range(-30f, 30f), 0.7f, 0.6f),
            rng.Range(52f, 80f), rng.Range(66f, 96f), rng.Range(0f, 0.6f),
            rng.Pick(new[] { 1, 2, 2, 2, 3, 4 }), rng.Chance(0.4), rng.Pick(new[] { 0, 0, 2, 2, 4 }),
            rng.Chance(0.35) ? rng.Next(3, 7) : 0, rng.Chance(0.3), false, false);
    }

    private static void Draw(SKCanvas canvas, Face face, bool closeup)
    {
        DrawBackground(canvas, face);
        canvas.Save();
        if (closeup)
        {
            // The head alone: zoom on it so it fills the frame.
            canvas.Translate(C, C + 40);
            canvas.Scale(1.35f);
            canvas.Translate(-C, -C - 10);
        }
        DrawShoulders(canvas, face);
        if (face.Halo)
        {
            using var halo = Paints.Stroke(Palette.Cyan.WithAlpha(180), 4f);
            canvas.DrawOval(C, C - 64, 70, 16, halo);
            Paints.Glow(canvas, C, C - 30, 120, Palette.Cyan.WithAlpha(90));
        }
        for (int i = 0; i < face.Antennae; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            float spread = 0.5f + i / 2 * 0.35f;
            using var stalk = Paints.Stroke(face.Skin, 5f);
            float x0 = C + side * face.HeadWidth * 0.3f, y0 = C - face.HeadHeight * 0.7f;
            float x1 = C + side * face.HeadWidth * (0.6f + spread), y1 = C - face.HeadHeight * (1.1f + spread * 0.3f);
            canvas.DrawLine(x0, y0, x1, y1, stalk);
            Paints.Glow(canvas, x1, y1, 12, face.EyeColor);
        }
        using var head = HeadPath(face);
        using (var skin = Paints.Shader(Paints.Radial(new SKPoint(C - face.HeadWidth * 0.3f, C - face.HeadHeight * 0.4f), face.HeadHeight * 1.6f,
                   Palette.Lerp(face.Skin, SKColors.White, 0.35f), Palette.Lerp(face.Skin, SKColors.Black, 0.55f))))
        {
            canvas.DrawPath(head, skin);
        }
        DrawCrest(canvas, face);
        DrawEyes(canvas, face);
        if (face.Mandibles)
        {
            using var jaw = Paints.Stroke(Palette.Lerp(face.Skin, SKColors.Black, 0.4f), 6f);
            float y = C + face.HeadHeight * 0.55f;
            canvas.DrawLine(C - 18, y, C - 8, y + 22, jaw);
            canvas.DrawLine(C + 18, y, C + 8, y + 22, jaw);
        }
        else if (!face.Visor && !face.Halo)
        {
            using var mouth = Paints.Stroke(Palette.Lerp(face.Skin, SKColors.Black, 0.5f), 3f);
            canvas.DrawLine(C - 12, C + face.HeadHeight * 0.5f, C + 12, C + face.HeadHeight * 0.5f, mouth);
        }
        using (var rim = Paints.Stroke(face.Backlight.WithAlpha(160), 2f))
        {
            canvas.DrawPath(head, rim);
        }
        canvas.Restore();
        DrawFrame(canvas);
    }

    private static void DrawBackground(SKCanvas canvas, Face face) => DrawBackground(canvas, face.Backlight);

    private static void DrawBackground(SKCanvas canvas, SKColor backlight)
    {
        using var back = Paints.Shader(Paints.Radial(new SKPoint(C, C - 20), Size * 0.75f,
            Palette.Lerp(backlight, Palette.SpaceDeep, 0.55f), Palette.SpaceDeep));
        canvas.DrawRoundRect(new SKRect(0, 0, Size, Size), 20, 20, back);
        Paints.Glow(canvas, C, C - 10, 110, backlight.WithAlpha(110));
    }

    private static void DrawFrame(SKCanvas canvas)
    {
        using var frame = Paints.Stroke(Palette.Cyan.WithAlpha(200), 3f);
        canvas.DrawRoundRect(Paints.Inset(Size, Size, 2.5f), 18, 18, frame);
    }

    private static void DrawHuman(SKCanvas canvas, Human human, bool closeup)
    {
        DrawBackground(canvas, Palette.CyanDim);
        canvas.Save();
        if (closeup)
        {
            canvas.Translate(C, C + 40);
            canvas.Scale(1.35f);
            canvas.Translate(-C, -C - 10);
        }
        var face = new Face(human.Skin, human.Suit, Palette.Cyan, Palette.CyanDim, 56, 70, 0.35f, 2, false, 0, 0, false, false, false);
        DrawShoulders(canvas, face);
        using (var neck = Paints.Fill(Palette.Lerp(human.Skin, SKColors.Black, 0.2f)))
        {
            canvas.DrawRect(new SKRect(C - 18, C + 30, C + 18, C + 70), neck);
        }
        using (var ear = Paints.Fill(Palette.Lerp(human.Skin, SKColors.Black, 0.1f)))
        {
            canvas.DrawOval(C - 52, C - 6, 9, 15, ear);
            canvas.DrawOval(C + 52, C - 6, 9, 15, ear);
        }
        using (var head = Paints.Shader(Paints.Radial(new SKPoint(C - 16, C - 30), 110, Palette.Lerp(human.Skin, SKColors.White, 0.25f),
            Palette.Lerp(human.Skin, SKColors.Black, 0.3f))))
        {
            canvas.DrawOval(C, C - 6, 50, 64, head);
        }
        using (var hair = Paints.Fill(human.Hair))
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(C - 54, C - 4);
            builder.CubicTo(C - 62, C - 90, C + 62, C - 90, C + 54, C - 4);
            builder.CubicTo(C + 46, C - 40, C + 10, C - 52, C - 20, C - 44);
            builder.CubicTo(C - 40, C - 38, C - 48, C - 26, C - 54, C - 4);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, hair);
        }
        using (var brow = Paints.Stroke(Palette.Lerp(human.Hair, human.Skin, 0.3f), 4f))
        {
            canvas.DrawLine(C - 32, C - 22, C - 12, C - 24, brow);
            canvas.DrawLine(C + 12, C - 24, C + 32, C - 22, brow);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float x = C + side * 21;
            using var white = Paints.Fill(new SKColor(0xF4, 0xF4, 0xF0));
            canvas.DrawOval(x, C - 8, 10, 6, white);
            using var iris = Paints.Fill(new SKColor(0x4A, 0x34, 0x24));
            canvas.DrawCircle(x, C - 8, 5, iris);
            using var pupil = Paints.Fill(SKColors.Black);
            canvas.DrawCircle(x, C - 8, 2.2f, pupil);
        }
        using (var line = Paints.Stroke(Palette.Lerp(human.Skin, SKColors.Black, 0.4f), 3f))
        {
            canvas.DrawLine(C, C - 2, C - 4, C + 18, line);
            canvas.DrawArc(new SKRect(C - 16, C + 18, C + 16, C + 34), 20, 140, false, line);
        }
        if (human.Glasses)
        {
            using var frame = Paints.Stroke(Palette.Cyan, 3f);
            canvas.DrawRoundRect(new SKRect(C - 36, C - 18, C - 8, C + 2), 6, 6, frame);
            canvas.DrawRoundRect(new SKRect(C + 8, C - 18, C + 36, C + 2), 6, 6, frame);
            canvas.DrawLine(C - 8, C - 10, C + 8, C - 10, frame);
        }
        if (human.Cap)
        {
            using var cap = Paints.Fill(new SKColor(0x10, 0x18, 0x2C));
            canvas.DrawRoundRect(new SKRect(C - 58, C - 78, C + 58, C - 40), 16, 16, cap);
            canvas.DrawRect(new SKRect(C - 62, C - 46, C + 62, C - 36), cap);
            using var badge = Paints.Fill(Palette.Amber);
            canvas.DrawCircle(C, C - 60, 8, badge);
        }
        canvas.Restore();
        DrawFrame(canvas);
    }

    private static void DrawNarrator(SKCanvas canvas)
    {
        DrawBackground(canvas, Palette.CyanDim);
        using var ring = Paints.Stroke(Palette.Cyan.WithAlpha(200), 4f);
        canvas.DrawCircle(C, C, 78, ring);
        using var lines = Paints.Stroke(Palette.Ice.WithAlpha(220), 7f);
        canvas.DrawLine(C - 40, C - 22, C + 40, C - 22, lines);
        canvas.DrawLine(C - 40, C, C + 40, C, lines);
        canvas.DrawLine(C - 40, C + 22, C + 14, C + 22, lines);
        DrawFrame(canvas);
    }

    private static void DrawShoulders(SKCanvas canvas, Face face)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(C - 40, C + face.HeadHeight * 0.6f);
        builder.CubicTo(C - 100, C + 80, C - 118, C + 100, C - 124, Size + 4);
        builder.LineTo(C + 124, Size + 4);
        builder.CubicTo(C + 118, C + 100, C + 100, C + 80, C + 40, C + face.HeadHeight * 0.6f);
        builder.Close();
        using var body = builder.Detach();
        using var suit = Paints.Shader(Paints.Linear(new SKPoint(0, C + 40), new SKPoint(0, Size), Palette.Lerp(face.Suit, SKColors.White, 0.15f),
            face.Suit));
        canvas.DrawPath(body, suit);
        using var collar = Paints.Stroke(Palette.Cyan.WithAlpha(170), 3f);
        canvas.DrawLine(C - 60, C + 96, C, C + 118, collar);
        canvas.DrawLine(C + 60, C + 96, C, C + 118, collar);
    }

    private static SKPath HeadPath(Face face)
    {
        float w = face.HeadWidth, h = face.HeadHeight, chin = w * (1f - face.Taper);
        using var builder = new SKPathBuilder();
        builder.MoveTo(C, C - h);
        builder.CubicTo(C + w * 1.1f, C - h, C + w, C + h * 0.2f, C + chin * 0.6f, C + h * 0.6f);
        builder.CubicTo(C + chin * 0.3f, C + h * 0.8f, C - chin * 0.3f, C + h * 0.8f, C - chin * 0.6f, C + h * 0.6f);
        builder.CubicTo(C - w, C + h * 0.2f, C - w * 1.1f, C - h, C, C - h);
        builder.Close();
        return builder.Detach();
    }

    private static void DrawCrest(SKCanvas canvas, Face face)
    {
        if (face.Crest == 0)
        {
            return;
        }
        using var spike = Paints.Fill(Palette.Lerp(face.Skin, SKColors.Black, 0.3f));
        for (int i = 0; i < face.Crest; i++)
        {
            float t = face.Crest == 1 ? 0.5f : i / (float)(face.Crest - 1);
            float x = C + (t - 0.5f) * face.HeadWidth * 1.3f;
            float top = C - face.HeadHeight * (0.92f - MathF.Abs(t - 0.5f) * 0.5f);
            using var path = Paints.ClosedPath((x - 9, top + 14), (x, top - 26 + MathF.Abs(t - 0.5f) * 20), (x + 9, top + 14));
            canvas.DrawPath(path, spike);
        }
    }

    private static void DrawEyes(SKCanvas canvas, Face face)
    {
        float y = C - face.HeadHeight * 0.1f;
        if (face.Visor)
        {
            using var visor = Paints.ClosedPath(
                (C - face.HeadWidth * 0.8f, y - 14),
                (C, y + 8),
                (C + face.HeadWidth * 0.8f, y - 14),
                (C + face.HeadWidth * 0.7f, y + 2),
                (C, y + 22),
                (C - face.HeadWidth * 0.7f, y + 2));
            Paints.Glow(canvas, C, y + 4, face.HeadWidth * 1.1f, face.EyeColor.WithAlpha(120));
            using var light = Paints.Fill(face.EyeColor);
            canvas.DrawPath(visor, light);
            return;
        }
        for (int i = 0; i < face.Eyes; i++)
        {
            float t = face.Eyes == 1 ? 0.5f : i / (float)(face.Eyes - 1);
            float x = C + (t - 0.5f) * face.HeadWidth * (face.Eyes > 2 ? 1.1f : 0.8f);
            float ey = y - (face.Eyes > 2 ? MathF.Sin(t * MathF.PI) * 12 : 0);
            float r = face.Eyes == 1 ? 20 : 13 - face.Eyes;
            Paints.Glow(canvas, x, ey, r * 2.4f, face.EyeColor.WithAlpha(150));
            using var white = Paints.Fill(Palette.Lerp(face.EyeColor, SKColors.White, 0.6f));
            canvas.DrawOval(x, ey, r, face.SlitEyes ? r * 0.45f : r * 0.8f, white);
            using var pupil = Paints.Fill(SKColors.Black.WithAlpha(220));
            canvas.DrawOval(x, ey, face.SlitEyes ? r * 0.18f : r * 0.4f, face.SlitEyes ? r * 0.42f : r * 0.4f, pupil);
        }
    }
}
