/*
 * Checks AudioSource against a RecordingAudioBackend, which keeps an entry with the clip, start
 * volume, loop flag and voice for a sound it is asked to play. A test sets up a source through
 * NewSource, calls Play, moves time on through the HeadlessHost and then compares what the source
 * reports with what the backend's voice reports. The shared clip is half a second long, and the
 * run times in the tests are chosen around that length.
 */
namespace Exodus.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RecordingAudioBackend backend = new();
    private readonly AudioClip shot = WaveFile.Clip("shot", 0.5f);

    /// <summary>
    /// The host field is initialised before this body runs, and that order matters: creating a
    /// HeadlessHost puts the silent backend back, so a recorder installed earlier would be lost.
    /// </summary>
    public AudioSourceTests() => AudioBackend.Install(backend);

    public void Dispose() => host.Dispose();

    private static AudioSource NewSource(AudioClip? clip, float volume = 1f, bool loop = false)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = clip;
        source.volume = volume;
        source.loop = loop;
        return source;
    }

    [Fact]
    public void PlayStartsTheClipWithTheSourcesVolumeAndLoop()
    {
        var source = NewSource(shot, 0.25f, loop: true);
        source.Play();

        var played = Assert.Single(backend.Played);
        Assert.Same(shot, played.Clip);
        Assert.Equal(0.25f, played.StartVolume);
        Assert.True(played.Loop);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void AClipThatDoesNotLoopEndsAfterItsLengthInRealTimeEvenWhenGameTimeIsPaused()
    {
        var source = NewSource(shot);
        // With the time scale at zero no scaled time passes, so only real time can end the clip:
        // 0.4 s is short of its 0.5 s, 0.6 s is past it.
        Time.timeScale = 0f;
        source.Play();
        host.RunSeconds(0.4f);
        Assert.True(source.isPlaying);
        host.RunSeconds(0.2f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void ALoopingClipPlaysOnUntilStopped()
    {
        var source = NewSource(shot, loop: true);
        source.Play();
        host.RunSeconds(3f);
        Assert.True(source.isPlaying);

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.False(backend.Played[0].Voice.IsPlaying);
    }

    [Fact]
    public void PlayingAgainRestartsTheClipAndStopsThePreviousSound()
    {
        var source = NewSource(shot, 0.5f);
        source.Play();
        host.RunSeconds(0.3f);
        source.volume = 0.75f;
        source.Play();

        Assert.Equal(2, backend.Played.Count);
        Assert.False(backend.Played[0].Voice.IsPlaying);
        Assert.Equal(0.75f, backend.Played[1].StartVolume);
        // 0.7 s have now passed since the first Play but only 0.4 s since the second. The source
        // is still playing only if the restart also reset its end time.
        host.RunSeconds(0.4f);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void ChangingTheVolumeReachesTheSoundThatIsPlaying()
    {
        var source = NewSource(shot, 0.5f, loop: true);
        source.Play();
        source.volume = 0.1f;
        Assert.Equal(0.1f, backend.Played[0].Voice.Volume);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void VolumeIsKeptBetweenZeroAndOne(float set, float expected)
    {
        var source = NewSource(shot, set);
        Assert.Equal(expected, source.volume);
    }

    [Fact]
    public void WithoutAClipOrWhileDisabledPlayDoesNothing()
    {
        var empty = NewSource(null);
        empty.Play();
        // Two different switches are covered: here the component is disabled while its object
        // stays active, and below the object is inactive while the component stays enabled.
        var disabled = NewSource(shot);
        disabled.enabled = false;
        disabled.Play();
        var hidden = NewSource(shot);
        hidden.gameObject.SetActive(false);
        hidden.Play();

        Assert.Empty(backend.Played);
        Assert.False(empty.isPlaying || disabled.isPlaying || hidden.isPlaying);
    }

    [Fact]
    public void DeactivatingOrDestroyingTheSourcesObjectStopsItsSound()
    {
        var hidden = NewSource(shot, loop: true);
        var destroyed = NewSource(shot, loop: true);
        hidden.Play();
        destroyed.Play();

        hidden.gameObject.SetActive(false);
        EngineObject.Destroy(destroyed.gameObject);
        // Destroy is completed by the loop, so a frame runs before the voices are checked.
        host.Frame();

        Assert.All(backend.Played, p => Assert.False(p.Voice.IsPlaying));
    }

    [Fact]
    public void AFreshEngineGoesBackToTheSilentBackend()
    {
        using var next = new HeadlessHost();
        Assert.IsNotType<RecordingAudioBackend>(AudioBackend.Current);
        Assert.IsAssignableFrom<SilentAudioBackend>(AudioBackend.Current);
        // The source must ask for the current backend when it plays; the recorder from the
        // constructor must receive nothing once the second host exists.
        NewSource(shot).Play();
        Assert.Empty(backend.Played);
    }
}
