/*
 * Drives a Slider through simulated pointer input and through its properties, then checks the
 * value, the anchors of the fill and handle, and the reported changes. The constructor builds the
 * bar and attaches a listener that appends each reported value to a list. xUnit makes a new
 * instance per test case, so every case starts with value 0 and an empty list, and Dispose
 * releases the host afterwards.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

public sealed class SliderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// scene is built.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Slider slider;
    private readonly RectTransform fill;
    private readonly RectTransform handle;
    private readonly List<float> changes = new();

    // The bar spans x 100..600 at y 100..140; the handle is 20 wide and centred on the value.
    public SliderTests()
    {
        var canvas = UiScene.Canvas();
        var bar = UiScene.ImageBox("Slider", canvas, 100, 100, 500, 40);
        var fillArea = UiScene.Fill("Fill Area", bar);
        fill = UiScene.Fill("Fill", fillArea).rectTransform!;
        fill.gameObject.AddComponent<Image>();
        var handleArea = UiScene.Fill("Handle Slide Area", bar);
        handle = UiScene.Fill("Handle", handleArea).rectTransform!;
        handle.sizeDelta = new Vector2(20, 0);
        handle.gameObject.AddComponent<Image>();
        slider = bar.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.onValueChanged.AddListener(changes.Add);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Height 120 is the middle of the bar, so only x matters to a horizontal slider.
    /// </summary>
    private static Vector2 At(float x) => new(x, 120);

    [Fact]
    public void APressJumpsToThePointerAndTheFillAndHandleFollow()
    {
        // (225 - 100) / 500 = 0.25, and press plus release must report that change once.
        host.ClickAt(At(225));
        Assert.Equal(0.25f, slider.value, 3);
        Assert.Equal(0.25f, fill.anchorMax.X, 3);
        Assert.Equal(Vector2.Zero, fill.anchorMin);
        Assert.Equal(new Vector2(0.25f, 0f), handle.anchorMin);
        Assert.Equal(225f, HeadlessHost.CentreOf(handle.gameObject).X, 2);
        Assert.Equal(new[] { 0.25f }, changes.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void DraggingFollowsThePointerFromTheFirstMoveAndClampsAtTheEnds()
    {
        host.PointerDown(At(350));
        host.Frame();
        // Four units are enough to move the value: (354 - 100) / 500 = 0.508.
        host.PointerMove(At(354));
        host.Frame();
        Assert.Equal(254f / 500f, slider.value, 3);
        host.PointerMove(At(900));
        host.Frame();
        Assert.Equal(1f, slider.value);
        host.PointerMove(At(-300));
        host.Frame();
        host.PointerUp(At(-300));
        host.Frame();
        Assert.Equal(0f, slider.value);
    }

    [Fact]
    public void GrabbingTheHandleKeepsItsOffsetInsteadOfJumping()
    {
        slider.value = 0.5f;
        // At 0.5 the handle covers x 340..360, so this press lands on it, 5 right of its centre.
        // The later move to 405 therefore puts the centre at 400, which is 0.6.
        host.PointerDown(At(355));
        host.Frame();
        Assert.Equal(0.5f, slider.value, 3);
        host.PointerMove(At(405));
        host.Frame();
        Assert.Equal(0.6f, slider.value, 3);
    }

    [Theory]
    [InlineData(0f, 10f, false, 25f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(-1f, 1f, false, 0.5f, 0.5f)]
    public void TheValueStaysInsideTheRangeAndIsWholeWhenAsked(float min, float max, bool whole, float input, float expected)
    {
        // The range comes first because the value is clamped as it is set: under the initial
        // maximum of 1, an input of 25 would end as 1, not 10.
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        slider.value = input;
        Assert.Equal(expected, slider.value, 4);
    }

    [Fact]
    public void WholeNumbersSnapADrag()
    {
        slider.maxValue = 4f;
        slider.wholeNumbers = true;
        // 230 / 500 * 4 = 1.84, which rounds to 2, or 0.5 of the range.
        host.ClickAt(At(330));
        Assert.Equal(2f, slider.value);
        Assert.Equal(0.5f, slider.normalizedValue);
    }

    [Fact]
    public void SetValueWithoutNotifyMovesTheBarSilentlyAndRepeatsAreNotReported()
    {
        slider.SetValueWithoutNotify(0.75f);
        Assert.Equal(0.75f, fill.anchorMax.X, 3);
        slider.value = 0.75f;
        Assert.Empty(changes);
        // The listener receives the clamped value 1, not the assigned 2.
        slider.value = 2f;
        Assert.Equal(new[] { 1f }, changes);
    }

    [Fact]
    public void ANonInteractableSliderIgnoresThePointer()
    {
        slider.interactable = false;
        host.Drag(At(200), At(500));
        Assert.Equal(0f, slider.value);
        Assert.Empty(changes);
    }

    [Fact]
    public void AVerticalSliderReadsTheHeight()
    {
        slider.direction = Slider.Direction.BottomToTop;
        slider.GetComponent<RectTransform>()!.sizeDelta = new Vector2(40, 400);
        // A quarter of the new height: (200 - 100) / 400 = 0.25.
        host.ClickAt(new Vector2(120, 200));
        Assert.Equal(0.25f, slider.value, 3);
        Assert.Equal(new Vector2(1f, 0.25f), fill.anchorMax);
    }
}
