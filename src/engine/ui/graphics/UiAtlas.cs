using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskwall.Engine.Ui;

/// <summary>A part of a texture. <paramref name="Uv"/> starts at the picture's top left corner.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    /// <summary>A part of this part, given in fractions with y up.</summary>
    public TextureRegion Slice(Rect part) =>
        new(Texture, new Rect(Uv.Min + new Vector2(part.X, 1 - part.YMax) * Uv.Size, part.Size * Uv.Size));
}

/// <summary>The pages that glyphs and sprites share, so that a whole screen is drawn in very few batches.</summary>
internal sealed class UiAtlas
{
    private const int LargestSide = 4096;
    private const int MaxPages = 3;
    private const int LargestShared = 700;
    private const int Gutter = 2;

    private static readonly EngineLocal<UiAtlas> Local = new(() => new UiAtlas());

    private readonly List<Texture> pages = [];
    private readonly List<(int Page, int Y, int Height, int UsedWidth)> shelves = [];
    private readonly Dictionary<(Sprite, int Width, int Height), TextureRegion> sprites = [];
    private int pageSize = WantedPageSize;
    private int page;
    private int usedHeight;
    private Vector2 screenSize;

    private UiAtlas() => Glyphs = new GlyphImages(this);

    public static UiAtlas Current => Local.Value;

    public GlyphImages Glyphs { get; }

    /// <summary>Changes when the atlas starts over, which invalidates every region.</summary>
    public int Version { get; private set; }

    public TextureRegion White { get; private set; }

    /// <summary>A page is held twice, here and by the host, and a small window needs only half the area.</summary>
    private static int WantedPageSize => Screen.Height <= 1080 ? 1440 : 2048;

    /// <summary>
    /// The size to draw something at that will cover a number of pixels: larger, because it is placed between pixels, and one of
    /// a few steps, so that similar sizes share a picture.
    /// </summary>
    public static float RasterSize(float pixels)
    {
        var wanted = Math.Max(pixels, Math.Min(pixels * 1.6f, 40));
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(wanted, 4)) * 3) / 3);
    }

    public static void Paint(Texture texture, SKRectI area, Action<SKCanvas> draw)
    {
        var pin = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var corner = pin.AddrOfPinnedObject() + (area.Top * texture.Width + area.Left) * 4;
            using var surface = SKSurface.Create(info, corner, texture.Width * 4);
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        texture.MarkChanged(area.Top, area.Height);
    }

    /// <summary>Starts over when the window was resized or the pages are used up; what is still shown is then drawn again.</summary>
    public void BeginFrame()
    {
        if (screenSize == Screen.Size && page < MaxPages)
        {
            return;
        }

        pages.RemoveAll(used => used.Width != WantedPageSize);
        pageSize = WantedPageSize;
        foreach (var used in pages)
        {
            Array.Clear(used.Pixels);
            used.MarkChanged(0, pageSize);
        }

        (screenSize, page, usedHeight) = (Screen.Size, 0, 0);
        shelves.Clear();
        sprites.Clear();
        Glyphs.Clear();
        Version++;
        White = Add(4, 4, canvas => canvas.Clear(SKColors.White)).Slice(new Rect(0.5f, 0.5f, 0, 0));
    }

    /// <summary>The sprite, drawn finely enough to be shown at <paramref name="scale"/> pixels for each of its own units.</summary>
    public TextureRegion GetSprite(Sprite sprite, float scale)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        var pixels = sprite.Size * Math.Min(RasterSize(side * scale), LargestSide) / side;
        var key = (sprite, Width: (int)MathF.Ceiling(pixels.X), Height: (int)MathF.Ceiling(pixels.Y));
        if (!sprites.TryGetValue(key, out var region))
        {
            sprites[key] = region = AddSprite(sprite, key.Width, key.Height);
        }

        return region;
    }

    public TextureRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            var own = new Texture(width, height);
            Paint(own, SKRectI.Create(width, height), draw);
            return new TextureRegion(own, new Rect(0, 0, 1, 1));
        }

        var index = FindShelf(width + Gutter, height + Gutter);
        var shelf = shelves[index];
        shelves[index] = shelf with { UsedWidth = shelf.UsedWidth + width + Gutter };
        Paint(pages[shelf.Page], SKRectI.Create(shelf.UsedWidth, shelf.Y, width, height), draw);
        var uv = new Rect(new Vector2(shelf.UsedWidth, shelf.Y) / pageSize, new Vector2(width, height) / pageSize);
        return new TextureRegion(pages[shelf.Page], uv);
    }

    private TextureRegion AddSprite(Sprite sprite, int width, int height)
    {
        // Half a texel is left out all round, so that a sprite which reaches its edges does not blend with the gutter.
        var inset = new Vector2(0.5f / width, 0.5f / height);
        return Add(width, height, canvas => sprite.Draw(canvas, width, height)).Slice(new Rect(inset, Vector2.One - 2 * inset));
    }

    private int FindShelf(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Height <= height * 1.4f + 8 && shelves[i].UsedWidth + width <= pageSize)
            {
                return i;
            }
        }

        height = (height + 7) / 8 * 8;
        if (usedHeight + height > pageSize)
        {
            (page, usedHeight) = (page + 1, 0);
        }

        if (page == pages.Count)
        {
            pages.Add(new Texture(pageSize, pageSize));
        }

        shelves.Add((page, usedHeight, height, 0));
        usedHeight += height;
        return shelves.Count - 1;
    }
}
