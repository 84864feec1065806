/*
 * Wraps the store's controller so that other services work with product wrappers. Calls that go to
 * the store unwrap the product first.
 */
namespace Packages.IAPs;

public interface IStoreControllerAdapter
{
    IReadOnlyList<IProductWrapper> Products { get; }

    void InitiatePurchase(IProductWrapper product);

    void ConfirmPurchase(IProductWrapper product);
}

public sealed class StoreControllerAdapter(IStoreController controller) : IStoreControllerAdapter
{
    /// <summary>
    /// Wrapped once at construction, so products the store adds later do not appear here.
    /// </summary>
    public IReadOnlyList<IProductWrapper> Products { get; } = [.. controller.Products.Select(product => new ProductWrapper(product))];

    public void InitiatePurchase(IProductWrapper product) => controller.InitiatePurchase(product.Product);

    public void ConfirmPurchase(IProductWrapper product)
    {
        EngineLog.Log($"[IAP] StoreControllerAdapter Confirming Purchase for StoreId: {product.Definition.StoreSpecificId}\n"
            + $"TransactionId: {product.TransactionId}");
        // Closes the transaction that ProcessPurchase left open by returning Pending.
        controller.ConfirmPendingPurchase(product.Product);
    }
}
