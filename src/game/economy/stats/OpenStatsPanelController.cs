using Game.Features.Buttons;

namespace Game.Features.Stats;

public sealed class OpenStatsPanelView : SingleTextLocalizableButtonView, IInjectableView
{
    [Inject]
    public void Inject(OpenStatsPanelController controller) => controller.SetView(this);
}

/// <summary>There is no stats panel, and no screen shows this button; a click only says so in the log.</summary>
public sealed class OpenStatsPanelController : AbstractDisposableFeature, IInjectableViewController<OpenStatsPanelView>
{
    public void SetView(OpenStatsPanelView view) =>
        view.Button.OnClickAsObservable().Subscribe(() => EngineLog.Log("OpenStatsPanelController is not implemented!")).AddTo(Disposer);
}
