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
        set => SetLevel(NumberText.TryParse(value, out int level) ? level : null);
    }

    [Sort(12)]
    public string Modules
    {
        get => NumberText.Of(CurrentModules);
        set => SetModules(NumberText.TryParse(value, out int count) ? count : null);
    }

    private int CurrentLevel => _facility?.UpgradableModel.Level.Value ?? 0;
    private int MaxLevel => _facility?.UpgradableModel.CurrentMaxLevel.Value ?? 0;
    private int CurrentModules => _facility?.ModulesModel.Level.Value ?? 0;
    private int MaxModules => _facility?.ModulesModel.MaxLevel ?? 0;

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
        _selection.Reset();
        _facility = facility;
        Follow(facility.UpgradableModel.Level, nameof(Level), _selection);
        Follow(facility.ModulesModel.Level, nameof(Modules), _selection);
    }

    private void SetLevel(int? level)
    {
        if (level >= 0 && level <= MaxLevel)
        {
            _facility?.UpgradableModel.SetLevel(level.Value);
        }
    }

    private void SetModules(int? count)
    {
        if (count >= 0 && count <= MaxModules)
        {
            ((IDebugModulesUnlockModel?)_facility?.ModulesModel)?.SetLevel(count.Value);
        }
    }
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
            if (NumberText.TryParse(value, out int id) && data.GetAllFacilityIds().Contains(id))
            {
                _selectedId = id;
                Select((IEnergyFacilityModel)facilities.GetFacility(new FacilityId(FacilityType.Energy, id)));
            }
        }
    }
}
