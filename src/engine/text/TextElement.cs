namespace Duskwall.Engine.Text;

/// <summary>What the open rich-text tags say about a character.</summary>
/// <param name="Color">Null outside any colour tag.</param>
/// <param name="Rise">Distance above the baseline, in canvas units.</param>
internal readonly record struct TextStyle(
    Color? Color, float Size, float Rise, bool Bold, bool Italic, bool Underline, bool NoBreak, string? Link);

/// <summary>A character or an inline sprite, and the place that layout gave it.</summary>
internal struct TextElement
{
    public int CodePoint;
    public string? SpriteName;
    public bool TintSprite;
    public TextStyle Style;

    public Glyph? Glyph;
    public float Advance;

    /// <summary>Room after the advance, in canvas units, that stays the same however far the text shrinks.</summary>
    public float Gap;

    /// <summary>For a character of a link, the unshrunk width of the whole link, which a line keeps whole when it has room.</summary>
    public float LinkWidth;

    /// <summary>The left end of the element's baseline.</summary>
    public Vector2 Origin;

    public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\t' or '\u200B' or '\u3000';

    public readonly bool IsLetter => SpriteName is null && !IsBlank;
}
