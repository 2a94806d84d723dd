using Exodus.Engine;
using Exodus.Game.Saves;

namespace Exodus.Game.UI.Kit;

/// <summary>The two stored volumes that every sound dialog edits: read with their default, applied to the
/// scene's audio manager and stored as they change.</summary>
public static class VolumeSettings
{
    public static float StoredMusicVolume => Stored(PrefKeys.musicVolume);

    public static float StoredEffectVolume => Stored(PrefKeys.effectVolume);

    // A hand-edited file may hold anything; a volume that is not a number from 0 to 1 reads as the default.
    private static float Stored(string key)
    {
        float volume = PlayerPrefs.GetFloat(key, AudioManager.DefaultVolume);
        return volume is >= 0f and <= 1f ? volume : AudioManager.DefaultVolume;
    }

    /// <summary>Applies both stored volumes and sets the sliders to them without storing anything.</summary>
    public static void Load(Slider? musicSlider, Slider? effectSlider)
    {
        float music = StoredMusicVolume;
        float effect = StoredEffectVolume;
        AudioManager.instance?.ChangeMusicVolume(music);
        AudioManager.instance?.ChangeEffectVolume(effect);
        musicSlider?.SetValueWithoutNotify(music);
        effectSlider?.SetValueWithoutNotify(effect);
    }

    public static void SetMusicVolume(float volume)
    {
        AudioManager.instance?.ChangeMusicVolume(volume);
        PlayerPrefs.SetFloat(PrefKeys.musicVolume, volume);
    }

    public static void SetEffectVolume(float volume)
    {
        AudioManager.instance?.ChangeEffectVolume(volume);
        PlayerPrefs.SetFloat(PrefKeys.effectVolume, volume);
    }
}
