/*
 * Wires the fan menu: the main button toggles it, and each facility button opens the facility
 * panel at its type.
 */
using Game.Features.FacilityPanel;

namespace Game.Features.Buttons.RadialBubble;

public sealed class RadialBubbleMenuButtonController(IFacilityUpgradePanelOpenModel facilityPanel, IDisposer disposer)
    : IInjectableViewController<RadialBubbleMenuButtonView>
{
    public void SetView(RadialBubbleMenuButtonView view)
    {
        view.MenuButton.OnClickAsObservable().Subscribe(_ => view.IsOpen = !view.IsOpen).AddTo(disposer);
        // The loop variable is new in each pass, so each handler keeps its own button.
        foreach (var button in view.Buttons)
        {
            button.Button.OnClickAsObservable().Subscribe(_ => facilityPanel.OpenAt(button.FacilityType)).AddTo(disposer);
        }
    }
}
