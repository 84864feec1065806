using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Localization.Utility;

namespace Game.Features.InstantCash;

public sealed class InstantCashPanelController(
    IViewFactory<InstantCashPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IInstantCashModel model) : PanelController<InstantCashPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        View.RewardedVideoButtonView.Button.OnClickAsObservable().Subscribe(model.ShowAd).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Merge(model.AdShown).Subscribe(EndOffer).AddTo(Disposer);

        // The amount drops to 0 as it is paid; the closing panel keeps showing what that was.
        model.CashAmount
            .Where(amount => amount > 0)
            .Subscribe(amount => View.CashAmountText.Text = $"+{InLineSprite.Cash}{Numbers.Minified(amount)}")
            .AddTo(Disposer);
    }

    private void EndOffer()
    {
        model.Dismiss();

        // Another panel or a tutorial can have closed this one behind the video.
        if (IsOpen)
        {
            Close();
        }
    }
}
