using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.Tests;

/// <summary>Packs and unpacks savegame files without the game's own code.</summary>
public static class SavegameTexts
{
    /// <summary>A load error quotes the refused file, which is more than the crash reporter takes.</summary>
    public static GameOptions AllowingLoadErrors { get; } = new() { AllowedErrors = ["[SavegameLoaderService]", "was truncated"] };

    /// <summary>The document in content/savegames/<paramref name="name"/>.json.</summary>
    public static string Prepared(string name) => Content.ReadText($"savegames/{name}.json");

    public static JObject Parse(string json) =>
        JObject.Load(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None });

    public static JObject Unpack(string envelope)
    {
        var body = Convert.FromBase64String((string)Parse(envelope)["Data"]!);
        using var reader = new StreamReader(new GZipStream(new MemoryStream(body[4..]), CompressionMode.Decompress));
        var document = reader.ReadToEnd();
        return Encoding.UTF8.GetByteCount(document) == BitConverter.ToInt32(body)
            ? Parse(document)
            : throw new InvalidDataException("The savegame's stated length is wrong.");
    }

    public static string Pack(JObject document, int? statedLength = null)
    {
        var bytes = Encoding.UTF8.GetBytes(document.ToString(Formatting.None));
        return Envelope(document, statedLength ?? bytes.Length, gzip => gzip.Write(bytes));
    }

    /// <summary>
    /// The compressed form of <paramref name="document"/> with the list at <paramref name="path"/> holding <paramref name="count"/>
    /// copies of <paramref name="item"/>, and its true length: a small file around a document of many megabytes.
    /// </summary>
    public static string Inflated(JObject document, string path, string item, int count)
    {
        var copy = (JObject)document.DeepClone();
        copy.SelectToken(path)!.Replace("@list@");
        var parts = copy.ToString(Formatting.None).Split("\"@list@\"");
        var (head, tail) = (Encoding.UTF8.GetBytes(parts[0] + "["), Encoding.UTF8.GetBytes("]" + parts[1]));
        var chunk = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(item + ",", 4096)));
        var itemBytes = chunk.Length / 4096;
        var length = head.Length + ((long)itemBytes * count) - 1 + tail.Length;
        return Envelope(document, (int)Math.Min(int.MaxValue, length), gzip =>
        {
            gzip.Write(head);
            for (var left = count - 1; left > 0; left -= 4096)
                gzip.Write(chunk, 0, Math.Min(left, 4096) * itemBytes);
            gzip.Write(chunk, 0, itemBytes - 1);
            gzip.Write(tail);
        });
    }

    /// <summary>A sound late game, but with the given number of watched videos, each kept in the file.</summary>
    public static string WithStatistics(JObject document, int count) => Inflated(
        document,
        "Data.RewardedVideoStatisticsCollectionSavegame.Statistics",
        """{"AdLocation":3,"WatchedAtUtc":"2020-01-09T12:00:00.5Z","Revenue":0.0125}""",
        count);

    private static string Envelope(JObject document, int statedLength, Action<GZipStream> write)
    {
        var body = new MemoryStream();
        body.Write(BitConverter.GetBytes(statedLength));
        using (var gzip = new GZipStream(body, CompressionLevel.Optimal))
            write(gzip);

        var envelope = (JObject)document.DeepClone();
        envelope["Data"] = Convert.ToBase64String(body.ToArray());
        return envelope.ToString(Formatting.None);
    }
}
