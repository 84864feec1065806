/*
 * Registers the safe area panel's controller and the template of its view. The panel is a
 * translucent green area with a frame and a close button, on the debug layer.
 */
using Frameworks.Utilities.SafeAreas;
using Game.Art;
using Game.Contexts;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.SafeAreas;

public sealed class SafeAreaInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<SafeAreaPanelController>().AsSingle().Eager();
}

public sealed class SafeAreaTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<SafeAreaPanelView> Panel = new(() =>
    {
        var area = Kit.Picture(null, Theme.Green.WithAlpha(0.2f))
            .With(Kit.Picture(Skin.Frame, Theme.Green), Kit.CloseButton().Pin(Align.Bottom, 0, Theme.Margin).Ref(out ReactiveButton close));
        return Kit.Screen("SafeAreaPanel", SortingLayer.Debug)
            .With(area)
            .With(new SafeAreaUIFixer { ContentRectTransform = area.RectTransform }, new SafeAreaPanelView { CloseButtons = [close] })
            .Inactive();
    });

    protected override void InstallTemplates() => Container.BindViewFactory(Panel);
}
