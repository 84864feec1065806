/*
 * Expands colour tags first and sprite tags in the result, and lists the tags of both parsers.
 */
namespace Services.Localization.Tags;

public static class TagParser
{
    public static string ReplaceTags(string text) => SpriteTagParser.ParseSpriteTags(ColorTagParser.ParseColorTags(text));

    public static string[] GetAllTags() => [.. SpriteTagParser.Tags, .. ColorTagParser.Tags];
}
