namespace Exodus.Engine;

/// <summary>The sound device the audio sources play through. Silent until a host installs its own;
/// an engine reset goes back to silence.</summary>
public static class AudioBackend
{
    private static IAudioBackend current = new SilentAudioBackend();

    static AudioBackend() => EngineLoop.OnReset(() => current = new SilentAudioBackend());

    public static IAudioBackend Current => current;

    public static void Install(IAudioBackend backend) => current = backend ?? throw new ArgumentNullException(nameof(backend));
}
