/*
 * Supplies a painter whose Paint body is empty, so it adds nothing to the batch; the device goes
 * unused.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Exodus.Desktop.Rendering;

public static class TextPainters
{
    public static ITextPainter Create(GraphicsDevice device) => new Nothing();

    private sealed class Nothing : ITextPainter
    {
        public void Paint(SpriteBatch batch, in TextDraw line, float pixelsPerUnit, float canvasHeight)
        {
        }
    }
}
