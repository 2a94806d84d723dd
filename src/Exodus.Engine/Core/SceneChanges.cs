namespace Exodus.Engine;

/// <summary>Counts the changes to the scene that can change what lies under a screen point: placement,
/// parents and order, activity, components, enabled flags, hit flags and canvases. A pointer that rests
/// raycasts again only when the count has moved.</summary>
internal static class SceneChanges
{
    internal static int Version { get; private set; }

    internal static void Bump() => Version++;
}
