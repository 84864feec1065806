/*
 * Opens the settings panel from a button. On injection the view hands itself to its controller,
 * which subscribes to the clicks and keeps the subscription in its Disposer, so it ends with the
 * controller.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Settings;

public sealed class OpenSettingsPanelView : Component, IInjectableView
{
    public required IButton OpenButton { get; init; }

    [Inject]
    private void Inject(OpenSettingsPanelController controller) => controller.SetView(this);
}

public sealed class OpenSettingsPanelController(IOpenPanelService panels)
    : AbstractDisposableFeature, IInjectableViewController<OpenSettingsPanelView>
{
    public void SetView(OpenSettingsPanelView view) =>
        view.OpenButton.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<SettingsPanelView>()).AddTo(Disposer);
}
