/*
 * Runs the store's review flow as a promise of two steps: request the flow, then launch it. Both
 * subscriptions live in one shared lifecycle, which each new request resets, so a single request
 * is active at a time.
 */
using Packages.Promises;

namespace Packages.InAppReview;

public interface INativeInAppReviewService
{
    /// <summary>Shows the store's review flow. A request that a newer one replaces never settles.</summary>
    IPromise RequestReview();
}

public sealed class NativeInAppReviewAndroid(ICustomLifecycle request) : INativeInAppReviewService
{
    public IPromise RequestReview()
    {
        // Drops the subscriptions of an earlier request before new ones are added, so a late
        // answer can't start a second launch.
        request.Reset();
        var store = Application.Services.Get<IStoreReview>();
        return Promise.Create((IResolver resolver) =>
            Step(store.RequestFlow, () => Step(store.LaunchFlow, resolver.Resolve, resolver), resolver));
    }

    /// <summary>
    /// NoError from RequestFlow starts LaunchFlow, and NoError from that resolves the promise. Any
    /// other value rejects it with the error's name as the message, and the following step never
    /// starts.
    /// </summary>
    private void Step(Func<IObservable<StoreReviewError>> start, Action onSuccess, IResolver resolver) => start()
        .Subscribe(error =>
        {
            if (error == StoreReviewError.NoError)
            {
                onSuccess();
            }
            else
            {
                resolver.Reject(new InvalidOperationException(error.ToString()));
            }
        })
        .AddTo(request);
}

public sealed class NativeInAppReviewDummy : INativeInAppReviewService
{
    /// <summary>
    /// Succeeds at once without contacting a store.
    /// </summary>
    public IPromise RequestReview() => Promise.Resolve();
}

public sealed class NativeInAppReviewInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<NativeInAppReviewAndroid>().AsSingle();
}
