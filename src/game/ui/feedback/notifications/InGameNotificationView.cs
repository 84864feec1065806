namespace Game.Features.InGameNotifications;

/// <summary>The place on the HUD where toasts appear.</summary>
public sealed class InGameNotificationView : Component, IInjectableView
{
    public required Transform ParentTransform { get; init; }

    [Inject]
    private void Inject(InGameNotificationController controller) => controller.SetView(this);
}
