namespace Game.Features.Cameras;

/// <summary>Keeps the horizontal field of view of the camera beside it fixed, whatever the screen's aspect.</summary>
public sealed class CameraHorizontalFOVSetter : Component
{
    private Camera camera = null!;
    private float currentAspect;

    public required float HorizontalFieldOfView { get; init; }

    protected override void Start() => camera = Get<Camera>();

    protected override void Update()
    {
        if (camera.Aspect != currentAspect)
        {
            currentAspect = camera.Aspect;
            var halfWidth = MathF.Tan(float.DegreesToRadians(HorizontalFieldOfView) / 2);
            camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfWidth / currentAspect));
        }
    }
}
