/*
 * Holds the stored item records; a new instance starts empty.
 */
namespace Game.Features.GameItems;

public sealed class GameItemCollectionSavegame
{
    public List<GameItemSavegame> GameItemSavegames { get; set; } = [];
}
