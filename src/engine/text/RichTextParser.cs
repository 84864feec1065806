/*
 * Turns a string into a flat list of elements, one for each character, line break or inline
 * sprite, each carrying the style in force where it stands. Parse walks the text from the front,
 * hands what lies between a '<' and the next '>' to TryReadTag, and emits a single code point
 * where that declines. Style tags only change the stacks and counters, from which Style is built
 * for each new element. That state lives in the instance, so Parse resets it first and one parser
 * serves one call at a time.
 */
using System.Globalization;
using System.Text;

namespace Duskwall.Engine.Text;

/// <summary>
/// Reads rich text into styled elements. Each kind of tag nests on its own, so tags of different kinds may close in any order,
/// and an unclosed one runs to the end. Whatever is not a well-formed tag is shown as written.
/// </summary>
internal sealed class RichTextParser
{
    private const int ObjectReplacementCharacter = 0xFFFC;

    private readonly Stack<Color?> colors = new();
    private readonly Stack<float> sizes = new();
    private readonly Stack<float> rises = new();
    private readonly Stack<string?> links = new();
    /// <summary>
    /// Reset leaves this set alone, so a name keeps one string across calls.
    /// </summary>
    private readonly HashSet<string> spriteNames = [];
    /// <summary>
    /// Depths rather than flags: in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" the y stays bold, as
    /// the first closing tag only lowers 2 to 1.
    /// </summary>
    private int bold;
    private int italic;
    private int underline;
    private int noBreak;
    private float baseSize;

    private TextStyle Style => new(
        colors.TryPeek(out var color) ? color : null,
        sizes.TryPeek(out var size) ? size : baseSize,
        rises.TryPeek(out var rise) ? rise : 0,
        bold > 0,
        italic > 0,
        underline > 0,
        noBreak > 0,
        links.TryPeek(out var link) ? link : null);

    public void Parse(ReadOnlySpan<char> text, float fontSize, bool readTags, List<TextElement> elements)
    {
        Reset(fontSize);
        elements.Clear();
        while (!text.IsEmpty)
        {
            // The '>' must stand past index 1, so the tag holds at least one character and "<>"
            // stays text.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && TryReadTag(text[1..end], elements))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one element and advances by two; a lone surrogate decodes
            // to U+FFFD and advances by one, so the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping '\r' makes "\r\n" a single line break.
            if (rune.Value != '\r')
            {
                elements.Add(new() { CodePoint = rune.Value, Style = Style });
            }
        }
    }

    private void Reset(float fontSize)
    {
        colors.Clear();
        sizes.Clear();
        rises.Clear();
        links.Clear();
        bold = italic = underline = noBreak = 0;
        baseSize = fontSize;
    }

    private bool TryReadTag(ReadOnlySpan<char> tag, List<TextElement> elements)
    {
        var closes = tag[0] == '/';
        tag = closes ? tag[1..] : tag;
        var nameEnd = tag.IndexOfAny('=', ' ');
        var name = nameEnd < 0 ? tag : tag[..nameEnd];
        var value = nameEnd < 0 ? [] : tag[(nameEnd + 1)..];
        // True hides the tag, even a closing one with nothing to close. False, as for an unknown
        // name or a value that does not parse, makes Parse show the '<' and read on right after
        // it.
        return name switch
        {
            "b" => Count(ref bold, closes),
            "i" => Count(ref italic, closes),
            "u" => Count(ref underline, closes),
            "nobr" => Count(ref noBreak, closes),
            "color" => closes ? Pop(colors) : ParseColor(value.Trim('"')) is { } color && Push(colors, color),
            "size" => closes ? Pop(sizes) : ParseLength(value) is > 0 and var size && Push(sizes, size),
            "voffset" => closes ? Pop(rises) : ParseLength(value) is { } rise && Push(rises, rise),
            "link" => closes ? Pop(links) : Push(links, value.Trim('"').ToString()),
            "br" => Add(elements, new() { CodePoint = '\n', Style = Style }),
            "sprite" => TryAddSprite(value, elements),
            _ => false,
        };
    }

    private bool TryAddSprite(ReadOnlySpan<char> attributes, List<TextElement> elements)
    {
        const string prefix = "name=\"";
        if (!attributes.StartsWith(prefix) || attributes[prefix.Length..].IndexOf('"') is not (> 0 and var length))
        {
            return false;
        }

        // Counters are parsed anew every frame: reuse the name's string.
        var span = attributes.Slice(prefix.Length, length);
        if (!spriteNames.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(span, out var name))
        {
            spriteNames.Add(name = span.ToString());
        }

        var tint = attributes.Contains("tint=1", StringComparison.Ordinal);
        return Add(elements, new() { CodePoint = ObjectReplacementCharacter, SpriteName = name, TintSprite = tint, Style = Style });
    }

    /// <summary>
    /// Relative units refer to the font size given to Parse, not to an enclosing size tag: at 20,
    /// "50%" gives 50 * 0.2 = 10, "1.5em" gives 30 and "12" stays 12. Null means that no finite
    /// number was read.
    /// </summary>
    private float? ParseLength(ReadOnlySpan<char> value)
    {
        var unit = value.EndsWith("%") ? baseSize / 100 : value.EndsWith("em") ? baseSize : 1;
        var parsed = float.TryParse(value.TrimEnd("%em"), NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        return parsed && float.IsFinite(number) ? number * unit : null;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    private static bool Count(ref int depth, bool closes)
    {
        // Stopping at 0 keeps a stray closing tag from cancelling a later opening one.
        depth = Math.Max(0, depth + (closes ? -1 : 1));
        return true;
    }

    private static bool Push<T>(Stack<T> stack, T value)
    {
        stack.Push(value);
        return true;
    }

    private static bool Pop<T>(Stack<T> stack)
    {
        stack.TryPop(out _);
        return true;
    }

    private static bool Add(List<TextElement> elements, TextElement element)
    {
        elements.Add(element);
        return true;
    }
}
