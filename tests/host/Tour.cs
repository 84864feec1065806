/*
 * Walks through the game in independent stages and reports each sight by name through the `show`
 * callback, so that a caller can take a picture there. A stage gets a game from `Begin`, brings it
 * to the wanted state through prepared savegames, taps or direct calls on its models, and disposes
 * it when it ends. `Show` lets game time pass and then reports one sight, while `Frames` reports a
 * numbered run of them. The callback runs between two frames, so it finds the game standing still.
 * Within a stage the order matters, as each sight builds on the state that the one before it left.
 */
using Duskwall.Engine.Platform;
using Services.Prefs;
using Game.Features.Bubble.SlidingBubbles;
using Game.Features.Cameras;
using Game.Features.Currencies;
using Game.Features.CloudSave;
using Game.Features.Durations;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Gdpr;
using Game.Features.Hud.AdBoostHud;
using Game.Features.IdleProgression;
using Game.Features.IndividualTurrets;
using Game.Features.InstantCash;
using Game.Features.Languages;
using Game.Features.Level;
using Game.Features.SavegameSystem;
using Game.Features.Settings;
using Game.Features.Tutorial;
using Game.Features.Waves;
using Game.Features.Zombies;
using Game.Systems.SceneManagement;
using Newtonsoft.Json.Linq;
using Packages.GUIFramework.Runtime;
using Packages.Krobel;
using Packages.VersionBlocking;
using SavegameFramework;
using Services.Localization;

namespace Duskwall.Tests;

/// <summary>
/// Plays the real game to everything that a player can see, and calls <paramref name="show"/> at each sight with its name.
/// </summary>
public sealed class Tour(Language language, Vector2 screenSize, Action<string> show)
{
    /// <summary>
    /// Cash is set to this before a stage starts unlocks, whose results it does not check. An
    /// unlock refused for its price would go unnoticed and leave a sight with the wrong content.
    /// </summary>
    private const double Plenty = 1e30;
    /// <summary>
    /// Must be a wave whose boss beats the base of the "after-introduction" savegame, because
    /// `Boss` waits for the loss panel and times out without it.
    /// </summary>
    private const int BossWave = 18;

    /// <summary>Each stage starts a game of its own.</summary>
    public IEnumerable<(string Name, Action Play)> Stages =>
    [
        ("start", Start),
        ("tutorials", Tutorials),
        ("battlefield", Battlefield),
        ("facilities", Facilities),
        ("construction", Construction),
        ("panel", FacilityPanel),
        ("boss", Boss),
        ("offers", Offers),
        ("settings", Settings),
        ("cloud", CloudSave),
        ("notices", Notices),
        ("motion", Motion),
    ];

    /// <summary>
    /// Builds the game with `EnterLevel` off whatever the caller asks, so that the language is set
    /// before the level is entered below. With `enterLevel` false the game is handed back while the
    /// notice is still to be accepted. The caller owns the game and must dispose it.
    /// </summary>
    private TestGame Begin(string? savegame = null, bool playsTutorials = false, bool enterLevel = true, params string[] allowedErrors)
    {
        var game = new TestGame(new GameOptions
        {
            Savegame = savegame,
            PlaysTutorials = playsTutorials,
            EnterLevel = false,
            AllowedErrors = allowedErrors,
            // The player's language from the first frame on, as the notice is written before anything else.
            Prepare = _ =>
            {
                // `Prepare` runs once the host exists but before the game starts, so the first
                // layout already has this size.
                Screen.Size = screenSize;
                Preferences.SetInt(PlayerPrefsKeys.KLanguage, (int)language);
            },
        });
        game.Resolve<ILanguageService>().SetLanguage(language);
        if (enterLevel)
        {
            // Accepts the notice and, unless `playsTutorials` is set, marks the savegame's
            // tutorials as completed while it loads, so that none of them covers the sights.
            game.EnterLevel();
        }

        return game;
    }

