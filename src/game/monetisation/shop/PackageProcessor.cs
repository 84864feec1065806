/*
 * Hands over bought packages for both kinds of sale. The generic base does the work; the two
 * sealed classes differ only in their package type and in the set of product processors they
 * receive, so the same product type can be handled differently for real-money and in-game
 * packages.
 */
using Game.Features.GameItems;

namespace Game.Features.Shop;

public interface IIapPackageProcessor
{
    void Process(IIapPackage package);
}

public interface IIgpPackageProcessor
{
    void Process(IIgpPackage package);
}

/// <summary>Delivers a bought package: first what its product type asks for, if anything, then its reward.</summary>
public abstract class PackageProcessor<TPackage>(IEnumerable<IProductProcessor> productProcessors, IGameItemProcessorFacade items)
    where TPackage : IPurchasablePackage
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so each set may hold at most one processor per
    /// product type.
    /// </summary>
    private readonly Dictionary<ProductType, IProductProcessor> _byType =
        productProcessors.ToDictionary(processor => processor.ProductType);

    public void Process(TPackage package)
    {
        _byType.GetValueOrDefault(package.ProductType)?.Process(package);
        // Reached only if the product processor returned without throwing.
        items.Process(package.RewardDto);
    }
}

public sealed class IapPackageProcessor(IEnumerable<IIapProductProcessor> productProcessors, IGameItemProcessorFacade items)
    : PackageProcessor<IIapPackage>(productProcessors, items), IIapPackageProcessor;

public sealed class IgpPackageProcessor(IEnumerable<IIgpProductProcessor> productProcessors, IGameItemProcessorFacade items)
    : PackageProcessor<IIgpPackage>(productProcessors, items), IIgpPackageProcessor;
