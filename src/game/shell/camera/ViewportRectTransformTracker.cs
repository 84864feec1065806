/*
 * Each LateUpdate writes this rectangle's screen area, as fractions of the screen, to the camera
 * that OnEnable looked up by type.
 */
namespace Game.Features.Cameras;

/// <summary>Makes a camera draw only inside this interface rectangle.</summary>
public sealed class ViewportRectTransformTracker : Component
{
    private Camera target = null!;

    public CameraType TargetCameraType { get; init; }

    [Inject]
    private ICameraViewPool Cameras { get; set; } = null!;

    protected override void OnEnable() => target = Cameras.GetByType(TargetCameraType).Camera;

    protected override void LateUpdate()
    {
        var area = RectTransform.ScreenRect;
        // On a 1000 by 2000 screen, an area at (0, 500) sized 1000 by 1000 gives a viewport at (0,
        // 0.25) sized 1 by 0.5.
        target.Viewport = new Rect(area.Min / Screen.Size, area.Size / Screen.Size);
    }
}
