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
    [InlineData(GzipCompression.MaxDocumentBytes + 1)]
    [InlineData(int.MaxValue)]
    public void A_stored_length_that_is_negative_huge_or_beyond_the_stream_is_a_failure(int length)
    {
        var body = Convert.FromBase64String(_compression.Compress("0123456789")!);
        BitConverter.TryWriteBytes(body, length);

        var failure = Record.Exception(() => _compression.Decompress(Convert.ToBase64String(body)));

        Assert.True(failure is InvalidDataException or EndOfStreamException, $"{failure}");
    }
}
