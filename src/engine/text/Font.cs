using System.Collections.Concurrent;
using SkiaSharp;

namespace Duskwall.Engine.Text;

/// <summary>One character of one typeface. The advance is in ems; id 0 is the box drawn for a missing character.</summary>
/// <param name="Thickening">How far the outline is drawn out, in ems, to bring a lighter typeface up to the weight asked for.</param>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance, float Thickening = 0);

/// <summary>One weight of the game's typeface. Characters it lacks come from the system's fonts.</summary>
public sealed class Font
{
    /// <summary>Height of a capital letter, in ems.</summary>
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 1000;

    /// <summary>The stroke, in ems, that adds a hundred to the weight of a typeface's stems.</summary>
    private const float ThickeningPerHundred = 0.018f;

    private readonly Lazy<SKTypeface> typeface;
    private readonly SKFontStyle fallbackStyle;
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    private readonly ConcurrentDictionary<(SKTypeface Face, int CodePoint), Glyph> borrowed = new();

    private Font(string resourceName, SKFontStyleWeight weight)
    {
        typeface = new(() => LoadEmbedded(resourceName));
        fallbackStyle = new(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    }

    public static Font SemiBold { get; } = new("OpenSans-SemiBold.ttf", SKFontStyleWeight.SemiBold);

    public static Font ExtraBold { get; } = new("OpenSans-ExtraBold.ttf", SKFontStyleWeight.ExtraBold);

    internal Glyph GetGlyph(int codePoint) => glyphs.GetOrAdd(codePoint, static (key, font) => font.FindGlyph(key), this);

    /// <summary>
    /// A character as the typeface of another glyph draws it, if that face has it and is not this font's own, so that the
    /// letters and digits of a Japanese line match the weight and shapes of the Japanese characters around them.
    /// </summary>
    internal Glyph GetGlyphLike(int codePoint, Glyph neighbour)
    {
        var own = GetGlyph(codePoint);
        if (ReferenceEquals(neighbour.Typeface, typeface.Value) || ReferenceEquals(neighbour.Typeface, own.Typeface))
        {
            return own;
        }

        var glyph = borrowed.GetOrAdd(
            (neighbour.Typeface, codePoint),
            static (key, thickening) => Measure(key.Face, key.CodePoint) with { Thickening = thickening },
            neighbour.Thickening);
        return glyph.Id == 0 ? own : glyph;
    }

    internal static SKFont AtSize(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph FindGlyph(int codePoint)
    {
        var glyph = Measure(typeface.Value, codePoint);
        if (glyph.Id != 0)
        {
            return glyph;
        }

        // The system's fonts may have no weight as heavy as the one asked for: the heaviest Japanese face is often bold.
        var fallback = SKFontManager.Default.MatchCharacter(null, fallbackStyle, ["ja"], codePoint);
        var thickening = fallback is null ? 0 : Math.Max(0, fallbackStyle.Weight - fallback.FontWeight) / 100f * ThickeningPerHundred;
        return fallback is null ? glyph : Measure(fallback, codePoint) with { Thickening = thickening };
    }

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = AtSize(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static SKTypeface LoadEmbedded(string resourceName)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resourceName)
            ?? throw new FileNotFoundException($"The font {resourceName} was not built into the engine.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
