/*
 * Produces head portraits by several routes. Entries yields the two fixed story figures, then
 * sends each portrait row to the narrator's emblem, to a human face or to CreaturePortraits,
 * depending on the last segment of the row's seed key. The figures and humans are described by
 * small records, Face and Human, which Draw and DrawHuman turn into shapes. Each drawing method
 * here passes its features as a callback to PortraitFrame.Draw, and the callback paints back to
 * front in coordinates relative to the centre C. Nothing is drawn until an entry's delegate runs.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Pictures.Portraits;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Head portraits: the exterminators, the guide, the humans and the narrator of the story, and one creature
/// per enemy and species row, drawn with the body plan its row describes.</summary>
public sealed class PortraitFamily : IAssetFamily
{
    public const int Size = PortraitFrame.Size;
    private const float C = PortraitFrame.C;

    /// <summary>The features of the two story figures' faces.</summary>
    private sealed record Face(
        SKColor Skin, SKColor Suit, SKColor EyeColor, SKColor Backlight,
        float HeadWidth, float HeadHeight, float Taper, int Crest, bool Halo, bool Visor);

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new PictureEntry("Images/HeadPortrait/灭绝者", Size, Size, (canvas, _) => Draw(canvas, Exterminator));
        yield return new PictureEntry("Images/HeadPortrait/引路者", Size, Size, (canvas, _) => Draw(canvas, Guide));
        foreach (var row in tables.Pictures.Where(p => p.Kind == RowPictureKind.Portrait))
        {
            // Takes the text after the last slash. Without a slash LastIndexOf returns -1, the
            // start becomes 0 and the whole key is the subject.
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
                yield return new PictureEntry(row.Path, Size, Size, (canvas, _) =>
                    CreaturePortraits.Draw(canvas, Rng.For(row.SeedKey), row.Description, row.Closeup));
            }
        }
    }

    /// <summary>The narrator of the story has no face: an emblem stands in.</summary>
    private const string Narrator = "旁白";

    /// <summary>The player's own people (the human species and the crew who speak in the story) are drawn
    /// as humans; an alien face would misrepresent them.</summary>
    private sealed record Human(SKColor Skin, SKColor Hair, SKColor Suit, bool Glasses, bool Cap);

    /// <summary>
    /// Keys are the subjects that Entries cuts from the seed key. A person missing here is drawn as
    /// a creature. The last two values switch on glasses and cap.
    /// </summary>
    private static readonly Dictionary<string, Human> Humans = new()
    {
        ["人类"] = new(new SKColor(0xE0, 0xB4, 0x8E), new SKColor(0x2A, 0x20, 0x1C), new SKColor(0x1E, 0x3A, 0x5A), false, false),
        ["首席科学家"] = new(new SKColor(0xD8, 0xA8, 0x80), new SKColor(0x8A, 0x8A, 0x90), new SKColor(0xD8, 0xE0, 0xE8), true, false),
        ["舰队指挥官"] = new(new SKColor(0xC8, 0x94, 0x6C), new SKColor(0x18, 0x14, 0x12), new SKColor(0x12, 0x1E, 0x34), false, true),
    };

    /// <summary>
    /// A taper of 0.55 cuts the chin measure from 70 to 31.5, giving a pointed face with five
    /// spikes and a visor.
    /// </summary>
    private static readonly Face Exterminator = new(
        new SKColor(0x2A, 0x24, 0x2E), new SKColor(0x1A, 0x10, 0x16), Palette.Red, Palette.DeepRed,
        70, 92, 0.55f, 5, false, true);

    /// <summary>
    /// The smaller taper keeps 46.5 of 62 for the chin, so this face stays soft. It has a halo, and
    /// no crest.
    /// </summary>
    private static readonly Face Guide = new(
        new SKColor(0xBF, 0xF6, 0xFF), new SKColor(0x20, 0x5A, 0x6E), Palette.Ice, Palette.Cyan,
        62, 84, 0.25f, 0, true, false);

    private static void Draw(SKCanvas canvas, Face face) => PortraitFrame.Draw(canvas, face.Backlight, false, () =>
    {
        // The shoulders follow the head's height, so a taller head pushes them down: 55 pixels
        // below the centre for 92, 50 for 84.
        PortraitFrame.Shoulders(canvas, face.Suit, C + face.HeadHeight * 0.6f);
        if (face.Halo)
        {
            using var halo = Paints.Stroke(Palette.Cyan.WithAlpha(180), 4f);
            // Painted before the head, which then hides the middle of the oval and leaves its
            // sides showing, so the halo seems to pass behind.
            canvas.DrawOval(C, C - 64, 70, 16, halo);
            Paints.Glow(canvas, C, C - 30, 120, Palette.Cyan.WithAlpha(90));
        }
        using var head = HeadPath(face);
        using (var skin = PortraitFrame.Lit(face.Skin, C, C, face.HeadHeight))
        {
            canvas.DrawPath(head, skin);
        }
        DrawCrest(canvas, face);
        DrawEyes(canvas, face);
        if (!face.Visor && !face.Halo)
        {
            using var mouth = Paints.Stroke(Palette.Lerp(face.Skin, SKColors.Black, 0.5f), 3f);
            canvas.DrawLine(C - 12, C + face.HeadHeight * 0.5f, C + 12, C + face.HeadHeight * 0.5f, mouth);
        }
        using var rim = Paints.Stroke(face.Backlight.WithAlpha(160), 2f);
        // Retraces the head path after the crest and eyes, so the backlight's edge stays unbroken
        // over them.
        canvas.DrawPath(head, rim);
    });

    private static void DrawHuman(SKCanvas canvas, Human human, bool closeup) => PortraitFrame.Draw(canvas, Palette.CyanDim, closeup, () =>
    {
        PortraitFrame.Shoulders(canvas, human.Suit, C + 42);
        using (var neck = Paints.Fill(Palette.Lerp(human.Skin, SKColors.Black, 0.2f)))
        {
            // The neck runs up to C + 30 although the head ends at C + 58; the head is painted
            // later and hides the overlap, so no gap can open at the jaw.
            canvas.DrawRect(new SKRect(C - 18, C + 30, C + 18, C + 70), neck);
        }
        using (var ear = Paints.Fill(Palette.Lerp(human.Skin, SKColors.Black, 0.1f)))
        {
            // An ear spans 43 to 61 pixels from the centre line and the head is 50 wide on each
            // side, so the outer part remains visible.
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
            // The first curve is the top of the hair from temple to temple. The next two return
            // along the forehead and meet left of the centre, which gives a fringe swept to one
            // side.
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
            // Angles run clockwise from the right with y downward, so 20 to 160 degrees follows
            // the bottom of the oval and makes a slight smile. Passing false keeps the arc open
            // instead of joining it to the centre.
            canvas.DrawArc(new SKRect(C - 16, C + 18, C + 16, C + 34), 20, 140, false, line);
        }
        if (human.Glasses)
        {
            using var frame = Paints.Stroke(Palette.Cyan, 3f);
            // The lenses are centred 22 pixels from the middle, one more than the eyes, and at the
            // same height, so moving the eyes means moving the frames too.
            canvas.DrawRoundRect(new SKRect(C - 36, C - 18, C - 8, C + 2), 6, 6, frame);
            canvas.DrawRoundRect(new SKRect(C + 8, C - 18, C + 36, C + 2), 6, 6, frame);
            canvas.DrawLine(C - 8, C - 10, C + 8, C - 10, frame);
        }
        if (human.Cap)
        {
            using var cap = Paints.Fill(new SKColor(0x10, 0x18, 0x2C));
            canvas.DrawRoundRect(new SKRect(C - 58, C - 78, C + 58, C - 40), 16, 16, cap);
            // The brim overlaps the crown by six pixels and is four wider on each side. It ends at
            // C - 36, above the brows at C - 24.
            canvas.DrawRect(new SKRect(C - 62, C - 46, C + 62, C - 36), cap);
            using var badge = Paints.Fill(Palette.Amber);
            canvas.DrawCircle(C, C - 60, 8, badge);
        }
    });

    private static void DrawNarrator(SKCanvas canvas) => PortraitFrame.Draw(canvas, Palette.CyanDim, false, () =>
    {
        using var ring = Paints.Stroke(Palette.Cyan.WithAlpha(200), 4f);
        canvas.DrawCircle(C, C, 78, ring);
        using var lines = Paints.Stroke(Palette.Ice.WithAlpha(220), 7f);
        canvas.DrawLine(C - 40, C - 22, C + 40, C - 22, lines);
        canvas.DrawLine(C - 40, C, C + 40, C, lines);
        // The last line stops at C + 14, so the three strokes read as a paragraph of text. They
        // lie well within the ring of radius 78.
        canvas.DrawLine(C - 40, C + 22, C + 14, C + 22, lines);
    });

    /// <summary>
    /// Traces the outline clockwise from the crown: right side, chin, left side. The third curve
    /// mirrors the first, so a change to one needs the same change in the other. The caller owns
    /// the returned path and disposes it.
    /// </summary>
    private static SKPath HeadPath(Face face)
    {
        float w = face.HeadWidth, h = face.HeadHeight, chin = w * (1f - face.Taper);
        using var builder = new SKPathBuilder();
        builder.MoveTo(C, C - h);
        builder.CubicTo(C + w * 1.1f, C - h, C + w, C + h * 0.2f, C + chin * 0.6f, C + h * 0.6f);
        // The chin curve bottoms out at 0.75 of the head height, between its ends at 0.6 and its
        // control points at 0.8.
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
            // Spreads the spikes evenly from 0 to 1. A single spike is put in the middle, because
            // 0 / 0 would otherwise give NaN.
            float t = face.Crest == 1 ? 0.5f : i / (float)(face.Crest - 1);
            float x = C + (t - 0.5f) * face.HeadWidth * 1.3f;
            // Spikes sit lower towards the sides to follow the skull. For height 92 the base value
            // is 84.6 above the centre in the middle and 61.6 at the ends.
            float top = C - face.HeadHeight * (0.92f - MathF.Abs(t - 0.5f) * 0.5f);
            // The tip rises 26 pixels above that value in the middle and 16 at the ends, so the
            // crest peaks at the centre.
            using var path = Paints.ClosedPath((x - 9, top + 14), (x, top - 26 + MathF.Abs(t - 0.5f) * 20), (x + 9, top + 14));
            canvas.DrawPath(path, spike);
        }
    }

    private static void DrawEyes(SKCanvas canvas, Face face)
    {
        float y = C - face.HeadHeight * 0.1f;
        if (face.Visor)
        {
            // Three points run along the upper edge and three back along the lower one. The middle
            // points hang lower, which bends the band into a frowning V.
            using var visor = Paints.ClosedPath(
                (C - face.HeadWidth * 0.8f, y - 14),
                (C, y + 8),
                (C + face.HeadWidth * 0.8f, y - 14),
                (C + face.HeadWidth * 0.7f, y + 2),
                (C, y + 22),
                (C - face.HeadWidth * 0.7f, y + 2));
            // The glow comes before the band so that the band keeps a sharp edge.
            Paints.Glow(canvas, C, y + 4, face.HeadWidth * 1.1f, face.EyeColor.WithAlpha(120));
            using var light = Paints.Fill(face.EyeColor);
            canvas.DrawPath(visor, light);
            return;
        }
        // The guide's two slit eyes.
        foreach (float side in new[] { -1f, 1f })
        {
            PortraitFrame.Eye(canvas, C + side * face.HeadWidth * 0.4f, y, 11, face.EyeColor, true);
        }
    }
}
