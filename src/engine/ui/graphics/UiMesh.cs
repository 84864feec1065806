using System.Runtime.InteropServices;

namespace Duskwall.Engine.Ui;

/// <summary>A corner of a quad, in its graphic's own space.</summary>
public struct QuadVertex(Vector2 position, Vector2 uv, Color color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}

/// <summary>A component that alters the mesh of the graphic on its object, each time that is rebuilt.</summary>
public interface IMeshEffect
{
    void ModifyMesh(Span<QuadVertex> vertices);
}

/// <summary>A graphic's quads, each with its corners clockwise from the top left one.</summary>
public sealed class UiMesh
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<Texture> textures = [];

    /// <summary>Screen pixels for each unit of the graphic's space.</summary>
    public float PixelsPerUnit { get; private set; }

    public Span<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>One for each quad.</summary>
    internal ReadOnlySpan<Texture> Textures => CollectionsMarshal.AsSpan(textures);

    /// <summary>Adds a quad, plain unless a region is given, and returns its corners for the caller to move or recolour.</summary>
    public Span<QuadVertex> AddQuad(Rect rect, Color color, TextureRegion? region = null)
    {
        var (texture, uv) = region ?? UiAtlas.Current.White;
        textures.Add(texture);
        vertices.Add(new QuadVertex(new Vector2(rect.X, rect.YMax), uv.Min, color));
        vertices.Add(new QuadVertex(rect.Max, new Vector2(uv.XMax, uv.Y), color));
        vertices.Add(new QuadVertex(new Vector2(rect.XMax, rect.Y), uv.Max, color));
        vertices.Add(new QuadVertex(rect.Min, new Vector2(uv.X, uv.YMax), color));
        return Vertices[^4..];
    }

    /// <summary>Adds a sprite as large as fits into <paramref name="box"/> without distortion.</summary>
    public void AddSprite(Sprite sprite, Rect box, Color color)
    {
        var rect = box.Fit(sprite.Size);
        AddQuad(rect, color, UiAtlas.Current.GetSprite(sprite, rect.Width / sprite.Size.X * PixelsPerUnit));
    }

    internal void Reset(float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        vertices.Clear();
        textures.Clear();
    }
}
