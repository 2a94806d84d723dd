/*
 * Measures the three music pieces for loudness against the effects, for brightness, and for
 * phrases that return too soon. The measures live in WavFile, and the last two tests calibrate
 * them on synthesised sounds whose answers are known. Those sounds are encoded to WAV bytes and
 * read back, so they take the same path as the shipped files.
 */
using Exodus.Engine;

namespace Exodus.Game.Tests.Assets;

public class MusicMixTests
{
    public static TheoryData<string> Pieces() => new("Audio/Music/Menu", "Audio/Music/Run", "Audio/Music/Battle");

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Music_sits_about_6_db_under_the_effects(string path)
    {
        // This averages the decibel figures, not the raw levels. Effects averaging -14 dB with
        // music at -20 dB give 6, inside the window.
        double effects = SceneAssets.Effects.Average(e => Load(e).Decibels);
        double music = Load(path).Decibels;
        Assert.InRange(effects - music, 4.0, 9.0);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Music_is_bright_rather_than_a_low_drone(string path)
    {
        var wav = Load(path);
        Assert.True(wav.EffectiveFrequency > 600, $"'{path}' centres near {wav.EffectiveFrequency:F0} Hz");
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void No_phrase_comes_round_again_within_half_a_minute(string path)
    {
        // Delays under 4 s are not examined, and the search ends at half the piece's length.
        var (likeness, delay) = Load(path).StrongestRepeat(4.0);
        Assert.True(likeness < Threshold, $"'{path}' repeats itself after {delay:F1} s (likeness {likeness:F2})");
    }

    [Fact]
    public void A_loop_of_one_short_phrase_is_caught_and_a_tune_that_keeps_moving_is_not()
    {
        // The fixed seed keeps the notes the same on every run; pitches run from 57 to 80 because
        // the upper bound is exclusive.
        var random = new System.Random(7);
        var phrase = Notes(Enumerable.Range(0, 10).Select(_ => random.Next(57, 81)));
        // Ten half-second notes make a 5 s phrase and 15 s in all, so delays from 4 to 7.5 s are
        // tried and 5 s must win.
        var (likeness, delay) = Sound(phrase.Concat(phrase).Concat(phrase)).StrongestRepeat(4.0);
        Assert.True(likeness > Threshold, $"a phrase played three times scores only {likeness:F2}");
        Assert.Equal(5.0, delay, 1);
        var moving = Sound(Notes(Enumerable.Range(0, 30).Select(_ => random.Next(57, 81)))).StrongestRepeat(4.0);
        Assert.True(moving.Likeness < Threshold, $"a tune that never repeats scores {moving.Likeness:F2}");
    }

    [Fact]
    public void The_level_and_brightness_measures_read_a_plain_tone_right()
    {
        // One second of tone: the RMS is 10000 / √2, about 7071, or roughly -13.3 dB.
        var tone = Sound(Enumerable.Range(0, Rate).Select(i => (short)(10000 * Math.Sin(2 * Math.PI * 440 * i / Rate))));
        Assert.Equal(440, tone.EffectiveFrequency, 0);
        Assert.Equal(20 * Math.Log10(10000 / Math.Sqrt(2) / short.MaxValue), tone.Decibels, 1);
    }

    private const int Rate = 8000;

    /// <summary>Half-second sine notes at the given MIDI pitches.</summary>
    private static short[] Notes(IEnumerable<int> pitches) => pitches.SelectMany(p =>
        Enumerable.Range(0, Rate / 2).Select(i => (short)(8000 * Math.Sin(2 * Math.PI * 440 * Math.Pow(2, (p - 69) / 12.0) * i / Rate)))).ToArray();

    private static WavFile Sound(IEnumerable<short> samples) => WavFile.Read(WaveHeader.EncodePcm16Mono(samples.ToArray(), Rate));

    /// <summary>
    /// Shared by the music test and its calibration, so a changed limit must still separate the
    /// looped phrase from the moving tune.
    /// </summary>
    private const double Threshold = 0.8;

    private static WavFile Load(string path)
    {
        AssetFolder.Use();
        var clip = Resources.Load<AudioClip>(path);
        Assert.True(clip != null, $"Missing sound {path}");
        return WavFile.Read(clip.Data);
    }
}
