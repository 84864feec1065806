/*
 * Turns each notification from the model into a pooled toast under the HUD view. SetView starts
 * the subscription, and Show takes a toast and keeps it in _toasts until its animation ends.
 * Toasts still on screen when the controller is disposed go back through ReleaseAll.
 */
namespace Game.Features.InGameNotifications;

public sealed class InGameNotificationController(
    IInGameNotificationModel model,
    InGameNotificationConfig config,
    InGameNotificationItemView.Pool pool) : AbstractDisposableFeature, IInjectableViewController<InGameNotificationView>
{
    private readonly List<InGameNotificationItemView> _toasts = [];

    public void SetView(InGameNotificationView view)
    {
        model.OnShow.Subscribe(notification => Show(view, notification.Type, notification.Text)).AddTo(Disposer);
        Disposer.Add(Disposable.Create(ReleaseAll));
    }

    private void Show(InGameNotificationView view, InGameNotificationType type, string text)
    {
        // The colour is looked up before spawning, so a type without a config entry throws before
        // a toast leaves the pool.
        var message = new InGameNotificationMessageDto(text, config.GetBackgroundColorForNotificationType(type));
        var toast = pool.Spawn(view.ParentTransform);
        _toasts.Add(toast);
        toast.Show(message, onCompleted: () =>
        {
            toast.Dispose();
            _toasts.Remove(toast);
        });
    }

    private void ReleaseAll()
    {
        // Dispose does not run the onCompleted callback, so the list is not changed while ForEach
        // walks it.
        _toasts.ForEach(toast => toast.Dispose());
        _toasts.Clear();
    }
}
