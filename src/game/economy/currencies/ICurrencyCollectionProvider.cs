using Game.Features.GameWorld;

namespace Game.Features.Currencies;

public interface ICurrencyCollectionProvider
{
    IReadOnlyDictionary<StageId, ICurrencyModel> Cash { get; }

    /// <summary>Cash is held per stage; this gives that of the stage being played.</summary>
    ICurrencyModel this[CurrencyType type] { get; }

    ICurrencyModel this[StageId stage] { get; }
}
