/*
 * Binds the views of the Level context, one template installer for each feature, ahead of the
 * services in LevelSceneInstaller. Views of the parent Game context are bound in
 * GameTemplateInstaller instead.
 */
using Game.Features.AdCampaign;
using Game.Features.AmmoConveyor;
using Game.Features.CloudSave;
using Game.Features.Durations;
using Game.Features.FacilityPanel;
using Game.Features.Hud;
using Game.Features.IdleProgression;
using Game.Features.InGameNotifications;
using Game.Features.InstantCash;
using Game.Features.Languages;
using Game.Features.RateUs;
using Game.Features.Settings;
using Game.Features.SpeechBubbles;
using Game.Features.Walls;
using Game.Features.Waves;
using Game.Features.WhatsNew;

namespace Game.Contexts;

public sealed class LevelTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
        // AbstractTemplateInstaller stores the container and then calls InstallTemplates, so a
        // template installer has no container until Install is called. Each one here is made for a
        // single call.
        new AdCampaignTemplateInstaller().Install(Container);
        new HudTemplateInstaller().Install(Container);
        new IdleProgressTemplateInstaller().Install(Container);
        new InstantCashTemplateInstaller().Install(Container);
        new LanguageTemplateInstaller().Install(Container);
        new RateUsTemplateInstaller().Install(Container);
        new InGameNotificationTemplateInstaller().Install(Container);
        new SettingsPanelTemplateInstaller().Install(Container);
        new WhatsNewLevelTemplateInstaller().Install(Container);
        new CloudSaveUiTemplateInstaller().Install(Container);
        new FacilitiesUiTemplateInstaller().Install(Container);
        // DurationInstaller runs in both the Game and the Level context, but these views are bound
        // here and not in GameTemplateInstaller.
        new DurationSkipTemplateInstaller().Install(Container);
        new SpeechBubbleTemplateInstaller().Install(Container);
        new WallsTemplateInstaller().Install(Container);
        new AmmoConveyorBeltTemplateInstaller().Install(Container);
        new WavesUiTemplateInstaller().Install(Container);
    }
}
