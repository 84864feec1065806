/*
 * Passes economy transaction payloads from the publishing features to whoever subscribes to the
 * bus.
 */
using Services.Analytics;

namespace Game.Features.AnalyticEvents;

public interface IEconomyTransactionEventBus : IDedicatedEventBus<EconomyTransactionPayload>;

public sealed class EconomyTransactionEventBus
    : AbstractDataPlatformPayloadEventBus<EconomyTransactionPayload>, IEconomyTransactionEventBus;
