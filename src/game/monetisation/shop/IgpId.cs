namespace Game.Features.Shop;

/// <summary>The packages sold for in-game currency.</summary>
public enum IgpId
{
    [StringRepresentation("CollectibleCardChest0")]
    CollectibleCardChest0 = 1,
}
