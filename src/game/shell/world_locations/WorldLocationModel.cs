/*
 * Presents a world point to those who look up locations. Each property reads the point anew, so a
 * point that moves reports its current position.
 */
namespace Game.Features.WorldLocations;

public interface IWorldLocationModel
{
    WorldLocation Location { get; }

    Vector3 Position { get; }

    /// <inheritdoc cref="IWorldPoint.CloseViewPosition"/>
    Vector3 CloseViewPosition { get; }
}

public sealed class WorldLocationModel(IWorldPoint point) : IWorldLocationModel
{
    public WorldLocation Location => point.Location;
    public Vector3 Position => point.Position;
    public Vector3 CloseViewPosition => point.CloseViewPosition;

    public sealed class Factory : Factory<IWorldPoint, WorldLocationModel>;
}
