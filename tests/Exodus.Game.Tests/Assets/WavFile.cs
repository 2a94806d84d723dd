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

    /// <summary>The level in decibels below full scale.</summary>
    public double Decibels => 20 * Math.Log10(Math.Max(Rms, 1e-9));

    /// <summary>The frequency of the sine whose sample-to-sample steps are, relative to its level, as large as this
    /// sound's: a cheap brightness measure that rises with the share of high partials.</summary>
    public double EffectiveFrequency
    {
        get
        {
            double steps = 0;
            for (int i = 1; i < Samples.Length; i++)
            {
                double d = Samples[i] - Samples[i - 1];
                steps += d * d;
            }
            double ratio = Math.Sqrt(steps / (Samples.Length - 1)) / short.MaxValue / Math.Max(Rms, 1e-9);
            return SampleRate / Math.PI * Math.Asin(Math.Min(1, ratio / 2));
        }
    }

    /// <summary>How closely the notes repeat after some delay: the sound is cut into 0.1 s frames, each frame's
    /// energy in the twelve pitch classes (A2 to G#6) is measured, and the frames are compared with the frames a
    /// delay later. The result is the best mean likeness (cosine, 1 = the same notes) over every delay from the
    /// given shortest one up to half the sound. A phrase played again note for note scores close to 1.</summary>
    public (double Likeness, double DelaySeconds) StrongestRepeat(double shortestDelaySeconds)
    {
        const int framesPerSecond = 10;
        int frame = SampleRate / framesPerSecond;
        var chroma = new double[Samples.Length / frame][];
        for (int f = 0; f < chroma.Length; f++)
        {
            chroma[f] = PitchClasses(f * frame, frame);
        }
        var best = (Likeness: double.MinValue, DelaySeconds: 0.0);
        for (int lag = (int)(shortestDelaySeconds * framesPerSecond); lag <= chroma.Length / 2; lag++)
        {
            double sum = 0;
            for (int f = 0; f + lag < chroma.Length; f++)
            {
                sum += chroma[f].Zip(chroma[f + lag], (x, y) => x * y).Sum();
            }
            double likeness = sum / (chroma.Length - lag);
            if (likeness > best.Likeness)
            {
                best = (likeness, lag / (double)framesPerSecond);
            }
        }
        return best;
    }

    /// <summary>A frame's energy per pitch class (Goertzel filters on four octaves), scaled to unit length.</summary>
    private double[] PitchClasses(int first, int count)
    {
        var energy = new double[12];
        for (int note = 45; note < 93; note++)
        {
            double coefficient = 2 * Math.Cos(2 * Math.PI * 440 * Math.Pow(2, (note - 69) / 12.0) / SampleRate);
            double s1 = 0, s2 = 0;
            for (int i = first; i < first + count; i++)
            {
                double s0 = Samples[i] + coefficient * s1 - s2;
                s2 = s1;
                s1 = s0;
            }
            energy[note % 12] += s1 * s1 + s2 * s2 - coefficient * s1 * s2;
        }
        double length = Math.Sqrt(energy.Sum(e => e * e));
        return energy.Select(e => length > 0 ? e / length : 0).ToArray();
    }

    private static string Tag(ReadOnlySpan<byte> span, int offset) => Encoding.ASCII.GetString(span.Slice(offset, 4));
}
