using Exodus.Game.Core.Util;

namespace Exodus.Game.Saves;

/// <summary>Tells the player that a save was damaged: each time one is found, but once for a load of several files
/// (the start-up, a slot), however many of them were damaged.</summary>
public sealed class DamagedSaveTip
{
    private bool inLoad;
    private bool shownInLoad;

    public void Show()
    {
        if (inLoad && shownInLoad)
        {
            return;
        }
        shownInLoad = inLoad;
        PlayerNotice.Tip(LocalStorage.CorruptTip);
    }

    /// <summary>Runs a load of several files, so its damaged files share one tip.</summary>
    public void During(Action load)
    {
        inLoad = true;
        shownInLoad = false;
        try
        {
            load();
        }
        finally
        {
            inLoad = false;
        }
    }

    public T During<T>(Func<T> load)
    {
        T result = default!;
        During(() => { result = load(); });
        return result;
    }
}
