/*
 * Binds the interception controller and the screen that it shows, which holds a single cover with
 * a button and no picture.
 */
using Game.Art;
using Game.Contexts;
using Packages.GUIFramework.Runtime;

namespace Game.Features.InputInterception;

public sealed class InputInterceptionGameInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<InputInterceptionController>().AsSingle();
}

public sealed class InputInterceptionTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<InputInterceptionView> Interceptor = new(() =>
    {
        // The same button is placed on the cover and handed to the view, so the controller hears
        // the clicks that the cover catches.
        var button = new ReactiveButton();
        var cover = Kit.Node("Cover").With(button);
        return Kit.Screen("InputInterceptor", SortingLayer.Panels, UiOrder.InputInterceptor)
            .With(cover)
            .With(new InputInterceptionView { InterceptorParent = cover, Button = button });
    });

    protected override void InstallTemplates() => Container.BindTemplate(Interceptor).AsSingle();
}
