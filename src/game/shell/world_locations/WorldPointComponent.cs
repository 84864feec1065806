namespace Game.Features.WorldLocations;

public interface IWorldPoint
{
    WorldLocation Location { get; }

    Vector3 Position { get; }

    /// <summary>Where the camera looks when it comes close to the point: the point itself unless the framing needs another.</summary>
    Vector3 CloseViewPosition { get; }

    bool IsAvailable { get; }
}

public sealed class WorldPointComponent : Component, IWorldPoint
{
    public required WorldLocation Location { get; init; }
    public Vector3 Position => Transform.Position;

    /// <summary>Where the camera looks from close by, if not at the point itself.</summary>
    public Vector3? CloseView { get; init; }

    public Vector3 CloseViewPosition => CloseView ?? Position;
    public bool IsAvailable => SceneObject.ActiveSelf;

    [Inject]
    private void Register(IWorldLocationRegistrar registrar) => registrar.Register(this);
}
