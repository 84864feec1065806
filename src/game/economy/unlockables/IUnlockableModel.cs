using Game.Features.Currencies;

namespace Game.Systems.Unlockable;

public interface IUnlockProvider
{
    IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}

public interface IUnlockable
{
    CurrencyType Currency { get; }
    IReadOnlyReactiveProperty<double> Cost { get; }

    /// <summary>The requirement is fulfilled, whether or not the thing is unlocked already.</summary>
    IReadOnlyReactiveProperty<bool> CanUnlock { get; }

    IReadOnlyReactiveProperty<bool> CanAfford { get; }
    IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }

    bool TryUnlock();
}

/// <summary>Something that starts locked and is bought once.</summary>
public interface IUnlockableModel : IUnlockProvider, IUnlockable;

public interface IDebugUnlockableModel : IUnlockableModel
{
    void SetIsUnlocked(bool isUnlocked);
}

public interface IUnlockablePersistence
{
    IReactiveProperty<bool> IsUnlocked { get; }
}
