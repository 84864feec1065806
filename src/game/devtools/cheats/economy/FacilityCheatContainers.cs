/*
 * Edits the level and module count of a facility, through a shared base class and one small
 * subclass per kind of facility. Turrets and the bullet factory hand their facility to the base
 * constructor, while the energy container passes null and calls Select once a valid FacilityId is
 * set. Until then the setters of Level and Modules throw, and the buttons do nothing. Typed values
 * are checked against the current maximum, and the buttons cap their step at it.
 */
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.Modules;

namespace Game.DevTools;

/// <summary>The level and the modules of one facility. While none is selected, the options change nothing.</summary>
public abstract class AbstractFacilityCheatContainer : AbstractCheatContainer
{
    private readonly ICustomLifecycle _selection;
    private IFacility? _facility;

    protected AbstractFacilityCheatContainer(IFacility? facility, IDisposer disposer) : base(disposer)
    {
        // Has to exist before Select runs, because Select resets it and ties its Follow calls to
        // it.
        _selection = CustomLifecycle.Create(disposer);
        if (facility is not null)
        {
            Select(facility);
        }
    }

    [Sort(10)]
    public string Level
    {
        get => NumberText.Of(CurrentLevel);
        // The checks run from the inside out: a missing facility is reported first, then text that
        // is no whole number, then the range. With a maximum of 20, "20" is applied and "21" is
        // refused.
        set => SetLevel(CheatValue.InRange(nameof(Level), CheatValue.WholeNumber(nameof(Level), Selected(nameof(Level), value)), 0, MaxLevel));
    }

    [Sort(12)]
    public string Modules
    {
        get => NumberText.Of(CurrentModules);
        set => SetModules(CheatValue.InRange(nameof(Modules), CheatValue.WholeNumber(nameof(Modules), Selected(nameof(Modules), value)), 0, MaxModules));
    }

    private int CurrentLevel => _facility?.UpgradableModel.Level.Value ?? 0;
    private int MaxLevel => _facility?.UpgradableModel.CurrentMaxLevel.Value ?? 0;
    private int CurrentModules => _facility?.ModulesModel.Level.Value ?? 0;
    private int MaxModules => _facility?.ModulesModel.MaxLevel ?? 0;

    /// <summary>
    /// At level 4 of 5 this sets 5, and at 5 it sets 5 again. With no facility both numbers read 0,
    /// and SetLevel skips the call.
    /// </summary>
    [Sort(11)]
    public void Upgrade() => SetLevel(Math.Min(CurrentLevel + 1, MaxLevel));

    [Sort(11)]
    public void SetMaxLevel() => SetLevel(MaxLevel);

    [Sort(13)]
    public void SetMaxModules() => SetModules(MaxModules);

    [Sort(14)]
    public void AddModule() => SetModules(Math.Min(CurrentModules + 1, MaxModules));

    protected void Select(IFacility facility)
    {
        // The reset comes before the new Follow calls, since they are tied to the same lifecycle
        // and a later reset would hit them too.
        _selection.Reset();
        _facility = facility;
        Follow(facility.UpgradableModel.Level, nameof(Level), _selection);
        Follow(facility.ModulesModel.Level, nameof(Modules), _selection);
    }

    /// <summary>The text, once a facility is there to take it.</summary>
    private string Selected(string option, string text) =>
        _facility is not null ? text : throw CheatValue.Unusable(option, text, "no facility is chosen; set FacilityId first");

    private void SetLevel(int level) => _facility?.UpgradableModel.SetLevel(level);

    /// <summary>
    /// With no facility the cast receives null, which it lets through, and the second null check
    /// then skips the call.
    /// </summary>
    private void SetModules(int count) => ((IDebugModulesUnlockModel?)_facility?.ModulesModel)?.SetLevel(count);
}

/// <summary>Edits the turrets as one facility, which takes no part in battle.</summary>
[ColorCategory("Turrets Facility", CategoryColors.FacilityCheats)]
public sealed class TurretFacilityCheatContainer(ITurretFacilityModel facility, IDisposer disposer)
    : AbstractFacilityCheatContainer(facility, disposer);

[ColorCategory("Bullet Factory Facility", CategoryColors.FacilityCheats)]
public sealed class BulletFactoryFacilityCheatContainer(IBulletFactoryFacilityModel facility, IDisposer disposer)
    : AbstractFacilityCheatContainer(facility, disposer);

[ColorCategory("Energy Facilities", CategoryColors.FacilityCheats)]
public sealed class EnergyFacilitiesCheatContainer(IFacilityCollectionModel facilities, IEnergyRawData data, IDisposer disposer)
    : AbstractFacilityCheatContainer(null, disposer)
{
    private int _selectedId;

    [Sort(10)]
    public string FacilityId
    {
        get => NumberText.Of(_selectedId);
        set
        {
            var id = CheatValue.WholeNumber(nameof(FacilityId), value);
            var ids = data.GetAllFacilityIds().ToList();
            if (!ids.Contains(id))
            {
                throw new ArgumentOutOfRangeException(
                    $"{nameof(FacilityId)} takes one of {string.Join(", ", ids)}, and {value} is none of them", innerException: null);
            }

            // Reached only with a known id, so a refused one leaves both the shown id and the
            // selected facility as they were.
            _selectedId = id;
            Select((IEnergyFacilityModel)facilities.GetFacility(new FacilityId(FacilityType.Energy, id)));
        }
    }
}
