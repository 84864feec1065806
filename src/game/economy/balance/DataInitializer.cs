/*
 * Passes the stage from a loaded savegame or a loaded level to each importer's OnLevelLoaded, in
 * list order, until the Disposer ends the subscription.
 */
using Game.Features.GameWorld;

namespace Game.Data;

/// <summary>Tells every importer which stage is being played.</summary>
public sealed class DataInitializer(IReadOnlyList<IImporter> importers, IGameWorldEventSource world)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => world.OnSavegameLoaded
        .Merge(world.OnLevelLoaded)
        .Subscribe(stage => importers.ForEach(importer => importer.OnLevelLoaded(stage)))
        .AddTo(Disposer);
}
