/*
 * Lays out the consent notice at the bottom of its own screen and binds it as a single template
 * for the controller's lazy view. The texts start empty, since the controller writes them.
 */
using Game.Art;
using Game.Contexts;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Gdpr;

public sealed class GdprTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<GdprView> Notice = new(() =>
    {
        var body = Kit.Column(
            Kit.Body().Tint(Theme.Soft).Ref(out Label content),
            Kit.Button(Theme.Green, "").Ref(out ReactiveButton accept).Ref(out Label acceptText)).Gap(48);
        var frame = Kit.Frame(Kit.Title().Ref(out Label title), body, closable: false).Width(936).Pin(Align.Bottom, 0, 96);
        return Kit.Screen("Notice", SortingLayer.Panels, order: -1)
            .With(frame)
            .With(new GdprView { TitleText = title, UrlText = content, ButtonText = acceptText, Button = accept });
    });

    protected override void InstallTemplates() => Container.BindTemplate(Notice).AsSingle();
}
