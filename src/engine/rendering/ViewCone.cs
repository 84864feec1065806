namespace Duskwall.Engine.Rendering;

/// <summary>The directions in which a camera looks, wherever it stands. The half angle is in radians.</summary>
internal readonly record struct ViewCone(Vector3 Axis, float HalfAngle)
{
    private const float Slack = 0.02f;

    public ViewCone Widened() => this with { HalfAngle = HalfAngle + Slack };

    public bool Covers(ViewCone other) => AngleTo(other.Axis) + other.HalfAngle <= HalfAngle;

    public bool CanSeeFace(Vector3 normal) => AngleTo(normal) + HalfAngle > MathF.PI / 2;

    private float AngleTo(Vector3 direction) => MathF.Acos(Math.Clamp(Vector3.Dot(Axis, direction), -1, 1));
}
