using Game.Features.Localization;
using Packages.RewardedVideoService.Runtime;
using Services.Localization;

namespace Game.Features.RewardedVideo;

/// <summary>Shows whether an ad is loaded. The offer around the button decides what a click does.</summary>
public sealed class RewardedVideoButtonController(IRewardedVideoService service) : AbstractDisposableFeature
{
    public void SetView(RewardedVideoButtonView view)
    {
        view.AvailableButtonText = LocalizationService.WatchAd;
        view.UnavailableButtonText = LocalizationService.GetTerm(LocaKeys.Unavailable);
        view.Own(Disposer);
        service.State.DelayFrame(1).Subscribe(state => view.IsAvailable = state == RewardedVideoState.Ready).AddTo(Disposer);
    }
}
