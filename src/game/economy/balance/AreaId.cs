/*
 * Names the areas by the numbers in the AreaId column of the areas table; AreasImporter casts
 * those cells, so renumbering a member reassigns existing rows.
 */
namespace Game.Features.GameWorld;

public enum AreaId
{
    CallCenter = 0,
    Garage = 1,
    WaitRoom = 2,
    BreakRoom = 3,
}
