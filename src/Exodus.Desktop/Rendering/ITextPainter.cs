using Exodus.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Exodus.Desktop.Rendering;

/// <summary>Draws one text line into an open sprite batch, in window pixels.</summary>
public interface ITextPainter
{
    void Paint(SpriteBatch batch, in TextDraw line, CanvasFit fit);
}
