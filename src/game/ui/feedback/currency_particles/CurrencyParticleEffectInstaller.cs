/*
 * Binds the parts of the flying currency icons. The first installer binds the two models and the
 * controller that listens to requests; the second binds the layer in which the icons fly and the
 * pool they come from. The controller is handed the layer and the pool by injection, so both
 * installers are needed for a burst to appear.
 */
using Game.Art;
using Game.Contexts;
using Game.Features.ParticleEffects.Currency.Registrar;

namespace Game.Features.ParticleEffects.Currency;

public sealed class CurrencyParticleEffectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<CurrencyParticlesEffectModel>().AsSingle();
        Container.BindInterfaces<CurrencyParticleLocationsModel>().AsSingle();
        // Created eagerly because it only listens: without an instance, requests to the model
        // would find no subscriber.
        Container.BindInterfaces<CurrencyParticlesEffectController>().AsSingle().Eager();
    }
}

public sealed class CurrencyParticleEffectTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<CurrencyParticlesEffectView> Layer = new(() =>
    {
        var origin = Kit.Picture(Skin.Ring, Theme.Green).Size(60).Inactive();
        var target = Kit.Picture(Skin.Ring, Theme.Red).Size(60).Inactive();
        var parent = Kit.Node("Particles", origin, target);
        return Kit.Screen("CurrencyParticles", SortingLayer.Panels, UiOrder.CurrencyParticles)
            .With(parent)
            .With(new CurrencyParticlesEffectView { Parent = parent.RectTransform, Origin = origin, Target = target });
    });

    private static readonly ViewTemplate<CurrencyParticleEffectItemView> Particle = new(() =>
        Kit.Icon(null, 66).Ref(out Image image).With(new CurrencyParticleEffectItemView { Image = image }));

    protected override void InstallTemplates()
    {
        Container.BindTemplate(Layer).AsSingle();
        // A burst has at most 50 particles, so the initial 100 cover two full bursts in flight and
        // the maximum of 200 covers four.
        Container.BindPool<CurrencyParticleEffectItemView.Pool>(Particle, initialSize: 100, maxSize: 200);
    }
}
