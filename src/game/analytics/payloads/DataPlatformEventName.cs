/*
 * Supplies the event names that payloads return through nameof, so renaming a member renames its
 * event. Some payloads, such as LevelSwitchedPayload, return a literal instead.
 */
namespace Framework.DataPlatform.EventPayloads;

/// <summary>Only the names are sent, never the numbers.</summary>
public enum DataPlatformEventName
{
    AdWatched,
    AdCrash,
    Attribution,
    IapPurchaseSucceeded,
    IapPurchaseCancelled,
    PremiumCurrencyGained,
    PremiumCurrencySpent,
    SessionStart,
    ShopOpened,
    IapImpression,
    SubscriptionPurchase,
    EconomyTransaction,
    PrivacyStateChanged,
    PredictionReceived,
    UiInteraction,
    CloudSaveSync,
    TechnicalHealthAlert,
    GamePerformanceContext,
}