    /// <summary>
    /// The wait comes before the call, to let panels slide in and cameras arrive. Pass a shorter
    /// time to catch something halfway, as with the 0.3 s after a claim.
    /// </summary>
    private void Show(TestGame game, string name, double afterSeconds = 0.8)
    {
        game.Run(afterSeconds);
        show(name);
    }

    /// <summary>
    /// Runs of frames a sixtieth of a second apart, to judge motion by: the walk and the claws at the wall with the tracers over them,
    /// the belt, a level's ring and bounce with its bubble, and the panel sliding in.
    /// </summary>
    private void Motion()
    {
        // The block closes this game before the next one begins. Scenes are looked up through the
        // static `SceneManager`, so two games should not run side by side.
        using (var early = Begin(SavegameTexts.Prepared("after-introduction")))
        {
            // One gun cannot stop them all, so some reach the wall and claw at it.
            early.Resolve<IGameCameraController>().FocusOn(
                new Vector3((LevelLayout.LaneLeft + LevelLayout.LaneRight) / 2, 0, LevelLayout.WallLine + 8), CameraZoomLevel.Focus);
            early.Run(40);
            Frames(early, "motion-wall", count: 16);
        }

        using var game = Begin(SavegameTexts.Prepared("mid-game"));
        var camera = game.Resolve<IGameCameraController>();
        camera.FocusOn(new Vector3((LevelLayout.LaneLeft + LevelLayout.LaneRight) / 2, 0, LevelLayout.WallLine + 16), CameraZoomLevel.Focus);
        game.Run(12);
        Frames(game, "motion-field", count: 16);

        camera.FocusOn(LevelLayout.Factory, CameraZoomLevel.Focus);
        game.Run(2);
        Frames(game, "motion-belt", count: 8);

        game.Cash = Plenty;
        camera.FocusOn(LevelLayout.Area(1), CameraZoomLevel.Focus);
        game.Run(2);
        // The pictures follow at once, without a wait, since the motion begins with this call. Ten
        // pictures three frames apart cover 30 frames, about half a second.
        game.AtLevelCap(FacilityId.FirstEnergyFacility).TryStartUnlock();
        Frames(game, "motion-bubble", count: 10, apart: 3);

        // With `instant` true there would be no slide to picture.
        game.Resolve<IFacilityUpgradePanelOpenModel>().OpenAt(FacilityId.BulletFactory, instant: false);
        Frames(game, "motion-panel", count: 12, apart: 2);
        var factory = game.Facility(FacilityId.BulletFactory).UpgradableModel;
        // Sets the level directly instead of buying it, so neither cash nor a tap on the panel is
        // involved.
        factory.SetLevel(factory.Level.Value + 1);
        Frames(game, "motion-level", count: 12, apart: 3);
    }

    /// <summary>
    /// Advances before each picture, so the state at the time of the call is not shown itself. With
    /// a count of 12 and 3 apart, the pictures fall on frames 3, 6 and so on to 36, named f01 to
    /// f12.
    /// </summary>
    private void Frames(TestGame game, string name, int count, int apart = 1)
    {
        for (var frame = 1; frame <= count; frame++)
        {
            game.Frames(apart);
            show($"{name}-f{frame:00}");
        }
    }

    private void Start()
    {
        using var game = Begin(enterLevel: false);
        Show(game, "notice");
        game.Tap(game.WaitFor<GdprView>().Button);
        // Stops at the first frame that has the loading screen, and the sight is reported directly
        // because the wait in `Show` could outlast it.
        game.RunUntil(() => SceneManager.IsLoaded((int)SceneIndex.LoadingScreen));
        show("loading");
    }

