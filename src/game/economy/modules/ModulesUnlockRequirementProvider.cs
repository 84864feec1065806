/*
 * Wraps a facility's unlocked state as one of the conditions for buying its modules. ModulesModel
 * combines it with the others and listens to it, so unlocking the facility takes effect without a
 * new provider.
 */
namespace Game.Features.Modules;

public interface IModulesUnlockRequirementProvider
{
    IReadOnlyReactiveProperty<bool> IsRelatedFacilityUnlocked { get; }
}

public interface IModulesUnlockRequirementProviderFactory : IFactory<IReadOnlyReactiveProperty<bool>, IModulesUnlockRequirementProvider>;

public sealed class ModulesUnlockRequirementProvider(IReadOnlyReactiveProperty<bool> isFacilityUnlocked) : IModulesUnlockRequirementProvider
{
    public IReadOnlyReactiveProperty<bool> IsRelatedFacilityUnlocked => isFacilityUnlocked;

    public sealed class Factory
        : CustomFactory<IReadOnlyReactiveProperty<bool>, IModulesUnlockRequirementProvider, ModulesUnlockRequirementProvider>,
            IModulesUnlockRequirementProviderFactory;
}
