using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The login screen's sound settings: a music and an effect slider over the stored volumes.</summary>
public sealed class LoginSettingDialog : MonoBehaviour
{
    public Slider? musicSoundSlider;
    public Slider? effectSoundSlider;

    protected override void Start() => VolumeSettings.Load(musicSoundSlider, effectSoundSlider);

    public void ChangeMusicVolume() => VolumeSettings.SetMusicVolume(musicSoundSlider!.value);

    public void ChangeEffectVolume() => VolumeSettings.SetEffectVolume(effectSoundSlider!.value);
}
