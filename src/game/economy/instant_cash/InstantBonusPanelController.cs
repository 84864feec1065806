/*
 * Runs the panel of a video offer. Yes starts the ad and leaves the panel open until the model
 * reports it shown; no dismisses the offer and closes at once.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.InstantCash;

public class InstantBonusPanelController<TView>(
    IViewFactory<TView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IInstantBonusModel model) : PanelController<TView>(viewFactory, dependencies, OpenPanelType.OnTop)
    where TView : InstantBonusView
{
    protected override void InitializeView()
    {
        Localize();
        View.YesButton.OnClickAsObservable().Subscribe(model.ShowAd).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Subscribe(Decline).AddTo(Disposer);
        // The offer can also run out while the panel is open, which closes it too.
        model.AdShown.MergeAsUnit(model.IsAvailable.IfSwitchedToFalse()).Subscribe(() => Close()).AddTo(Disposer);
    }

    /// <summary>Lets a bonus write its own texts into the view.</summary>
    protected virtual void Localize()
    {
    }

    private void Decline()
    {
        model.Dismiss();
        // Closes directly, so the panel goes even if dismissing leaves the availability unchanged.
        Close();
    }
}
