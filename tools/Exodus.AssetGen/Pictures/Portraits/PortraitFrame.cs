using Exodus.AssetGen.Drawing;
using Exodus.AssetGen.Theme;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>What every portrait shares: the lit backdrop, the cyan frame, the close-up zoom and the shoulders of a bust.</summary>
public static class PortraitFrame
{
    public const int Size = 256;
    public const float C = Size / 2f;

    /// <summary>Draws the backdrop, the subject (zoomed on the head for a close-up) and the frame.</summary>
    public static void Draw(SKCanvas canvas, SKColor backlight, bool closeup, Action subject)
    {
        using (var back = Paints.Shader(Paints.Radial(new SKPoint(C, C - 20), Size * 0.75f,
            Palette.Lerp(backlight, Palette.SpaceDeep, 0.55f), Palette.SpaceDeep)))
        {
            canvas.DrawRoundRect(new SKRect(0, 0, Size, Size), 20, 20, back);
        }
        Paints.Glow(canvas, C, C - 10, 110, backlight.WithAlpha(110));
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, Size, Size), 20, 20), SKClipOperation.Intersect, true);
        if (closeup)
        {
            canvas.Translate(C, C + 40);
            canvas.Scale(1.35f);
            canvas.Translate(-C, -C - 10);
        }
        subject();
        canvas.Restore();
        using var frame = Paints.Stroke(Palette.Cyan.WithAlpha(200), 3f);
        canvas.DrawRoundRect(Paints.Inset(Size, Size, 2.5f), 18, 18, frame);
    }

    public static void Draw(SKCanvas canvas, CreatureLook look, bool closeup, Action subject) => Draw(canvas, look.Backlight, closeup, subject);

    /// <summary>A suited torso rising to a neck at the given height.</summary>
    public static void Shoulders(SKCanvas canvas, SKColor suit, float neckY, float width = 1f)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(C - 40 * width, neckY);
        builder.CubicTo(C - 100 * width, C + 80, C - 118 * width, C + 100, C - 124 * width, Size + 4);
        builder.LineTo(C + 124 * width, Size + 4);
        builder.CubicTo(C + 118 * width, C + 100, C + 100 * width, C + 80, C + 40 * width, neckY);
        builder.Close();
        using var body = builder.Detach();
        using var fill = Paints.Shader(Paints.Linear(new SKPoint(0, C + 40), new SKPoint(0, Size), Palette.Lerp(suit, SKColors.White, 0.15f),
            suit));
        canvas.DrawPath(body, fill);
        using var collar = Paints.Stroke(Palette.Cyan.WithAlpha(170), 3f);
        canvas.DrawLine(C - 60 * width, C + 96, C, C + 118, collar);
        canvas.DrawLine(C + 60 * width, C + 96, C, C + 118, collar);
    }

    /// <summary>A fill lit from the upper left: light at the top, the colour's shadow below.</summary>
    public static SKPaint Lit(SKColor color, float x, float y, float radius) =>
        Paints.Shader(Paints.Radial(new SKPoint(x - radius * 0.3f, y - radius * 0.4f), radius * 1.6f,
            Palette.Lerp(color, SKColors.White, 0.35f), Palette.Lerp(color, SKColors.Black, 0.55f)));

    /// <summary>A glowing eye: halo, iris and a pupil that is round or slit.</summary>
    public static void Eye(SKCanvas canvas, float x, float y, float r, SKColor color, bool slit)
    {
        Paints.Glow(canvas, x, y, r * 2.4f, color.WithAlpha(150));
        using var white = Paints.Fill(Palette.Lerp(color, SKColors.White, 0.6f));
        canvas.DrawOval(x, y, r, slit ? r * 0.55f : r * 0.8f, white);
        using var pupil = Paints.Fill(SKColors.Black.WithAlpha(220));
        canvas.DrawOval(x, y, slit ? r * 0.18f : r * 0.4f, slit ? r * 0.5f : r * 0.4f, pupil);
    }
}
