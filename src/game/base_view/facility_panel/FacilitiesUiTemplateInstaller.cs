/*
 * Registers view factories for the facility panel: the sheet, its tab button, the sections for the
 * three kinds of facility and the selection tile. FacilityUpgradePanelController receives the
 * first two by injection, as IViewFactory instances.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class FacilitiesUiTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates()
    {
        Container.BindViewFactory(FacilityUpgradePanelTemplate.Panel);
        Container.BindViewFactory(FacilityUpgradePanelTemplate.Tab);
        Container.BindViewFactory(FacilityUpgradeSectionTemplate.BulletFactory);
        Container.BindViewFactory(FacilityUpgradeSectionTemplate.Turrets);
        Container.BindViewFactory(FacilityUpgradeSectionTemplate.Energy);
        Container.BindViewFactory(FacilitySelectionTemplate.Tile);
    }
}
