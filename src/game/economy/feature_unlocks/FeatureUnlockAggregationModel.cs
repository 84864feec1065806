/*
 * Derives a feature's unlocked state from its sub types and keeps it current as they change.
 * Writing through the aggregate changes nothing: SetIsUnlocked and Unlock both end in a logged
 * error.
 */
namespace Game.Features.UnlockableFeature;

/// <summary>A feature with several sub types: unlocked when any of them is, and only through one of them.</summary>
public sealed class FeatureUnlockAggregationModel : AbstractDisposableFeature, IFeatureUnlockModel
{
    private readonly ILogger _logger;

    public FeatureUnlockAggregationModel(IFeatureUnlockModel[] subTypes, ILogger logger)
    {
        _logger = logger;
        // A change in one sub type yields a new list of the latest flags, so false and true
        // together give true. Disposer ends the subscriptions.
        IsUnlocked = subTypes
            .Select(model => model.IsUnlocked)
            .CombineLatest(flags => flags.Contains(true))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    public void SetIsUnlocked(bool isUnlocked) =>
        _logger.Error("Dropped attempt to set IsUnlocked on generic FeatureUnlockAggregationModel!");

    public void Unlock() => SetIsUnlocked(true);

    public sealed class Factory : Factory<IFeatureUnlockModel[], FeatureUnlockAggregationModel>;
}
