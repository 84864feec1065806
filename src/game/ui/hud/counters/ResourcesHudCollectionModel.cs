/*
 * Builds one HUD model per currency up front, so that a lookup only reads a dictionary.
 */
using Game.Features.Currencies;

namespace Game.Features.Hud.Resources;

public interface IResourcesHudCollectionModel
{
    IResourcesHudProvider this[CurrencyType currencyType] { get; }
}

public sealed class ResourcesHudCollectionModel(ResourcesHudModel.Factory factory) : IResourcesHudCollectionModel
{
    /// <summary>
    /// Covers each value of the enum, so a currency without a config entry fails here and not at
    /// its first lookup.
    /// </summary>
    private readonly Dictionary<CurrencyType, ResourcesHudModel> _models =
        Enum.GetValues<CurrencyType>().ToDictionary(type => type, factory.Create);

    public IResourcesHudProvider this[CurrencyType currencyType] => _models[currencyType];
}
