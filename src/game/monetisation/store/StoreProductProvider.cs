/*
 * Looks a configured product up in the initialised store by its store-specific id.
 */
namespace Packages.IAPs;

public interface IStoreProductProvider
{
    IProductWrapper GetStoreProduct(IapProductData data);
}

public sealed class StoreProductProvider(IStoreControllerProvider controller) : IStoreProductProvider
{
    public IProductWrapper GetStoreProduct(IapProductData data)
    {
        // Read on each call, so the controller has to be set before the first product is
        // requested.
        var adapter = controller.GetController().Value
            ?? throw new NullReferenceException("The store controller is not ready yet. Wait until the store is initialised.");
        // First throws InvalidOperationException when the store lists no product with this id.
        return adapter.Products.First(product => product.Definition.StoreSpecificId == data.StoreString);
    }
}
