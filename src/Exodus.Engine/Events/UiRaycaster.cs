using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Finds the raycast-target graphics under a screen point, topmost first: the reverse of the
/// drawing order (screen canvases by sort order, then world canvases), skipping graphics clipped away by
/// a mask above them and subtrees whose canvas group does not block raycasts.</summary>
internal static class UiRaycaster
{
    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        var canvasHits = new List<Graphic>();
        var screenCanvases = Canvas.All
            .Where(c => c.renderMode == RenderMode.ScreenSpaceOverlay && c.isRootCanvas && c.isActiveAndEnabled)
            .OrderBy(c => c.sortingOrder)
            .Reverse();
        var worldCanvases = Camera.main is { isActiveAndEnabled: true }
            ? Canvas.All.Where(c => c.renderMode == RenderMode.WorldSpace && c.isRootCanvas && c.isActiveAndEnabled).Reverse()
            : Enumerable.Empty<Canvas>();
        foreach (var canvas in screenCanvases.Concat(worldCanvases).ToArray())
        {
            var camera = canvas.renderMode == RenderMode.WorldSpace ? Camera.main : null;
            var point = camera == null ? screenPoint : To2(camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f)));
            canvasHits.Clear();
            Collect(canvas.gameObject, point, screenPoint, canvasHits);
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
    }

    // Walks in drawing order: parents before children, children in order.
    private static void Collect(GameObject node, Vector2 point, Vector2 screenPoint, List<Graphic> hits)
    {
        if (!node.activeInHierarchy)
        {
            return;
        }
        foreach (var group in node.GetComponents<IGroupAlpha>())
        {
            if (group is Behaviour { enabled: true } && !group.BlocksRaycasts)
            {
                return;
            }
        }
        foreach (var graphic in node.GetComponents<Graphic>())
        {
            if (graphic.isActiveAndEnabled && graphic.raycastTarget && graphic.Raycast(point))
            {
                hits.Add(graphic);
            }
        }
        foreach (var clipper in node.GetComponents<IClipper>())
        {
            if (clipper.ClipActive && !clipper.ClipRect.Contains(screenPoint))
            {
                return;
            }
        }
        foreach (var child in node.transform.Children)
        {
            Collect(child.gameObject, point, screenPoint, hits);
        }
    }

    private static Vector2 To2(Vector3 v) => new(v.X, v.Y);
}
