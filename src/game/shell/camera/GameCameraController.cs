using Game.Features.UserInput;
using Packages.GUIFramework.Runtime;
using Packages.Promises;

namespace Game.Features.Cameras;

/// <summary>Each promise resolves when its glide has finished. A new glide first takes the running one to its end.</summary>
public interface IGameCameraController
{
    IPromise FocusOn(Vector3 worldPosition, CameraZoomLevel zoomLevel);

    /// <param name="offset">Moves the point up the screen by this much ground.</param>
    IPromise FocusOn(Vector3 worldPosition, float offset, CameraZoomLevel zoomLevel);

    IPromise Unfocus();

    /// <summary>
    /// Shows the focused point higher by about this share of the screen's height (exactly so at the middle of the screen), gliding
    /// there, while something stands over the lower screen that its framing does not allow for. 0 takes it back, and so does
    /// unfocusing.
    /// </summary>
    void RaiseFocus(float screenShare);
}

/// <summary>Holds the camera at a fixed angle over a target on the ground, which the player pans unless a point is in focus.</summary>
public sealed class GameCameraController(
    IGameCameraModel model,
    GameCameraView view,
    IGameCameraConfig config,
    ICameraSwitchingModel switching,
    IPanelManagementService panels,
    IUserInputModel userInput,
    ICameraBoundariesProvider boundaries,
    Container container,
    IDisposer disposer) : IGameCameraController, IInitializable
{
    private const float FitTolerance = 0.1f;

    private readonly CameraPan pan = new(view.Camera, config);
    private readonly Transform target = container.CreateObject($"{view.Type}_CameraTarget").Transform;
    private Tween? glide;
    private Tween? raising;
    private float raise;

    /// <summary>Where the raise is going, or stands.</summary>
    private float raisingTo;
    private bool isFocused;
    private float defaultDistance;

    public float CameraDistance { get; set; }

    public Vector3 CameraTargetPosition
    {
        get => target.Position;
        set => target.Position = value with { Y = 0 };
    }

    private Vector3 UpTheScreen => Quaternion.Euler(0, config.YawAngle, 0).Rotate(Vector3.UnitZ);

    /// <summary>
    /// The ground that the raise amounts to at the target: the screen's height spans 2 d tan(fov / 2) across the line of sight,
    /// and a step along the ground moves the picture by sin(pitch) of it.
    /// </summary>
    private float RaisedGround => raise * 2 * CameraDistance * MathF.Tan(config.FOV * MathF.PI / 360)
        / MathF.Sin(config.PitchAngle * MathF.PI / 180);

    private bool TakesInput =>
        !isFocused && !panels.IsAnyPanelOpen.Value && userInput.IsEnabled.Value
        && switching.ActiveCameraType.ValueOr(view.Type) == view.Type;

    public void Initialize()
    {
        view.Camera.FieldOfView = config.FOV;
        view.Camera.Transform.Rotation = Quaternion.Euler(config.PitchAngle, config.YawAngle, 0);
        CameraTargetPosition = boundaries.InitialFocusPoint;
        CameraDistance = config.GetZoomDistance(CameraZoomLevel.Default);

        view.SceneObject.UpdateAsObservable().Subscribe(_ => OnUpdate()).AddTo(disposer);
        view.SceneObject.LateUpdateAsObservable().Subscribe(_ => Place(confine: !isFocused)).AddTo(disposer);
        model.OnlyShowUI.Subscribe(onlyUi => view.OnlyShowUI = onlyUi).AddTo(disposer);
        disposer.OnDisposal(() =>
        {
            glide?.Kill();
            raising?.Kill();
        });

        if (config.LimitViewToHorizontalBoundaries)
        {
            FitToPlayArea();
        }

        defaultDistance = CameraDistance;
        Place(confine: true);
    }

    public IPromise FocusOn(Vector3 worldPosition, CameraZoomLevel zoomLevel) => FocusOn(worldPosition, 0, zoomLevel);

    public IPromise FocusOn(Vector3 worldPosition, float offset, CameraZoomLevel zoomLevel)
    {
        var distance = zoomLevel == CameraZoomLevel.Default
            ? defaultDistance
            : MathF.Min(config.GetZoomDistance(zoomLevel), defaultDistance);

        // Before the focus is set, because the end of an unfocus glide clears it.
        FinishGlide();
        isFocused = true;
        return Glide(worldPosition - UpTheScreen * offset, distance, leavesFocus: false);
    }

    public IPromise Unfocus()
    {
        FinishGlide();
        RaiseFocus(0);
        return isFocused
            ? Glide(CameraTargetPosition with { X = boundaries.InitialFocusPoint.X }, defaultDistance, leavesFocus: true)
            : Promise.Resolve();
    }

    public void RaiseFocus(float screenShare)
    {
        if (screenShare == raisingTo)
        {
            return;
        }

        raising?.Kill();
        raisingTo = screenShare;
        raising = Tween.To(() => raise, value => raise = value, screenShare, config.FocusTweenDuration).SetUnscaledTime();
    }

    public void SetZoom(float distance) => CameraDistance = distance;

    private IPromise Glide(Vector3 point, float distance, bool leavesFocus) => Promise.Create((IResolver resolver) =>
    {
        pan.StopCoasting();
        glide = Tween.Sequence()
            .Append(Tween.To(() => CameraTargetPosition, position => CameraTargetPosition = position, point, config.FocusTweenDuration))
            .Join(Tween.To(() => CameraDistance, SetZoom, distance, config.FocusTweenDuration))
            .SetUnscaledTime()
            .OnUpdate(() => Place(confine: leavesFocus))
            .OnComplete(() =>
            {
                isFocused = !leavesFocus;
                resolver.Resolve();
            });
    });

    private void FinishGlide()
    {
        // Whoever waits for a glide may start the next one as it ends.
        while (glide is { } running)
        {
            glide = null;
            running.Kill(complete: true);
        }
    }

    private void OnUpdate()
    {
        if (TakesInput)
        {
            CameraTargetPosition = CameraTargetPosition with { Z = pan.Advance(CameraTargetPosition.Z) };
        }
        else
        {
            pan.Interrupt();
        }
    }

    private void FitToPlayArea()
    {
        Place(confine: false);
        var fitted = boundaries.MaxBottomWidth / CameraViewLimitsData.Of(view.Camera).BottomWidth * CameraDistance;
        if (MathF.Abs(fitted - CameraDistance) >= FitTolerance)
        {
            CameraDistance = fitted;
        }
    }

    private void Place(bool confine)
    {
        var camera = view.Camera.Transform;
        camera.Position = CameraTargetPosition - UpTheScreen * RaisedGround - camera.Forward * CameraDistance;
        if (confine)
        {
            // The far limit lies at positive z and the near one at negative z.
            var limits = CameraViewLimitsData.Of(view.Camera);
            var beyondTop = MathF.Max(limits.TopPoint.Z - boundaries.TopLimit, 0);
            var beyondBottom = MathF.Max(boundaries.BottomLimit - limits.BottomRightPoint.Z, 0);
            var correction = new Vector3(0, 0, beyondBottom - beyondTop);
            CameraTargetPosition += correction;
            camera.Position += correction;
        }
    }
}
