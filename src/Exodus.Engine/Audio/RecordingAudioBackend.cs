namespace Exodus.Engine;

/// <summary>A silent back end that remembers every sound started, for tests to check what was played.</summary>
public sealed class RecordingAudioBackend : SilentAudioBackend
{
    private readonly List<PlayedSound> played = new();

    public IReadOnlyList<PlayedSound> Played => played;

    public override IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var sound = new PlayedSound(clip, volume, loop, base.Play(clip, volume, loop));
        played.Add(sound);
        return sound.Voice;
    }

    public void Clear() => played.Clear();
}

/// <summary>One start of a clip: the clip, the volume and loop it started with, and its voice.</summary>
public sealed record PlayedSound(AudioClip Clip, float StartVolume, bool Loop, IAudioVoice Voice);
