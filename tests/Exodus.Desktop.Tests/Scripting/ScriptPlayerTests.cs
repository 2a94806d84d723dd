/*
 * Plays short scripts against a headless engine and checks on which frame each command takes
 * effect. Step stands for one frame of the program: the player acts first and the engine's frame
 * follows, so input is seen in the same step. Clicks, scrolls and waits run by themselves, while a
 * resize or screenshot is left as a pending request for the window's owner, whose part the tests
 * play.
 */
using Exodus.Desktop.Check;
using Exodus.Desktop.Input;
using Exodus.Desktop.Scripting;
using Exodus.Engine;
using EngineInput = Exodus.Engine.Input;

namespace Exodus.Desktop.Tests.Scripting;

public sealed class ScriptPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The lines go through the real reader, so a typing mistake in a test fails as a
    /// FormatException before any frame runs.
    /// </summary>
    private ScriptPlayer Player(params string[] lines) => new(InputScript.Parse(lines), new PointerTracker());

    private void Step(ScriptPlayer player)
    {
        // In the other order each press would show up one step late and the frame counts below
        // would be wrong.
        player.BeforeFrame();
        host.Frame();
    }

    [Fact]
    public void WaitHoldsTheNextCommandForExactlyThatManyFrames()
    {
        var player = Player("wait 3", "click 10 10");
        // Frames one to three stay quiet, the press comes on the fourth and the release on the
        // fifth, which also ends the script.
        for (int i = 0; i < 3; i++)
        {
            Step(player);
            Assert.False(EngineInput.GetMouseButton(0));
        }
        Step(player);
        Assert.True(EngineInput.GetMouseButtonDown(0));
        Step(player);
        Assert.True(EngineInput.GetMouseButtonUp(0));
        Assert.True(player.Finished);
    }

    [Fact]
    public void AClickPressesAndReleasesAtTheCanvasPointOnTwoFrames()
    {
        var player = Player("click 300 700");
        Step(player);
        Assert.True(EngineInput.GetMouseButtonDown(0));
        Assert.Equal(300f, EngineInput.mousePosition.X);
        Assert.Equal(700f, EngineInput.mousePosition.Y);
        // No further command is needed for the release; the click itself takes a second frame.
        Step(player);
        Assert.True(EngineInput.GetMouseButtonUp(0));
        Assert.False(EngineInput.GetMouseButton(0));
    }

    [Theory]
    [InlineData(540, 960, 135f, 240f, 270f, 1440f)]
    // Beside a wide window's canvas the same pixel column lies left of it.
    [InlineData(1000, 600, 500f, 300f, 540f, 960f)]
    [InlineData(1000, 600, 135f, 240f, -628f, 1152f)]
    public void AClickAtWindowPixelsLandsWhereTheMouseWouldOnTheCanvas(int width, int height, float px, float py, float cx, float cy)
    {
        // At 1000 by 600 the scale is 600 / 1920 = 0.3125 and the canvas starts at pixel 331.25.
        // Pixel 135, 240 then gives x = (135 - 331.25) / 0.3125 = -628 and y = 1920 - 240 / 0.3125
        // = 1152.
        Screen.SetWindowSize(width, height);
        var player = Player(FormattableString.Invariant($"clickpixel {px} {py}"));
        Step(player);
        Assert.True(EngineInput.GetMouseButtonDown(0));
        Assert.Equal(cx, EngineInput.mousePosition.X, 1);
        Assert.Equal(cy, EngineInput.mousePosition.Y, 1);
        Step(player);
        Assert.True(EngineInput.GetMouseButtonUp(0));
        Assert.Equal(cx, EngineInput.mousePosition.X, 1);
    }

    [Fact]
    public void AScriptedClickOnTheCheckButtonCountsRecoloursAndSounds()
    {
        // Records each sound instead of playing it, so the test can count them.
        var sound = new RecordingAudioBackend();
        AudioBackend.Install(sound);
        WindowCheckScene.Register();
        SceneManager.BuildNow(WindowCheckScene.Name);
        // The scene has to be built by now, as the button's place is read from it.
        var centre = HeadlessHost.CentreOf(host.Get("Canvas/Button"));
        var player = Player(FormattableString.Invariant($"click {centre.X} {centre.Y}"), "wait 1", "click 5 5");
        // The second click lands away from the button, so the counter must stay at one and only
        // one sound may be recorded.
        for (int i = 0; i < 4; i++)
        {
            Step(player);
        }

        Assert.Equal("点击次数：1", host.Get("Canvas/Counter").GetComponent<Text>()!.text);
        Assert.Equal(WindowCheckScene.ButtonClicked, host.Get("Canvas/Button").GetComponent<Image>()!.color);
        var played = Assert.Single(sound.Played);
        Assert.Equal("check-click", played.Clip.name);
        Assert.Equal(0.12f, played.Clip.length, 3);
    }

    [Fact]
    public void AScrollRollsTheWheelAtThePointForOneFrame()
    {
        // The wait only fills the second frame, in which the scroll has to fall back to zero by
        // itself.
        var player = Player("scroll 200 300 -2", "wait 1");
        Step(player);
        Assert.Equal(new Microsoft.Xna.Framework.Vector2(0f, -2f), EngineInput.mouseScrollDelta);
        Assert.Equal(200f, EngineInput.mousePosition.X);
        Assert.Equal(300f, EngineInput.mousePosition.Y);
        Step(player);
        Assert.Equal(Microsoft.Xna.Framework.Vector2.Zero, EngineInput.mouseScrollDelta);
    }

    [Fact]
    public void AResizeIsHandedToTheHostAndTheScriptGoesOn()
    {
        var player = Player("resize 720 960", "click 1 1");
        Step(player);
        Assert.Equal(new Microsoft.Xna.Framework.Point(720, 960), player.PendingResize);
        // Clearing the request is the owner's job once the window has its new size.
        player.PendingResize = null;
        Step(player);
        Assert.True(EngineInput.GetMouseButtonDown(0));
    }

    [Fact]
    public void AScreenshotHoldsTheScriptUntilItIsTaken()
    {
        var player = Player("screenshot a.png", "quit");
        Step(player);
        Assert.Equal("a.png", player.PendingScreenshot);
        // Two more frames without an answer must not let the script move on to quit.
        Step(player);
        Step(player);
        Assert.False(player.QuitRequested);

        // The answer clears the pending path, and quit is reached on the next step.
        player.ScreenshotTaken();
        Step(player);
        Assert.Null(player.PendingScreenshot);
        Assert.True(player.QuitRequested);
    }
}
