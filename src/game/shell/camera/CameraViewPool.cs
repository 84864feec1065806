/*
 * Finds camera views by type; the views add and remove themselves.
 */
namespace Game.Features.Cameras;

public interface ICameraViewPool
{
    CameraView GetByType(CameraType type);

    void Register(CameraView view);

    void Unregister(CameraView view);
}

public sealed class CameraViewPool : ICameraViewPool
{
    private readonly Dictionary<CameraType, CameraView> views = [];

    /// <summary>
    /// Throws if no view of this type is registered.
    /// </summary>
    public CameraView GetByType(CameraType type) => views[type];

    /// <summary>
    /// A later view replaces an earlier one of its type.
    /// </summary>
    public void Register(CameraView view) => views[view.Type] = view;

    public void Unregister(CameraView view) => views.Remove(view.Type);
}
