/*
 * Exposes the hub's button to EnergyHubController, which subscribes to its clicks on injection.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.EnergyHub;

public sealed class EnergyHubView : Component, IInjectableView
{
    public required ReactiveButton Button { get; init; }

    [Inject]
    private void Inject(EnergyHubController controller) => controller.SetView(this);
}
