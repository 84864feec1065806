/*
 * Answers how little and how much of an item may be held by passing the sub type to a provider
 * chosen by item type. The providers are created together when the resolver is constructed, one
 * for each enum value, so a GameItemType without a case in CreateProvider makes construction
 * throw, not the first query for that type.
 */
namespace Game.Features.GameItems;

public interface IGameItemAmountConstraintResolver
{
    double GetMinAmount(GameItemType type, int subType);
    double GetMaxAmount(GameItemType type, int subType);
}

public sealed class GameItemMaxAmountResolver : IGameItemAmountConstraintResolver
{
    private readonly Dictionary<GameItemType, IGameItemAmountConstraintProvider> _providers =
        Enum.GetValues<GameItemType>().ToDictionary(type => type, CreateProvider);

    public double GetMinAmount(GameItemType type, int subType) => _providers[type].GetMinAmount(subType);

    public double GetMaxAmount(GameItemType type, int subType) => _providers[type].GetMaxAmount(subType);

    private static IGameItemAmountConstraintProvider CreateProvider(GameItemType type) => type switch
    {
        GameItemType.Cash or GameItemType.PremiumCurrency or GameItemType.ConstructionResources =>
            new DefaultGameItemAmountConstraintModel(type),
        GameItemType.NoAds => new SingleGameItemAmountConstraintModel(type),
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"No MaxAmountProvider defined for GameItem {type}"),
    };
}
