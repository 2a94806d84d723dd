using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Draws the loaded scenes: world sprites under the main camera first, then world-space canvases,
/// then screen canvases by sort order. Within a tree, parents draw before children, children in order.</summary>
public static class SceneRenderer
{
    private static readonly List<(SpriteRenderer Renderer, int Order)> spriteBuffer = new();

    public static void Render(IRenderer renderer)
    {
        var camera = Camera.main;
        renderer.BeginFrame(camera?.backgroundColor ?? Color.Black);
        if (camera != null && camera.isActiveAndEnabled)
        {
            var world = new DrawContext(renderer, camera.WorldToScreenMatrix);
            DrawSprites(world);
            foreach (var canvas in Canvas.All)
            {
                if (canvas.renderMode == RenderMode.WorldSpace && canvas.isRootCanvas && canvas.isActiveAndEnabled)
                {
                    DrawTree(canvas.gameObject, world);
                }
            }
        }
        var screen = new DrawContext(renderer, Matrix.Identity);
        foreach (var canvas in Canvas.All.Where(c => c.renderMode == RenderMode.ScreenSpaceOverlay && c.isRootCanvas && c.isActiveAndEnabled).OrderBy(c => c.sortingOrder).ToArray())
        {
            DrawTree(canvas.gameObject, screen);
        }
        renderer.EndFrame();
    }

    private static void DrawSprites(DrawContext context)
    {
        spriteBuffer.Clear();
        int index = 0;
        foreach (var root in EngineLoop.Roots)
        {
            foreach (var sprite in root.GetComponentsInChildren<SpriteRenderer>())
            {
                if (sprite.enabled)
                {
                    spriteBuffer.Add((sprite, index++));
                }
            }
        }
        spriteBuffer.Sort((a, b) => a.Renderer.sortingOrder != b.Renderer.sortingOrder ? a.Renderer.sortingOrder.CompareTo(b.Renderer.sortingOrder) : a.Order.CompareTo(b.Order));
        foreach (var (sprite, _) in spriteBuffer)
        {
            sprite.Draw(context);
        }
    }

    /// <summary>Draws one object and its subtree with group alpha and clipping applied.</summary>
    internal static void DrawTree(GameObject node, DrawContext context)
    {
        if (!node.activeInHierarchy)
        {
            return;
        }
        float savedAlpha = context.Alpha;
        // Every frame walks every node, so components are visited in place rather than copied into arrays.
        var components = node.ComponentList;
        foreach (var component in components)
        {
            if (component is IGroupAlpha group and Behaviour { enabled: true } && !component.IsDestroyed)
            {
                context.Alpha *= group.GroupAlpha;
            }
        }
        if (context.Alpha > 0f)
        {
            foreach (var component in components)
            {
                if (component is Graphic { enabled: true } graphic && !component.IsDestroyed)
                {
                    context.Tint = graphic.canvasTint;
                    graphic.Draw(context);
                    context.Tint = Color.White;
                }
            }
            int pushed = 0;
            foreach (var component in components)
            {
                if (component is IClipper { ClipActive: true } clipper && !component.IsDestroyed)
                {
                    context.PushClip(clipper.ClipRect);
                    pushed++;
                }
            }
            foreach (var child in node.transform.Children)
            {
                DrawTree(child.gameObject, context);
            }
            for (int i = 0; i < pushed; i++)
            {
                context.PopClip();
            }
        }
        context.Alpha = savedAlpha;
    }
}
