namespace Duskwall.Engine.Platform;

public enum StoreReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>The store's review dialog, which is first prepared and then shown. Each step answers once, in a later frame.</summary>
public interface IStoreReview
{
    IObservable<StoreReviewError> RequestFlow();

    IObservable<StoreReviewError> LaunchFlow();
}
