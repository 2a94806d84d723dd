/*
 * Follows a loss and return of window focus through Application and Input in a headless engine.
 * Focus events are raised at once, while key changes wait for the next frame.
 */
using Exodus.Engine;

namespace Exodus.Engine.Tests.Platform;

public sealed class WindowFocusTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyAChangeOfFocusIsHeardAndALossReleasesTheHeldKeysAtTheNextFrame()
    {
        var heard = new List<bool>();
        Application.focusChanged += heard.Add;
        Input.QueueKey(KeyCode.A, true);
        Input.QueueKey(KeyCode.LeftArrow, true);
        host.Frame();

        // The application starts out focused, so this call and the second false below are no
        // changes and raise nothing.
        Application.SetFocus(true);
        Application.SetFocus(false);
        Application.SetFocus(false);
        Assert.True(Input.GetKey(KeyCode.A));
        host.Frame();

        Assert.Equal(new[] { false }, heard);
        Assert.False(Application.isFocused);
        Assert.False(Input.GetKey(KeyCode.A) || Input.GetKey(KeyCode.LeftArrow));
        // The release looks like a normal key-up in that frame.
        Assert.True(Input.GetKeyUp(KeyCode.A) && Input.GetKeyUp(KeyCode.LeftArrow));
        Application.SetFocus(true);
        Assert.Equal(new[] { false, true }, heard);
    }
}
