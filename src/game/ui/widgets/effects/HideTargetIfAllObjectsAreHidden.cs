namespace Utility.UI;

/// <summary>Hides a decoration while everything that it decorates is hidden.</summary>
public sealed class HideTargetIfAllObjectsAreHidden : Component
{
    public required SceneObject Target { get; init; }

    public required SceneObject[] ObjectsToListenTo { get; init; }

    // Follows the engine's frames, not its own: it may sit on the target, and must be able to show it again.
    [Inject]
    private void Inject(IDisposer disposer) => Own(GameEngine.Current.Update.Subscribe(_ => Refresh()).AddTo(disposer));

    private void Refresh() => Target.SetActive(Array.Exists(ObjectsToListenTo, static watched => watched.ActiveSelf));
}
