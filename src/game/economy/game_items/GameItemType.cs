namespace Game.Features.GameItems;

/// <summary>Stored as its number in savegames and balance tables.</summary>
public enum GameItemType
{
    Cash = 0,
    PremiumCurrency = 1,
    NoAds = 2,
    ConstructionResources = 3,
}
