/*
 * Tracks the registered camera types and the active one, and announces switches as events. A type
 * must be registered before Switch accepts it; otherwise the call logs an error and changes
 * nothing. CameraSwitchingController applies the events to the views.
 */
namespace Game.Features.Cameras;

public interface ICheatsCameraSwitchingModel
{
    /// <summary>Empty until the first switch.</summary>
    IOptional<CameraType> ActiveCameraType { get; }

    void Switch(CameraType newType);
}

public interface ICameraSwitchingModel : ICheatsCameraSwitchingModel
{
    IObservable<CameraType> OnCameraEnabled { get; }

    IObservable<CameraType> OnCameraDisabled { get; }

    bool TryRegisterCamera(CameraType type);
}

public sealed class CameraSwitchingModel(ILogger logger) : ICameraSwitchingModel
{
    private readonly HashSet<CameraType> registered = [];
    private readonly Subject<CameraType> enabled = new();
    private readonly Subject<CameraType> disabled = new();

    public IObservable<CameraType> OnCameraEnabled => enabled;
    public IObservable<CameraType> OnCameraDisabled => disabled;
    public IOptional<CameraType> ActiveCameraType { get; private set; } = Optional.Empty<CameraType>();

    public bool TryRegisterCamera(CameraType type)
    {
        if (registered.Add(type))
        {
            return true;
        }

        logger.Error("Camera {0} already registered", type);
        return false;
    }

    public void Switch(CameraType newType)
    {
        if (!registered.Contains(newType))
        {
            logger.Error("Trying to switch to a non existent camera ({0})", newType);
            return;
        }

        // Before the first switch this falls back to newType, so no disable event is raised.
        var previous = ActiveCameraType.ValueOr(newType);
        if (previous != newType)
        {
            disabled.OnNext(previous);
        }

        // Also raised when newType is already active. Subscribers to either event still see the
        // old ActiveCameraType, because it is assigned last.
        enabled.OnNext(newType);
        ActiveCameraType = Optional.Of(newType);
    }
}
