using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Finds the raycast-target graphics under a screen point, topmost first: the reverse of the
/// drawing order (screen canvases by sort order, then world canvases), skipping graphics clipped away by
/// a mask above them and subtrees whose canvas group does not block raycasts.</summary>
internal static class UiRaycaster
{
    // Raycasts never nest, so they share these lists and allocate nothing: the event system raycasts
    // every frame while the pointer rests.
    private static readonly List<Canvas> canvasOrder = new();
    private static readonly List<Graphic> canvasHits = new();

    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        OrderCanvases();
        foreach (var canvas in canvasOrder)
        {
            var camera = canvas.renderMode == RenderMode.WorldSpace ? Camera.main : null;
            var point = camera == null ? screenPoint : To2(camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f)));
            var above = canvas.transform.parent;
            var pointAbove = above == null ? point : To2(above.InverseTransformPoint(new Vector3(point, 0f)));
            canvasHits.Clear();
            Collect(canvas.gameObject, pointAbove, (above as RectTransform)?.rect ?? default, screenPoint);
            for (int i = canvasHits.Count - 1; i >= 0; i--)
            {
                results.Add(new RaycastResult
                {
                    gameObject = canvasHits[i].gameObject,
                    graphic = canvasHits[i],
                    screenPosition = screenPoint,
                    index = results.Count,
                    sortingOrder = canvas.sortingOrder,
                    eventCamera = camera,
                });
            }
        }
        // Hold on to no object between raycasts.
        canvasOrder.Clear();
        canvasHits.Clear();
    }

    // Topmost first: screen canvases by sort order, highest first and of equal orders the one made
    // later; then world canvases, the one made later first.
    private static void OrderCanvases()
    {
        canvasOrder.Clear();
        var all = Canvas.All;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var canvas = all[i];
            if (canvas.renderMode == RenderMode.ScreenSpaceOverlay && canvas.isRootCanvas && canvas.isActiveAndEnabled)
            {
                int at = canvasOrder.Count;
                while (at > 0 && canvasOrder[at - 1].sortingOrder < canvas.sortingOrder)
                {
                    at--;
                }
                canvasOrder.Insert(at, canvas);
            }
        }
        if (Camera.main is not { isActiveAndEnabled: true })
        {
            return;
        }
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var canvas = all[i];
            if (canvas.renderMode == RenderMode.WorldSpace && canvas.isRootCanvas && canvas.isActiveAndEnabled)
            {
                canvasOrder.Add(canvas);
            }
        }
    }

    // Walks in drawing order: parents before children, children in order. Each level hands the point in
    // its own plane and its rectangle to its children, so no object works out its place from the root again.
    private static void Collect(GameObject node, Vector2 pointAbove, Rect parentRect, Vector2 screenPoint)
    {
        // Its parents were active, or the walk would not have come down to it.
        if (!node.activeSelf || node.IsDestroyed)
        {
            return;
        }
        var components = node.ComponentList;
        foreach (var component in components)
        {
            if (component is IGroupAlpha group and Behaviour { enabled: true, destroyRequested: false } && !group.BlocksRaycasts)
            {
                return;
            }
        }
        var rectTransform = node.transform as RectTransform;
        var rect = rectTransform?.RectWithin(parentRect) ?? default;
        var position = rectTransform?.LocalPositionWithin(parentRect) ?? node.transform.localPosition;
        var point = node.transform.ParentToLocal(pointAbove, position);
        bool clipped = false;
        foreach (var component in components)
        {
            if (component.destroyRequested)
            {
                continue;
            }
            if (rectTransform != null && component is Graphic { enabled: true, raycastTarget: true } graphic && rect.Contains(point))
            {
                canvasHits.Add(graphic);
            }
            if (component is IClipper clipper && clipper.ClipActive && !clipper.ClipRect.Contains(screenPoint))
            {
                clipped = true;
            }
        }
        if (clipped)
        {
            return;
        }
        foreach (var child in node.transform.Children)
        {
            Collect(child.gameObject, point, rect, screenPoint);
        }
    }

    private static Vector2 To2(Vector3 v) => new(v.X, v.Y);
}
