/*
 * Tests the packed form of a savegame's data: base64 text around a four-byte length and a gzip
 * stream of the UTF-8 document. The tests take a sound body from Compress or build one in Zeros,
 * set the stated length as they like and see what Decompress makes of it. Stated length, stored
 * text and unpacked size are each held against MaxDocumentBytes.
 */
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
        // Characters of two and three bytes after numbers of varying length put the character
        // boundaries at irregular offsets, so decoding in blocks has to join split characters.
        var text = string.Concat(Enumerable.Range(0, 100_000).Select(_ => $"{random.Next()}é壁"));

        Assert.Equal(text, _compression.Decompress(_compression.Compress(text)));
        Assert.Null(_compression.Compress(""));
        Assert.Null(_compression.Decompress(""));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(11)]
    [InlineData(GzipCompression.MaxDocumentBytes + 1)]
    [InlineData(int.MaxValue)]
    public void A_stored_length_that_is_negative_huge_or_beyond_the_stream_is_a_failure(int length)
    {
        var body = Convert.FromBase64String(_compression.Compress("0123456789")!);
        // Overwrites only the four length bytes and leaves the gzip stream whole. With 11, the
        // stream ends one byte before the stated length is reached.
        BitConverter.TryWriteBytes(body, length);

        var failure = Record.Exception(() => _compression.Decompress(Convert.ToBase64String(body)));

        Assert.True(failure is InvalidDataException or EndOfStreamException, $"{failure}");
    }

    [Fact]
    public void What_a_stream_holds_past_its_stated_length_is_ignored()
    {
        var body = Convert.FromBase64String(_compression.Compress("0123456789")!);
        BitConverter.TryWriteBytes(body, 9);

        Assert.Equal("012345678", _compression.Decompress(Convert.ToBase64String(body)));
    }

    [Theory]
    [InlineData(60_000_000, 60_000_000, false)]
    [InlineData(60_000_000, GzipCompression.MaxDocumentBytes, true)]
    [InlineData(GzipCompression.MaxDocumentBytes + 1, GzipCompression.MaxDocumentBytes + 1, false)]
    public void A_stream_that_holds_more_than_the_limit_is_never_unpacked_past_it(int size, int statedLength, bool isRead)
    {
        var stored = Zeros(size, statedLength);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The length check runs inside the recorded action, so a text of the wrong length counts
        // as a failure too. Each zero byte decodes to one character, which makes Length comparable
        // to the stated bytes.
        var failure = Record.Exception(() => Assert.Equal(statedLength, _compression.Decompress(stored)!.Length));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(isRead, failure is null);
        Assert.True(isRead || failure is InvalidDataException, $"{failure}");

        // The stream's own buffers, the decoded body, and the document's bytes and text when it is read.
        Assert.InRange(allocated, 0, (2 * stored.Length) + (isRead ? 3 * GzipCompression.MaxDocumentBytes : 0) + (1 << 20));
    }

    [Fact]
    public void The_largest_document_that_is_written_is_read_and_a_larger_one_is_not_written()
    {
        var largest = new string('x', GzipCompression.MaxDocumentBytes);
        Assert.Equal(largest, _compression.Decompress(_compression.Compress(largest)));

        var failure = Assert.Throws<SavegameTooLargeException>(() => _compression.Compress(largest + "é"));
        // The size counts UTF-8 bytes, of which é takes two.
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
            // The last write is shorter: 60,000,000 bytes make 57 full chunks and one of 231,168,
            // after which left is negative and the loop ends.
            for (var left = size; left > 0; left -= chunk.Length)
                gzip.Write(chunk, 0, Math.Min(left, chunk.Length));
        }

        // Read only after the gzip stream is disposed, which writes its final block. That also
        // closes the memory stream, but ToArray still works then.
        return Convert.ToBase64String(body.ToArray());
    }
}
