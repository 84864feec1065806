/*
 * Answers the quit question: yes asks the service to close the game, no closes the panel. Both
 * subscriptions go to Disposer, which ends them.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Platform;

namespace Game.Features.CloseGame;

public sealed class CloseGamePanelController(
    IViewFactory<CloseGamePanelView> views, IPanelControllerDependenciesProvider dependencies, ICloseGameService closeGame)
    : PanelController<CloseGamePanelView>(views, dependencies)
{
    protected override void InitializeView()
    {
        // This does not close the panel; what follows is left to the service.
        View.YesButton.OnClickAsObservable().Subscribe(_ => closeGame.CloseGame()).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer);
    }
}

public sealed class CloseGameInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<CloseGamePanelController>().Eager();
}
