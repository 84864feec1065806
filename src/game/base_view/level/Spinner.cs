namespace Game.Features.Level;

/// <summary>Turns its object steadily about an axis of its own.</summary>
public sealed class Spinner(Vector3 axis, float degreesPerSecond, float startAngle = 0) : Component
{
    private float _angle = startAngle;

    public float Speed { get; set; } = 1;

    protected override void Update()
    {
        _angle = (_angle + degreesPerSecond * Speed * Time.DeltaTime) % 360;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(axis, _angle * Maths.DegreesToRadians);
    }
}
