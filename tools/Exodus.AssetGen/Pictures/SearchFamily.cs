/*
 * Lists the relic-search pictures: one cover for each name in ShelterNames, sized by ItemShapes,
 * and a fixed 64 by 64 magnifier. Entries only pairs paths and sizes with drawing callbacks; the
 * painting happens when a callback is run. Shelter works from the width and height it is given, so
 * one method serves each footprint.
 */
using Exodus.AssetGen.Core;
using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Tables;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures;

/// <summary>Relic-search covers for each item footprint and the magnifier that circles over them.</summary>
public sealed class SearchFamily : IAssetFamily
{
    /// <summary>
    /// The position in this array is the shape number passed to ItemShapes.SizeOf, so the order
    /// must match the shapes there.
    /// </summary>
    private static readonly string[] ShelterNames = { "ShelterC1", "ShelterC11", "ShelterC1_1", "ShelterC11_11" };

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        for (int shape = 0; shape < ShelterNames.Length; shape++)
        {
            // Declared inside the loop so that each callback captures its own size.
            var (w, h) = ItemShapes.SizeOf(shape);
            yield return new PictureEntry("Images/Search/" + ShelterNames[shape], w, h, (c, rng) => Shelter(c, rng, w, h));
        }
        yield return new PictureEntry("Images/Search/Magnifier", 64, 64, (c, _) => Magnifier(c));
    }

    private static void Shelter(SKCanvas canvas, Rng rng, int w, int h)
    {
        var box = Paints.Inset(w, h, 4f);
        using (var fill = Paints.Fill(new SKColor(0x16, 0x1E, 0x2A)))
        {
            canvas.DrawRoundRect(box, 14, 14, fill);
        }
        canvas.Save();
        using var clip = new SKRoundRect(box, 14, 14);
        // The clip trims stripes and scan lines to the rounded box. It is lifted before the edge
        // is stroked, or the outer half of that line would be lost.
        canvas.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        using (var stripe = Paints.Stroke(new SKColor(0x24, 0x30, 0x40), 10f))
        {
            // Each stripe climbs h units across and h up, so starting at -h puts the first one
            // through the top left corner and leaves no bare wedge.
            for (float x = -h; x < w + h; x += 28)
            {
                canvas.DrawLine(x, h, x + h, 0, stripe);
            }
        }
        using (var scan = Paints.Stroke(Palette.Cyan.WithAlpha(40), 2f))
        {
            for (float y = box.Top + 10 + rng.Range(0f, 6f); y < box.Bottom; y += 12)
            {
                canvas.DrawLine(box.Left, y, box.Right, y, scan);
            }
        }
        canvas.Restore();
        using var edge = Paints.Stroke(Palette.CyanDim, 3f);
        canvas.DrawRoundRect(box, 14, 14, edge);
        // A sealed-hatch emblem in the middle; no text, so no font is needed.
        using var mark = Paints.Stroke(Palette.Cyan.WithAlpha(120), 4f);
        // Scales with the shorter side: 100 units give a ring of radius 18 and cross arms of 10.8,
        // which stay inside it.
        float r = Math.Min(w, h) * 0.18f;
        canvas.DrawCircle(w / 2f, h / 2f, r, mark);
        canvas.DrawLine(w / 2f - r * 0.6f, h / 2f, w / 2f + r * 0.6f, h / 2f, mark);
        canvas.DrawLine(w / 2f, h / 2f - r * 0.6f, w / 2f, h / 2f + r * 0.6f, mark);
    }

    private static void Magnifier(SKCanvas canvas)
    {
        Paints.Glow(canvas, 26, 26, 26, Palette.Cyan.WithAlpha(90));
        using var lens = Paints.Fill(Palette.Cyan.WithAlpha(60));
        canvas.DrawCircle(26, 26, 17, lens);
        using var rim = Paints.Stroke(Palette.Cyan, 5f);
        canvas.DrawCircle(26, 26, 17, rim);
        using var handle = Paints.Stroke(Palette.Ice, 8f);
        // Starts at the rim's lower right, about 38 on both axes, so handle and ring join.
        canvas.DrawLine(39, 39, 56, 56, handle);
        using var shine = Paints.Stroke(SKColors.White.WithAlpha(180), 3f);
        canvas.DrawArc(new SKRect(16, 16, 36, 36), 200, 60, false, shine);
    }
}
