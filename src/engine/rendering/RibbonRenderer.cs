namespace Duskwall.Engine.Rendering;

/// <summary>A soft-edged band through world points that faces the camera, changing width and colour from start to end.</summary>
public abstract class RibbonRenderer : Renderer
{
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>Fades the end out, whatever its colour.</summary>
    public bool FadesOut { get; init; }

    public bool Additive { get; init; }

    /// <summary>Its colour tints the band.</summary>
    public Material Material => field ??= new Material(Shader.Unlit, Additive ? BlendMode.Additive : BlendMode.Alpha);

    /// <summary>Draws one stretch; the two fractions say where it lies between the band's start (0) and end (1).</summary>
    protected void DrawSegment(WorldDrawList list, Vector3 from, float fromFraction, Vector3 to, float toFraction)
    {
        var across = Vector3.Cross(to - from, list.CameraForward);
        if (across.LengthSquared() < 1e-8f)
        {
            return;
        }

        var side = Vector3.Normalize(across) / 2;
        list.AirShapes.AddStrip(
            from, side * float.Lerp(StartWidth, EndWidth, fromFraction), ColorAt(fromFraction),
            to, side * float.Lerp(StartWidth, EndWidth, toFraction), ColorAt(toFraction),
            Shapes.UvOf(Shape.Beam));
    }

    private PackedColor ColorAt(float fraction)
    {
        var color = Color.Lerp(StartColor, EndColor, fraction) * Material.Color;
        return QuadBatch.Premultiply(FadesOut ? color with { A = color.A * (1 - fraction) } : color, Additive);
    }
}
