/*
 * Checks the step from a pointer position and button state to the engine's input, and the
 * conversion from window pixels to canvas units. The tracker remembers the last button state, so
 * only a change makes a press or release; each update needs a frame before the engine's Input
 * shows it.
 */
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

        // The button stays down, so only the position may change.
        tracker.Update(new Vector2(30, 40), true);
        host.Frame();
        Assert.False(EngineInput.GetMouseButtonDown(0));
        Assert.True(EngineInput.GetMouseButton(0));
        Assert.Equal(new Vector3(30, 40, 0), EngineInput.mousePosition);

        tracker.Update(new Vector2(30, 40), false);
        host.Frame();
        Assert.True(EngineInput.GetMouseButtonUp(0));
    }

    [Fact]
    public void WheelNotchesArriveAsTheFramesScroll()
    {
        // The first vector is the pointer's position, the second the notches.
        PointerTracker.Scroll(new Vector2(100, 100), new Vector2(0, -2));
        host.Frame();
        Assert.Equal(new Vector2(0, -2), EngineInput.mouseScrollDelta);
    }

    [Fact]
    public void WindowPixelsBecomeCanvasUnitsWithYUp()
    {
        Screen.SetWindowSize(540, 960);
        // The scale is 0.5, so x is 270 / 0.5 = 540, and the top row becomes the highest y, 1920.
        Assert.Equal(new Vector2(540, 1920), Screen.FromPixels(270, 0));
        Assert.Equal(new Vector2(0, 0), Screen.FromPixels(0, 960));
    }
}
