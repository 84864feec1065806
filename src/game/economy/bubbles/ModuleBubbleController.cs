using Game.Features.FacilityPanel;
using Game.Features.SpeechBubbles;
using Packages.GUIFramework.Runtime;

namespace Game.Features.ConstructionBubbles;

/// <summary>A one-button bubble over a facility, which pops in. It stays out of sight while the facility panel is open.</summary>
public abstract class ModuleBubbleController
{
    protected ModuleBubbleController(
        ClaimSpeechBubbleView view, Sprite icon, Vector3 position, IDisposer disposer, IPanelManagementService panels)
    {
        view.ButtonImage = icon;
        view.SetPosition(position);
        view.IsEnabled = true;
        panels.IsPanelOpened<FacilityUpgradePanelView>().Subscribe(isOpen => view.IsVisible = !isOpen).AddTo(disposer);
        view.Button.OnClickAsObservable().Subscribe(OnClick).AddTo(disposer);
    }

    protected abstract void OnClick();
}
