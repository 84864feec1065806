/*
 * Binds a template that builds the "Shine" scene object with a ShinyEffectAnimationView and the
 * given config on it. It is bound as a single, eager instance, so no consumer has to ask for it
 * first.
 */
using Game.Contexts;
using Game.Features.Animation.ShinyEffect.Configs;

namespace Game.Features.Animation.ShinyEffect.Installation;

public sealed class ShinyEffectAnimationTemplateInstaller(ShinyEffectAnimationConfig config) : AbstractTemplateInstaller
{
    protected override void InstallTemplates()
    {
        var template = new ViewTemplate<ShinyEffectAnimationView>(
            () => new SceneObject("Shine") { new ShinyEffectAnimationView { Config = config } });
        Container.BindTemplate(template).AsSingle().Eager();
    }
}
