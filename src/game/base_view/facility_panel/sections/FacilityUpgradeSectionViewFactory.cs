/*
 * Chooses the view factory that matches a facility type and instantiates that section in the given
 * container. Callers get the shared base type and need not know which section it is.
 */
using Game.Features.Facilities;
using Packages.ViewFactories.Runtime;

namespace Game.Features.FacilityPanel;

public interface IFacilityUpgradeSectionViewFactory
{
    /// <summary>
    /// Throws ArgumentOutOfRangeException for a type that has no section.
    /// </summary>
    AbstractFacilityUpgradeSectionView Create(FacilityType facilityType, RectTransform container, IDisposer disposer);
}

/// <summary>
/// A new facility type needs both its own factory parameter here and an arm in the switch; until
/// then Create throws for it.
/// </summary>
public sealed class FacilityUpgradeSectionViewFactory(
    IViewFactory<BulletFactoryFacilityUpgradeSectionView> bulletFactory,
    IViewFactory<TurretsFacilityUpgradeSectionView> turrets,
    IViewFactory<EnergyFacilityUpgradeSectionView> energy) : IFacilityUpgradeSectionViewFactory
{
    public AbstractFacilityUpgradeSectionView Create(FacilityType facilityType, RectTransform container, IDisposer disposer) =>
        facilityType switch
        {
            FacilityType.BulletFactory => bulletFactory.Instantiate(disposer, container),
            FacilityType.Turrets => turrets.Instantiate(disposer, container),
            FacilityType.Energy => energy.Instantiate(disposer, container),
            _ => throw new ArgumentOutOfRangeException(
                nameof(facilityType), facilityType, $"No shop section view factory defined for type {facilityType}"),
        };
}
