namespace Game.Features.FacilityPanel;

public sealed class FacilitiesUiInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<FacilityUpgradePanelOpenModel>().AsSingle();
        Container.BindInterfaces<FacilityUpgradePanelSelectionModel>().AsSingle();
    }
}
