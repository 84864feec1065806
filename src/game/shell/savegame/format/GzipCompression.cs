using System.Buffers.Binary;
using System.Globalization;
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
    /// <summary>
    /// The most that a stored text may unpack to. The stored length comes from a file or from the cloud and sizes a buffer, so it
    /// is not taken on trust: a longer one is refused before anything is unpacked. Unpacking stops at the stated length.
    /// </summary>
    public const int MaxDocumentBytes = SavegameLimit.MaxBytes;

    public string? Compress(string? content)
    {
        if (string.IsNullOrEmpty(content))
            return null;

        var document = Encoding.UTF8.GetBytes(content);
        if (document.Length > MaxDocumentBytes)
            throw new SavegameTooLargeException("document", document.Length);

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

        // The stored text must fit in a savegame file; a longer one is refused before it is decoded.
        if (content.Length > SavegameLimit.MaxBytes)
        {
            throw new InvalidDataException(string.Create(
                CultureInfo.InvariantCulture, $"The stored text holds {content.Length:N0} characters, more than a savegame may hold."));
        }

        var body = Convert.FromBase64String(content);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(body, out var length) || length is < 0 or > MaxDocumentBytes)
        {
            var stated = body.Length < sizeof(int) ? "missing" : length.ToString("N0", CultureInfo.InvariantCulture) + " bytes";
            throw new InvalidDataException(string.Create(
                CultureInfo.InvariantCulture, $"The stored length, {stated}, is outside 0 to the {MaxDocumentBytes:N0} that a savegame may hold."));
        }

        var document = new byte[length];
        using var gzip = new GZipStream(new MemoryStream(body, sizeof(int), body.Length - sizeof(int)), CompressionMode.Decompress);
        gzip.ReadExactly(document);

        // Reading one byte on verifies the checksum of a stream that ends there. Whatever a longer stream holds past its stated
        // length is ignored, and costs one more block of output at most.
        gzip.ReadByte();
        return Encoding.UTF8.GetString(document);
    }
}
