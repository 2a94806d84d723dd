namespace Exodus.Game.Core.Util;

/// <summary>Runs an undo action once, when disposed; hands back a replaced service in tests.</summary>
internal sealed class RestoreOnDispose : IDisposable
{
    private Action? undo;

    public RestoreOnDispose(Action undo) => this.undo = undo;

    public void Dispose()
    {
        undo?.Invoke();
        undo = null;
    }
}
