/*
 * Binds the views of the Game context, one template installer for each feature. They are called
 * directly with this container and do not go through Container.Install. BuildGame lists this
 * installer ahead of GameSceneInstaller, so the views are bound before the services.
 */
using Game.Features.Feedback;
using Game.Features.InputInterception;
using Game.Features.ParticleEffects.Currency;
using Game.Features.ParticleEffects.Installers;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Dialogs;
using Game.Systems.LoadingOverlay;

namespace Game.Contexts;

public sealed class GameTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
        new CurrencyParticleEffectTemplateInstaller().Install(Container);
        new FeedbackTemplateInstaller().Install(Container);
        new LoadingOverlayGameTemplateInstaller().Install(Container);
        new InputInterceptionTemplateInstaller().Install(Container);
        new TutorialTemplateInstaller().Install(Container);
        new ParticleEffectTemplateInstaller().Install(Container);
        new DialogTemplateInstaller().Install(Container);
    }
}
