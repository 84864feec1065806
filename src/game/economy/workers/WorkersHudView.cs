/*
 * Animates the worker display when the controller reports a new busy count.
 */
using Game.Features.Hud;
using Game.Features.Localization;

namespace Game.Features.Workers;

/// <summary>Shows the free workers out of the total.</summary>
public sealed class WorkersHudView : Component, IInjectableView
{
    public required AnimatedValueView AnimatedValueView { get; init; }

    [Inject]
    public void Inject(WorkersHudController controller) => controller.SetView(this);

    public void SetAnimationSeconds(float seconds) => AnimatedValueView.SetAnimationSeconds(seconds);

    /// <summary>
    /// The animation runs on the busy count, and the text subtracts it from the total. The cast
    /// drops fractions: with a total of 2, a shown value of 0.6 still reads as 2 free.
    /// </summary>
    public void DoResourceAnimation(int busy, int total) =>
        AnimatedValueView.DoValueAnimation(busy, shown => LocalizationService.XOutOfY(total - (int)shown, total));
}