    private void Tutorials()
    {
        (TutorialId, string?)[] tutorials =
        [
            (TutorialId.Introduction, null),
            (TutorialId.ModuleUpgrade, "before-module-upgrade"),
            (TutorialId.TurretSwitching, "before-turret-switching"),
            (TutorialId.ExpandTurret, "before-expand-turret"),
            (TutorialId.ExpandBase, "before-expand-base"),
        ];
        // Each tutorial starts from a savegame made for it, and the introduction from no savegame
        // at all. `playsTutorials` is needed here, or `EnterLevel` would complete the tutorials
        // before the bot could play them.
        foreach (var (tutorial, savegame) in tutorials)
        {
            using var game = Begin(savegame is null ? null : SavegameTexts.Prepared(savegame), playsTutorials: true);
            new TutorialBot(game) { OnDialog = show, OnArrow = (name, _) => show(name), OnOverview = () => show("Introduction-overview") }
                .Play(tutorial);
        }
    }

    private void Battlefield()
    {
        foreach (var (name, savegame) in new[] { ("early", "after-introduction"), ("mid", "mid-game"), ("late", "late-game") })
        {
            using var game = Begin(SavegameTexts.Prepared(savegame));
            Show(game, $"battlefield-{name}", afterSeconds: 12);
        }
    }

    private void Facilities()
    {
        foreach (var (name, savegame) in new[] { ("first", "after-introduction"), ("last", "late-game") })
        {
            using var game = Begin(SavegameTexts.Prepared(savegame));
            // And the last turret, at the far end of the back row, once it is built.
            var last = new FacilityId(FacilityType.Turrets, LevelLayout.TurretCount);
            // The filter drops the last turret where it is not built yet. Its index goes into the
            // name because its type is also that of the first turret, and the two pictures would
            // otherwise share a name.
            foreach (var id in new[] { FacilityId.Turrets, FacilityId.BulletFactory, FacilityId.FirstEnergyFacility, last }
                .Where(id => game.Facility(id).IsUnlocked.Value))
            {
                game.OpenAt<AbstractFacilityUpgradeSectionView>(id);
                Show(game, $"facility-{id.FacilityType}{(id == last ? id.FacilityIndex : "")}-{name}-module");
            }
        }
    }

    /// <summary>A module, the next turret and the next area while they are built, then once they wait to be claimed.</summary>
    private void Construction()
    {
        using var game = Begin(SavegameTexts.Prepared("mid-game"));
        game.Resolve<IWavesModifier>().SetPause(true);
        game.Cash = Plenty;
        game.Currency(CurrencyType.ConstructionResources).SetAmount(Plenty);
        var camera = game.Resolve<IGameCameraController>();
        // The places are worked out before anything is built and stay fixed, although claiming an
        // expansion changes `CurrentExpansion`. The turret view aims halfway between the first
        // turret and the next one: with three built, between turrets 1 and 4.
        var sites = new (string Name, Vector3 Where)[]
        {
            ("turrets", (LevelLayout.Turret(game.TurretTrack.CurrentExpansion + 1) + LevelLayout.Turret(1)) / 2),
            ("area", LevelLayout.Area(game.BaseTrack.CurrentExpansion + 1)),
        };

        // The camera gets its 1.5 s before the unlocks start, since the next sight comes only 0.2
        // s after them.
        camera.FocusOn(sites[0].Where, CameraZoomLevel.Focus);
        game.Run(1.5);
        game.TurretTrack.TryStartUnlock();
        game.AtLevelCap(FacilityId.Turrets).TryStartUnlock();
        game.BaseTrack.TryStartUnlock();
        Show(game, "construction-turrets-rising", afterSeconds: 0.2);
        // The timers are finished after the first pass, so the same places are seen under
        // construction and then waiting to be claimed.
        foreach (var stage in new[] { "building", "ready" })
        {
            foreach (var (name, where) in sites)
            {
                camera.FocusOn(where, CameraZoomLevel.Focus);
                Show(game, $"construction-{name}-{stage}", afterSeconds: 2);
            }

            game.FinishTimers();
        }

        // Paired with `sites` by position, so both arrays must keep the same order. The turret
        // claim takes the new turret and the module together, as both stand in that view.
        var claims = new Action[]
        {
            () =>
            {
                game.Resolve<IndividualTurretsUnlockModel>().TryCompleteExpansion();
                game.Facility(FacilityId.Turrets).ModulesModel.TryCompleteUnlock();
            },
            () => game.BaseTrack.TryCompleteUnlock(game.BaseTrack.CurrentExpansion + 1),
        };
        foreach (var ((name, where), claim) in sites.Zip(claims))
        {
            camera.FocusOn(where, CameraZoomLevel.Focus);
            game.Run(1.5);
            claim();
            Show(game, $"construction-{name}-claiming", afterSeconds: 0.3);
            Show(game, $"construction-{name}-claimed", afterSeconds: 1.5);
        }

        game.AtLevelCap(FacilityId.BulletFactory).TryStartUnlock();
        game.AtLevelCap(FacilityId.FirstEnergyFacility).TryStartUnlock();
        // Both modules are already under way, so the factory is seen 2 s into its work and the
        // plant 4 s into its own.
        foreach (var (name, where) in new[] { ("factory", LevelLayout.Factory), ("plant", LevelLayout.FirstPlantView) })
        {
            camera.FocusOn(where, CameraZoomLevel.Focus);
            Show(game, $"construction-{name}-module", afterSeconds: 2);
        }
    }

