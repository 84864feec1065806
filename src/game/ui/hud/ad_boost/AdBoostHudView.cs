/*
 * Holds the button and label of the income boost; injection hands the view to its controller,
 * which drives both.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Hud.AdBoostHud;

public sealed class AdBoostHudView : Component, IInjectableView
{
    public required ReactiveButton Button { get; init; }

    public required Label ButtonText { get; init; }

    [Inject]
    private void Inject(AdBoostHudController controller) => controller.SetView(this);
}
