using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Draws the loaded scenes: world sprites under the main camera first, then world-space canvases,
/// then screen canvases by sort order. Within a tree, parents draw before children, children in order.</summary>
public static class SceneRenderer
{
    private static readonly List<(SpriteRenderer Renderer, int Order)> spriteBuffer = new();
    private static readonly List<(Canvas Canvas, int Order)> screenCanvases = new();
    private static readonly DrawContext world = new(new NullRenderer(), Matrix.Identity);
    private static readonly DrawContext screen = new(new NullRenderer(), Matrix.Identity);

    public static void Render(IRenderer renderer)
    {
        var camera = Camera.main;
        // Walked by index: a foreach over the read-only list would box its enumerator every frame.
        var canvases = Canvas.All;
        renderer.BeginFrame(camera?.backgroundColor ?? Color.Black);
        if (camera != null && camera.isActiveAndEnabled)
        {
            world.Begin(renderer, camera.WorldToScreenMatrix);
            DrawSprites(world);
            for (int i = 0; i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                if (canvas.renderMode == RenderMode.WorldSpace && canvas.isRootCanvas && canvas.isActiveAndEnabled)
                {
                    DrawTree(canvas.gameObject, world);
                }
            }
        }
        screen.Begin(renderer, Matrix.Identity);
        screenCanvases.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.renderMode == RenderMode.ScreenSpaceOverlay && canvas.isRootCanvas && canvas.isActiveAndEnabled)
            {
                screenCanvases.Add((canvas, screenCanvases.Count));
            }
        }
        // Equal sort orders keep creation order.
        screenCanvases.Sort((a, b) => a.Canvas.sortingOrder != b.Canvas.sortingOrder
            ? a.Canvas.sortingOrder.CompareTo(b.Canvas.sortingOrder)
            : a.Order.CompareTo(b.Order));
        foreach (var (canvas, _) in screenCanvases)
        {
            DrawTree(canvas.gameObject, screen);
        }
        renderer.EndFrame();
    }

    private static void DrawSprites(DrawContext context)
    {
        spriteBuffer.Clear();
        foreach (var root in EngineLoop.Roots)
        {
            GatherSprites(root);
        }
        spriteBuffer.Sort((a, b) => a.Renderer.sortingOrder != b.Renderer.sortingOrder
            ? a.Renderer.sortingOrder.CompareTo(b.Renderer.sortingOrder)
            : a.Order.CompareTo(b.Order));
        foreach (var (sprite, _) in spriteBuffer)
        {
            sprite.Draw(context);
        }
    }

    private static void GatherSprites(GameObject node)
    {
        if (!node.activeInHierarchy)
        {
            return;
        }
        foreach (var component in node.ComponentList)
        {
            if (component is SpriteRenderer { enabled: true } sprite && !component.IsDestroyed)
            {
                spriteBuffer.Add((sprite, spriteBuffer.Count));
            }
        }
        foreach (var child in node.transform.Children)
        {
            GatherSprites(child.gameObject);
        }
    }

    /// <summary>Draws one object and its subtree with group alpha and clipping applied.</summary>
    internal static void DrawTree(GameObject node, DrawContext context)
    {
        if (node.activeInHierarchy)
        {
            DrawNode(node, context, node.transform.localToWorldMatrix);
        }
    }

    // The walk enters only active objects, so a child looks at its own flag alone, and its matrix builds on
    // its parent's instead of climbing the tree again.
    private static void DrawNode(GameObject node, DrawContext context, Matrix localToWorld)
    {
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
            context.Enter(node.transform, localToWorld);
            foreach (var component in components)
            {
                // An image's mesh never leaves its rectangle, so a hidden one is not even built.
                if (component is Graphic { enabled: true } graphic && !component.IsDestroyed
                    && (graphic is not Image || context.Shows(graphic.rectTransformOrThrow.rect, localToWorld)))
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
                var childObject = child.gameObject;
                if (childObject.activeSelf && !childObject.IsDestroyed)
                {
                    DrawNode(childObject, context, ChildToWorld(child, localToWorld));
                }
            }
            for (int i = 0; i < pushed; i++)
            {
                context.PopClip();
            }
        }
        context.Alpha = savedAlpha;
    }

    // Most UI objects are neither turned nor scaled: their matrix is the parent's, moved by the local position.
    private static Matrix ChildToWorld(Transform child, Matrix parentToWorld)
    {
        if (child.localEulerAngles.Z != 0f || child.localScale != Vector3.One)
        {
            return child.LocalMatrix * parentToWorld;
        }
        var world = parentToWorld;
        world.Translation = Vector3.Transform(child.localPosition, parentToWorld);
        return world;
    }
}
