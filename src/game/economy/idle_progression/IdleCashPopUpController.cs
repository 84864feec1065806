/*
 * Opens the welcome-back panel when the provider asks for it, fills it from the current collect
 * data and grants the cash. The continue button collects at once with multiplier 1, while the
 * video button only requests the video, and the doubled collection waits for OnAdRewardReceived.
 * Click subscriptions live in _opening, which is reset at each offer and each collection; the
 * provider subscriptions last as long as the controller.
 */
using Game.Features.Localization;
using Game.Features.Stages;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Localization.Utility;

namespace Game.Features.IdleProgression;

/// <summary>The welcome-back pop-up: take the idle cash as it is, or twice over for a video.</summary>
public sealed class IdleCashPopUpController : PanelController<IdleCashPopUpView>
{
    private const double VideoMultiplier = 2;

    private readonly IIdleCashPopUpProvider _provider;
    private readonly IIdleProgressionModel _progression;
    private readonly IIdleProgressionOfflineStateModel _offlineState;
    private readonly ICustomLifecycle _opening;

    public IdleCashPopUpController(
        IViewFactory<IdleCashPopUpView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        IIdleCashPopUpProvider provider,
        IIdleProgressionModel progression,
        IIdleProgressionOfflineStateModel offlineState)
        : base(viewFactory, dependencies, OpenPanelType.CloseAll)
    {
        _provider = provider;
        _progression = progression;
        _offlineState = offlineState;
        _opening = CustomLifecycle.Create(Disposer);
        provider.OnTriggerPanelOpen.Subscribe(Offer).AddTo(Disposer);
        // Tied to Disposer and not to _opening, so the reward is still paid if the panel closed
        // during the video.
        provider.OnAdRewardReceived.Subscribe(() => Collect(VideoMultiplier)).AddTo(Disposer);
    }

    protected override void InitializeView() => Fill();

    private static string Duration(double seconds) => TimeFormatter.ConvertTimeToString(seconds, 2);

    private static string Wave(long level) => WavesHelper.LevelToText((int)level, longForm: false);

    private void Offer()
    {
        // Drops the click subscriptions of an earlier offer; if they stayed, one click would
        // collect more than once.
        _opening.Reset();
        // Refreshes the figures before the panel opens, so that it does not show those of an
        // earlier return.
        Fill();
        Open();
        // Asking for the video leaves _opening alone, so after an unfinished video the player can
        // still continue or try again.
        View.RewardedVideoButtonView.Button.OnClickAsObservable().Subscribe(_provider.ShowRewardedAd).AddTo(_opening);
        View.ContinueButton.OnClickAsObservable().Subscribe(() => Collect(1)).AddTo(_opening);
    }

    private void Fill()
    {
        var data = _progression.IdleCashCollectData.Value;
        var maxSeconds = _offlineState.MaxIdleTimeSeconds.Value;
        View.TitleText.Text = LocalizationService.GetTerm("IdleCashTitle");
        View.IdleTimeText.Text = Duration(data.IdleTime);
        View.MaxIdleTimeText.Text = LocalizationService.GetTerm("IdleCashMaxTime", Duration(maxSeconds));
        View.IdleCashText.Text = Numbers.Minified(data.IdleCash);
        View.IdleWaveProgressionText.Text =
            $"{Wave(data.IdleWaveProgress.From)} {InLineSprite.ArrowRight} {Wave(data.IdleWaveProgress.To)}";
        View.RewardedVideoButtonView.OverwriteAvailableButtonText =
            InLineSprite.VideoAd + LocalizationService.GetTerm("IdleCashClaimDouble");
        // An absence of 3600 seconds with a maximum of 7200 gives 0.5. The maximum is a double, so
        // this is not an integer division.
        View.ProgressBar.Value = (float)(data.IdleTime / maxSeconds);
    }

    private void Collect(double multiplier)
    {
        // The buttons still take clicks while the panel slides away.
        _opening.Reset();
        _progression.GrantUncollectedIdleCash(multiplier);

        // The pop-up may have been closed behind the video.
        if (IsOpen)
        {
            Close();
        }
    }
}
