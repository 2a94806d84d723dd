using Exodus.Game.Services;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>An ad service whose videos the test finishes by hand.</summary>
public sealed class ScriptedAdManager : AdManager
{
    public readonly List<Action?> pending = new();

    public override void ShowRewardAd(Action? getRewardAction) => pending.Add(getRewardAction);

    public void Grant(int index = 0)
    {
        var reward = pending[index];
        pending.RemoveAt(index);
        reward?.Invoke();
    }
}
