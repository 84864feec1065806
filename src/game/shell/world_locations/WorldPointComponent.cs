namespace Game.Features.WorldLocations;

public interface IWorldPoint
{
    WorldLocation Location { get; }

    Vector3 Position { get; }

    bool IsAvailable { get; }
}

public sealed class WorldPointComponent : Component, IWorldPoint
{
    public required WorldLocation Location { get; init; }
    public Vector3 Position => Transform.Position;
    public bool IsAvailable => SceneObject.ActiveSelf;

    [Inject]
    private void Register(IWorldLocationRegistrar registrar) => registrar.Register(this);
}
