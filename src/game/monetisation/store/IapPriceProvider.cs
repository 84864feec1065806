/*
 * Supplies price texts for display. Prices become available with the store's metadata, and until
 * then a loading text takes their place.
 */
namespace Packages.IAPs;

public interface IIapPriceProvider
{
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    string GetLocalizedPrice(int iapId);
}

public sealed class IapPriceProvider : IAPAbstractInjectableDisposable, IIapPriceProvider
{
    private readonly IIapMetaDataProvider _metaData;
    private readonly IIapLocalizationProvider _texts;

    public IapPriceProvider(IIapMetaDataProvider metaData, IIapLocalizationProvider texts)
    {
        (_metaData, _texts) = (metaData, texts);
        IsAvailable = metaData.MetaDataDict.Select(prices => prices is not null).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>
    /// The loading text covers missing metadata or a null price. An id absent from loaded metadata
    /// throws instead.
    /// </summary>
    public string GetLocalizedPrice(int iapId) => _metaData.MetaDataDict.Value?[iapId].LocalizedPriceString ?? _texts.LoadingDots;
}
