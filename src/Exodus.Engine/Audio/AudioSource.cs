namespace Exodus.Engine;

/// <summary>Plays one clip at a time through the installed audio back end. Playing again restarts the clip;
/// the volume follows while it plays; disabling or destroying the source stops it.</summary>
public sealed class AudioSource : Behaviour
{
    private float volumeValue = 1f;
    private IAudioVoice? voice;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (voice != null)
            {
                voice.Volume = volumeValue;
            }
        }
    }

    public bool isPlaying => voice?.IsPlaying == true;

    /// <summary>Starts the clip from the beginning; nothing when there is no clip or the source is disabled.</summary>
    public void Play()
    {
        Stop();
        if (clip == null || !isActiveAndEnabled)
        {
            return;
        }
        voice = AudioBackend.Current.Play(clip, volumeValue, loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
