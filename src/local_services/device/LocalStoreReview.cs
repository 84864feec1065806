namespace Duskwall.LocalServices.Device;

/// <summary>Counts the review dialogs that a store would have shown.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    public StoreReviewError Answer { get; set; }
    public int LaunchCount { get; private set; }

    public IObservable<StoreReviewError> RequestFlow() => MainThread.NextFrame().Select(_ => Answer);

    public IObservable<StoreReviewError> LaunchFlow()
    {
        LaunchCount++;
        return RequestFlow();
    }
}
