using System.Buffers.Binary;
using System.Text;

namespace Exodus.Game.Tests.Assets;

/// <summary>A decoded 16-bit PCM WAV file, read chunk by chunk; anything else is rejected.</summary>
internal sealed class WavFile
{
    private WavFile(int sampleRate, int channels, short[] samples)
    {
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public short[] Samples { get; }

    public double Seconds => Samples.Length / (double)(SampleRate * Channels);

    /// <summary>Root mean square level, 1 being full scale.</summary>
    public double Rms => Samples.Length == 0 ? 0 : Math.Sqrt(Samples.Average(s => (double)s * s)) / short.MaxValue;

    public static WavFile Read(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.Length < 12 || Tag(span, 0) != "RIFF" || Tag(span, 8) != "WAVE")
        {
            throw new InvalidDataException("Not a RIFF/WAVE file.");
        }
        int? rate = null, channels = null;
        int offset = 12;
        while (offset + 8 <= span.Length)
        {
            string id = Tag(span, offset);
            int size = BinaryPrimitives.ReadInt32LittleEndian(span[(offset + 4)..]);
            int body = offset + 8;
            if (size < 0 || body + size > span.Length)
            {
                throw new InvalidDataException($"Chunk '{id}' runs past the end of the file.");
            }
            if (id == "fmt ")
            {
                if (size < 16 || BinaryPrimitives.ReadInt16LittleEndian(span[body..]) != 1
                    || BinaryPrimitives.ReadInt16LittleEndian(span[(body + 14)..]) != 16)
                {
                    throw new InvalidDataException("Only 16-bit PCM is supported.");
                }
                channels = BinaryPrimitives.ReadInt16LittleEndian(span[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(span[(body + 4)..]);
            }
            else if (id == "data")
            {
                if (rate == null || channels == null)
                {
                    throw new InvalidDataException("The data chunk comes before the format chunk.");
                }
                var samples = new short[size / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(body + i * 2)..]);
                }
                return new WavFile(rate.Value, channels.Value, samples);
            }
            offset = body + size + (size & 1);
        }
        throw new InvalidDataException("No data chunk.");
    }

    /// <summary>The sample step at the loop point compared with the steps inside the sound: a seamless loop's
    /// wrap-around step is no larger than the bulk of its ordinary steps.</summary>
    public (int Seam, int Typical) LoopSteps()
    {
        var steps = new int[Samples.Length - 1];
        for (int i = 1; i < Samples.Length; i++)
        {
            steps[i - 1] = Math.Abs(Samples[i] - Samples[i - 1]);
        }
        Array.Sort(steps);
        int typical = steps[(int)(steps.Length * 0.999)];
        return (Math.Abs(Samples[0] - Samples[^1]), typical);
    }

    private static string Tag(ReadOnlySpan<byte> span, int offset) => Encoding.ASCII.GetString(span.Slice(offset, 4));
}
