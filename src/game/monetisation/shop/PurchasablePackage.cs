/*
 * Describes a package on sale: a typed id, a product type and the reward it holds. The reward can
 * be replaced at run time, and one registered callback then hears of it.
 */
using Game.Features.Feedback;

namespace Game.Features.Shop;

public interface IPurchasablePackage
{
    int GenericId { get; }

    ProductType ProductType { get; }

    RewardDto RewardDto { get; }

    void OverrideContent(RewardDto content);

    /// <summary>Sets the one callback that hears of an override, replacing any earlier one.</summary>
    void OnOverrideContent(Action callback);
}

public interface IPurchasablePackage<out T> : IPurchasablePackage
{
    T Id { get; }
}

public abstract class PurchasablePackage<T>(T id, ProductType productType, RewardDto initialContent) : IPurchasablePackage<T>
    where T : struct, Enum
{
    private Action? _onOverrideContent;

    public T Id => id;

    /// <summary>
    /// Throws an OverflowException if the enum's value does not fit an int.
    /// </summary>
    public int GenericId => Convert.ToInt32(id);

    public ProductType ProductType => productType;

    public RewardDto RewardDto { get; private set; } = initialContent;

    public void OverrideContent(RewardDto content)
    {
        // Stored before the callback runs, so a listener that reads RewardDto gets the new
        // content.
        RewardDto = content;
        _onOverrideContent?.Invoke();
    }

    public void OnOverrideContent(Action callback) => _onOverrideContent = callback;
}
