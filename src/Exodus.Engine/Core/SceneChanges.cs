namespace Exodus.Engine;

/// <summary>Counts the changes to the scene, so that work which only answers to them can be skipped while
/// nothing changed. <see cref="Version"/> moves with anything that can change what lies under a screen
/// point: placement, parents and order, activity, components, enabled flags, hit flags and canvases.
/// <see cref="StructureVersion"/> moves only with parents, order, activity, components and enabled flags.</summary>
internal static class SceneChanges
{
    internal static int Version { get; private set; }

    internal static int StructureVersion { get; private set; }

    internal static void Bump() => Version++;

    internal static void BumpStructure()
    {
        Version++;
        StructureVersion++;
    }
}
