/*
 * Ties a scene camera to its type and keeps itself in the view pool from creation to destruction.
 */
namespace Game.Features.Cameras;

public enum CameraType
{
    Game = 0,
}

public class CameraView : Component
{
    public CameraType Type { get; init; }
    public required Camera Camera { get; init; }
    public bool StartEnabled { get; init; } = true;
    public bool IsActive { get; private set; } = true;
    public bool HasDepthTexture { get; set; }

    [Inject]
    public ICameraViewPool ViewPool { get; private set; } = null!;

    /// <summary>
    /// Changes the flag alone; CameraSwitchingController decides whether the Camera is switched as
    /// well.
    /// </summary>
    public void ToggleActive(bool isActive) => IsActive = isActive;

    protected override void OnCreate() => ViewPool.Register(this);

    protected override void Start() => Camera.SetActive(StartEnabled);

    /// <summary>
    /// The OR preserves a request already made on the camera.
    /// </summary>
    protected override void Update() => Camera.WantsDepthTexture |= HasDepthTexture;

    protected override void OnDestroy() => ViewPool.Unregister(this);
}
