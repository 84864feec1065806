/*
 * Holds the damage counter and passes itself to its controller on injection.
 */
namespace Game.Features.Hud.Damage;

public sealed class DamageHudView : Component, IInjectableView
{
    public required AnimatedValueView AnimatedValueView { get; init; }

    [Inject]
    private void Inject(DamageHudController controller) => controller.SetView(this);
}
