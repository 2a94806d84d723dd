/*
 * Covers PooledBufferWriter's cycle of GetSpan, filling the span and Advance, together with its
 * limits and its state after Dispose. Only advanced bytes count as written.
 */
using Exodus.Engine;

namespace Exodus.Engine.Tests.Platform;

public sealed class PooledBufferWriterTests
{
    [Fact]
    public void WritesKeepTheirBytesInOrderAcrossGrowth()
    {
        using var writer = new PooledBufferWriter(256);
        var expected = new List<byte>();
        for (int i = 0; i < 3_000; i++)
        {
            // A new span is taken for each write, because growth may move the data to another
            // buffer. The 21,000 bytes go far beyond the initial 256.
            var span = writer.GetSpan(7);
            for (int k = 0; k < 7; k++)
            {
                span[k] = (byte)(i + k);
                expected.Add((byte)(i + k));
            }
            writer.Advance(7);
        }

        Assert.Equal(21_000, writer.WrittenCount);
        Assert.Equal(expected.ToArray(), writer.WrittenSpan.ToArray());
    }

    [Fact]
    public void AdvancingPastTheBufferOrBackwardsIsRefused()
    {
        using var writer = new PooledBufferWriter(256);
        // The limit is read from the span, as the buffer may be longer than the size asked for.
        int free = writer.GetSpan().Length;

        Assert.Throws<ArgumentOutOfRangeException>(() => writer.Advance(free + 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.Advance(-1));
        Assert.Equal(0, writer.WrittenCount);
    }

    [Fact]
    public void ADisposedWriterIsEmptyAndRefusesMoreWriting()
    {
        var writer = new PooledBufferWriter(256);
        writer.GetSpan(3)[0] = 1;
        writer.Advance(3);
        writer.Dispose();
        // A second Dispose must be harmless.
        writer.Dispose();

        Assert.Equal(0, writer.WrittenCount);
        Assert.Throws<ObjectDisposedException>(() => writer.GetSpan(1));
    }
}
