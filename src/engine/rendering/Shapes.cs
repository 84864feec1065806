namespace Duskwall.Engine.Rendering;

/// <summary>The white shapes that billboards, particles, shadows and lines are tinted from.</summary>
public enum Shape
{
    /// <summary>Bright in the middle, fading all the way out.</summary>
    Glow,

    /// <summary>Solid with a soft edge.</summary>
    Blob,
    Disc,
    Ring,

    /// <summary>A four-pointed sparkle.</summary>
    Star,

    /// <summary>A lumpy cloud, shaded from above.</summary>
    Puff,
    Square,

    /// <summary>Soft at the sides only: the cross-section of a line.</summary>
    Beam,
}

/// <summary>One small texture with every <see cref="Shape"/>, so that all effects share a draw call.</summary>
public static class Shapes
{
    private const int Cell = 64;
    private const int Count = (int)Shape.Beam + 1;

    public static Texture Atlas { get; } = Paint();

    public static Rect UvOf(Shape shape) =>
        new(((int)shape * Cell + 1f) / (Cell * Count), 1f / Cell, (Cell - 2f) / (Cell * Count), 1 - 2f / Cell);

    private static Texture Paint()
    {
        var texture = new Texture(Cell * Count, Cell);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            var (row, column) = Math.DivRem(i, Cell * Count);
            var shape = (Shape)(column / Cell);
            var point = (new Vector2(column % Cell, row) - new Vector2((Cell - 1) / 2f)) / (Cell / 2 - 1);
            var alpha = Math.Clamp(Coverage(shape, point), 0, 1);
            var brightness = shape == Shape.Puff ? Math.Clamp(0.93f - 0.12f * (point.X + point.Y), 0, 1) : 1;
            pixels.AsSpan(i * 4, 3).Fill((byte)(alpha * brightness * 255));
            pixels[i * 4 + 3] = (byte)(alpha * 255);
        }

        return texture;
    }

    private static float Coverage(Shape shape, Vector2 point)
    {
        var radius = point.Length();
        return shape switch
        {
            Shape.Glow => MathF.Pow(MathF.Max(0, 1 - radius), 1.6f) * 1.3f,
            Shape.Blob => (1 - radius) * 2.4f,
            Shape.Disc => (1 - radius) * 16,
            Shape.Ring => (0.09f - MathF.Abs(radius - 0.88f)) * 22,
            Shape.Star => (1 - MathF.Sqrt(MathF.Abs(point.X)) - MathF.Sqrt(MathF.Abs(point.Y))) * 7 + 0.7f,
            Shape.Puff => (0.82f + 0.16f * MathF.Abs(MathF.Sin(MathF.Atan2(point.Y, point.X) * 2.5f)) - radius) * 6,
            Shape.Square => 1,
            Shape.Beam => (1 - MathF.Abs(point.X)) * 2,
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };
    }
}
