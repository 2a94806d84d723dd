using Exodus.Engine;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Saves;

/// <summary>Tells the player that a save was not written, once while the tip shows: one step of the run may write
/// several records, and the key-value store a few frames later, to a disk that refuses them all.</summary>
public sealed class SaveFailureTip
{
    private float shownAt = float.NegativeInfinity;

    public void Show()
    {
        if (Time.unscaledTime - shownAt < PlayerNotice.TipSeconds)
        {
            return;
        }
        shownAt = Time.unscaledTime;
        PlayerNotice.Tip(LocalStorage.SaveFailedTip);
    }
}
