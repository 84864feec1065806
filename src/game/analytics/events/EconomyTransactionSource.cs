/*
 * Lists the causes of an economy transaction; EconomyTransactionPayloadFactory reports the
 * attached text, not the member name or number.
 */
namespace Game.Features.AnalyticEvents;

public enum EconomyTransactionSource
{
    [StringRepresentation("Untracked")]
    Untracked = -1,

    [StringRepresentation("BuyIap")]
    BuyIap = 0,

    [Obsolete("Use BuyIgpBase instead, and affix the source with the Igp string representation.")]
    [StringRepresentation("BuyIgp")]
    BuyIgp = 1,

    [StringRepresentation("UpgradeComponent")]
    UpgradeComponent = 2,

    [StringRepresentation("Buy")]
    BuyIgpBase = 3,
}
