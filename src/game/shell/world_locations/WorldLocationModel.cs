namespace Game.Features.WorldLocations;

public interface IWorldLocationModel
{
    WorldLocation Location { get; }

    Vector3 Position { get; }
}

public sealed class WorldLocationModel(IWorldPoint point) : IWorldLocationModel
{
    public WorldLocation Location => point.Location;
    public Vector3 Position => point.Position;

    public sealed class Factory : Factory<IWorldPoint, WorldLocationModel>;
}
