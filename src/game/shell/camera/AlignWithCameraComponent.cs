namespace Game.Features.Cameras;

/// <summary>Turns a world object to look the way the camera looks, so that it shows its face squarely.</summary>
public sealed class AlignWithCameraComponent : Component
{
    [Inject(Optional = true)]
    private GameCameraView? View { get; set; }

    protected override void Update()
    {
        if ((View?.Camera ?? Camera.Main) is not { IsDestroyed: false } camera)
        {
            EngineLog.Error("Camera is null or destroyed in AlignWithCameraComponent");
        }
        else if (Vector3.DistanceSquared(Transform.Forward, camera.Transform.Forward) > 1e-8f)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
