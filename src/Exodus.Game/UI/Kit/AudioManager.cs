using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>Plays the music and the sound effects through the scene's fixed audio sources, at most a given
/// number of channels per effect, at the two stored volumes.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const float DefaultVolume = 0.5f;
    public const int UiSoundChannels = 5;

    public AudioSource? musicSource;
    public List<AudioSource> effectSourceList = new();
    public List<AudioSource> otherEffectSourceList = new();
    public float effectVolume = DefaultVolume;
    public AudioClip? clickSound;
    public AudioClip? closeSound;
    public AudioClip? changeSound;
    public AudioClip? buySound;
    public AudioClip? getRewardSound;

    protected override void Start()
    {
        ChangeMusicVolume(VolumeSettings.StoredMusicVolume);
        ChangeEffectVolume(VolumeSettings.StoredEffectVolume);
    }

    public void ChangeMusicVolume(float volume)
    {
        if (musicSource != null)
        {
            musicSource.volume = volume;
        }
    }

    /// <summary>Effects already playing keep their volume; the next play uses the new one.</summary>
    public void ChangeEffectVolume(float volume)
    {
        effectVolume = volume;
        foreach (var source in otherEffectSourceList)
        {
            source.volume = volume;
        }
    }

    public void OnBGM() => musicSource?.Play();

    public void OffBGM() => musicSource?.Stop();

    public void PlayMusic(AudioClip? clip)
    {
        if (musicSource == null)
        {
            return;
        }
        musicSource.clip = clip;
        musicSource.Play();
    }

    /// <summary>Plays on a free channel unless the clip already holds its cap, in which case its oldest channel
    /// restarts; when every channel is busy with other clips nothing plays.</summary>
    public void PlayEffect(AudioClip? clip, float volume, int maxChannels)
    {
        if (clip == null)
        {
            return;
        }
        int cap = maxChannels > 1 ? maxChannels : 1;
        float v = effectVolume * volume;
        AudioSource? first = null;
        int playing = 0;
        foreach (var source in effectSourceList)
        {
            if (source.isPlaying && source.clip == clip)
            {
                first ??= source;
                if (++playing >= cap)
                {
                    Restart(first, v);
                    return;
                }
            }
        }
        foreach (var source in effectSourceList)
        {
            if (!source.isPlaying)
            {
                source.clip = clip;
                Restart(source, v);
                return;
            }
        }
        if (first != null)
        {
            Restart(first, v);
        }
    }

    public void StopAllEffect()
    {
        foreach (var source in effectSourceList)
        {
            source.Stop();
        }
    }

    public void PlayClickSound() => PlayEffect(clickSound, 1f, UiSoundChannels);

    public void PlayCloseSound() => PlayEffect(closeSound, 1f, UiSoundChannels);

    public void PlayChangeSound() => PlayEffect(changeSound, 1f, UiSoundChannels);

    public void PlayBuySound() => PlayEffect(buySound, 1f, UiSoundChannels);

    public void PlayGetRewardSound() => PlayEffect(getRewardSound, 1f, UiSoundChannels);

    private static void Restart(AudioSource source, float volume)
    {
        source.volume = volume;
        source.Play();
    }
}
