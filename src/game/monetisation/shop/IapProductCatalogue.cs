/*
 * Turns the imported package and item tables into the real-money packages for the running
 * platform. The constructor does all the building, and afterwards the dictionary is only read. The
 * same packages are served to the shop as IIapPackage and to the store layer as IapProductData,
 * looked up by id or by store id.
 */
using Game.Data;
using Game.Features.Feedback;
using Game.Features.GameItems;
using Packages.BuildInfo;
using Packages.IAPs;

namespace Game.Features.Shop;

public interface IIapInventoryData
{
    IEnumerable<IIapPackage> GetIapPackages();

    IIapPackage GetIapPackage(IapId id);

    IIapPackage GetIapPackage(string storeId);

    /// <summary>The packages whose ownership is stored in the savegame.</summary>
    IEnumerable<IapId> GetSavegameDependentIds();

    IEnumerable<IapId> GetIapIdsContainingItem(GameItemType type);
}

public sealed class IapProductCatalogue : IIapInventoryData, IIapProductCatalogue
{
    /// <summary>
    /// Stands in a store id column for a package that is not sold in that store.
    /// </summary>
    private const string Unavailable = "UNAVAILABLE";

    private readonly Dictionary<IapId, IIapPackage> _packages = [];

    public IapProductCatalogue(IapPackagesEntity packages, IapItemsEntity items, IGameItemData gameItems, IBuildInfoProvider build)
    {
        // Collects item rows by IapId: three rows with IapId 1 give one RewardDto with three
        // items. A package without item rows gets no key, so the contents lookup below throws
        // KeyNotFoundException.
        var contents = items.Params
            .GroupBy(row => row.IapId, row => gameItems.CreateRewardItem(row.GameItemId, row.Amount))
            .ToDictionary(group => group.Key, group => new RewardDto(RewardFeedbackType.Fullscreen, [.. group]));

        foreach (var row in packages.Params)
        {
            // Every build other than iOS takes the Play Store id.
            var storeId = build.IsIos ? row.AppleStoreId : row.PlayStoreId;
            // Only Android and iOS builds drop the row. On another platform the package stays
            // listed, with the marker as its store id.
            if ((build.IsAndroid || build.IsIos) && storeId == Unavailable)
                continue;

            var id = (IapId)row.IapId;
            // Uses the store's product type, while the package below gets the in-game type. The
            // two come from separate columns and can differ; ownership and delivery go by the
            // in-game one.
            var product = new IapProductData(row.IapId, id.GetStringRepresentation()!, (ProductType)row.PlayStoreProductType, storeId);
            // Add throws on a repeated id, so a table that lists an IapId twice fails at
            // construction.
            _packages.Add(id, new IapPackage(id, (ProductType)row.IngameProductType, contents[row.IapId], row.IsSilent, product));
        }
    }

    public IEnumerable<IIapPackage> GetIapPackages() => _packages.Values;

    /// <summary>
    /// Throws for an id that the table lacks or that was skipped on this platform.
    /// </summary>
    public IIapPackage GetIapPackage(IapId id) => _packages[id];

    /// <summary>
    /// Searches the packages one by one, returns the first match and throws
    /// InvalidOperationException if there is none.
    /// </summary>
    public IIapPackage GetIapPackage(string storeId) => _packages.Values.First(package => package.IapProductData.StoreString == storeId);

    public IEnumerable<IapId> GetSavegameDependentIds() =>
        _packages.Values
            .Where(package => !package.IsSilent && package.ProductType == ProductType.NonConsumable)
            .Select(package => package.Id);

    public IEnumerable<IapId> GetIapIdsContainingItem(GameItemType type) =>
        _packages.Values
            .Where(package => package.RewardDto.RewardItems.Any(item => item.GameItemType == type))
            .Select(package => package.Id);

    public IEnumerable<IapProductData> GetCatalogue() => _packages.Values.Select(package => package.IapProductData);

    public IapProductData GetIapProductData(int iapId) => GetIapPackage((IapId)iapId).IapProductData;

    public IapProductData GetIapProductData(string productStoreId) => GetIapPackage(productStoreId).IapProductData;
}
