namespace Game.Features.Map;

/// <summary>The game has one stage and so no map to open, which is why the HUD does not show this button.</summary>
public sealed class OpenMapPanelController : AbstractDisposableFeature, IInjectableViewController<OpenMapPanelView>
{
    public void SetView(OpenMapPanelView view) =>
        view.Button.OnClickAsObservable().Subscribe(_ => EngineLog.Log("OpenMapPanelController is not implemented!")).AddTo(Disposer);
}

public sealed class MapInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<OpenMapPanelController>().AsSingle();
}
