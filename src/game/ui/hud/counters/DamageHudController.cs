/*
 * Counts the damage label to each new turret damage per second, until the controller is disposed.
 */
using Game.Features.Stats;

namespace Game.Features.Hud.Damage;

public sealed class DamageHudController(IBottleneckedStatValueProvider stats)
    : AbstractDisposableFeature, IInjectableViewController<DamageHudView>
{
    private const float AnimationSeconds = 0.5f;

    public void SetView(DamageHudView view)
    {
        // Set before subscribing, so that the first reported damage already counts with this
        // duration.
        view.AnimatedValueView.SetAnimationSeconds(AnimationSeconds);
        stats.ActualTurretDamagePerSecond
            .Subscribe(damage => view.AnimatedValueView.DoValueAnimation(damage, NumberFormatter.MinifyFormat))
            .AddTo(Disposer);
    }
}
