/*
 * Tints a graphic's mesh vertex by vertex. ModifyMesh finds the bounds, picks the vertices that
 * carry the graphic's own colour, and multiplies each by a mix of the two gradient colours. The
 * share of Vertex1 comes from the position within the bounds in Global mode, and from the corner's
 * number within its quad in Local mode. The public setters mark the mesh dirty, so that it is
 * built again with the new values.
 */
namespace Utility.UI;

public enum GradientMode
{
    /// <summary>One gradient across the whole graphic.</summary>
    Global = 0,

    /// <summary>One gradient on each quad, such as each letter of a text.</summary>
    Local = 1,
}

/// <summary>
/// The two diagonals work only in Local mode; ModifyMesh turns them into Vertical when the mode is
/// Global.
/// </summary>
public enum GradientDir
{
    Vertical = 0,
    Horizontal = 1,
    DiagonalLeftToRight = 2,
    DiagonalRightToLeft = 3,
}

/// <summary>Multiplies the graphic on its object by a gradient from <see cref="Vertex1"/>, top or left, to <see cref="Vertex2"/>.</summary>
public sealed class UiGradient : Component, IMeshEffect
{
    private const float LocalColorTolerance = 0.003f;

    private GradientDir _gradientDir;

    public GradientMode GradientMode { get; set => Change(ref field, value); }

    public GradientDir GradientDir { get => _gradientDir; set => Change(ref _gradientDir, value); }

    /// <summary>Whether parts with a colour of their own, such as outlines, get the gradient too.</summary>
    public bool OverwriteAllColor { get; set => Change(ref field, value); }

    public Color Vertex1 { get; set => Change(ref field, value); } = Color.White;

    public Color Vertex2 { get; set => Change(ref field, value); } = Color.Black;

    public void ModifyMesh(Span<QuadVertex> vertices)
    {
        if (vertices.IsEmpty)
        {
            return;
        }

        var isGlobal = GradientMode == GradientMode.Global;
        if (isGlobal && _gradientDir is GradientDir.DiagonalLeftToRight or GradientDir.DiagonalRightToLeft)
        {
            // Writes the field and not the property, whose setter would mark the mesh dirty again
            // while it is being modified. The change stays: a later switch to Local finds
            // Vertical.
            _gradientDir = GradientDir.Vertical;
        }

        var graphicColor = Get<Graphic>().Color;
        var (min, max) = Bounds(vertices);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            // Global mode wants an exact colour match, while Local mode accepts a small difference
            // in each channel.
            if (OverwriteAllColor || (isGlobal ? vertex.Color == graphicColor : IsNear(vertex.Color, graphicColor)))
            {
                // Local mode relies on four vertices per quad: vertex 6 is corner 2, the bottom
                // right one.
                var share = isGlobal ? GlobalShare(vertex.Position, min, max) : LocalShare(i % 4);
                vertex.Color *= Color.Lerp(Vertex2, Vertex1, share);
            }
        }
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Span<QuadVertex> vertices)
    {
        // Starts from a real vertex, since starting from zero would stretch the bounds to the
        // origin. The span must not be empty, which ModifyMesh checks first.
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        return (min, max);
    }

    private static bool IsNear(Color a, Color b) =>
        Vector4.LessThanAll(Vector4.Abs(new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A)), new Vector4(LocalColorTolerance));

    /// <summary>
    /// The horizontal ends are swapped so that the left edge gives 1, as the top edge does
    /// vertically. With X from 0 to 200, a point at 50 gives 0.75, which is three quarters Vertex1.
    /// </summary>
    private float GlobalShare(Vector2 point, Vector2 min, Vector2 max) =>
        _gradientDir == GradientDir.Vertical ? Maths.InverseLerp(min.Y, max.Y, point.Y) : Maths.InverseLerp(max.X, min.X, point.X);

    // Corners run clockwise from the top left one.
    private float LocalShare(int corner) => (_gradientDir, corner) switch
    {
        (GradientDir.Vertical, 0 or 1) or (GradientDir.Horizontal, 0 or 3) => 1,
        (GradientDir.DiagonalLeftToRight, 0) or (GradientDir.DiagonalRightToLeft, 1) => 1,
        (GradientDir.DiagonalLeftToRight, 1 or 3) or (GradientDir.DiagonalRightToLeft, 0 or 2) => 0.5f,
        _ => 0,
    };

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        // The null checks let an initialiser set properties before the component has an object or
        // a graphic.
        SceneObject?.Find<Graphic>()?.SetMeshDirty();
    }
}
