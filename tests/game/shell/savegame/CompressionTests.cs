using System.IO.Compression;
using SavegameFramework;

namespace Duskwall.Tests.Savegames;

public sealed class CompressionTests
{
    private readonly GzipCompression _compression = new();

    [Fact]
    public void Any_text_survives_the_round_trip_however_long()
    {
        var random = new Random(1);
        var text = string.Concat(Enumerable.Range(0, 100_000).Select(_ => $"{random.Next()}é壁"));

        Assert.Equal(text, _compression.Decompress(_compression.Compress(text)));
        Assert.Null(_compression.Compress(""));
        Assert.Null(_compression.Decompress(""));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    [InlineData(9)]
    [InlineData(GzipCompression.MaxDocumentBytes + 1)]
    [InlineData(int.MaxValue)]
    public void A_stored_length_that_is_negative_huge_short_of_or_beyond_the_stream_is_a_failure(int length)
    {
        var body = Convert.FromBase64String(_compression.Compress("0123456789")!);
        BitConverter.TryWriteBytes(body, length);

        var failure = Record.Exception(() => _compression.Decompress(Convert.ToBase64String(body)));

        Assert.True(failure is InvalidDataException or EndOfStreamException, $"{failure}");
    }

    [Theory]
    [InlineData(60_000_000, 60_000_000)]
    [InlineData(60_000_000, GzipCompression.MaxDocumentBytes)]
    [InlineData(GzipCompression.MaxDocumentBytes + 1, GzipCompression.MaxDocumentBytes + 1)]
    public void A_stream_that_unpacks_past_the_limit_is_refused_before_more_is_unpacked(int size, int statedLength)
    {
        var stored = Zeros(size, statedLength);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => _compression.Decompress(stored));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The stream's own buffers, the decoded text and at most one document's worth of output.
        Assert.InRange(allocated, 0, (2 * stored.Length) + GzipCompression.MaxDocumentBytes + (1 << 20));
    }

    [Fact]
    public void The_largest_document_that_is_written_is_read_and_a_larger_one_is_not_written()
    {
        var largest = new string('x', GzipCompression.MaxDocumentBytes);
        Assert.Equal(largest, _compression.Decompress(_compression.Compress(largest)));

        var failure = Assert.Throws<SavegameTooLargeException>(() => _compression.Compress(largest + "é"));
        Assert.Equal(GzipCompression.MaxDocumentBytes + 2, failure.Size);
        Assert.Throws<InvalidDataException>(() => _compression.Decompress(new string('A', GzipCompression.MaxDocumentBytes + 4)));
    }

    private static string Zeros(int size, int statedLength)
    {
        var body = new MemoryStream();
        body.Write(BitConverter.GetBytes(statedLength));
        using (var gzip = new GZipStream(body, CompressionLevel.Optimal))
        {
            var chunk = new byte[1 << 20];
            for (var left = size; left > 0; left -= chunk.Length)
                gzip.Write(chunk, 0, Math.Min(left, chunk.Length));
        }

        return Convert.ToBase64String(body.ToArray());
    }
}
