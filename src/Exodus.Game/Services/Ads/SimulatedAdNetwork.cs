/*
 * Plays the part of an ad network in memory, with a mode that decides whether loads and plays
 * succeed. Registering a placement makes it ready, at once or after a delay; showing it uses up
 * that readiness, and closing it starts the next load if it is still registered. In video mode the
 * overlay's callbacks drive the events, in the other modes posted work does. Start, registration
 * and showing are separate steps, and a placement counts as ready only after both the start and a
 * finished load.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.Services.Ads;

/// <summary>The desktop's ad network: a placement registered for automatic loading is ready about a second later
/// and again after each close; a shown video is a full-screen overlay with a countdown in unscaled time. Events
/// arrive on the main thread, as the real network delivers them.</summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    public const float LoadSeconds = 1f;
    public const string LoadFailCode = "-1";
    public const string PlayFailCode = "-2";

    private readonly AdMode mode;
    /// <summary>
    /// Placements that should load again after each close; the ready set holds those with an ad
    /// waiting to be shown.
    /// </summary>
    private readonly HashSet<string> autoLoad = new();
    private readonly HashSet<string> ready = new();
    private bool isInitialised;

    public SimulatedAdNetwork(AdMode mode) => this.mode = mode;

    public event Action<AdEvent>? Event;

    // The overlay of the video on screen, or null.
    private AdOverlay? overlay;

    public void SetLogDebug(bool isOn)
    {
    }

    public void Init(string appId, string appKey)
    {
        isInitialised = true;
        Debug.Log($"The simulated ad network started ({mode}).");
    }

    public void AddAutoLoad(IReadOnlyList<string> placementIds)
    {
        foreach (var id in placementIds)
        {
            autoLoad.Add(id);
            if (mode == AdMode.instant)
            {
                // Ready at once and without a loaded event, so in this mode a caller has to ask
                // IsReady.
                ready.Add(id);
            }
            else
            {
                _ = LoadLater(id);
            }
        }
    }

    public void RemoveAutoLoad(IReadOnlyList<string> placementIds)
    {
        foreach (var id in placementIds)
        {
            autoLoad.Remove(id);
            ready.Remove(id);
        }
    }

    public bool IsReady(string placementId) => isInitialised && ready.Contains(placementId);

    public void Show(string placementId, IReadOnlyDictionary<string, string> extras)
    {
        // Remove both tests and consumes the readiness, so one load allows one show. A second call
        // before the next load returns without raising an event.
        if (!ready.Remove(placementId))
        {
            return;
        }
        switch (mode)
        {
            case AdMode.video:
                Raise(AdEventKind.videoStart, placementId);
                overlay = AdOverlayLayout.Build();
                // Finish runs when the countdown ends and leaves the overlay up; Close runs on the
                // button. Closing early therefore raises closed with no reward before it.
                overlay.Play(() => Finish(placementId), () => Close(placementId));
                break;
            case AdMode.playFail:
                // Posted rather than run here, so the caller of Show gets control back before the
                // failure and close events arrive.
                NextFrame(() =>
                {
                    Raise(AdEventKind.videoPlayFail, placementId, PlayFailCode, "模拟播放失败");
                    Close(placementId);
                });
                break;
            // In practice the instant mode: with unavailable and loadFail no placement ever
            // becomes ready, so Show has already returned. The reward is raised before the close,
            // as with a video watched to its end.
            default:
                NextFrame(() =>
                {
                    Raise(AdEventKind.videoStart, placementId);
                    Finish(placementId);
                    Close(placementId);
                });
                break;
        }
    }

    private void Finish(string placementId)
    {
        Raise(AdEventKind.videoEnd, placementId);
        Raise(AdEventKind.reward, placementId);
    }

    private void Close(string placementId)
    {
        if (overlay != null)
        {
            EngineObject.Destroy(overlay.gameObject);
            overlay = null;
        }
        Raise(AdEventKind.closed, placementId);
        // A placement removed while its video was on screen is not loaded again.
        if (autoLoad.Contains(placementId))
        {
            AddAutoLoad(new[] { placementId });
        }
    }

    private async Task LoadLater(string placementId)
    {
        await MainThreadContext.Session.Delay(LoadSeconds);
        // Checked after the wait because the placement may have been removed meanwhile; it must
        // not become ready then.
        if (!autoLoad.Contains(placementId) || mode == AdMode.unavailable)
        {
            return;
        }
        if (mode == AdMode.loadFail)
        {
            // The load is not repeated from here; another one starts when the placement is
            // registered again.
            Raise(AdEventKind.loadFailed, placementId, LoadFailCode, "模拟加载失败");
            return;
        }
        // Marked ready before the event, so a handler that asks IsReady at once gets true.
        ready.Add(placementId);
        Raise(AdEventKind.loaded, placementId);
    }

    private static void NextFrame(Action work) => MainThreadContext.Session.Post(_ => work(), null);

    private void Raise(AdEventKind kind, string placementId, string code = "", string message = "") =>
        Event?.Invoke(new AdEvent(kind, placementId, code, message));
}
