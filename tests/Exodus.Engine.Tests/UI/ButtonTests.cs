/*
 * Tests the clicks, disabling and tinting of Button through simulated pointer input from the host.
 * Clicks are aimed at objects on a shared canvas, and the tests count listener calls to see who
 * received them. Tint tests run a frame and read vertex colours from the recorded batches, because
 * the tint appears in the drawn output and not in the image's own colour.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, so the host exists before the canvas
    /// is built.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly GameObject canvas = UiScene.Canvas();

    public void Dispose() => host.Dispose();

    private Button MakeButton(string name = "Button") => UiScene.ImageBox(name, canvas, 100, 100, 200, 80).AddComponent<Button>();

    [Fact]
    public void ClickRunsTheListenersInOrderAndRemovedOnesNoMore()
    {
        var button = MakeButton();
        var calls = new List<string>();
        // A named function, because RemoveListener needs a delegate equal to the one added; a
        // second lambda with the same body would not match.
        void Second() => calls.Add("second");
        button.onClick.AddListener(() => calls.Add("first"));
        button.onClick.AddListener(Second);

        host.Click(button.gameObject);
        Assert.Equal(new[] { "first", "second" }, calls);

        button.onClick.RemoveListener(Second);
        host.Click(button.gameObject);
        Assert.Equal(new[] { "first", "second", "first" }, calls);

        button.onClick.RemoveAllListeners();
        host.Click(button.gameObject);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void AListenerAddedDuringAClickRunsFromTheNextClick()
    {
        var button = MakeButton();
        int late = 0;
        // Each click adds one more listener, which must wait for the following click. The second
        // click therefore runs the one added by the first and leaves its own addition for later,
        // so the count is 1.
        button.onClick.AddListener(() => button.onClick.AddListener(() => late++));

        host.Click(button.gameObject);
        Assert.Equal(0, late);
        host.Click(button.gameObject);
        Assert.Equal(1, late);
    }

    [Fact]
    public void ADisabledButtonIgnoresClicksAndDoesNotPassThemToItsParent()
    {
        // The button's parent is itself clickable, so a click that passed through the disabled
        // child would show up in parentClicks. An enabled child keeps the click to itself as well.
        var parent = canvas.AddComponent<Button>();
        int parentClicks = 0;
        parent.onClick.AddListener(() => parentClicks++);
        var button = MakeButton();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        button.interactable = false;
        host.Click(button.gameObject);
        Assert.Equal((0, 0), (clicks, parentClicks));

        button.interactable = true;
        host.Click(button.gameObject);
        Assert.Equal((1, 0), (clicks, parentClicks));
    }

    [Fact]
    public void AGroupThatIsNotInteractableDisablesTheButtonsInside()
    {
        var panel = UiScene.Box("Panel", canvas, 0, 0, 600, 600);
        var button = UiScene.ImageBox("Button", panel, 100, 100, 200, 80).AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var group = panel.AddComponent<CanvasGroup>();

        // The button's own interactable flag is never changed here; IsInteractable turns false
        // through the group above it.
        group.interactable = false;
        host.Click(button.gameObject);
        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
        // The tint is checked after a frame has run, whereas the refused click and IsInteractable
        // need none.
        host.Frame();
        Assert.Equal(ColorBlock.defaultColorBlock.disabledColor, button.targetGraphic!.canvasTint);

        group.interactable = true;
        host.Click(button.gameObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheTargetGraphicIsTintedWhilePressedAndWhenDisabled()
    {
        var button = MakeButton();
        var image = button.GetComponent<Image>()!;
        image.color = new Color(100, 200, 50);
        var renderer = new RecordingRenderer();
        host.Renderer = renderer;
        var colours = button.colors;
        colours.pressedColor = new Color(128, 128, 128, 255);
        button.colors = colours;

        host.PointerDown(HeadlessHost.CentreOf(button.gameObject));
        host.Frame();
        // The tint multiplies each channel: 100 * 128 / 255 is about 50, and likewise 200 becomes
        // 100 and 50 becomes 25. The image's own colour must stay unchanged.
        Assert.Equal(new Color(50, 100, 25), renderer.Batches.Single().Vertices[0].Color);
        Assert.Equal(new Color(100, 200, 50), image.color);

        // Released away from the button; the next frame must still return it to the normal tint.
        host.PointerUp(new Vector2(900, 1800));
        host.Frame();
        Assert.Equal(new Color(100, 200, 50), renderer.Batches.Single().Vertices[0].Color);

        button.interactable = false;
        host.Frame();
        var disabled = renderer.Batches.Single().Vertices[0].Color;
        // The values match a tint of 200 per channel at alpha 128 with fractions dropped: 200 *
        // 200 / 255 = 156.86 gives 156.
        Assert.Equal((78, 156, 39, 128), (disabled.R, disabled.G, disabled.B, disabled.A));
    }
}