    private void FacilityPanel()
    {
        // A new game without a savegame, and the first sight comes before the cash is raised,
        // because it needs an upgrade that cannot be afforded.
        using var game = Begin();
        game.Resolve<IWavesModifier>().SetPause(true);
        game.OpenAt<AbstractFacilityUpgradeSectionView>(FacilityId.BulletFactory);
        Show(game, "panel-too-dear");

        game.Cash = Plenty;
        var modules = game.AtLevelCap(FacilityId.BulletFactory);
        Show(game, "panel-at-level-cap");
        modules.TryStartUnlock();
        Show(game, "panel-module-building");
        game.FinishTimers();
        Show(game, "panel-module-ready");

        // Pairs each locked facility with the track that unlocks it. Nothing is claimed here or
        // for the module above, so that the bubbles for claiming are there once the panel is
        // closed.
        foreach (var (id, track) in new[] { (EconomyDriver.Energy2, game.BaseTrack), (EconomyDriver.Turret2, game.TurretTrack) })
        {
            game.OpenAt<AbstractFacilityUpgradeSectionView>(id);
            Show(game, $"panel-{id.FacilityType}-locked");
            track.TryStartUnlock();
            Show(game, $"panel-{id.FacilityType}-expanding");
            game.FinishTimers();
            Show(game, $"panel-{id.FacilityType}-ready");
        }

        game.PressBack();
        Show(game, "claim-bubbles", afterSeconds: 1.5);
    }

    private void Boss()
    {
        using var game = Begin(SavegameTexts.Prepared("after-introduction"));
        game.Resolve<IWavesModifier>().SetLevel(BossWave);
        Show(game, "boss-announcement", afterSeconds: 1);
        Show(game, "boss-battle", afterSeconds: 12);
        var loss = game.WaitFor<BossWaveLossPanelView>(timeoutSeconds: 60);
        Show(game, "boss-loss", afterSeconds: 4);
        game.Tap(loss.CloseButton);
        Show(game, "boss-restart-button", afterSeconds: 1.5);

        var waves = game.Resolve<IWavesModel>();
        waves.TriggerBossWave();
        game.Run(5);
        // Registers as many kills as the whole wave has, which wins it however weak the base is.
        // The total has to be read after the rematch has begun, so that it is the boss wave's own.
        game.Resolve<IKilledZombiesTrackerModifier>().RegisterZombieKilled(waves.WaveProgress.Value.Total);
        Show(game, "boss-victory", afterSeconds: 1.4);
    }

