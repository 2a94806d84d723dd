using Exodus.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Exodus.Desktop.Rendering;

/// <summary>Draws text lines with the engine's shared font, so what is drawn matches what layout measured.
/// Bold is the regular face drawn twice, the second copy shifted slightly to the right.</summary>
public sealed class FontTextPainter : ITextPainter
{
    private const float BoldShiftPerEm = 0.03f;

    public void Paint(SpriteBatch batch, in TextDraw line, CanvasFit fit)
    {
        float emPixels = line.FontSize * line.Scale * fit.Scale;
        if (emPixels < 1f || line.Color.A == 0 || string.IsNullOrEmpty(line.Text))
        {
            return;
        }
        var font = FontLibrary.GetFont(emPixels);
        if (font == null)
        {
            return;
        }
        var at = fit.ToPixels(line.TopLeft);
        var color = Color.FromNonPremultiplied(line.Color.R, line.Color.G, line.Color.B, line.Color.A);
        font.DrawText(batch, line.Text, at, color);
        if (line.Bold)
        {
            font.DrawText(batch, line.Text, at + new Vector2(MathF.Max(1f, emPixels * BoldShiftPerEm), 0f), color);
        }
    }
}
