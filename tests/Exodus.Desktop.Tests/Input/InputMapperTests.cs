/*
 * Checks how raw mouse states, keyboard states and typed characters become the engine's input.
 * Each test hands the mapper a reading, runs one headless frame and then asks the engine's Input
 * what it saw. That frame has to come between two readings, because presses, releases and
 * scrolling are reported for a single frame. The mapper is kept for the whole test, since it works
 * out changes against the reading before.
 */
using Exodus.Desktop.Input;
using Exodus.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using EngineInput = Exodus.Engine.Input;

namespace Exodus.Desktop.Tests.Input;

public sealed class InputMapperTests : IDisposable
{
    /// <summary>
    /// Exactly half the 1080 by 1920 canvas, so one pixel is two canvas units.
    /// </summary>
    private static readonly Point Window = new(540, 960);
    private readonly HeadlessHost host = new();
    private readonly InputMapper mapper = new();

    public void Dispose() => host.Dispose();

    private static MouseState MouseAt(int x, int y, bool left = false, int wheel = 0, int horizontalWheel = 0) =>
        new(x, y, wheel, left ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released,
            ButtonState.Released, ButtonState.Released, horizontalWheel);

    [Fact]
    public void TheMouseInWindowPixelsBecomesThePointerInCanvasUnits()
    {
        mapper.Mouse(MouseAt(135, 240, left: true), Window, windowActive: true);
        host.Frame();
        Assert.True(EngineInput.GetMouseButtonDown(0));
        // x is 135 * 2 = 270; y is flipped to run upwards, 1920 - 240 * 2 = 1440.
        Assert.Equal(new Vector3(270, 1440, 0), EngineInput.mousePosition);

        mapper.Mouse(MouseAt(540, 960), Window, windowActive: true);
        host.Frame();
        Assert.True(EngineInput.GetMouseButtonUp(0));
        // The window's bottom right corner: x = 1080 and y = 1920 - 1920 = 0.
        Assert.Equal(new Vector3(1080, 0, 0), EngineInput.mousePosition);
    }

    [Fact]
    public void AWindowInTheBackgroundGetsNoPressesAndReleasesOneHeldWhenFocusLeft()
    {
        mapper.Mouse(MouseAt(10, 10, left: true), Window, windowActive: false);
        host.Frame();
        Assert.False(EngineInput.GetMouseButton(0));

        mapper.Mouse(MouseAt(10, 10, left: true), Window, windowActive: true);
        host.Frame();
        // The button is still down in this reading, so the loss of focus alone has to cause the
        // release.
        mapper.Mouse(MouseAt(10, 10, left: true), Window, windowActive: false);
        host.Frame();
        Assert.True(EngineInput.GetMouseButtonUp(0));
    }

    [Fact]
    public void WheelTurnsInsideTheWindowScrollByNotchesFromTheFirstReading()
    {
        // The first reading is only the starting point, whatever the wheel's count.
        mapper.Mouse(MouseAt(100, 100, wheel: 600), Window, true);
        host.Frame();
        Assert.Equal(Vector2.Zero, EngineInput.mouseScrollDelta);

        mapper.Mouse(MouseAt(100, 100, wheel: 840, horizontalWheel: -120), Window, true);
        host.Frame();
        // The wheel went from 600 to 840, and 120 counts make a notch, so y is 2; the sideways
        // count of -120 gives x = -1.
        Assert.Equal(new Vector2(-1, 2), EngineInput.mouseScrollDelta);

        // x = 600 lies outside the 540 pixel window, so these 360 counts must not scroll anything.
        mapper.Mouse(MouseAt(600, 100, wheel: 1200), Window, true);
        host.Frame();
        Assert.Equal(Vector2.Zero, EngineInput.mouseScrollDelta);
    }

    [Fact]
    public void KeysTheEngineKnowsArePressedAndReleasedOnce()
    {
        mapper.Keys(new KeyboardState(Keys.Enter, Keys.A));
        host.Frame();
        Assert.True(EngineInput.GetKeyDown(KeyCode.Return));

        // The same keys again are a hold, not a new press.
        mapper.Keys(new KeyboardState(Keys.Enter, Keys.A));
        host.Frame();
        Assert.False(EngineInput.GetKeyDown(KeyCode.Return));
        Assert.True(EngineInput.GetKey(KeyCode.Return));

        mapper.Keys(new KeyboardState());
        host.Frame();
        Assert.True(EngineInput.GetKeyUp(KeyCode.Return));
        Assert.False(EngineInput.GetKey(KeyCode.Return));
    }

    [Theory]
    [InlineData(Keys.A, KeyCode.A)]
    [InlineData(Keys.D, KeyCode.D)]
    [InlineData(Keys.Z, KeyCode.Z)]
    public void LettersArePressedAsTheirOwnKeys(Keys key, KeyCode code)
    {
        mapper.Keys(new KeyboardState(key));
        host.Frame();

        Assert.True(EngineInput.GetKeyDown(code));
        // Goes through all key codes and passes only if exactly one is held, so a letter that also
        // pressed a second key would fail.
        Assert.Single(Enum.GetValues<KeyCode>(), EngineInput.GetKey);
    }

    [Fact]
    public void TypedCharactersBecomeTextButEditingKeysDoNot()
    {
        // The characters all arrive before one frame and must come out together in order, with
        // backspace, return, line feed, tab and delete left out.
        foreach (char c in "a星\b\r\n\t\u007f，")
        {
            InputMapper.Text(c);
        }
        host.Frame();
        Assert.Equal("a星，", EngineInput.inputString);
    }
}
