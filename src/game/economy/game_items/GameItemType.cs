namespace Game.Features.GameItems;

/// <summary>Stored as its number in savegames and balance tables.</summary>
public enum GameItemType
{
    [StringRepresentation("Cash")]
    Cash = 0,
    [StringRepresentation("PremiumCurrency")]
    PremiumCurrency = 1,
    [StringRepresentation("NoAds")]
    NoAds = 2,
    [StringRepresentation("ConstructionResources")]
    ConstructionResources = 3,
}
