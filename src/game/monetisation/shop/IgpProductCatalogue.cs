/*
 * Builds the packages sold for in-game currency from two imported tables, once, in the
 * constructor. Item rows are grouped into one reward per package, and each package row then picks
 * up its reward by id. Unlike the real-money catalogue, it has no store ids and skips no rows.
 */
using Game.Data;
using Game.Features.Currencies;
using Game.Features.Feedback;
using Game.Features.GameItems;

namespace Game.Features.Shop;

public interface IIgpInventoryData
{
    IEnumerable<IIgpPackage> GetIgpPackages();

    /// <summary>The packages whose ownership is stored in the savegame.</summary>
    IEnumerable<IgpId> GetSavegameDependentIds();
}

public sealed class IgpProductCatalogue : AbstractImporter, IIgpInventoryData
{
    private readonly Dictionary<IgpId, IIgpPackage> _packages = [];

    public IgpProductCatalogue(IgpPackagesEntity packages, IgpItemsEntity items, IGameItemData gameItems)
    {
        // Two item rows with IgpId 1 become one RewardDto with two items, in table order.
        var contents = items.Params
            .GroupBy(row => row.IgpId, row => gameItems.CreateRewardItem(row.GameItemId, row.Amount))
            .ToDictionary(group => group.Key, group => new RewardDto(RewardFeedbackType.Fullscreen, [.. group]));

        foreach (var row in packages.Params)
        {
            var id = (IgpId)row.IgpId;
            var currency = (CurrencyType)row.CurrencyType;
            // Throws if a package has no item rows or if its id occurs twice.
            _packages.Add(id, new IgpPackage(id, (ProductType)row.ProductType, contents[row.IgpId], row.Cost, currency));
        }
    }

    public IEnumerable<IIgpPackage> GetIgpPackages() => _packages.Values;

    public IEnumerable<IgpId> GetSavegameDependentIds() =>
        _packages.Values.Where(package => package.ProductType == ProductType.NonConsumable).Select(package => package.Id);
}
