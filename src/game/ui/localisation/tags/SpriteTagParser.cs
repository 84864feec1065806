namespace Services.Localization.Tags;

/// <summary>Expands short icon tags of authored texts. No text needs one; a shortcut is one entry of the table.</summary>
public static class SpriteTagParser
{
    private static readonly (string Tag, string Replacement)[] Sprites = [];

    public static IEnumerable<string> Tags => Sprites.Select(entry => entry.Tag);

    public static string ParseSpriteTags(string text) =>
        Sprites.Aggregate(text, (parsed, entry) => parsed.Replace(entry.Tag, entry.Replacement));
}
