using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Calls back when a rectangle's size changes (not when it only moves), for components whose
/// layout depends on their own size.</summary>
internal sealed class RectSizeWatcher
{
    private readonly Action onResize;
    private RectTransform? watched;
    private Vector2 lastSize;

    public RectSizeWatcher(Action onResize) => this.onResize = onResize;

    public void Watch(RectTransform? rect)
    {
        Stop();
        watched = rect;
        if (rect != null)
        {
            lastSize = rect.rect.size;
            rect.Changed += Check;
        }
    }

    public void Stop()
    {
        if (watched != null)
        {
            watched.Changed -= Check;
            watched = null;
        }
    }

    private void Check()
    {
        if (watched == null)
        {
            return;
        }
        var size = watched.rect.size;
        if (size != lastSize)
        {
            lastSize = size;
            onResize();
        }
    }
}
