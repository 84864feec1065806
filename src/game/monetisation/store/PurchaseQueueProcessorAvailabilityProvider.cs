/*
 * Tells PurchaseHandler whether queued purchases may be given to the game. One provider is
 * available from the start, and the other becomes available with the first start of the game
 * world.
 */
using Game.Features.GameWorld;

namespace Packages.IAPs;

public interface IPurchaseQueueProcessorAvailabilityProvider
{
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }
}

public sealed class DefaultPurchaseQueueProcessorAvailabilityProvider
    : IAPAbstractInjectableDisposable, IPurchaseQueueProcessorAvailabilityProvider
{
    public IReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
}

/// <summary>Holds purchases back until the game scene, which can deliver them, has started.</summary>
public sealed class PurchaseQueueProcessorAvailabilityProvider : AbstractDisposableFeature, IPurchaseQueueProcessorAvailabilityProvider
{
    /// <summary>
    /// Begins as false and only ever maps to true, so it does not fall back once the game has
    /// started.
    /// </summary>
    public PurchaseQueueProcessorAvailabilityProvider(IGameWorldEventSource world) =>
        IsAvailable = world.OnGameStarted.Select(_ => true).ToReadOnlyReactiveProperty(false).AddTo(Disposer);

    public IReadOnlyReactiveProperty<bool> IsAvailable { get; }
}
