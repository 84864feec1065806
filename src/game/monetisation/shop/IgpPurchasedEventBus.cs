/*
 * Announces in-game currency purchases; IgpPackageModel publishes the package id after processing.
 */
namespace Game.Features.Shop;

public sealed record IgpPurchasedPayload(IgpId IgpId);

public interface IIgpPurchasedEventBus : IDedicatedEventBus<IgpPurchasedPayload>;

public sealed class IgpPurchasedEventBus : AbstractDedicatedEventBus<IgpPurchasedPayload>, IIgpPurchasedEventBus;
