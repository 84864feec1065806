namespace Game.Features.Shop;

/// <summary>The packages sold for real money.</summary>
public enum IapId
{
    [StringRepresentation("GemPack_0")]
    GemPack_0 = 0,

    [StringRepresentation("GemPack_1")]
    GemPack_1 = 1,

    [StringRepresentation("GemPack_2")]
    GemPack_2 = 2,
}
