/*
 * Writes a fixed 44-byte header followed by the samples, and works out a file's playing time by
 * walking its chunks. Seconds does not rely on that fixed layout: it steps from chunk to chunk, so
 * unknown ones are skipped, and it gives 0 when the time cannot be worked out.
 */
using System.Buffers.Binary;

namespace Exodus.Engine;

/// <summary>The RIFF WAV form: the playing time of a file, read from its "fmt " and "data" chunks, and the
/// 16-bit mono PCM file of given samples.</summary>
public static class WaveHeader
{
    /// <summary>
    /// 12 bytes of RIFF form, 24 of the fmt chunk and 8 of the data chunk's header.
    /// </summary>
    private const int HeaderSize = 44;

    public static byte[] EncodePcm16Mono(ReadOnlySpan<short> samples, int sampleRate)
    {
        var file = new byte[HeaderSize + samples.Length * 2];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The size leaves out the first 8 bytes: 100 samples make a 244-byte file and store 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: one channel of 2-byte samples, so 44100 Hz gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], samples[i]);
        }
        return file;
    }

    internal static float Seconds(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            return 0f;
        }
        uint byteRate = 0;
        // -1 marks a missing data chunk, as distinct from an empty one.
        long dataSize = -1;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            var id = file.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(at + 4, 4));
            int body = at + 8;
            if (id.SequenceEqual("fmt "u8) && size >= 16 && body + 16 <= file.Length)
            {
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(body + 8, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // A truncated file plays only what it holds.
                dataSize = Math.Min(size, file.Length - body);
            }
            // Chunks are padded to an even length.
            long next = body + size + (size & 1);
            // A size field can reach 4294967295, so next is a long and is checked before the cast
            // to int.
            if (next > int.MaxValue)
            {
                break;
            }
            at = (int)next;
        }
        // 88200 data bytes at 88200 bytes a second give 1 second; the zero check keeps the
        // division from giving infinity or NaN.
        return byteRate == 0 || dataSize < 0 ? 0f : (float)((double)dataSize / byteRate);
    }
}
