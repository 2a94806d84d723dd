using Exodus.Desktop.Input;
using Exodus.Engine;
using Microsoft.Xna.Framework;
using EngineInput = Exodus.Engine.Input;

namespace Exodus.Desktop.Tests.Input;

public sealed class PointerTrackerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyChangesOfTheButtonMakePressesAndReleases()
    {
        var tracker = new PointerTracker();
        tracker.Update(new Vector2(10, 20), true);
        host.Frame();
        Assert.True(EngineInput.GetMouseButtonDown(0));

        tracker.Update(new Vector2(30, 40), true);
        host.Frame();
        Assert.False(EngineInput.GetMouseButtonDown(0));
        Assert.True(EngineInput.GetMouseButton(0));
        Assert.Equal(new Vector3(30, 40, 0), EngineInput.mousePosition);

        tracker.Update(new Vector2(30, 40), false);
        host.Frame();
        Assert.True(EngineInput.GetMouseButtonUp(0));
    }
}
