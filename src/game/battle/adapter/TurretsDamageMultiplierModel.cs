/*
 * Holds the damage multiplier for an element match as a reactive value that starts at the
 * configured number. Subscribers read it through one interface, while the other replaces it or
 * puts the configured number back.
 */
using Game.Features.Turrets;

namespace Game.GameLoops.Core;

public interface ITurretsDamageMultiplierProvider
{
    IReadOnlyReactiveProperty<float> DamageMultiplierOnElementMatch { get; }
}

public interface ITurretsDamageMultiplierModifier
{
    void OverrideTurretDamageMultiplier(float multiplier);

    void ResetTurretDamageMultiplierToDefault();
}

public sealed class TurretsDamageMultiplierModel(ITurretConfig turretConfig, IDisposer disposer)
    : ITurretsDamageMultiplierProvider, ITurretsDamageMultiplierModifier
{
    private readonly ReactiveProperty<float> _damageMultiplierOnElementMatch =
        new ReactiveProperty<float>(turretConfig.DamageMultiplierOnElementMatch).AddTo(disposer);

    public IReadOnlyReactiveProperty<float> DamageMultiplierOnElementMatch => _damageMultiplierOnElementMatch;

    /// <summary>
    /// Overrides replace each other and do not stack, so a single reset undoes any number of them.
    /// </summary>
    public void OverrideTurretDamageMultiplier(float multiplier) => _damageMultiplierOnElementMatch.Value = multiplier;

    public void ResetTurretDamageMultiplierToDefault() => OverrideTurretDamageMultiplier(turretConfig.DamageMultiplierOnElementMatch);
}
