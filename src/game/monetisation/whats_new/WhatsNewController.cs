/*
 * Opens the news panel at start if the repository has unseen updates, and fills it with one pooled
 * message per update. Updates are marked as seen when the panel closes, not when it opens, so
 * quitting with the panel open leaves them unseen.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Localization;

namespace Game.Features.WhatsNew;

public sealed class WhatsNewController(
    IViewFactory<WhatsNewPanelView> views,
    IPanelControllerDependenciesProvider dependencies,
    IViewPool<WhatsNewUpdateMessageView> messagePool,
    WhatsNewRepository repository,
    IPanelManagementService panels,
    ILocalizationService texts,
    ICustomLifecycle lifecycle) : PanelController<WhatsNewPanelView>(views, dependencies), IInitializable
{
    public void Initialize()
    {
        if (repository.NewUpdates.Count > 0)
        {
            panels.OnPanelClosed.ForPanel<WhatsNewPanelView>().Subscribe(_ => repository.MarkAllUpdatesAsSeen()).AddTo(Disposer);
            Open();
        }
    }

    protected override void InitializeView()
    {
        // Comes before the loop, because the messages and subscriptions created there are tied to
        // this lifecycle.
        lifecycle.Reset();
        foreach (var update in repository.NewUpdates)
        {
            var message = messagePool.Spawn(lifecycle);
            View.AddChild(message);
            // Translating inside the subscription lets a language change rewrite an open message.
            // AddChild comes first so that the message can already report its new height.
            texts.CurrentLanguage.Subscribe(_ => message.DisplayUpdateMessage(update.Translate(texts))).AddTo(lifecycle);
        }

        View.ScrollButtonsActive = repository.NewUpdates.Count > 1;
    }
}
