/*
 * Corrects a loaded savegame in place, after the loader service has made sure that no record is
 * null, since nothing here checks for that. Apply first cuts the video statistics, then takes the
 * document as text, repairs lists, expansion tracks, facilities and clocks, and compares the text
 * again to learn whether anything changed. The tracks must come before the facilities, whose
 * lowest level depends on the repaired expansion. Missing records are taken from the data of a new
 * game.
 */
using System.Globalization;
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.GameLoops.Core;
using Packages.RewardedVideoService.Runtime;
using Packages.Tutorials;
using SavegameFramework;

namespace Game.Features.SavegameSystem;

/// <summary>
/// Fits a savegame that was edited, or written with other balance tables, to the tables of this version. The models look their rows up
/// without a fallback, so an id or a level that has none would stop the game at every start.
/// </summary>
public sealed class SavegameRepair(
    ISavegameFactory factory,
    IFacilityUpgradeDataProviderFacade facilityData,
    IExpansionAreaDataProvider areaData,
    ITurretsExpansionAreaDataProvider turretData,
    ISavegameJsonParser parser,
    ILogger logger)
{
    /// <summary>
    /// 36,500 days, or 3,153,600,000 seconds: more than an int holds, so the constant is a long.
    /// </summary>
    private const long MaxSecondsAway = 100 * 365 * TimeSpan.SecondsPerDay;

    /// <returns>Whether anything had to be changed.</returns>
    public bool Apply(Savegame savegame)
    {
        // Before anything is compared: a list of tens of thousands of videos would be written out twice only to be cut.
        var data = savegame.Data;
        var watched = data.RewardedVideoStatisticsCollectionSavegame;
        var shown = watched.Statistics.Count;
        var dropped = RewardedVideoStatisticsBound.Apply(watched);
        if (dropped > 0)
        {
            logger.Warning(string.Create(
                CultureInfo.InvariantCulture,
                $"The savegame held {shown:N0} watched videos. The newest {RewardedVideoStatisticsBound.MaxKept:N0} and the newest paid ones are kept; the others are counted."));
        }

        // Taken after the cut, so the comparison below sees only the repairs; the cut is reported
        // through its own count.
        var before = parser.ToJson(savegame);
        // Made anew for each call, because its records are moved into the stored savegame where
        // that lacks them.
        var fresh = factory.CreateData();

        RepairLists(data, fresh);
        RepairTrack(data.BaseExpansionsSavegame, areaData);
        RepairTrack(data.TurretsExpansionsSavegame, turretData);
        RepairBase(data, fresh.FacilityCollectionSavegame);
        RepairClocks(data);

        var isChanged = parser.ToJson(savegame) != before;
        if (isChanged)
        {
            logger.Warning("The savegame held values that this version cannot play with. They were replaced by the nearest that it can.");
        }

        return isChanged || dropped > 0;
    }

    // Amounts are not looked at: each item keeps its own within bounds, as the waves do with their level.
    private static void RepairLists(SavegameData data, SavegameData fresh)
    {
        Match(
            data.GameItemCollectionSavegame.GameItemSavegames,
            fresh.GameItemCollectionSavegame.GameItemSavegames,
            item => (item.GameItemType, item.SubType));
        // Unlocks that a new game does not list are kept, while unknown items and tutorials are
        // dropped.
        Match(
            data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames,
            fresh.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames,
            unlock => (unlock.Feature, unlock.SubType),
            keepUnknown: true);
        Match(data.TutorialCollectionSavegame.Savegames, fresh.TutorialCollectionSavegame.Savegames, tutorial => tutorial.TutorialId);
        // With nothing fresh to compare with and unknown ids kept, this only removes packages
        // whose id occurs twice.
        Match(data.IapPackageCollectionSavegame.PackageSavegames, [], package => package.Id, keepUnknown: true);
        Match(data.IgpPackageCollectionSavegame.PackageSavegames, [], package => package.Id, keepUnknown: true);

        foreach (var tutorial in data.TutorialCollectionSavegame.Savegames.Where(tutorial => !Enum.IsDefined(tutorial.State)))
        {
            tutorial.State = TutorialExecutionState.Completed;
        }

        var colors = data.IndividualTurretsSavegame;
        colors.TurretColorTypes = colors.TurretColorTypes.ConvertAll(color => Enum.IsDefined(color) ? color : ColorType.Green);
    }

    /// <summary>Leaves one record per key, and adds those of a new game that are missing.</summary>
    private static void Match<TRecord, TKey>(List<TRecord> stored, List<TRecord> fresh, Func<TRecord, TKey> key, bool keepUnknown = false)
    {
        var known = fresh.Select(key).ToHashSet();
        // Stored records come before fresh ones, so DistinctBy keeps the player's record, and the
        // first of duplicates. Stored a, a, x against fresh a, b gives a, b, or a, x, b with
        // keepUnknown. ToList must run before the Clear below, as the query reads the stored list
        // lazily.
        var records = stored.Where(record => keepUnknown || known.Contains(key(record))).Concat(fresh).DistinctBy(key).ToList();
        stored.Clear();
        stored.AddRange(records);
    }

    private static void RepairTrack(BaseExpansionsSavegame track, IExpansionDataProvider table)
    {
        var last = table.GetHighestAvailableExpansionId(Prestige.Level);
        // Clamp throws if its upper bound is below the lower, so the table must give at least 1.
        track.CurrentExpansion = Math.Clamp(track.CurrentExpansion, 1, last);
        // After the last expansion there is none to unlock, so the state is locked and the timer
        // emptied. With a last id of 5, a stored 9 becomes 5 and ends up here. An undefined state
        // is reset the same way.
        if (track.CurrentExpansion == last || !Enum.IsDefined(track.NextExpansionState))
        {
            track.NextExpansionState = BaseExpansionUnlockState.Locked;
            track.DurationSavegame = new();
        }
        else if (track.NextExpansionState == BaseExpansionUnlockState.Unlocking)
        {
            GiveLength(track.DurationSavegame);
        }
    }

    private void RepairBase(SavegameData data, FacilityCollectionSavegame fresh)
    {
        var stored = data.FacilityCollectionSavegame;
        RepairFacility(FacilityId.BulletFactory, stored.BulletFactoryFacilitySavegame, isUnlocked: true);
        RepairFacility(FacilityId.Turrets, stored.TurretFacilitySavegame, isUnlocked: true);
        RepairKind(FacilityType.Energy, stored.EnergyFacilitiesSavegames, fresh.EnergyFacilitiesSavegames, data.BaseExpansionsSavegame);
        RepairKind(
            FacilityType.Turrets, stored.IndividualTurretsSavegames, fresh.IndividualTurretsSavegames, data.TurretsExpansionsSavegame);
    }

    private void RepairKind(
        FacilityType type, Dictionary<int, FacilitySavegame> stored, Dictionary<int, FacilitySavegame> fresh, BaseExpansionsSavegame track)
    {
        foreach (var (index, record) in fresh)
        {
            // Adds the new game's record only where the index is missing, so the lookup on the
            // next line finds one.
            stored.TryAdd(index, record);
            // The index is compared with the track's expansion: at expansion 2, facility 2 must
            // have at least level 1, while facility 3 may stay at 0.
            RepairFacility(new FacilityId(type, index), stored[index], isUnlocked: index <= track.CurrentExpansion);
        }

        // A facility that the game lacks keeps its record, but not its worker: nothing would ever finish its module.
        foreach (var index in stored.Keys.Except(fresh.Keys))
        {
            stored[index].ModulesSavegame.IsUnlocking = false;
        }
    }

    private void RepairFacility(FacilityId id, FacilitySavegame facility, bool isUnlocked)
    {
        var table = facilityData.GetFacilityUpgradeDataProvider(id);
        var maxModules = table.GetMaxModuleCount(Prestige.Level);
        // The highest level is looked up for the full module count, not for the modules that the
        // facility has, so a level is not lowered for want of modules.
        facility.Level = Math.Clamp(facility.Level, isUnlocked ? 1 : 0, table.GetMaxLevel(maxModules, Prestige.Level));

        var modules = facility.ModulesSavegame;
        modules.Level = Math.Clamp(modules.Level, 0, maxModules);
        // At the full count no module is left to unlock, so a running unlock is ended and its
        // timer emptied.
        if (modules.Level == maxModules)
        {
            modules.IsUnlocking = false;
            modules.DurationSavegame = new();
        }
        else if (modules.IsUnlocking)
        {
            GiveLength(modules.DurationSavegame);
        }
    }

    /// <summary>A timer without length never completes, and would keep its worker for good.</summary>
    private static void GiveLength(DurationSavegame timer)
    {
        if (timer.EndsAt <= timer.StartsAt)
        {
            // Gives a span from year 1 to 1970: its length is positive and its end already past.
            timer.StartsAt = DateTime.MinValue;
            timer.EndsAt = DateTime.UnixEpoch;
        }
    }

    private static void RepairClocks(SavegameData data)
    {
        var idle = data.idleProgressionSavegame;
        idle.OfflineSeconds = Math.Clamp(idle.OfflineSeconds, 0, MaxSecondsAway);
        idle.OfflineUncollectedSeconds = Math.Clamp(idle.OfflineUncollectedSeconds, 0, MaxSecondsAway);
        // Finiteness is tested first because Math.Max passes NaN on; NaN and both infinities
        // become 0, as does a negative amount.
        idle.OfflineUncollectedIdleCash =
            double.IsFinite(idle.OfflineUncollectedIdleCash) ? Math.Max(0, idle.OfflineUncollectedIdleCash) : 0;
        // Keeps the time within a single day by clamping, not wrapping: 25 hours become the last
        // tick before midnight, not 1 hour.
        data.GameTimeSavegame.GameTimeTicks = Math.Clamp(data.GameTimeSavegame.GameTimeTicks, 0, TimeSpan.TicksPerDay - 1);
    }
}
