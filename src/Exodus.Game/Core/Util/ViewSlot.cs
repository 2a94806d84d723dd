namespace Exodus.Game.Core.Util;

/// <summary>The one screen that answers for a view. A screen registers when it wakes and leaves when it is destroyed,
/// so the rules never call a screen that is gone; while no screen is registered (tests, start-up) their calls do
/// nothing.</summary>
public sealed class ViewSlot<T> where T : class
{
    public T? current { get; private set; }

    public void Register(T view) => current = view;

    /// <summary>Frees the slot if the view still holds it; a newer screen that took it meanwhile keeps it.</summary>
    public void Unregister(T view)
    {
        if (ReferenceEquals(current, view))
        {
            current = null;
        }
    }
}
