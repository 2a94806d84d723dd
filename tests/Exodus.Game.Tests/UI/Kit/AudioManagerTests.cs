/*
 * Checks how sound effects share the AudioManager's channels, how volumes are applied and which
 * sound a kit button makes. The constructor installs a recording backend, and the tests then
 * compare two views of a play: backend.Played lists the sounds that were started, while
 * effectSourceList shows the channels holding them. World and backend belong to one test case,
 * since xUnit creates a new instance for each and disposes it afterwards. The start-up and
 * missing-manager tests destroy the manager that the world came with.
 */
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);
    private readonly RecordingAudioBackend backend = new();

    /// <summary>
    /// Runs after the field initialisers, so the world is already built when the recorder is
    /// installed.
    /// </summary>
    public AudioManagerTests() => AudioBackend.Install(backend);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up on each use, so after a rebuild it yields the new manager and not the destroyed
    /// one.
    /// </summary>
    private static AudioManager Audio => AudioManager.instance!;

    /// <summary>A silent clip of about two seconds, so it is still playing when the next shot comes.</summary>
    private static AudioClip Clip(string name)
    {
        // 16000 zero samples at 8000 per second make the two seconds of silence.
        const int rate = 8000;
        return new AudioClip(name, WaveHeader.EncodePcm16Mono(new short[rate * 2], rate), ".wav");
    }

    /// <summary>
    /// A channel that has stopped but still holds the clip does not count.
    /// </summary>
    private int ChannelsPlaying(AudioClip clip) => Audio.effectSourceList.Count(s => s.isPlaying && s.clip == clip);

    [Fact]
    public void AThirdShotOfATwoChannelEffectRestartsTheFirstChannelInsteadOfTakingAThird()
    {
        var fire = Clip("Fire");
        Audio.PlayEffect(fire, 1f, 2);
        Audio.PlayEffect(fire, 1f, 2);
        Assert.Equal(2, ChannelsPlaying(fire));
        // Taken before the third shot, because the channel is about to be given a new voice and
        // the test must see the old one stop.
        var firstVoice = backend.Played[0].Voice;
        Audio.PlayEffect(fire, 1f, 2);
        Assert.Equal(2, ChannelsPlaying(fire));
        Assert.Equal(3, backend.Played.Count);
        Assert.False(firstVoice.IsPlaying);
        Assert.Same(fire, Audio.effectSourceList[0].clip);
    }

    /// <summary>
    /// A cap of 0 behaves like 1: the second play is still started, so two plays are recorded, but
    /// it reuses the one channel.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACapOfZeroOrOneHoldsOneChannel(int cap)
    {
        var blast = Clip("Blast");
        Audio.PlayEffect(blast, 1f, cap);
        Audio.PlayEffect(blast, 1f, cap);
        Assert.Equal(1, ChannelsPlaying(blast));
        Assert.Equal(2, backend.Played.Count);
    }

    [Fact]
    public void WithEveryChannelBusyOnOtherClipsANewClipIsNotPlayed()
    {
        for (int i = 0; i < KitSceneLayout.EffectChannels; i++)
        {
            // Each clip is new and played once, so its own cap of 5 is not reached and the pool of
            // channels is what runs out.
            Audio.PlayEffect(Clip("Busy" + i), 1f, 5);
        }
        // Forgets the plays that filled the pool, so the empty check speaks for the late clip
        // alone.
        backend.Clear();
        var late = Clip("Late");
        Audio.PlayEffect(late, 1f, 5);
        Assert.Empty(backend.Played);
        Assert.Equal(0, ChannelsPlaying(late));
    }

    [Fact]
    public void ANewEffectVolumeReachesTheNextPlayButNotTheEffectsAlreadyPlaying()
    {
        var click = Clip("Click");
        Audio.ChangeEffectVolume(0.8f);
        Audio.PlayEffect(click, 0.5f, 5);
        // Effect volume times the play's own volume: 0.8 × 0.5 = 0.4. The running voice keeps that
        // after the change, while the next play starts at 0.2 × 1 = 0.2.
        Assert.Equal(0.4f, backend.Played[0].StartVolume, 4);
        Audio.ChangeEffectVolume(0.2f);
        Assert.Equal(0.4f, backend.Played[0].Voice.Volume, 4);
        Audio.PlayEffect(Clip("Other"), 1f, 5);
        Assert.Equal(0.2f, backend.Played[1].StartVolume, 4);
    }

    [Fact]
    public void OtherEffectSourcesFollowTheEffectVolumeAtOnce()
    {
        // Sources in otherEffectSourceList get the new volume during the call itself, unlike the
        // pooled channels, which take it at their next play.
        var extra = new GameObject("Engine").AddComponent<AudioSource>();
        Audio.otherEffectSourceList.Add(extra);
        Audio.ChangeEffectVolume(0.3f);
        Assert.Equal(0.3f, extra.volume, 4);
    }

    [Fact]
    public void StoppingAllEffectsLeavesTheMusicPlaying()
    {
        Audio.PlayMusic(Clip("Theme"));
        Audio.PlayEffect(Clip("Fire"), 1f, 2);
        Audio.StopAllEffect();
        Assert.DoesNotContain(Audio.effectSourceList, s => s.isPlaying);
        Assert.True(Audio.musicSource!.isPlaying);
        Audio.OffBGM();
        Assert.False(Audio.musicSource.isPlaying);
    }

    [Theory]
    [InlineData(null, null, 0.5f, 0.5f)]
    [InlineData(0.25f, 0.75f, 0.25f, 0.75f)]
    public void TheStoredVolumesApplyAtStartUpAndDefaultToAHalf(float? music, float? effect, float expectedMusic, float expectedEffect)
    {
        // The old manager goes first because stored volumes are read when a manager starts. A null
        // row leaves its key unwritten and expects the default of 0.5.
        Destroy();
        if (music is { } m)
        {
            PlayerPrefs.SetFloat(PrefKeys.musicVolume, m);
        }
        if (effect is { } e)
        {
            PlayerPrefs.SetFloat(PrefKeys.effectVolume, e);
        }
        KitSceneLayout.BuildAudioManager();
        world.Host.Frame();
        Assert.Equal(expectedMusic, Audio.musicSource!.volume, 4);
        Assert.Equal(expectedEffect, Audio.effectVolume, 4);
    }

    [Fact]
    public void TheKitsSoundsAreFoundAtTheirPaths()
    {
        Assert.NotNull(Audio.clickSound);
        Assert.NotNull(Audio.closeSound);
        Assert.NotNull(Audio.changeSound);
        Assert.NotNull(Audio.buySound);
        Assert.NotNull(Audio.getRewardSound);
    }

    [Theory]
    [InlineData(UISoundType.Click, "Click")]
    [InlineData(UISoundType.Close, "Close")]
    [InlineData(UISoundType.Change, "Change")]
    [InlineData(UISoundType.buy, "Buy")]
    public void AButtonPlaysTheSoundOfItsType(UISoundType type, string clip)
    {
        var button = ButtonWithSound(type);
        world.Click(button);
        Assert.Equal(clip, Assert.Single(backend.Played).Clip.name);
    }

    [Fact]
    public void AButtonIsSilentWhenItsSoundIsMissingOrThereIsNoAudioManager()
    {
        // Two silent cases share the final check: first a manager without a click sound, then no
        // manager at all.
        Audio.clickSound = null;
        var button = ButtonWithSound(UISoundType.Click);
        world.Click(button);
        Destroy();
        world.Host.Frame();
        world.Click(button);
        Assert.Empty(backend.Played);
    }

    private GameObject ButtonWithSound(UISoundType type)
    {
        var button = UiBuilder.Button("Button", world.Page.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 120f), "按钮",
            out _);
        button.gameObject.AddComponent<UISound>().uISoundType = type;
        // The type is set before this frame, so the component's first frame already sees it.
        world.Host.Frame();
        return button.gameObject;
    }

    /// <summary>
    /// Immediate destruction lets the caller build a replacement without waiting for a frame.
    /// </summary>
    private static void Destroy() => EngineObject.DestroyImmediate(Audio.gameObject);
}
