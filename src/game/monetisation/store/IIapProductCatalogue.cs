namespace Packages.IAPs;

/// <summary>One package on offer; its store string is its id in this platform's store.</summary>
public readonly record struct IapProductData(int IapId, string IapName, ProductType ProductType, string StoreString);

public interface IIapProductCatalogue
{
    IEnumerable<IapProductData> GetCatalogue();

    IapProductData GetIapProductData(int iapId);

    IapProductData GetIapProductData(string productStoreId);
}
