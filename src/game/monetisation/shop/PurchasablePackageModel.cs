/*
 * Gives the game a view of one package: its content, whether it is owned or available, and a
 * stream that fires when its content is replaced. The model keeps no copy of the content but reads
 * it from the package on each access. An override goes down to the package, whose callback comes
 * back up as OnContentChanged.
 */
using Game.Features.Feedback;
using Game.Features.GameItems;

namespace Game.Features.Shop;

public interface IAvailabilityStrategy
{
    IReadOnlyReactiveProperty<bool> IsOwned { get; }
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }
}

public interface IPurchasablePackageModel
{
    int GenericId { get; }
    ProductType ProductType { get; }
    RewardDto RewardDto { get; }
    IReadOnlyList<IRewardItem> RewardItems { get; }
    IObservable<Unit> OnContentChanged { get; }
    IAvailabilityStrategy Availability { get; }

    void OverrideContent(RewardDto content);
}

public interface IPurchasablePackageModel<out TId> : IPurchasablePackageModel
{
    TId Id { get; }
}

public abstract class PurchasablePackageModel<TId> : AbstractDisposableFeature, IPurchasablePackageModel<TId>
{
    private readonly IPurchasablePackage<TId> _package;
    private readonly Subject<Unit> _contentChanged = new();

    /// <summary>
    /// Takes the package's one callback slot, so a second model built on the same package would
    /// silence the first one's OnContentChanged.
    /// </summary>
    protected PurchasablePackageModel(IPurchasablePackage<TId> package, IAvailabilityStrategy availability)
    {
        (_package, Availability) = (package, availability);
        package.OnOverrideContent(() => _contentChanged.OnNext(Unit.Default));
    }

    public TId Id => _package.Id;
    public int GenericId => _package.GenericId;
    public ProductType ProductType => _package.ProductType;
    public RewardDto RewardDto => _package.RewardDto;
    public IReadOnlyList<IRewardItem> RewardItems => RewardDto.RewardItems;
    public IObservable<Unit> OnContentChanged => _contentChanged;
    public IAvailabilityStrategy Availability { get; }

    /// <summary>
    /// Recomputed when either input changes: not owned and available gives true, while owned and
    /// available gives false. Equal results in a row are not filtered out.
    /// </summary>
    protected IObservable<bool> IsOnOffer =>
        Availability.IsOwned.CombineLatest(Availability.IsAvailable, (owned, available) => !owned && available);

    public void OverrideContent(RewardDto content) => _package.OverrideContent(content);
}
