using Game.Features.FacilityPanel;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Bubble.SlidingBubbles;

/// <summary>Fades the offers away behind every panel but the facility panel, which leaves the map in view.</summary>
public sealed class SlidingBubblesContainerController(IPanelManagementService panels, IDisposer disposer)
    : IInjectableViewController<SlidingBubblesContainerView>
{
    public void SetView(SlidingBubblesContainerView view) => panels.IsAnyPanelOpen
        .Subscribe(isAnyOpen => view.SetFadedOut(isAnyOpen && !panels.IsPanelOpen(typeof(FacilityUpgradePanelView))))
        .AddTo(disposer);
}
