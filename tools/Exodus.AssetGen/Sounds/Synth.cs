using Exodus.AssetGen.Core;

namespace Exodus.AssetGen.Sounds;

public enum Wave
{
    Sine,
    Triangle,
    /// <summary>A saw built from its first harmonics only: bright but free of aliasing.</summary>
    SoftSaw,
    /// <summary>Sine with a few odd partials at bell-like ratios.</summary>
    Bell,
}

/// <summary>Attack, decay to a sustain level, hold for the note's length, then release (seconds).</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Pluck = new(0.004f, 0.25f, 0f, 0.05f);
    public static readonly Envelope Pad = new(0.4f, 0.6f, 0.7f, 1.0f);
    public static readonly Envelope Blip = new(0.002f, 0.06f, 0f, 0.02f);

    public float At(float t, float length)
    {
        if (t < 0)
        {
            return 0;
        }
        float held = t < Attack ? t / Attack : Sustain + (1 - Sustain) * MathF.Exp(-(t - Attack) / Math.Max(Decay, 1e-4f) * 3f);
        if (t <= length)
        {
            return held;
        }
        float end = length < Attack ? length / Attack : Sustain + (1 - Sustain) * MathF.Exp(-(length - Attack) / Math.Max(Decay, 1e-4f) * 3f);
        return end * MathF.Max(0, 1 - (t - length) / Math.Max(Release, 1e-4f));
    }
}

/// <summary>A mono sample buffer that notes are mixed into. A looping buffer wraps every write round its end,
/// so a note that rings past the end sounds at the start and the loop has no seam.</summary>
public sealed class SoundBuffer
{
    private readonly float[] samples;

    public SoundBuffer(int sampleRate, float seconds, bool loop)
    {
        SampleRate = sampleRate;
        Loop = loop;
        samples = new float[(int)MathF.Round(seconds * sampleRate)];
    }

    public int SampleRate { get; }

    public bool Loop { get; }

    public void Add(int index, float value)
    {
        if (Loop)
        {
            samples[((index % samples.Length) + samples.Length) % samples.Length] += value;
        }
        else if (index >= 0 && index < samples.Length)
        {
            samples[index] += value;
        }
    }

    /// <summary>A tone gliding from one frequency to another over its length, with an optional vibrato.</summary>
    public void Tone(float start, float length, float frequency, float amplitude, Wave wave, Envelope envelope, float endFrequency = 0,
        float vibrato = 0)
    {
        if (endFrequency <= 0)
        {
            endFrequency = frequency;
        }
        int first = (int)(start * SampleRate);
        int count = (int)((length + envelope.Release) * SampleRate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float glide = Math.Min(1f, t / Math.Max(length, 1e-4f));
            float f = frequency * MathF.Pow(endFrequency / frequency, glide) * (1 + vibrato * MathF.Sin(2 * MathF.PI * 5.5f * t));
            phase += f / SampleRate;
            Add(first + i, amplitude * envelope.At(t, length) * Oscillate(wave, phase, f));
        }
    }

    /// <summary>Filtered noise: the cutoff is a one-pole low-pass coefficient in (0, 1]; a high-pass removes rumble.</summary>
    public void Noise(Rng rng, float start, float length, float amplitude, Envelope envelope, float lowPass, bool highPass = false)
    {
        int first = (int)(start * SampleRate);
        int count = (int)((length + envelope.Release) * SampleRate);
        float low = 0, previous = 0;
        for (int i = 0; i < count; i++)
        {
            float white = (float)(rng.NextDouble() * 2 - 1);
            low += lowPass * (white - low);
            float value = highPass ? low - previous : low;
            previous = low;
            Add(first + i, amplitude * envelope.At(i / (float)SampleRate, length) * value);
        }
    }

    /// <summary>A feedback echo; on a loop it runs round the buffer a few times to reach its steady state.</summary>
    public void Echo(float delaySeconds, float feedback)
    {
        int delay = (int)(delaySeconds * SampleRate);
        var dry = (float[])samples.Clone();
        int laps = Loop ? 4 : 1;
        for (int lap = 0; lap < laps; lap++)
        {
            for (int n = 0; n < samples.Length; n++)
            {
                int back = n - delay;
                float echoed = back >= 0 ? samples[back] : Loop ? samples[back + samples.Length] : 0;
                samples[n] = dry[n] + feedback * echoed;
            }
        }
    }

    /// <summary>The mix, softly limited and scaled so its peak sits at the given level.</summary>
    public float[] Finish(float peak)
    {
        float max = 1e-6f;
        foreach (float s in samples)
        {
            max = Math.Max(max, MathF.Abs(s));
        }
        var result = new float[samples.Length];
        float drive = 1.6f / max;
        float norm = MathF.Tanh(1.6f);
        for (int i = 0; i < samples.Length; i++)
        {
            result[i] = peak * MathF.Tanh(samples[i] * drive) / norm;
        }
        return result;
    }

    /// <summary>The mix, softly limited as by <see cref="Finish"/> and scaled to the given RMS level, so pieces of
    /// different density play equally loud; the peak never passes 0.95.</summary>
    public float[] FinishAtLevel(float rms)
    {
        var result = Finish(1f);
        double sum = 0;
        foreach (float v in result)
        {
            sum += v * (double)v;
        }
        float level = (float)Math.Sqrt(sum / Math.Max(1, result.Length));
        float gain = Math.Min(rms / Math.Max(level, 1e-6f), 0.95f);
        for (int i = 0; i < result.Length; i++)
        {
            result[i] *= gain;
        }
        return result;
    }

    private float Oscillate(Wave wave, double phase, float frequency)
    {
        double p = phase - Math.Floor(phase);
        switch (wave)
        {
            case Wave.Triangle:
                return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
            case Wave.SoftSaw:
            {
                float sum = 0;
                for (int h = 1; h <= 8 && frequency * h < SampleRate * 0.45f; h++)
                {
                    sum += MathF.Sin((float)(2 * Math.PI * p * h)) / h;
                }
                return sum * 0.6f;
            }
            case Wave.Bell:
                return 0.6f * MathF.Sin((float)(2 * Math.PI * p))
                     + 0.25f * MathF.Sin((float)(2 * Math.PI * ((phase * 2.76) % 1.0)))
                     + 0.15f * MathF.Sin((float)(2 * Math.PI * ((phase * 5.4) % 1.0)));
            default:
                return MathF.Sin((float)(2 * Math.PI * p));
        }
    }

    /// <summary>The nearest frequency that fits a whole number of cycles into the loop, for tones that
    /// sound through the whole loop and would otherwise jump at the seam.</summary>
    public float FitToLoop(float frequency)
    {
        float seconds = samples.Length / (float)SampleRate;
        return Math.Max(1f, MathF.Round(frequency * seconds)) / seconds;
    }

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);
}
