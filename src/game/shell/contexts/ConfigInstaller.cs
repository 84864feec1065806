/*
 * Loads the game's configs by file name and binds them for injection, along two routes. BindConfig
 * starts a parse at once and queues its binding, and InstallBindings runs the queue at its end.
 * BindBackendConfig binds a factory instead, which picks and loads its file when the config is
 * first resolved. The queue is the state that the two steps share.
 */
using Framework.DataPlatform;
using Game.DevTools;
using Game.Features.AmmoConveyor;
using Game.Features.AppNotifications;
using Game.Features.Bottlenecks;
using Game.Features.Cameras;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Feedback.Configs;
using Game.Features.Hud.Resources;
using Game.Features.IdleProgression;
using Game.Features.InGameNotifications;
using Game.Features.Modules;
using Game.Features.ParticleEffects.Currency.Configs;
using Game.Features.RateUs;
using Game.Features.Turrets;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Dialogs;
using Game.Features.UpgradableWorldItems;
using Game.Features.VisualEffects;
using Game.Features.Waves;
using Game.Features.WhatsNew;
using Game.Features.Workers;
using Game.Features.Zombies;
using Packages.BuildInfo;
using Packages.Krobel;
using Packages.LocalPushNotifications;
using Packages.Miravo;
using Packages.RewardedVideoService.Max.Runtime.AdNetwork;
using Packages.Sessions;
using Packages.Tulven;
using Packages.Vessik;
using Services.Attribution;
using Services.Audio;

namespace Game.Contexts;

/// <summary>Binds the files of content/config.</summary>
public sealed class ConfigInstaller : Installer
{
    /// <summary>
    /// Each entry waits for its own parse and then binds the result. The order of the calls to
    /// BindConfig is the order of the entries.
    /// </summary>
    private readonly List<Action> _bindings = [];

    /// <summary>Parses the files on worker threads side by side, then binds them in order, so that the first broken file is the one
    /// reported.</summary>
    public override void InstallBindings()
    {
        // These three stay out of the queue because their file name depends on IBuildInfoProvider.
        // This installer is the first of the global ones, so resolving the provider here would
        // come before the others have bound anything.
        BindBackendConfig<VessikConfig>("vessik");
        BindBackendConfig<KrobelConfig>("krobel");
        BindBackendConfig<MiravoConfig>("miravo");
        BindConfig<MaxMediationConfig>("max_mediation");
        BindConfig<MaxMediationAdUnitConfig>("max_mediation_ad_unit");
        BindConfig<AudioConfig>("audio");
        BindConfig<AppsFlyerConfig>("apps_flyer");
        BindConfig<AppStoreConfig>("app_store");
        BindConfig<CheatSavegamesConfig>("cheat_savegames");
        BindConfig<DataPlatformConfig>("data_platform");
        BindConfig<DataPlatformEndpointConfig>("data_platform_endpoint");
        BindConfig<LocalPushNotificationConfig>("local_push_notification");
        BindConfig<SessionConfig>("session");
        BindConfig<CurrencyParticlesConfig>("currency_particles");
        BindConfig<CurrencyParticlesAnimationConfig>("currency_particles_animation");
        BindConfig<BlinkingMaterialsConfig>("blinking_materials");
        BindConfig<InGameNotificationConfig>("in_game_notification");
        BindConfig<ResourcesHudConfig>("resources_hud");
        BindConfig<GameItemsFeedbackConfig>("game_items_feedback");
        BindConfig<RateUsConfig>("rate_us");
        BindConfig<WhatsNewConfig>("whats_new");
        BindConfig<TulvenServicesConfig>("tulven_services");
        BindConfig<GameCameraConfig>("game_camera");
        BindConfig<AppNotificationsConfig>("app_notifications");
        BindConfig<IdleCashConfig>("idle_cash");
        BindConfig<ModulesConfig>("modules");
        BindConfig<FacilityUpgradePanelConfig>("facility_upgrade_panel");
        BindConfig<FacilityUpgradableWorldItemConfig>("facility_upgradable_world_item");
        BindConfig<TurretConfig>("turret");
        BindConfig<BaseExpansionConfig>("base_expansion");
        BindConfig<WorkersConfig>("workers");
        BindConfig<ZombieConfig>("zombie");
        BindConfig<DialogConfig>("dialog");
        BindConfig<TutorialDialogConfig>("tutorial_dialog");
        BindConfig<TutorialArrowConfig>("tutorial_arrow");
        BindConfig<IndividualTurretConfig>("individual_turret");
        BindConfig<EnergyFacilityConfig>("energy_facility");
        BindConfig<AmmoBoxConveyorBeltConfig>("ammo_box_conveyor_belt");
        BindConfig<FacilityTypeBottleneckIndicatorConfig>("facility_type_bottleneck_indicator");
        BindConfig<TurretElementIconsConfig>("turret_element_icons");
        BindConfig<WavesConfig>("waves");
        // By now each parse has been started, so waiting for the first does not hold up the rest.
        // The bindings run on the calling thread, which keeps the worker threads away from the
        // container. A BindConfig call placed below this line would be queued but not bound.
        _bindings.ForEach(bind => bind());
        // Drops the finished tasks with the configs they hold, and keeps a second run from binding
        // the old results again.
        _bindings.Clear();
    }

    private void BindConfig<T>(string name) where T : notnull
    {
        // Several loads can run at once on pool threads, so what LoadConfig touches must not
        // depend on the main thread.
        var loading = Task.Run(() => Content.LoadConfig<T>(name));
        // GetResult rethrows the parse's own exception, where Wait would wrap it in an
        // AggregateException. If both turret and waves are broken, the error for turret surfaces,
        // as its entry comes first.
        _bindings.Add(() => Container.BindConfig(loading.GetAwaiter().GetResult()));
    }

    /// <summary>Reads name.production.json or name.development.json, by the backend that this build talks to.</summary>
    private void BindBackendConfig<T>(string name) where T : notnull =>
        Container.BindInterfacesAndSelf<T>().AsSingle().FromMethod(container =>
    {
        // On the release backend "vessik" becomes "vessik.production". A broken backend file
        // therefore shows up at the first resolve and not while the bindings are installed.
        var backend = container.Resolve<IBuildInfoProvider>().IsReleaseBackend ? "production" : "development";
        return Content.LoadConfig<T>($"{name}.{backend}");
    });
}
