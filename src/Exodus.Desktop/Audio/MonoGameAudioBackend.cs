using Exodus.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Exodus.Desktop.Audio;

/// <summary>Plays clips through MonoGame's sound effects (OpenAL). Each clip is decoded once; each play is its
/// own sound instance, released once it has stopped.</summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    private readonly List<Voice> voices = new();
    private readonly SilentAudioBackend fallback = new();

    private MonoGameAudioBackend()
    {
    }

    /// <summary>The sound device's back end, or null (with one log line) when the machine has no sound device.</summary>
    public static MonoGameAudioBackend? TryCreate()
    {
        try
        {
            // The first sound effect opens the device; that is where a missing one shows.
            SoundEffect.MasterVolume = 1f;
            using var probe = new SoundEffect(new byte[4], 8000, AudioChannels.Mono);
            return new MonoGameAudioBackend();
        }
        catch (Exception ex) when (ex is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            Debug.LogWarning($"No sound device ({ex.GetType().Name}); the game runs without sound.");
            return null;
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        voices.RemoveAll(v => v.ReleaseIfDone());
        var effect = Decode(clip);
        if (effect == null)
        {
            return fallback.Play(clip, volume, loop);
        }
        try
        {
            var instance = effect.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = volume;
            instance.Play();
            var voice = new Voice(instance);
            voices.Add(voice);
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            Debug.LogWarning($"Too many sounds at once; '{clip.name}' is skipped.");
            return fallback.Play(clip, volume, loop);
        }
    }

    private static SoundEffect? Decode(AudioClip clip)
    {
        switch (clip.BackendData)
        {
            case SoundEffect ready:
                return ready;
            case Exception:
                return null;
        }
        try
        {
            using var stream = new MemoryStream(clip.Data, writable: false);
            var effect = SoundEffect.FromStream(stream);
            clip.BackendData = effect;
            return effect;
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NotSupportedException or IOException or IndexOutOfRangeException)
        {
            // Remembered, so a bad file is reported once and then stays silent.
            clip.BackendData = ex;
            Debug.LogWarning($"Sound '{clip.name}' could not be decoded: {ex.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices)
        {
            voice.Stop();
        }
        voices.Clear();
    }

    private sealed class Voice : IAudioVoice
    {
        private SoundEffectInstance? instance;

        public Voice(SoundEffectInstance instance) => this.instance = instance;

        public bool IsPlaying => instance is { IsDisposed: false, State: SoundState.Playing };

        public float Volume
        {
            get => instance?.Volume ?? 0f;
            set
            {
                if (instance is { IsDisposed: false })
                {
                    instance.Volume = Math.Clamp(value, 0f, 1f);
                }
            }
        }

        public void Stop()
        {
            instance?.Stop();
            instance?.Dispose();
            instance = null;
        }

        /// <summary>Frees a finished sound; true when this voice is done with.</summary>
        public bool ReleaseIfDone()
        {
            if (instance != null && instance.State != SoundState.Stopped)
            {
                return false;
            }
            Stop();
            return true;
        }
    }
}
