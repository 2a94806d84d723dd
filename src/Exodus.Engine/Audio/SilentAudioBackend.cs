namespace Exodus.Engine;

/// <summary>Plays nothing but keeps time as a device would: a clip that does not loop stops playing once its
/// length has passed in unscaled time. Used headless and when no sound device exists.</summary>
public class SilentAudioBackend : IAudioBackend
{
    public virtual IAudioVoice Play(AudioClip clip, float volume, bool loop) =>
        new SilentVoice(clip, volume, loop, Time.unscaledTime);

    private sealed class SilentVoice : IAudioVoice
    {
        private readonly float endTime;
        private readonly bool loop;
        private bool stopped;

        public SilentVoice(AudioClip clip, float volume, bool loop, float startTime)
        {
            Volume = volume;
            this.loop = loop;
            endTime = startTime + clip.length;
        }

        public bool IsPlaying => !stopped && (loop || Time.unscaledTime < endTime);

        public float Volume { get; set; }

        public void Stop() => stopped = true;
    }
}
