namespace Packages.IAPs;

/// <summary>A purchase that is paid for and whose transaction is still open.</summary>
public sealed class PendingPurchase(IProductWrapper product)
{
    public IProductWrapper Product => product;
    public bool Consumed { get; private set; }

    public void Consume() => Consumed = true;
}

public sealed record FailedPurchase(IProductWrapper Product, PurchaseFailureReason Reason);
