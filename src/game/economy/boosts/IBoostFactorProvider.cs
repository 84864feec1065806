/*
 * Describes a boost as BoostableValue reads it: the kind selects the group, the observable factor
 * drives recalculation.
 */
namespace Game.Features.Boosts;

public enum BoostFactorType
{
    Permanent = 0,
    Temporary = 1,
}

public interface IBoostFactorProvider
{
    BoostFactorType BoostFactorType { get; }

    /// <summary>1 has no effect, 2 doubles.</summary>
    IReadOnlyReactiveProperty<double> Factor { get; }
}
