/*
 * Checks that a Toggle flips on taps, shows its state through the check mark's tint alpha, and
 * reports real changes only. Each test gets its own host, scene and change list from the
 * constructor.
 */
namespace Exodus.Engine.Tests.UI;

public sealed class ToggleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Toggle toggle;
    private readonly Image check;
    private readonly List<bool> changes = new();

    public ToggleTests()
    {
        var canvas = UiScene.Canvas();
        var box = UiScene.ImageBox("Toggle", canvas, 100, 100, 80, 80);
        check = UiScene.ImageBox("Checkmark", box, 10, 10, 60, 60).GetComponent<Image>()!;
        toggle = box.AddComponent<Toggle>();
        toggle.graphic = check;
        toggle.onValueChanged.AddListener(changes.Add);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapFlipsItShowsTheCheckMarkAndReportsTheNewValue()
    {
        // Off is shown by alpha 0 in the tint, on by 255.
        Assert.Equal(0, check.canvasTint.A);
        host.Click(toggle.gameObject);
        Assert.True(toggle.isOn);
        Assert.Equal(255, check.canvasTint.A);
        // The check mark is a child lying over the box, so a tap on it must reach the toggle too.
        host.Click(check.gameObject);
        Assert.False(toggle.isOn);
        Assert.Equal(new[] { true, false }, changes);
    }

    [Fact]
    public void SettingWithoutNotifyOrToTheSameValueReportsNothing()
    {
        toggle.SetIsOnWithoutNotify(true);
        // The silent call already made it true, so this assignment changes nothing and must not
        // notify.
        toggle.isOn = true;
        Assert.True(toggle.isOn);
        Assert.Equal(255, check.canvasTint.A);
        Assert.Empty(changes);
    }

    [Fact]
    public void ANonInteractableToggleIgnoresTaps()
    {
        toggle.interactable = false;
        host.Click(toggle.gameObject);
        Assert.False(toggle.isOn);
        Assert.Empty(changes);
    }
}
