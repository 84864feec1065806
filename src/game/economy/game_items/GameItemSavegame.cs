/*
 * Holds one item's saved state, which GameItemPersistence reads and updates.
 */
namespace Game.Features.GameItems;

public sealed class GameItemSavegame
{
    public int Id { get; set; }
    public GameItemType GameItemType { get; set; }
    public int SubType { get; set; }
    public double Amount { get; set; }
}
