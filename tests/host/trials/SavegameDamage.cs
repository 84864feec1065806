/*
 * Turns a savegame document into bytes as they might look after damage. Apply packs the document,
 * then cuts or flips those bytes, packs again with a false length, or edits one random node in a
 * clone and packs that. The oversized kinds come from Inflate, which keeps its files for as long
 * as the document lives. Picks are drawn from the caller's Random, so a seed repeats them for the
 * same document.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Duskwall.Tests;

public enum Damage
{
    /// <summary>
    /// Keeps the first byte at least and loses the last at least, since the cut falls between 1 and
    /// the length minus 1.
    /// </summary>
    Cut,
    FlippedBits,
    /// <summary>
    /// A random int is shifted right by 0 to 23 bits to vary its size: a shift of 23 leaves -256 to
    /// 255, a shift of 0 the whole range.
    /// </summary>
    WrongLength,
    /// <summary>
    /// A property goes with its value, because Json.NET doesn't let a JProperty lose its value
    /// alone; an array item goes by itself.
    /// </summary>
    MissingPart,
    WrongType,
    WrongNumber,

    /// <summary>A small compressed file that unpacks to tens of megabytes: one long list, or many small objects.</summary>
    Inflated,

    /// <summary>The compressed late game with 800,000 watched videos, each kept in the file.</summary>
    EndlessStatistics,
}

/// <summary>Makes the files that failing disks, other versions and players with editors leave behind.</summary>
public static class SavegameDamage
{
    private static readonly string[] StrangeValues =
        ["null", "\"\"", "\"text\"", "[]", "[null]", "{}", "{\"x\":1}", "true", "-1", "1e300", $"{long.MaxValue}"];

    private static readonly long[] StrangeNumbers = [-1, 0, 2, 12, 99, 100_000, int.MaxValue, int.MinValue];

    // Made once for each document: each is tens of megabytes to pack.
    private static readonly ConditionalWeakTable<JObject, Dictionary<Damage, byte[][]>> Inflations = [];

    public static int Kinds { get; } = Enum.GetValues<Damage>().Length;

    public static byte[] Apply(Damage damage, JObject document, Random random)
    {
        var sound = Pack(document);
        // WrongNumber takes the default arm, so a new kind without an arm of its own would be
        // treated as one too.
        return damage switch
        {
            Damage.Cut => sound[..random.Next(1, sound.Length)],
            Damage.FlippedBits => FlipBits(sound, random),
            Damage.WrongLength => Pack(document, random.Next(int.MinValue, int.MaxValue) >> random.Next(24)),
            Damage.MissingPart => Edit(_ => true, node => (node.Parent as JProperty ?? node).Remove()),
            Damage.WrongType => Edit(_ => true, node => node.Replace(JToken.Parse(random.GetItems(StrangeValues, 1)[0]))),
            Damage.Inflated or Damage.EndlessStatistics => random.GetItems(Inflate(document, damage), 1)[0],
            _ => Edit(
                node => node.Type is JTokenType.Integer or JTokenType.Float, node => node.Replace(random.GetItems(StrangeNumbers, 1)[0])),
        };

        byte[] Edit(Func<JToken, bool> eligible, Action<JToken> edit)
        {
            // The edit must not reach the caller's document, which is also the key under which
            // Inflate keeps its files.
            var copy = (JObject)document.DeepClone();
            // The list is complete before the edit, which changes the tree being walked. The root
            // isn't among its own descendants, so it stays; the document must hold at least one
            // eligible node.
            var nodes = copy.Descendants().Where(node => node is not JProperty && eligible(node)).ToList();
            edit(nodes[random.Next(nodes.Count)]);
            return Pack(copy);
        }
    }

    private static byte[][] Inflate(JObject document, Damage damage)
    {
        // Keys are compared by reference, so an equal clone would have its files made anew.
        var made = Inflations.GetValue(document, _ => []);
        if (made.TryGetValue(damage, out var files))
            return files;

        const string turrets = "Data.IndividualTurretsSavegame.TurretColorTypes";
        string[] texts = damage == Damage.Inflated
            ? [SavegameTexts.Inflated(document, turrets, "0", 30_000_000), SavegameTexts.Inflated(document, turrets, "{}", 10_000_000)]
            : [SavegameTexts.WithStatistics(document, 800_000)];
        return made[damage] = [.. texts.Select(Encoding.UTF8.GetBytes)];
    }

    private static byte[] Pack(JObject document, int? statedLength = null) =>
        Encoding.UTF8.GetBytes(SavegameTexts.Pack(document, statedLength));

    /// <summary>
    /// Changes the given array itself, which is fine for Apply because Pack hands it a new one.
    /// </summary>
    private static byte[] FlipBits(byte[] bytes, Random random)
    {
        for (var flips = random.Next(1, 4); flips > 0; flips--)
        {
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        }

        return bytes;
    }
}
