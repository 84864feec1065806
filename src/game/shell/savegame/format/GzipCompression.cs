using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace SavegameFramework;

public interface ICompression
{
    string? Compress(string? content);

    string? Decompress(string? content);
}

/// <summary>Base64 of the text's UTF-8 length (four bytes, little-endian) followed by its gzip stream.</summary>
public sealed class GzipCompression : ICompression
{
    /// <summary>The stored length comes from a file or from the cloud and sizes a buffer, so it is not taken on trust.</summary>
    public const int MaxDocumentBytes = 64 * 1024 * 1024;

    public string? Compress(string? content)
    {
        if (string.IsNullOrEmpty(content))
            return null;

        var document = Encoding.UTF8.GetBytes(content);
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, document.Length);

        using var body = new MemoryStream();
        body.Write(length);
        using (var gzip = new GZipStream(body, CompressionLevel.Fastest, leaveOpen: true))
            gzip.Write(document);
        return Convert.ToBase64String(body.GetBuffer(), 0, (int)body.Length);
    }

    public string? Decompress(string? content)
    {
        if (string.IsNullOrEmpty(content))
            return null;

        var body = Convert.FromBase64String(content);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(body, out var length) || length is < 0 or > MaxDocumentBytes)
            throw new InvalidDataException($"The stored length is missing or outside 0 to {MaxDocumentBytes} bytes.");

        var document = new byte[length];
        using var gzip = new GZipStream(new MemoryStream(body, sizeof(int), body.Length - sizeof(int)), CompressionMode.Decompress);
        gzip.ReadExactly(document);

        // The checksum is only verified on reaching the end of the stream.
        gzip.ReadByte();
        return Encoding.UTF8.GetString(document);
    }
}
