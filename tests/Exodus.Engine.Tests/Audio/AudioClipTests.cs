/*
 * Checks the length in seconds that AudioClip works out from WAV bytes, and the bytes that
 * WaveHeader.EncodePcm16Mono writes. The input comes from the engine's encoder or from the
 * byte-by-byte builder WaveFile.Pcm16, and one test holds the two against each other. Length must
 * follow the data bytes present over the byte rate, and be zero when the bytes can't be read.
 */
namespace Exodus.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData(8000, 1, 8000, 1.0f)]
    [InlineData(44100, 2, 22050, 0.5f)]
    [InlineData(22050, 1, 0, 0f)]
    public void LengthOfAWaveFileIsItsDataOverItsByteRate(int rate, int channels, int frames, float seconds)
    {
        var clip = new AudioClip("c", WaveFile.Pcm16(rate, channels, frames), ".wav");
        Assert.Equal(seconds, clip.length, 4);
    }

    [Fact]
    public void AnEncodedMonoFileIsTheStandardFormWithItsSamplesInOrder()
    {
        short[] samples = { 0, 1, -1, short.MaxValue, short.MinValue, 300 };
        var file = WaveHeader.EncodePcm16Mono(samples, 6);

        // The first 44 bytes are the RIFF header (12), the fmt chunk (24) and the data chunk's own
        // header (8), so samples start at offset 44.
        Assert.Equal(WaveFile.Pcm16(6, 1, samples.Length)[..44], file[..44]);
        Assert.Equal(samples, Enumerable.Range(0, samples.Length).Select(i => BitConverter.ToInt16(file, 44 + i * 2)));
        Assert.Equal(1f, new AudioClip("c", file, ".wav").length, 4);
    }

    [Fact]
    public void LengthSkipsOtherChunksIncludingOddSizedOnesWithTheirPadding()
    {
        // LIST declares 5 bytes but occupies 6. A reader that steps by 5 would land one byte early
        // and lose the data chunk.
        var clip = new AudioClip("c", WaveFile.Pcm16(8000, 1, 4000, ("LIST", 5), ("junk", 12)), ".wav");
        Assert.Equal(0.5f, clip.length, 4);
    }

    [Fact]
    public void LengthOfATruncatedFileCountsOnlyTheSamplesPresent()
    {
        var whole = WaveHeader.EncodePcm16Mono(new short[8000], 8000);
        // The data chunk still declares 16000 bytes but only 8000 remain: 4000 samples at 8000 a
        // second make 0.5, where the declared size would give 1.
        var clip = new AudioClip("c", whole[..(whole.Length - 8000)], ".wav");
        Assert.Equal(0.5f, clip.length, 4);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'A', (byte)'V', (byte)'I', (byte)' ' })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 4, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E', (byte)'d', (byte)'a',
        (byte)'t', (byte)'a', 255, 255, 255, 255 })]
    public void LengthOfAnUnreadableFileIsZero(byte[] bytes)
    {
        Assert.Equal(0f, new AudioClip("c", bytes, ".wav").length);
    }
}
