/*
 * Turns the store's product list into a lookup of prices and texts by package id, rebuilt whenever
 * the store controller changes.
 */
namespace Packages.IAPs;

public interface IIapMetaDataProvider
{
    /// <summary>By package id; null until the store is initialised.</summary>
    IReadOnlyReactiveProperty<IReadOnlyDictionary<int, IProductMetadata>?> MetaDataDict { get; }
}

public sealed class IapMetaDataProvider(IStoreControllerProvider controller, IIapProductCatalogue catalogue, IDisposer disposer)
    : IIapMetaDataProvider
{
    /// <summary>
    /// The store knows its own ids, so the catalogue translates them. Two products that lead to the
    /// same package id make ToDictionary throw.
    /// </summary>
    public IReadOnlyReactiveProperty<IReadOnlyDictionary<int, IProductMetadata>?> MetaDataDict { get; } = controller.GetController()
        .Select(IReadOnlyDictionary<int, IProductMetadata>? (adapter) => adapter?.Products.ToDictionary(
            product => catalogue.GetIapProductData(product.Definition.StoreSpecificId).IapId, product => product.Metadata))
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);
}
