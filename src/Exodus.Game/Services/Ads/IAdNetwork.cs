namespace Exodus.Game.Services.Ads;

/// <summary>The ad-mediation network as the game uses it: start, automatic loading per placement, readiness, showing,
/// and the rewarded format's events.</summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Event;

    void SetLogDebug(bool isOn);

    void Init(string appId, string appKey);

    void AddAutoLoad(IReadOnlyList<string> placementIds);

    void RemoveAutoLoad(IReadOnlyList<string> placementIds);

    bool IsReady(string placementId);

    void Show(string placementId, IReadOnlyDictionary<string, string> extras);
}
