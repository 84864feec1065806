/*
 * Collects the level's world points and finds them by location. Points come in through the
 * registrar interface and are looked up through the resolver one, so a lookup succeeds only once
 * its point has registered.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Features.WorldLocations;

public interface IWorldLocationRegistrar
{
    void Register(IWorldPoint point);
}

public interface IWorldLocationResolver
{
    /// <summary>Finds the first point registered for the location.</summary>
    bool TryGet(WorldLocation location, [NotNullWhen(true)] out IWorldLocationModel? model);
}

public sealed class WorldLocationResolver(WorldLocationModel.Factory factory) : IWorldLocationResolver, IWorldLocationRegistrar
{
    /// <summary>
    /// In order of registration, which decides between two points of the same location. Nothing
    /// removes an entry.
    /// </summary>
    private readonly List<IWorldLocationModel> models = [];

    public void Register(IWorldPoint point) => models.Add(factory.Create(point));

    public bool TryGet(WorldLocation location, [NotNullWhen(true)] out IWorldLocationModel? model)
    {
        model = models.Find(each => each.Location == location);
        return model is not null;
    }
}
