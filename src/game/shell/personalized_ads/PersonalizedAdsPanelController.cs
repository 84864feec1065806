/*
 * Connects the panel's view to its model through two commands, one for accepting and one for
 * closing.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.PersonalizedAds;

public sealed class PersonalizedAdsPanelController(
    IViewFactory<PersonalizedAdsPanelView> views, IPanelControllerDependenciesProvider dependencies, IPersonalizedAdsPanelProvider provider)
    : PanelController<PersonalizedAdsPanelView>(views, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        // The accept click does not close the panel itself. Closing waits for the model, which
        // sends this command after publishing the answer.
        provider.ClosePanelCommand.Subscribe(_ => Close()).AddTo(Disposer);
        View.AcceptButton.OnClickAsObservable().Subscribe(_ => provider.AcceptCommand.Execute()).AddTo(Disposer);
    }
}
