using System.Buffers.Binary;

namespace Exodus.Engine.Tests.Audio;

/// <summary>Builds the WAV files the engine's encoder does not write: several channels, other chunks before the
/// data chunk. Built byte by byte, so it also checks the encoder's header.</summary>
internal static class WaveFile
{
    /// <summary>A 16-bit PCM file of silence of the given rate, channels and sample frames, with optional extra
    /// chunks placed before the data chunk.</summary>
    public static byte[] Pcm16(int sampleRate, int channels, int frames, params (string Id, int Size)[] extraChunks)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        foreach (var (id, size) in extraChunks)
        {
            writer.Write(System.Text.Encoding.ASCII.GetBytes(id));
            writer.Write(size);
            writer.Write(new byte[size + (size & 1)]);
        }
        writer.Write("data"u8);
        writer.Write(frames * channels * 2);
        writer.Write(new byte[frames * channels * 2]);
        writer.Flush();
        var bytes = stream.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    public static AudioClip Clip(string name, float seconds, int sampleRate = 8000) =>
        new(name, WaveHeader.EncodePcm16Mono(new short[(int)(seconds * sampleRate)], sampleRate), ".wav");
}
