namespace Duskwall.Engine.Rendering;

/// <summary>A band along the way that the object came in the last <paramref name="seconds"/>. Its start is at the object.</summary>
public sealed class TrailRenderer(float seconds) : RibbonRenderer
{
    private readonly List<(Vector3 Position, double Time)> points = [];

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
}
