using Exodus.Engine;

namespace Exodus.Desktop.Check;

/// <summary>A short sine tone as a 16-bit mono WAV clip, so the check scene can sound without asset files.</summary>
public static class Beep
{
    private const int SampleRate = 22050;

    public static AudioClip Create(string name, float frequency, float seconds)
    {
        var samples = new short[(int)(SampleRate * seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            // Fades out so the tone ends without a click.
            double envelope = 1.0 - (double)i / samples.Length;
            samples[i] = (short)(Math.Sin(2 * Math.PI * frequency * i / SampleRate) * envelope * 8000);
        }
        return new AudioClip(name, WaveHeader.EncodePcm16Mono(samples, SampleRate), ".wav");
    }
}
