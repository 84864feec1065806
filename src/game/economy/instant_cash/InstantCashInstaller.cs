/*
 * Registers one shared calculator, model and panel controller plus the bubble factory, and has the
 * panel controller created eagerly rather than on first use.
 */
namespace Game.Features.InstantCash;

public sealed class InstantCashInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<InstantCashCalculator>().AsSingle();
        Container.BindInterfaces<InstantCashModel>().AsSingle();
        Container.BindInterfacesAndSelf<InstantCashPanelController>().AsSingle().Eager();
        Container.Bind<InstantCashBubbleController.Factory>().AsSingle();
    }
}
