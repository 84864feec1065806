namespace Utility;

public sealed class SceneObjectRotation : Component
{
    /// <summary>Degrees per second about the object's forward axis.</summary>
    public float RotationSpeed { get; init; } = 20;

    protected override void Update() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(0, 0, RotationSpeed * Time.DeltaTime));
}
