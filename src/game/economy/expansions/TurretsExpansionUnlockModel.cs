/*
 * Adds no logic of its own: it ties the shared area unlock logic to the turrets' persistence and
 * data.
 */
namespace Game.Features.Expansions;

public sealed class TurretsExpansionUnlockModel(
    ITurretsExpansionsPersistence persistence,
    ITurretsExpansionAreaDataProvider data,
    AbstractAreaExpansionUnlockModel.Dependencies dependencies)
    : AbstractAreaExpansionUnlockModel(persistence, data, dependencies), ITurretsExpansionUnlockModel;
