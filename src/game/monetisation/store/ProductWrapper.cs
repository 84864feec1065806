/*
 * Puts interfaces around the store's product so that other services can read its definition,
 * metadata and transaction without using the store's own types. The nested classes hold the
 * store's objects and read them on each access. Product gives the wrapped object back for calls
 * that the store itself must receive.
 */
namespace Packages.IAPs;

public interface IProductWrapper
{
    StoreProduct Product { get; }
    /// <summary>
    /// Identifies the purchase and not the product; PurchaseHandler uses it to recognise a purchase
    /// that is already queued.
    /// </summary>
    string? TransactionId { get; }
    IProductDefinition Definition { get; }
    IProductMetadata Metadata { get; }
}

public interface IProductDefinition
{
    string Id { get; }
    string StoreSpecificId { get; }
    ProductType Type { get; }
    bool Enabled { get; }
}

public interface IProductMetadata
{
    /// <summary>
    /// Text for display, while LocalizedPrice is the number that goes into the purchase event.
    /// </summary>
    string LocalizedPriceString { get; }
    string LocalizedTitle { get; }
    string LocalizedDescription { get; }
    string IsoCurrencyCode { get; }
    decimal LocalizedPrice { get; }
}

/// <summary>Each callback of the store makes a new wrapper, so compare their ids and not the wrappers.</summary>
public sealed class ProductWrapper(StoreProduct product) : IProductWrapper
{
    public StoreProduct Product { get; } = product;
    public string? TransactionId => Product.TransactionId;
    public IProductDefinition Definition { get; } = new ProductDefinition(product);
    /// <summary>
    /// Keeps the listing that the product has at construction; a listing object assigned to the
    /// product later is not picked up by this wrapper.
    /// </summary>
    public IProductMetadata Metadata { get; } = new ProductMetadata(product.Listing);

    private sealed class ProductDefinition(StoreProduct product) : IProductDefinition
    {
        public string Id => product.Id;
        /// <summary>
        /// Same value as Id. It is the string registered from the catalogue at start, so the
        /// catalogue can map it back to a package.
        /// </summary>
        public string StoreSpecificId => product.Id;
        public ProductType Type => product.Type;
        public bool Enabled => product.Enabled;
    }

    private sealed class ProductMetadata(StoreListing listing) : IProductMetadata
    {
        public string LocalizedPriceString => listing.PriceText;
        public string LocalizedTitle => listing.Title;
        public string LocalizedDescription => listing.Description;
        public string IsoCurrencyCode => listing.CurrencyCode;
        public decimal LocalizedPrice => listing.Price;
    }
}
