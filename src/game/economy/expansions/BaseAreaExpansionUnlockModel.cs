/*
 * Ties the shared track logic to the persistence and data of the base areas, and opens
 * SetExpansionLevel to debug code.
 */
namespace Game.Features.Expansions;

public sealed class BaseAreaExpansionUnlockModel(
    IBaseExpansionsPersistence persistence,
    IExpansionAreaDataProvider data,
    AbstractAreaExpansionUnlockModel.Dependencies dependencies)
    : AbstractAreaExpansionUnlockModel(persistence, data, dependencies), IBaseAreaExpansionUnlockModel, IDebugBaseAreaExpansionUnlockModel;
