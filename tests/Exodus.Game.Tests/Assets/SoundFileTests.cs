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
        Assert.True(wav.Rms > 0.02, $"'{path}' is silent (level {wav.Rms:F4})");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loop_is_audible_and_joins_its_end_to_its_start_without_a_jump(string path)
    {
        var wav = Load(path);
        Assert.Equal(1, wav.Channels);
        Assert.True(wav.Rms > 0.02, $"'{path}' is silent (level {wav.Rms:F4})");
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
            Assert.NotEmpty(WavFile.Read(File.ReadAllBytes(file)).Samples);
        });
    }

    [Fact]
    public void The_reader_round_trips_samples_and_measures_silence_as_zero()
    {
        var wav = WavFile.Read(Wav(8000, new short[] { 0, 1000, -1000, short.MaxValue }));
        Assert.Equal(new short[] { 0, 1000, -1000, short.MaxValue }, wav.Samples);
        Assert.Equal(8000, wav.SampleRate);
        Assert.Equal(0, WavFile.Read(Wav(8000, new short[100])).Rms);
    }

    [Fact]
    public void The_reader_rejects_truncated_and_non_pcm_files()
    {
        var truncated = Wav(8000, new short[10])[..50];
        Assert.Throws<InvalidDataException>(() => WavFile.Read(truncated));
        var floatFormat = Wav(8000, new short[10]);
        BinaryPrimitives.WriteInt16LittleEndian(floatFormat.AsSpan(20), 3);
        Assert.Throws<InvalidDataException>(() => WavFile.Read(floatFormat));
        Assert.Throws<InvalidDataException>(() => WavFile.Read("RIFF0000AVI "u8.ToArray()));
    }

    [Fact]
    public void A_loop_that_jumps_at_its_end_is_caught()
    {
        var ramp = Enumerable.Range(0, 2000).Select(i => (short)(i * 10)).ToArray();
        var (seam, typical) = WavFile.Read(Wav(8000, ramp)).LoopSteps();
        Assert.True(seam > typical);
    }

    private static WavFile Load(string path)
    {
        AssetFolder.Use();
        var clip = Resources.Load<AudioClip>(path);
        Assert.True(clip != null, $"Missing sound {path}");
        return WavFile.Read(clip.Data);
    }

    private static byte[] Wav(int rate, short[] samples)
    {
        var bytes = new byte[44 + samples.Length * 2];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], samples.Length * 2);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], samples[i]);
        }
        return bytes;
    }
}