    private void Offers()
    {
        using var game = Begin(SavegameTexts.Prepared("mid-game"));
        game.Resolve<IWavesModifier>().SetPause(true);
        // Time away is what brings up the offline cash panel that the next line waits for. The
        // clock is virtual, so the 80 minutes cost no real time.
        game.Pause(TimeSpan.FromMinutes(80));
        var welcome = game.WaitForPanel<IdleCashPopUpView>();
        Show(game, "welcome-back");
        game.Tap(welcome.RewardedVideoButtonView.Button);
        Show(game, "video-card", afterSeconds: 2);
        // Lets the video play out, 10 s in all with the wait above, before the next tap.
        game.Run(8);

        game.Tap(game.WaitFor<AdBoostHudView>().Button);
        Show(game, "ad-boost");
        game.PressBack();

        var instantCash = game.Resolve<IInstantCashModel>();
        // Up to 15 minutes of game time, since the offer appears on the game's own schedule.
        game.RunUntil(() => instantCash.IsAvailable.Value, timeoutSeconds: 900);
        Show(game, "instant-cash-bubble", afterSeconds: 2);
        game.Tap(game.WaitFor<SlidingBubbleView>().Button);
        Show(game, "instant-cash");
        game.PressBack();

        game.Cash = Plenty;
        game.AtLevelCap(FacilityId.BulletFactory).TryStartUnlock();
        Show(game, "timer-bubble");
        // Picks a bubble that a finger can reach, because `Tap` throws for one that is off the
        // screen or covered.
        game.Tap(game.WaitFor<DurationSkipSpeechBubbleView>(bubble => game.CanReach(bubble.Button)).Button);
        Show(game, "timer-skip");
    }

    private void Settings()
    {
        using var game = Begin();
        game.Resolve<IOpenPanelService>().OpenPanel<SettingsPanelView>();
        Show(game, "settings");
        game.Resolve<IOpenPanelService>().OpenPanel<LanguagePanelView>();
        Show(game, "languages");
    }

    private void CloudSave()
    {
        using var game = Begin(SavegameTexts.Prepared("mid-game"));
        game.Run(1);
        // The save has to be made, and given a second to get through, before the stored version is
        // reset below. A later save could record a new version and undo the reset.
        game.Resolve<ISavegameScheduler>().SaveAll();
        game.Run(1);

        // Forgetting which copy this device sent makes the one in the cloud another device's.
        game.Resolve<ICloudSaveVersionStorage>().Store(0);
        game.Resolve<IOpenPanelService>().OpenPanel<SettingsPanelView>();
        game.WaitForPanel<SettingsPanelView>();
        game.Tap(game.WaitFor<CloudSaveSettingsView>().SaveProgressButton);
        game.WaitForPanel<CloudSaveMasterPanelView>();
        // Puts the panel into each status directly, without a cloud operation behind it. A status
        // added to the enum is pictured without a change here.
        foreach (var status in Enum.GetValues<CloudSavePanelStatus>().Except([CloudSavePanelStatus.None]))
        {
            game.Resolve<ICloudSavePanelStatusSelectionModel>().SetStatus(status);
            Show(game, $"cloud-{status}", afterSeconds: 4);
        }
    }

    private void Notices()
    {
        var older = SavegameTexts.Parse(SavegameTexts.Prepared("mid-game"));
        // With no update marked as seen, the news panel opens by itself on entering the level. The
        // path must exist in the prepared document, or this line throws.
        older.SelectToken("Data.WhatsNewSavegame.SeenUpdates")!.Replace(new JObject());
        using (var game = Begin(older.ToString()))
        {
            Show(game, "whats-new");
            game.PressBack();
            game.Resolve<IOpenPanelService>().OpenPanel<VersionBlockingPanel>();
            Show(game, "update");
        }

        // The savegame is refused, so the level never starts and `EnterLevel` would only time out.
        // Without the allowed errors, the logged refusal would itself throw at the next frame.
        using var refused = Begin("""{"Version":999}""", enterLevel: false, allowedErrors: [.. SavegameTexts.AllowingLoadErrors.AllowedErrors]);
        refused.Tap(refused.WaitFor<GdprView>().Button);
        refused.WaitForPanel<SavegameLoadingErrorPanelView>();
        Show(refused, "loading-error");
    }
}
