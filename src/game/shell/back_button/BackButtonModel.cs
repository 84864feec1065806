/*
 * Closes the topmost panel on each back press that the service lets through, for as long as the
 * Disposer keeps the subscription alive.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.BackButton;

public sealed class BackButtonModel(IPanelManagementService panels, IBackButtonService backButton)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => backButton.OnBackButtonPressed.Subscribe(_ => panels.TryCloseTopMostPanel()).AddTo(Disposer);
}

public sealed class BackButtonInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<BackButtonModel>().Eager();
}
