/*
 * Supplies the requirement that is always fulfilled, for unlocks where only the price should
 * matter.
 */
namespace Game.Systems.Unlockable;

public interface IUnlockRequirementModel
{
    IReadOnlyReactiveProperty<bool> IsFulfilled { get; }
}

public sealed class DefaultUnlockRequirementModel : IUnlockRequirementModel
{
    public IReadOnlyReactiveProperty<bool> IsFulfilled { get; } = new ReactiveProperty<bool>(true);

    public sealed class Factory : Factory<DefaultUnlockRequirementModel>;
}
