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
        var body = new MemoryStream();
        body.Write(BitConverter.GetBytes(statedLength ?? bytes.Length));
        using (var gzip = new GZipStream(body, CompressionMode.Compress))
            gzip.Write(bytes);

        var envelope = (JObject)document.DeepClone();
        envelope["Data"] = Convert.ToBase64String(body.ToArray());
        return envelope.ToString(Formatting.None);
    }
}
