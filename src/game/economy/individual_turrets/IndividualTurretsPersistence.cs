/*
 * Supplies each turret's colour as a reactive property that writes changes back to the savegame
 * list. Properties are created on demand and kept, so callers with the same id share one.
 */
using Game.GameLoops.Core;
using SavegameFramework;

namespace Game.Features.IndividualTurrets;

public interface IIndividualTurretsPersistence
{
    /// <summary>The stored element colour of a turret; green until it is first switched.</summary>
    IReactiveProperty<ColorType> GetTurretTypeProperty(int turretId);
}

public sealed class IndividualTurretsPersistence(IndividualTurretsSavegame savegame) : AbstractPersistence, IIndividualTurretsPersistence
{
    private readonly List<IReactiveProperty<ColorType>> _colors = [];

    public IReactiveProperty<ColorType> GetTurretTypeProperty(int turretId)
    {
        var stored = savegame.TurretColorTypes;
        // Fills the gaps below the id as well, keeping list index and turret id equal: asking
        // first for 3 creates 0 to 3. Colours already stored are kept.
        while (_colors.Count <= turretId)
        {
            // Declared inside the loop so that each callback captures its own slot.
            var index = _colors.Count;
            if (index == stored.Count)
            {
                stored.Add(ColorType.Green);
            }

            _colors.Add(CreateSyncedProperty(stored[index], color => stored[index] = color));
        }

        return _colors[turretId];
    }
}
