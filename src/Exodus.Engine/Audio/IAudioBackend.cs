namespace Exodus.Engine;

/// <summary>What the engine asks of a sound device: start a clip and get a handle on the playing sound.</summary>
public interface IAudioBackend
{
    /// <summary>Starts the clip at the volume (0..1); a looping voice plays until stopped.</summary>
    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing sound.</summary>
public interface IAudioVoice
{
    /// <summary>False once stopped, or once a clip that does not loop has played to its end.</summary>
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Stop();
}
