/*
 * Binds the overlay's logic as singletons and describes its screen: a backdrop, a plate, a turning
 * ring of dots and a caption. The controller switches the view that the template creates.
 */
using Game.Art;
using Game.Contexts;
using Game.Features.Localization;

namespace Game.Systems.LoadingOverlay;

public sealed class LoadingOverlayInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<LoadingOverlayFacade>().AsSingle();
        // Its interfaces include ILoadingOverlayContext, by way of IManualLoadingOverlayModel, so
        // it counts among the contexts that the facade combines.
        Container.BindInterfaces<ManualLoadingOverlayModel>().AsSingle();
        Container.BindInterfacesAndSelf<LoadingOverlayController>().AsSingle();
    }
}

public sealed class LoadingOverlayGameTemplateInstaller : AbstractTemplateInstaller
{
    private const int SpinnerDots = 8;

    private static readonly ViewTemplate<LoadingOverlayView> Overlay = new(() =>
    {
        var spinner = Kit.Node("Spinner", Enumerable.Range(0, SpinnerDots).Select(Dot))
            .Size(180)
            .With(new RotateTweener { SecondsPerTurn = 1.2f, Direction = -1 });
        var caption = Kit.Heading(Kit.Term(() => LocalizationService.LoadingDots)).Size(456, 72).Offset(0, -168);

        // The plate keeps the caption apart from the text of a panel beneath.
        var plate = Kit.Picture(Skin.Panel).Size(528, 420).Offset(0, -48);
        // Starts inactive, so the overlay stays hidden until the view is told to show.
        return Kit.Screen("LoadingOverlay", SortingLayer.Overlay, UiOrder.LoadingOverlay)
            .With(Kit.Backdrop(), plate, spinner, caption)
            .With(new LoadingOverlayView())
            .Inactive();
    });

    protected override void InstallTemplates() => Container.BindTemplate(Overlay).AsSingle();

    private static SceneObject Dot(int index)
    {
        // Spreads the dots evenly on a circle of radius 72, fading and shrinking with the index.
        // Dot 0 sits at (72, 0) with size 42 and full alpha; dot 7 has size 21 and alpha 0.23.
        // From index 10 on, the alpha would be negative.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / SpinnerDots);
        return Kit.Picture(Skin.Circle, Theme.Gold.WithAlpha(1 - 0.11f * index)).Size(42 - 3 * index).Offset(72 * cos, 72 * sin);
    }
}
