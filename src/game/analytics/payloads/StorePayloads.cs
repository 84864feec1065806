/*
 * Payloads for the store: offers shown, purchases completed or cancelled, shop visits and
 * predictions. IapPayload holds the offer's fields, IapPurchasePayload adds the transaction and
 * receipt, and the sealed records on top add the event name. Shop visits and cancellations carry
 * no data of their own.
 */
using Newtonsoft.Json;

namespace Framework.DataPlatform.EventPayloads;

public abstract record IapPayload(
    string? Type, string? ItemStoreId, decimal LocalPrice, string? CurrencyCode, int? OfferId, string? OfferName,
    IDictionary<string, int>? Content, string? OrluskOfferId, int? OrluskOfferVersion);

/// <summary>
/// Json.NET sorts properties without an Order as if it were -1, so TransactionId (1) and then
/// ReceiptRaw (2) come after the offer's fields. The property target is needed because an attribute
/// on a record parameter otherwise stays on the parameter.
/// </summary>
public abstract record IapPurchasePayload(
    string? Type, string? ItemStoreId, [property: JsonProperty(Order = 1)] string? TransactionId, decimal LocalPrice, string? CurrencyCode,
    int? OfferId, string? OfferName, IDictionary<string, int>? Content, string? OrluskOfferId, int? OrluskOfferVersion,
    [property: JsonProperty(Order = 2)] string? ReceiptRaw)
    : IapPayload(Type, ItemStoreId, LocalPrice, CurrencyCode, OfferId, OfferName, Content, OrluskOfferId, OrluskOfferVersion);

/// <summary>
/// Its parameters match inherited properties, so the compiler generates no new ones and the JSON
/// order set in the base record still holds.
/// </summary>
public sealed record IapPurchaseSucceededPayload(
    string? Type, string? ItemStoreId, string? TransactionId, decimal LocalPrice, string? CurrencyCode, int? OfferId, string? OfferName,
    IDictionary<string, int>? Content, string? OrluskOfferId, int? OrluskOfferVersion, string? ReceiptRaw)
    : IapPurchasePayload(
        Type, ItemStoreId, TransactionId, LocalPrice, CurrencyCode, OfferId, OfferName, Content, OrluskOfferId, OrluskOfferVersion,
        ReceiptRaw), IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseSucceeded);
}

public sealed record IapImpressionPayload(
    string? Type, string? ItemStoreId, decimal LocalPrice, string? CurrencyCode, int? OfferId, string? OfferName,
    IDictionary<string, int>? Content, string? OrluskOfferId, int? OrluskOfferVersion,
    [property: JsonProperty(Order = 1)] string? ImpressionType,
    [property: JsonProperty(Order = 2)] PredictionReceivedPayload? PredictionContext)
    : IapPayload(Type, ItemStoreId, LocalPrice, CurrencyCode, OfferId, OfferName, Content, OrluskOfferId, OrluskOfferVersion),
        IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapImpression);
}

public sealed record IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}

public sealed record ShopOpenedPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.ShopOpened);
}

/// <summary>
/// Serves both as an event of its own and, nested as PredictionContext, as part of an
/// IapImpressionPayload.
/// </summary>
public sealed record PredictionReceivedPayload(
    string? PredictionId, int PredictionVersion, double PredictionValue, DateTime RequestClientTimeUtc, long ResponseStatusCode,
    object? PredictionVector)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PredictionReceived);
}
