using System.Reactive.Concurrency;
using Packages.IAPs;

namespace Game.Systems.LoadingOverlay;

public static class LoadingOverlayConstants
{
    public const int DefaultTimeOutSeconds = 10;
}

/// <summary>Asks for the overlay during a store purchase, but gives the game back if the store never reports an end.</summary>
public sealed class PurchaseLoadingOverlayModel : AbstractDisposableFeature, ILoadingOverlayContext
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(LoadingOverlayConstants.DefaultTimeOutSeconds);

    private readonly ReactiveProperty<bool> _isVisible = new(false);

    public PurchaseLoadingOverlayModel(IIapService iapService, IScheduler scheduler)
    {
        iapService.IsPurchaseInProgress.Subscribe(inProgress => _isVisible.Value = inProgress).AddTo(Disposer);
        _isVisible.IfTrue()
            .Select(_ => Observable.Timer(Timeout, scheduler))
            .Switch()
            .Subscribe(_ => _isVisible.Value = false)
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
}
