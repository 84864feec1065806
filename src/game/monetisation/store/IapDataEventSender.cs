/*
 * Reports successful purchases to the data platform. The subscription made in the constructor is
 * all it does, so an instance must exist before a purchase is published.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;

namespace Packages.IAPs;

public sealed class IapDataEventSender : IAPAbstractInjectableDisposable
{
    public IapDataEventSender(IPurchaseSucceededEventSource purchases, IDataPlatformSdk dataPlatform) =>
        purchases.OnEvent.Select(ToPayload).Subscribe(payload => dataPlatform.Publish(payload)).AddTo(Disposer);

    /// <summary>
    /// The purchase event carries no offer, content or receipt data, so those payload fields are
    /// sent as null.
    /// </summary>
    private static IapPurchaseSucceededPayload ToPayload(IapPurchaseSucceededEvent purchase) => new(
        purchase.IapType, purchase.StoreId, purchase.TransactionId, purchase.LocalPrice, purchase.CurrencyCode,
        OfferId: null, OfferName: null, Content: null, OrluskOfferId: null, OrluskOfferVersion: null, ReceiptRaw: null);
}
