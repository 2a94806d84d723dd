using System.Buffers.Binary;
using Exodus.Engine;

namespace Exodus.Desktop.Check;

/// <summary>A short sine tone as a 16-bit mono WAV clip, so the check scene can sound without asset files.</summary>
public static class Beep
{
    private const int SampleRate = 22050;

    public static AudioClip Create(string name, float frequency, float seconds)
    {
        int frames = (int)(SampleRate * seconds);
        var wav = new byte[44 + frames * 2];
        var span = wav.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], wav.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], frames * 2);
        for (int i = 0; i < frames; i++)
        {
            // Fades out so the tone ends without a click.
            double envelope = 1.0 - (double)i / frames;
            short sample = (short)(Math.Sin(2 * Math.PI * frequency * i / SampleRate) * envelope * 8000);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], sample);
        }
        return new AudioClip(name, wav, ".wav");
    }
}
