/*
 * Shortcuts for tests that set expansion levels and module counts directly on the models resolved
 * from the running game.
 */
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Modules;

namespace Duskwall.Tests.BaseView;

/// <summary>Builds the base up without paying or waiting.</summary>
internal static class BaseGrowth
{
    extension(TestGame game)
    {
        public IFacility Facility(FacilityType type, int index) =>
            game.Resolve<IFacilityCollectionModel>().GetFacility(new FacilityId(type, index));

        public void GrowBase(int level) => Grow(game.Resolve<IBaseAreaExpansionUnlockModel>(), level);

        public void GrowTurrets(int count) => Grow(game.Resolve<ITurretsExpansionUnlockModel>(), count);
    }

    public static void SetModules(this IFacility facility, int count) => ((IDebugModulesUnlockModel)facility.ModulesModel).SetLevel(count);

    private static void Grow(IExpansionUnlockModel track, int level)
    {
        // Climbs one expansion at a time, so going from 1 to 3 sets 2 and then 3. A track already
        // at or beyond the level stays as it is.
        while (track.CurrentExpansion < level)
        {
            ((AbstractAreaExpansionUnlockModel)track).SetExpansionLevel(track.CurrentExpansion + 1);
        }
    }
}
