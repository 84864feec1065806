/*
 * Numbers the regions as the tables' RegionId column does; RegionsImporter casts between the two
 * without a lookup.
 */
namespace Game.Features.GameWorld;

public enum RegionId
{
    Region_0 = 0,
    Region_1 = 1,
    Region_2 = 2,
}
