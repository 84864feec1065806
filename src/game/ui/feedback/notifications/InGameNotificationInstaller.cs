/*
 * Binds the notification model, its controller and the toast pool, and builds the toast that the
 * pool copies. The controller is bound as its own class because InGameNotificationView injects it
 * that way.
 */
using Game.Art;
using Game.Contexts;

namespace Game.Features.InGameNotifications;

public sealed class InGameNotificationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<InGameNotificationController>().AsSingle();
        Container.BindInterfaces<InGameNotificationModel>().AsSingle().Eager();
    }
}

public sealed class InGameNotificationTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<InGameNotificationItemView> Toast = new(() =>
    {
        var body = Kit.Picture(Skin.Badge)
            .Ref(out Image background)
            .With(Kit.Figure().FontSize(34).Inset(30, 0, 30, 0).Ref(out Label text));
        // The view scales the body and not the root, so the root keeps its height of 84 while the
        // toast grows and shrinks.
        return Kit.Node("Toast", body)
            .Height(84)
            .With(new InGameNotificationItemView { Parent = body.Transform, Text = text, BackgroundImage = background });
    });

    protected override void InstallTemplates() => Container.BindPool<InGameNotificationItemView.Pool>(Toast, initialSize: 3, maxSize: 20);
}
