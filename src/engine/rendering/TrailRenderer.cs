namespace Duskwall.Engine.Rendering;

/// <summary>A band along the way that the object came in the last <paramref name="seconds"/>. Its start is at the object.</summary>
public sealed class TrailRenderer(float seconds) : Renderer
{
    private readonly List<(Vector3 Position, double Time)> points = [];

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>Fades the end out, whatever its colour.</summary>
    public bool FadesOut { get; init; }

    public bool Additive { get; init; }

    /// <summary>Its colour tints the band.</summary>
    public Material Material => field ??= new Material(Shader.Unlit, Additive ? BlendMode.Additive : BlendMode.Alpha);

    /// <summary>Forgets the way so far and starts anew where the object is now: call it after moving the object by a jump.</summary>
    public void Restart()
    {
        points.Clear();
        points.Add((Transform.Position, Time.ScaledTime));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Restart();
    }

    protected internal override void Draw(WorldDrawList list)
    {
        var now = Time.ScaledTime;
        if (points[^1].Time < now)
        {
            points.Add((Transform.Position, now));
        }

        while (points.Count > 1 && now - points[1].Time >= seconds)
        {
            points.RemoveAt(0);
        }

        for (var i = 1; i < points.Count; i++)
        {
            var newer = (float)(now - points[i].Time) / seconds;
            var older = (float)(now - points[i - 1].Time) / seconds;
            var keptShare = older > 1 ? (1 - newer) / (older - newer) : 1;
            var tail = Vector3.Lerp(points[i].Position, points[i - 1].Position, keptShare);
            DrawSegment(list, points[i].Position, newer, tail, MathF.Min(older, 1));
        }
    }

    /// <summary>Draws one stretch; the two fractions say where it lies between the band's start (0) and end (1).</summary>
    private void DrawSegment(WorldDrawList list, Vector3 from, float fromFraction, Vector3 to, float toFraction)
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
