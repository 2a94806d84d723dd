using System.Buffers.Binary;

namespace Exodus.Engine;

/// <summary>Reads the playing time of a RIFF WAV file from its "fmt " and "data" chunks.</summary>
internal static class WaveHeader
{
    public static float Seconds(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            return 0f;
        }
        uint byteRate = 0;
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
            if (next > int.MaxValue)
            {
                break;
            }
            at = (int)next;
        }
        return byteRate == 0 || dataSize < 0 ? 0f : (float)((double)dataSize / byteRate);
    }
}
