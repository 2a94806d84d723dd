/*
 * Checks MonoGameAudioBackend on a real output: a clip that ends by itself, a loop that is
 * stopped, data that cannot be decoded, and an AudioSource playing through the installed backend.
 * xUnit makes a new instance of the class for each test, so each has its own host and device,
 * released in Dispose. The tests reach the backend through Device, which skips them when none
 * could be created.
 */
using Exodus.Desktop.Audio;
using Exodus.Desktop.Check;
using Exodus.Engine;

namespace Exodus.Desktop.Tests.Audio;

/// <summary>Plays through the real OpenAL device. Without one the tests are skipped; .ci/run gives them
/// OpenAL's silent null device (ALSOFT_DRIVERS=null).</summary>
public sealed class MonoGameAudioBackendTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host exists before the backend is created; Dispose
    /// releases them the other way round.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly MonoGameAudioBackend? backend = MonoGameAudioBackend.TryCreate();

    public void Dispose()
    {
        backend?.Dispose();
        host.Dispose();
    }

    private MonoGameAudioBackend Device()
    {
        // Skip.If throws when there is no backend, so the return below is reached only with one.
        Skip.If(backend == null, "No sound device; set ALSOFT_DRIVERS=null to use OpenAL's silent device.");
        return backend!;
    }

    [SkippableFact]
    public void AShortClipPlaysToItsEndAndStops()
    {
        var voice = Device().Play(Beep.Create("short", 440f, 0.05f), 0.5f, loop: false);
        Assert.True(voice.IsPlaying);
        Assert.True(WaitUntil(() => !voice.IsPlaying, TimeSpan.FromSeconds(3)), "The clip never finished.");
    }

    [SkippableFact]
    public void ALoopPlaysOnUntilStoppedAndFollowsItsVolume()
    {
        var voice = Device().Play(Beep.Create("loop", 440f, 0.05f), 0.5f, loop: true);
        Thread.Sleep(200);
        // One pass of so short a clip would be over by now, so a voice still playing shows that it
        // repeats.
        Assert.True(voice.IsPlaying);
        voice.Volume = 0.25f;
        Assert.Equal(0.25f, voice.Volume);
        voice.Stop();
        Assert.False(voice.IsPlaying);
    }

    [SkippableFact]
    public void AClipThatCannotBeDecodedIsReportedOnceAndPlaysSilently()
    {
        var device = Device();
        var logged = new List<string>();
        void Listen(string message, LogType type) => logged.Add(message);
        Debug.logMessageReceived += Listen;
        try
        {
            var broken = new AudioClip("broken", "RIFF????WAVEjunk"u8.ToArray(), ".wav");
            device.Play(broken, 1f, loop: false);
            device.Play(broken, 1f, loop: false);
            // Fails on no match as well as on two, so the second Play of the same clip must not
            // log again.
            Assert.Single(logged, m => m.Contains("Sound 'broken' could not be decoded"));
        }
        finally
        {
            // The event is static and outlives the test, so the listener is removed even when an
            // assertion fails.
            Debug.logMessageReceived -= Listen;
        }
    }

    [SkippableFact]
    public void AnAudioSourcePlaysThroughTheInstalledDevice()
    {
        AudioBackend.Install(Device());
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = Beep.Create("source", 440f, 0.3f);
        source.Play();
        Assert.True(source.isPlaying);
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
    }

    private static bool WaitUntil(Func<bool> condition, TimeSpan limit)
    {
        var end = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < end)
        {
            if (condition())
            {
                return true;
            }
            Thread.Sleep(10);
        }
        // A last look after the deadline counts a condition that came true during the final sleep.
        return condition();
    }
}
