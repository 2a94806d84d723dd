/*
 * Tests that the volume dialog, its two sliders, the audio manager and the stored preferences
 * agree. Dialog builds the component with hand-made sliders, wires them and runs one frame; a test
 * then reads the results or clicks on a bar. PlayerPrefs and AudioManager.instance are reached
 * statically, so a stored value has to be set before Dialog is called.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class LoginSettingDialogTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);

    public void Dispose() => world.Dispose();

    private static AudioManager Audio => AudioManager.instance!;

    /// <summary>A 500-unit bar from x 290 to 790 at the given height.</summary>
    private Slider Bar(string name, float y)
    {
        var bar = world.PageBox(name, new Vector2(540f, y), new Vector2(500f, 60f));
        var fill = UiBuilder.Fill("Fill", UiBuilder.Fill("Fill Area", bar.transform).transform);
        UiBuilder.Paint(fill, Color.White, raycastTarget: false);
        var slider = bar.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        return slider;
    }

    private LoginSettingDialog Dialog()
    {
        var dialog = new GameObject("LoginSettingDialog").AddComponent<LoginSettingDialog>();
        dialog.musicSoundSlider = Bar("MusicSlider", 900f);
        dialog.effectSoundSlider = Bar("EffectSlider", 700f);
        // Both listeners are attached before the frame runs, so a change event raised while the
        // dialog opens would reach the volume handlers and show up as a stored value.
        dialog.musicSoundSlider.onValueChanged.AddListener(_ => dialog.ChangeMusicVolume());
        dialog.effectSoundSlider.onValueChanged.AddListener(_ => dialog.ChangeEffectVolume());
        world.Host.Frame();
        return dialog;
    }

    [Fact]
    public void OpeningShowsAndAppliesTheStoredVolumesAndStoresNothing()
    {
        PlayerPrefs.SetFloat(PrefKeys.musicVolume, 0.2f);
        var dialog = Dialog();
        Assert.Equal((0.2f, 0.5f), (dialog.musicSoundSlider!.value, dialog.effectSoundSlider!.value));
        Assert.Equal((0.2f, 0.5f), (Audio.musicSource!.volume, Audio.effectVolume));
        // The effect volume had nothing stored and showed 0.5; opening must not write that default
        // back.
        Assert.False(PlayerPrefs.HasKey(PrefKeys.effectVolume));
    }

    [Fact]
    public void MovingASliderAppliesItsVolumeAndStoresIt()
    {
        var dialog = Dialog();
        // The bar starts at x 290 and is 500 wide, so this click lands at 665, three quarters
        // along.
        world.Host.ClickAt(new Vector2(290f + 500f * 0.75f, 900f));
        Assert.Equal(0.75f, Audio.musicSource!.volume, 3);
        Assert.Equal(0.75f, PlayerPrefs.GetFloat(PrefKeys.musicVolume), 3);
        Assert.Equal(0.5f, Audio.effectVolume);

        world.Host.ClickAt(new Vector2(290f + 500f * 0.1f, 700f));
        Assert.Equal(0.1f, Audio.effectVolume, 3);
        Assert.Equal(0.1f, PlayerPrefs.GetFloat(PrefKeys.effectVolume), 3);
        Assert.Equal(0.1f, dialog.effectSoundSlider!.value, 3);
    }
}
