namespace Game.Features.Waves;

public interface IBossWaveLossPanelModel
{
    IReactiveProperty<bool> IsOpen { get; }

    /// <summary>Fires after a lost boss wave: true to show the tips, false to show only the title.</summary>
    IObservable<bool> OnPopupOpened { get; }

    /// <summary>Forces the tips on or off. Null restores the rule: tips on the first loss since the last victory.</summary>
    void OverrideDisplayWithInformation(bool? withInformation);
}

public sealed class BossWaveLossPanelModel : IBossWaveLossPanelModel
{
    private const int SettleFrames = 2;

    private readonly Subject<Unit> _popupOpened;
    private bool _hasFailedOnce;
    private bool? _displayWithInformationOverride;

    public BossWaveLossPanelModel(IWavesModel wavesModel, IDisposer disposer)
    {
        _popupOpened = new Subject<Unit>().AddTo(disposer);
        IsOpen = new ReactiveProperty<bool>(false).AddTo(disposer);
        wavesModel.OnBossWaveFailed.Subscribe(_popupOpened.OnNext).AddTo(disposer);
        wavesModel.OnBossWaveFinished.Subscribe(_ => _hasFailedOnce = false).AddTo(disposer);
    }

    public IReactiveProperty<bool> IsOpen { get; }

    // The wait gives a tutorial that starts on the same loss the time to set its override.
    public IObservable<bool> OnPopupOpened => _popupOpened
        .ThrottleFrame(SettleFrames)
        .Select(_ => _displayWithInformationOverride ?? !_hasFailedOnce)
        .Do(_ => _hasFailedOnce = true);

    public void OverrideDisplayWithInformation(bool? withInformation) => _displayWithInformationOverride = withInformation;
}
