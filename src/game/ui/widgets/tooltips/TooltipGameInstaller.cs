/*
 * Binds the controller as transient, so that tooltips do not share one _view.
 */
namespace Game.Features.Tooltip;

public sealed class TooltipGameInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<TooltipController>().AsTransient();
}
