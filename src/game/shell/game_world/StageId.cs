/*
 * Numbers the game's stages explicitly, so that reordering members changes no value.
 */
namespace Game.Features.GameWorld;

public enum StageId
{
    Stage_0 = 0,
}
