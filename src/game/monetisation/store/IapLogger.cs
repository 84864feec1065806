/*
 * Logging interface of the store services, with general messages and some named events. The
 * implementation leaves the informational methods empty and sends the rest to the game's logger
 * through Error, which adds the prefix.
 */
namespace Packages.IAPs;

public interface IIapLogger
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);

    void Error(string message, Exception exception);

    void InitializedSuccessfully();

    void InitializedFailed(InitializationFailureReason reason);

    void ProcessPurchase(StoreProduct purchased);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>Lets only the store's errors into the log.</summary>
public sealed class IapLogger(ILogger logger) : IIapLogger
{
    private const string Prefix = "[IAP] ";

    /// <summary>
    /// Callers still build their message strings, although nothing is written.
    /// </summary>
    public void Info(string message) { }

    public void Warning(string message) { }

    public void InitializedSuccessfully() { }

    public void ProcessPurchase(StoreProduct purchased) { }

    public void Error(string message) => logger.Error(Prefix + message);

    public void Error(string message, Exception exception) => logger.Error(Prefix + message, exception);

    /// <summary>
    /// Goes through Error and so gets the prefix, as in "[IAP] Initialization failed due to ...!".
    /// </summary>
    public void InitializedFailed(InitializationFailureReason reason) => Error($"Initialization failed due to {reason}!");

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // A player who backs out of the payment has not met an error, so this method writes
        // nothing for it.
        if (reason != PurchaseFailureReason.UserCancelled)
        {
            Error($"Purchasing '{product}' failed due to: {reason}");
        }
    }
}
