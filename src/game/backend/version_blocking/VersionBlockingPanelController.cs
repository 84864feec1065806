/*
 * Opens the update panel when the service reports a soft or a hard block. Initialize sets up when
 * the panel appears, and InitializeView connects an open view to the verdict and the store. A soft
 * block can be dismissed, a hard one cannot.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Packages.VersionBlocking;

public sealed class VersionBlockingPanelController(
    IViewFactory<VersionBlockingPanel> views,
    IPanelControllerDependenciesProvider dependencies,
    IPanelManagementService panels,
    IVersionBlockingService blocking,
    Ui.IAppStoreHelper store) : PanelController<VersionBlockingPanel>(views, dependencies, OpenPanelType.CloseAll), IInitializable
{
    public void Initialize()
    {
        // None opens nothing, but it does not close a panel that is already open either.
        blocking.VersionBlockingType.Where(type => type != VersionBlockingType.None).Subscribe(_ => EnqueueSafe()).AddTo(Disposer);

        // The back key and other panels can close this one; under a hard block it comes straight back.
        panels.OnPanelClosed.ForPanel<VersionBlockingPanel>()
            .DelayFrame(1)
            .Where(_ => blocking.VersionBlockingType.Value == VersionBlockingType.Hard)
            .Subscribe(_ => EnqueueSafe())
            .AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        // Follows the verdict while the panel is open, so a change from Hard to Soft brings the
        // close buttons back.
        blocking.VersionBlockingType.Subscribe(type => View.CanClose = type != VersionBlockingType.Hard).AddTo(Disposer);
        View.UpdateButton.OnClickAsObservable().Subscribe(_ => store.OpenPlatformStore()).AddTo(Disposer);
    }
}
