namespace Exodus.Engine;

/// <summary>Numbers the axis phases of running passes (0 outside one), so a group can tell whether the
/// child sizes it gathered earlier in the same phase still stand. A pass run inside another starts a new
/// number for the rest of the outer phase, since it may have changed what the outer one gathered.</summary>
internal static class LayoutPhases
{
    private static int last;
    private static int depth;

    public static int Current { get; private set; }

    public static void Begin()
    {
        depth++;
        Current = ++last;
    }

    public static void End()
    {
        depth--;
        Current = depth > 0 ? ++last : 0;
    }
}
