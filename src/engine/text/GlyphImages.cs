using SkiaSharp;

namespace Duskwall.Engine.Text;

/// <summary>Draws glyphs into the interface atlas, once for each size and outline.</summary>
internal sealed class GlyphImages(UiAtlas atlas)
{
    private readonly Dictionary<(Glyph Glyph, float Size, float Outline, float Shadow), GlyphImage> images = [];

    /// <summary>A glyph's picture, and its box relative to the pen position, in ems. A blank glyph has no texture.</summary>
    public readonly record struct GlyphImage(TextureRegion Region, Rect Box);

    public void Clear() => images.Clear();

    /// <summary>The shadow is a part of the outline, so that both cost one quad. Their sizes are in ems.</summary>
    public GlyphImage Get(Glyph glyph, float pixelSize, float outline, float shadow)
    {
        var size = UiAtlas.RasterSize(pixelSize);
        if (!images.TryGetValue((glyph, size, outline, shadow), out var image))
        {
            images[(glyph, size, outline, shadow)] = image = Draw(glyph, size, outline * size, shadow * size);
        }

        return image;
    }

    private GlyphImage Draw(Glyph glyph, float size, float outline, float shadow)
    {
        using var font = Font.AtSize(glyph.Typeface, size);
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        // A thickened glyph is a filled one with a stroke round it, to which any outline adds.
        outline += glyph.Thickening * size;
        var ink = SKRect.Inflate(path.Bounds, outline + 1, outline + 1);
        var box = SKRectI.Ceiling(ink with { Bottom = ink.Bottom + shadow }, outwards: true);
        var region = atlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = outline * 2 };
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (shadow > 0)
            {
                canvas.Translate(0, shadow);
                canvas.DrawPath(path, paint);
            }
        });
        return new GlyphImage(region, new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }
}
