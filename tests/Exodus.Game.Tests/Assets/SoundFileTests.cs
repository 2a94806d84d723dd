/*
 * Checks the shipped sounds for format, length, audibility and clean looping, and then checks the
 * WavFile reader that those tests rely on. Listed effects and loops are loaded through the
 * resource loader, while the format sweep reads every file under the audio folder from disk. The
 * reader tests build small WAV files in memory and damage some of them.
 */
using System.Buffers.Binary;
using Exodus.Engine;

namespace Exodus.Game.Tests.Assets;

public class SoundFileTests
{
    public static TheoryData<string> Effects() => new(SceneAssets.Effects);

    public static TheoryData<string> Loops() => new(SceneAssets.Loops);

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effect_is_a_short_audible_mono_pcm_sound(string path)
    {
        var wav = Load(path);
        Assert.Equal(1, wav.Channels);
        Assert.InRange(wav.Seconds, 0.05, 3.0);
        // The level is relative to full scale, so 0.02 is an RMS of about 655 out of 32767.
        Assert.True(wav.Rms > 0.02, $"'{path}' is silent (level {wav.Rms:F4})");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loop_is_audible_and_joins_its_end_to_its_start_without_a_jump(string path)
    {
        var wav = Load(path);
        Assert.Equal(1, wav.Channels);
        Assert.True(wav.Rms > 0.02, $"'{path}' is silent (level {wav.Rms:F4})");
        // The seam is the step from the last sample back to the first; typical is the step at the
        // 99.9% position once all steps are sorted, so a few rare large steps do not raise the
        // limit.
        var (seam, typical) = wav.LoopSteps();
        Assert.True(seam <= typical, $"'{path}' jumps by {seam} at its loop point; its ordinary steps stay within {typical}");
    }

    [Theory]
    [InlineData("Audio/Music/Menu")]
    [InlineData("Audio/Music/Run")]
    [InlineData("Audio/Music/Battle")]
    public void Music_is_a_minute_or_two_at_22050_hz(string path)
    {
        var wav = Load(path);
        Assert.Equal(22050, wav.SampleRate);
        Assert.InRange(wav.Seconds, 60.0, 120.0);
    }

    [Fact]
    public void Every_sound_file_in_the_assets_is_16_bit_pcm()
    {
        var files = Directory.EnumerateFiles(Path.Combine(AssetFolder.Root, "Audio"), "*", SearchOption.AllDirectories).ToList();
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            Assert.Equal(".wav", Path.GetExtension(file));
            // Reading is itself the format check, since Read throws on anything but 16-bit PCM;
            // the assertion adds that there are samples.
            Assert.NotEmpty(WavFile.Read(File.ReadAllBytes(file)).Samples);
        });
    }

    [Fact]
    public void The_reader_round_trips_samples_and_measures_silence_as_zero()
    {
        var wav = WavFile.Read(WaveHeader.EncodePcm16Mono(new short[] { 0, 1000, -1000, short.MaxValue }, 8000));
        Assert.Equal(new short[] { 0, 1000, -1000, short.MaxValue }, wav.Samples);
        Assert.Equal(8000, wav.SampleRate);
        Assert.Equal(0, WavFile.Read(WaveHeader.EncodePcm16Mono(new short[100], 8000)).Rms);
    }

    [Fact]
    public void The_reader_rejects_truncated_and_non_pcm_files()
    {
        // Ten samples need 20 bytes after the usual 44-byte header, so cutting at 50 leaves a data
        // chunk that claims more than is there.
        var truncated = WaveHeader.EncodePcm16Mono(new short[10], 8000)[..50];
        Assert.Throws<InvalidDataException>(() => WavFile.Read(truncated));
        var floatFormat = WaveHeader.EncodePcm16Mono(new short[10], 8000);
        // Offset 20 holds the format tag, where 1 means PCM and 3 means floating point.
        BinaryPrimitives.WriteInt16LittleEndian(floatFormat.AsSpan(20), 3);
        Assert.Throws<InvalidDataException>(() => WavFile.Read(floatFormat));
        // Long enough and tagged RIFF, so it is the missing WAVE tag that rejects it.
        Assert.Throws<InvalidDataException>(() => WavFile.Read("RIFF0000AVI "u8.ToArray()));
    }

    [Fact]
    public void A_loop_that_jumps_at_its_end_is_caught()
    {
        // Every inner step is 10, but wrapping from 19990 to 0 is a step of 19990.
        var ramp = Enumerable.Range(0, 2000).Select(i => (short)(i * 10)).ToArray();
        var (seam, typical) = WavFile.Read(WaveHeader.EncodePcm16Mono(ramp, 8000)).LoopSteps();
        Assert.True(seam > typical);
    }

    private static WavFile Load(string path)
    {
        AssetFolder.Use();
        var clip = Resources.Load<AudioClip>(path);
        Assert.True(clip != null, $"Missing sound {path}");
        return WavFile.Read(clip.Data);
    }
}
