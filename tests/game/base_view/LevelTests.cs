/*
 * Plays the game through TestGame and checks what the player sees of the base: camera reach,
 * building sites, cranes, walls, bubbles, upgrade effects and drawing cost. xUnit creates the
 * class anew for each test, so each test has its own game, and the steps inside one test build on
 * each other. A test sets a state through the models or a tap, lets time pass with Run or Frames,
 * and then reads transforms, active flags and screen rectangles. Waits of a few frames catch an
 * animation halfway and longer ones let it end, so changing a wait changes what is tested.
 */
using Game.Art;
using Game.Features.AnalyticEvents;
using Game.Features.BaseLevels;
using Game.Features.Cameras;
using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.EnergyHub;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.IndividualTurrets;
using Game.Features.Modules;
using Game.Features.Level;
using Game.Features.ParticleEffects;
using Game.Features.ParticleEffects.Upgrade;
using Game.Features.SpeechBubbles;
using Game.Features.Turrets;
using Game.Features.UpgradableWorldItems;
using Game.Features.Walls;
using Game.Features.WorldLocations;
using Game.GameLoops.Core;

namespace Duskwall.Tests.BaseView;

public sealed class LevelTests : IDisposable
{
    /// <summary>
    /// The ground is the plane through the origin with its normal upwards; AssertGroundFillsTheView
    /// casts the corner rays of the view at it.
    /// </summary>
    private static readonly Plane Ground = new(Vector3.UnitY, 0);
    /// <summary>
    /// Screen points in pixels with Y growing upwards, so a drag from High to Low moves the finger
    /// 400 pixels down the screen.
    /// </summary>
    private static readonly Vector2 High = new(270, 700), Low = new(270, 300);

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_every_base_level_panning_reaches_every_facility_and_bubble_and_never_the_edge_of_the_world()
    {
        // All turrets are built before the loop, so from level to level only the base grows.
        game.GrowTurrets(LevelLayout.TurretCount);
        for (var level = 1; level <= LevelLayout.AreaCount; level++)
        {
            game.GrowBase(level);
            game.Run(1);
            List<Component> unreached = [.. game.FindAll<FacilityView>(), .. game.FindAll<EnergyHubView>()];
            unreached.AddRange(game.FindAll<ClaimSpeechBubbleView>().Select(bubble => (Component)bubble.Button));
            // Guards the empty check below, which would also pass if the searches had found
            // nothing. At level 3 at least TurretCount + 5 targets must be there.
            Assert.True(unreached.Count >= LevelLayout.TurretCount + level + 2);

            // Two long drags down the screen, 800 pixels in all, take the view towards one end,
            // and eight short ones of 90 pixels sweep it back by 720. The short steps leave no
            // wide gap between stops in which a target could be missed.
            foreach (var (from, to) in Enumerable.Repeat((High, Low), 2).Concat(Enumerable.Repeat((Low, Low + new Vector2(0, 90)), 8)))
            {
                game.Drag(from, to, seconds: 1);
                // A target counts as reached if it can be reached from any one of the ten stops,
                // so the list only shrinks during the sweep.
                unreached.RemoveAll(game.CanReach);
                AssertGroundFillsTheView();
            }

            Assert.Empty(unreached);
        }

        // As the tutorials show them: from the camera's axis at its first distance, and close up.
        var axis = game.Resolve<ICameraBoundariesProvider>().InitialFocusPoint.X;
        foreach (var point in game.FindAll<WorldPointComponent>())
        {
            (Vector3, CameraZoomLevel)[] views = [(point.Position with { X = axis }, CameraZoomLevel.Default), (point.Position, CameraZoomLevel.Focus)];
            foreach (var (position, zoom) in views)
            {
                game.Resolve<IGameCameraController>().FocusOn(position, zoom);
                // The camera gets time to arrive, since the corners are to be checked for the view
                // it was sent to and not for one on the way.
                game.Run(1);
                AssertGroundFillsTheView();
            }
        }
    }

    [Fact]
    public void The_level_is_composed_for_the_configured_camera()
    {
        // The layout carries camera angles of its own, so a change to the configured yaw or pitch
        // must be matched in LevelLayout, or what was placed for that angle no longer suits the
        // view.
        var camera = game.Resolve<IGameCameraConfig>();

        Assert.Equal((LevelLayout.CameraYaw, LevelLayout.CameraPitch), (camera.YawAngle, camera.PitchAngle));
    }

    [Fact]
    public void A_tap_on_the_hub_opens_the_newest_power_plant()
    {
        // Base level 3 brings more than one plant, so opening the first one instead of the newest
        // would show up as a wrong index.
        game.GrowBase(3);

        game.Tap(game.Find<EnergyHubView>()!);

        Assert.Equal(new FacilityId(FacilityType.Energy, 3), game.Resolve<IFacilityUpgradePanelOpenModel>().SelectedFacilityId.Value);
    }

    [Fact]
    public void Each_module_shows_another_model_with_one_burst_and_a_restart_shows_it_without()
    {
        // Counts the effects alive in the scene. No frame runs between the purchases below, so the
        // bursts add up: one after the first module, two after the second.
        int Bursts() => game.FindAll<ParticleEffectView>().Count;
        // Single throws unless exactly one level object is active, so each call also checks that
        // no two models of the factory show at once.
        WorldItemLevelView Shown() =>
            game.Find<FacilityUpgradableWorldItemView>(view => view.FacilityId.FacilityType == FacilityType.BulletFactory)!.Levels
                .Single(level => level.SceneObject.ActiveSelf);

        var factory = game.Facility(FacilityType.BulletFactory, 1);
        Assert.Equal(LevelLayout.MaxModules, factory.ModulesModel.MaxLevel);
        for (var modules = 1; modules <= LevelLayout.MaxModules; modules++)
        {
            // Must be read before SetModules, because Shown looks the active model up afresh and
            // would then return the new one.
            var before = Shown().SceneObject.FindInChildren<MeshRenderer>()!.Mesh!.TriangleCount;
            factory.SetModules(modules);
            // Level 1 is the factory without modules, so two modules show level 3 and have left
            // two bursts.
            Assert.Equal((modules + 1, modules), (Shown().Level, Bursts()));
            Assert.True(Shown().SceneObject.FindInChildren<MeshRenderer>()!.Mesh!.TriangleCount > before);
        }

        // The modules survive the restart but must not be celebrated again. Both local functions
        // search the running game on each call and so see the restarted one.
        game.Restart();

        Assert.Equal((LevelLayout.MaxModules + 1, 0), (Shown().Level, Bursts()));
    }

    [Fact]
    public void Only_the_facility_at_which_the_panel_was_opened_celebrates_a_level()
    {
        var effects = new List<Vector3>();
        // Subscribed before the panel opens and the levels change, so that an effect played too
        // early or at the wrong facility would also land in the list.
        game.Resolve<IComponentUpgradeEffectModel>().OnPlay.Subscribe(effect => effects.Add(effect.Position));
        game.Tap(game.Find<EnergyFacilityView>()!);

        // The turret goes up first while the panel is open at the plant; an effect for it would
        // put a second position in the list and fail the comparison.
        game.Facility(FacilityType.Turrets, 1).UpgradableModel.SetLevel(2);
        game.Facility(FacilityType.Energy, 1).UpgradableModel.SetLevel(2);

        Assert.Equal([LevelLayout.PlantView(1)], effects);
    }

    [Fact]
    public void An_area_goes_from_ruins_through_scaffolding_to_a_plant_inside_a_longer_wall()
    {
        var site = game.Find<ConstructionSiteView>(view => view.AreaId == 2)!;
        var track = game.Resolve<IBaseAreaExpansionUnlockModel>();
        (bool Ruins, bool Scaffolding, bool Plant, bool Walled) State() => (
            site.Ruins.ActiveSelf,
            site.Scaffolding.ActiveSelf,
            game.Find<EnergyFacilityView>(view => view.FacilityIndex == 2) is not null,
            game.Find<WallView>()!.PolygonVertices.Min(point => point.Y) < LevelLayout.Area(2).Z);

        game.Frames(3);
        // The last flag compares the polygon's smallest Y with the area's Z, as the polygon lies
        // flat on the ground and its Y is the world's Z. It turns true when the wall reaches
        // beyond the area's own position.
        Assert.Equal((true, false, false, false), State());

        // More cash than the unlock costs, so that a refusal by TryStartUnlock cannot come from
        // the price.
        game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Add(1e12, EconomyTransactionSource.Untracked);
        Assert.True(track.TryStartUnlock());
        // No frame has run since the unlock began, so ruins and scaffolding must swap at once and
        // not in a later update.
        Assert.Equal((false, true, false, false), State());

        // Index 0 is the wall of the first base level and index 1 the longer one that replaces it.
        var walls = game.Find<WallView>()!.SegmentViews;
        game.GrowBase(2);
        // Six frames land in the middle of the change, when the old and the new still stand
        // together with heights below full.
        game.Frames(6);
        Assert.True(site.Scaffolding.ActiveSelf && site.Built!.LocalScale.Y < 1, "The plant grows out of sinking scaffolding");
        Assert.True(walls[0].SceneObject.ActiveSelf && walls[0].Transform.LocalScale.Y < 1, "The old wall sinks");
        Assert.True(walls[1].SceneObject.ActiveSelf && walls[1].Transform.LocalScale.Y < 1, "The longer wall rises");
        Assert.False(walls.Take(2).Any(IsMerged), "A moving wall is drawn outside the merged scenery, which stands still");
        // Enough for the movements to end; the checks that follow ask for exact rest values, a
        // scale of one and not something near it.
        game.Run(1);
        Assert.Equal((false, false, true, true), State());
        Assert.Equal(Vector3.One, site.Built!.LocalScale);
        Assert.Equal((false, Vector3.One), (walls[0].SceneObject.ActiveSelf, walls[1].Transform.LocalScale));
        Assert.True(IsMerged(walls[1]));
        // The longer wall replaces the vertices of the old one. If both were still registered, the
        // polygon would have more than four.
        Assert.Equal(4, game.Find<WallView>()!.PolygonVertices.Count());
    }

    [Fact]
    public void Scaffolding_rises_when_a_turret_or_a_module_is_bought_stands_until_the_claim_and_then_sinks_as_the_turret_grows()
    {
        game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Add(1e30, EconomyTransactionSource.Untracked);
        var first = game.Facility(FacilityType.Turrets, 1);
        // Takes the turret to its current level cap, the state in which its module is bought
        // below.
        first.UpgradableModel.SetLevel(first.UpgradableModel.CurrentMaxLevel.Value);
        var track = game.Resolve<ITurretsExpansionUnlockModel>();
        var spot = game.Find<TurretSiteView>(view => view.TurretId == 2)!;
        var module = game.Find<ModuleSiteView>(view => view.FacilityId == first.FacilityId)!;
        // The factory buys nothing here, so its site is the control: its scaffolding has to stay
        // down at each stage.
        var untouched = game.Find<ModuleSiteView>(view => view.FacilityId.FacilityType == FacilityType.BulletFactory)!;
        var newTurret = spot.Built!;
        (bool, bool, bool) Standing() => (spot.Scaffolding.ActiveSelf, module.Scaffolding.ActiveSelf, untouched.Scaffolding.ActiveSelf);
        // Scaffolding rises and sinks by its vertical scale, so 1 is fully up and a smaller value
        // is on its way.
        float Height(BuildingSiteView site) => site.Scaffolding.Transform.LocalScale.Y;

        game.Frames(3);
        Assert.Equal((false, false, false), Standing());

        Assert.True(track.TryStartUnlock() && first.ModulesModel.TryStartUnlock());
        // Two frames suffice for the scaffolding to be active while still below half its height,
        // which tells rising from popping up.
        game.Frames(2);
        Assert.Equal((true, true, false), Standing());
        Assert.True(Height(spot) < 0.5f, "The scaffolding rises instead of standing at once");
        game.Run(1);
        Assert.Equal((1f, 1f), (Height(spot), Height(module)));

        // Ends the timers without claiming. The further wait would let the scaffolding sink if the
        // end of the timer, and not the claim, took it down.
        game.FinishTimers();
        game.Run(1);
        Assert.Equal((true, true, false), Standing());

        // The claim. The argument 2 is the number of the expansion being completed, one above the
        // current one.
        Assert.True(track.TryCompleteUnlock(2) && first.ModulesModel.TryCompleteUnlock());
        game.Frames(6);
        Assert.Equal((true, true, false), Standing());
        Assert.True(Height(spot) < 1 && Height(module) < 1, "The scaffolding sinks instead of vanishing");
        Assert.True(newTurret.LocalScale.Y < 1, "The turret grows instead of popping up");
        game.Run(1.5);
        Assert.Equal((false, false, false), Standing());
        Assert.Equal(Vector3.One, newTurret.LocalScale);
    }

    [Fact]
    public void Every_crane_stands_in_view_beside_its_own_site_and_lowers_its_crate_under_the_site_s_bubble()
    {
        // Pairs each crane mesh with its reach. The lookup below goes by mesh and throws for a
        // crane that is not listed, so a new crane model has to be added here.
        ModuleCrane[] cranes =
        [
            ConstructionModels.TurretModuleSite, ConstructionModels.FactoryModuleSite, ConstructionModels.PlantModuleSite, ConstructionModels.LowPlantModuleSite,
            ConstructionModels.TurretSiteCrane, ConstructionModels.AreaCrane,
        ];
        var sites = game.FindAll<BuildingSiteView>();
        // One site for each turret but the first, one for each area, and three more. The count
        // keeps the loop from passing over a site that was never built.
        Assert.Equal(3 + (LevelLayout.TurretCount - 1) + LevelLayout.AreaCount, sites.Count);
        var turrets = Enumerable.Range(1, LevelLayout.TurretCount).Select(id => LevelLayout.Turret(id).XZ).ToList();
        var areas = AreasTemplate.Footprints.ToList();
        const float Belt = -16; // where the belt runs between the two rows of turrets
        foreach (var site in sites)
        {
            var scaffolding = site.Scaffolding.Transform;
            // Some scaffolding has its crane as a child and some is itself the crane, in which
            // case the scaffolding's own transform is used.
            var crane = scaffolding.Children.SingleOrDefault(child => child.SceneObject.Name == "Crane") ?? scaffolding;
            var reach = cranes.Single(each => each.Mesh == crane.SceneObject.Get<MeshRenderer>().Mesh).Reach;
            // The bubble of a turret's site belongs to a separate unlock view numbered one lower:
            // the site of turret 2 has the view with Id 1. Other sites carry theirs as a child.
            var bubble = site is TurretSiteView turretSite
                ? game.FindAll<IndividualTurretUnlockView>().Single(unlock => unlock.Id == turretSite.TurretId - 1).Transform
                : site.SceneObject.Transform.Children.Single(child => child.SceneObject.Name == "Bubble");
            // The camera has to come to rest close to the site first, because the pixel limits
            // below hold for this view only.
            game.Resolve<IGameCameraController>().FocusOn(site.SceneObject.Transform.Position, CameraZoomLevel.Focus);
            game.Run(1.5);

            // The load hangs at the crane's reach along its local right, so turning the crane
            // moves the hook around the foot. The hook is taken at the height of the foot.
            var (foot, hook) = (crane.Position, crane.Position + crane.Right * reach);
            var (mast, load, tip) = (Screen(foot), Screen(hook), Screen(bubble.Position));
            // The crate must be within 12 pixels of the bubble's point sideways and lower on the
            // screen.
            Assert.True(
                MathF.Abs(load.X - tip.X) < 12 && load.Y < tip.Y,
                $"{site.SceneObject.Name}: the crate hangs at {load}, the bubble points at {tip}");
            Assert.InRange(mast.X, 30, 510);
            if (site is ConstructionSiteView area)
            {
                // Area ids start at 1 and the list of footprints at 0.
                var plot = areas[area.AreaId - 1];
                Assert.True(
                    plot.Contains(foot.XZ) && plot.Contains(hook.XZ),
                    $"Area {area.AreaId}: the crane stands at {foot}, its load hangs at {hook}");
            }
            else if (site is TurretSiteView or ModuleSiteView { FacilityId.FacilityType: FacilityType.Turrets })
            {
                // A turret's cranes stand in the same places at every spot of a row, so one offset, tried from every spot, shows them all.
                var offset = (foot - site.SceneObject.Transform.Position).XZ;
                // Puts the crane's offset at each turret's position and takes the smallest
                // distance to any turret. The turret at the spot itself is included, so the crane
                // must keep clear of that one too.
                var nearest = turrets.Min(turret => turrets.Min(other => Vector2.Distance(turret + offset, other)));
                Assert.True(nearest > 5, $"{site.SceneObject.Name}: a crane stands {nearest} from a turret");
                // With the belt at -16, a foot at Z -18.5 or -13.5 passes and one at -15 does not.
                Assert.True(MathF.Abs(foot.Z - Belt) > 2, $"{site.SceneObject.Name}: a crane stands on the belt at {foot}");
            }
        }

        static Vector2 Screen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).XY;
    }

    [Fact]
    public void A_gun_starts_facing_the_lane_and_turns_even_to_zombies_that_die_of_one_shot()
    {
        // All three facilities go up together, because stronger turrets alone would leave the
        // factory as the bottleneck and the gun short of bullets.
        game.Facility(FacilityType.Turrets, 1).UpgradableModel.SetLevel(9);
        game.Facility(FacilityType.BulletFactory, 1).UpgradableModel.SetLevel(9);
        game.Facility(FacilityType.Energy, 1).UpgradableModel.SetLevel(9);
        var gun = game.Find<TurretEntityView>()!.TurretMeshRenderer.Transform;
        var barrels = new List<Vector3>();
        // Fifty samples 0.2 apart cover ten seconds of shooting.
        for (var i = 0; i < 50; i++)
        {
            game.Run(0.2);
            // The barrel points against the mesh's forward axis, hence the minus sign.
            barrels.Add(-gun.Forward);
        }

        // A Z above 0.7 keeps the barrel within about 45 degrees of the lane, from the first
        // sample on.
        Assert.All(barrels, barrel => Assert.True(barrel.Z > 0.7f));
        // The spread in X proves that the gun turned at all; a gun frozen towards the lane would
        // pass the check above.
        Assert.True(barrels.Max(barrel => barrel.X) - barrels.Min(barrel => barrel.X) > 0.1f);
    }

    [Fact]
    public void The_bubbles_of_the_next_turret_hide_no_turret_and_keep_clear_of_every_other_bubble()
    {
        game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Add(1e30, EconomyTransactionSource.Untracked);
        var factory = game.Facility(FacilityType.BulletFactory, 1);
        factory.UpgradableModel.SetLevel(factory.UpgradableModel.CurrentMaxLevel.Value);
        // Starts a module at the factory so that a bubble from elsewhere is on screen for the
        // turret bubbles to keep clear of.
        Assert.True(factory.ModulesModel.TryStartUnlock());
        var track = game.Resolve<ITurretsExpansionUnlockModel>();
        List<string> faults = [];
        // Stops one short of the full count, since after the last turret there is no next spot to
        // offer.
        for (var built = 1; built < LevelLayout.TurretCount; built++)
        {
            game.GrowTurrets(built);
            var spot = game.Find<IndividualTurretUnlockView>(view => view.Id == built)!;
            // The three stages of one spot in the order a player meets them. The steps are
            // delegates that run inside the loop, each going on from the state the one before it
            // left, so they cannot be reordered.
            foreach (var (name, bubble, step) in new (string, Component, Action)[]
            {
                ("unlock", spot.UnlockButton, () => { }),
                ("timer", spot.DurationSkipSpeechBubbleView.Button, () => Assert.True(track.TryStartUnlock())),
                ("claim", spot.ClaimButton, () => game.Resolve<ICheatDurationSkipModifier>().SkipAllDurations()),
            })
            {
                step();
                game.Run(0.5);
                var box = bubble.SceneObject.RectTransform.ScreenRect;
                // The gap is given for a canvas 1080 wide and scaled to the real screen: on one
                // 540 pixels wide it is half of ClearGap.
                var clear = Grown(box, ClearGap * Screen.Size.X / 1080);
                // A hidden bubble would have a meaningless rectangle, and the checks below would
                // say nothing.
                Assert.True(bubble.SceneObject.ActiveInHierarchy);
                // Only turrets up to the built count matter, as the spot being offered has no
                // finished turret to hide.
                faults.AddRange(game.FindAll<TurretView>()
                    .Where(turret => turret.Id <= built && CountVerticesIn(turret.SceneObject.Parent!, box) > 0)
                    .Select(turret => $"The {name} bubble of spot {built + 1} hides turret {turret.Id}"));
                IEnumerable<Component> others =
                [
                    .. game.FindAll<DurationSkipSpeechBubbleView>().Select(other => other.Button),
                    .. game.FindAll<ClaimSpeechBubbleView>().Select(other => other.Button),
                ];
                // Bubbles within the same spot are left out, because the stages of one spot share
                // its place and would overlap each other.
                faults.AddRange(others
                    .Where(other => !other.Transform.IsWithin(spot.Transform) && other.SceneObject.RectTransform.ScreenRect.Overlaps(clear))
                    .Select(other => $"The {name} bubble of spot {built + 1} overlaps or nearly touches {other.SceneObject}"));
            }
        }

        // Faults are gathered over all spots and stages, so one run lists each collision instead
        // of stopping at the first.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Bubbles_grow_in_when_they_appear_instead_of_showing_whole_at_once()
    {
        game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Add(1e30, EconomyTransactionSource.Untracked);
        var factory = game.Facility(FacilityType.BulletFactory, 1);
        factory.UpgradableModel.SetLevel(factory.UpgradableModel.CurrentMaxLevel.Value);
        var track = game.Resolve<ITurretsExpansionUnlockModel>();
        var offer = game.Find<IndividualTurretUnlockView>(view => view.Id == 2)!.UnlockButton;
        // Each entry gives an action that makes a bubble appear and a search that returns null
        // until it is there. The entries follow on from each other: the module's timer, then its
        // claim, then the claim of turret 2 that brings the offer with Id 2.
        foreach (var (name, show, find) in new (string, Action, Func<Component?>)[]
        {
            ("module timer", () => factory.ModulesModel.TryStartUnlock(), () => game.Find<DurationSkipSpeechBubbleView>()?.Button),
            ("module claim", () => game.Resolve<ICheatDurationSkipModifier>().SkipAllDurations(), () => game.Find<ClaimSpeechBubbleView>(
                bubble => bubble.Icon.Sprite == game.Resolve<IModulesConfig>().ClaimButtonIcon)?.Button),
            ("turret offer", () =>
            {
                Assert.True(factory.ModulesModel.TryCompleteUnlock() && track.TryStartUnlock());
                game.FinishTimers();
                Assert.True(track.TryCompleteUnlock(track.CurrentExpansion + 1));
            }, () => offer.SceneObject.ActiveInHierarchy ? offer : null),
        })
        {
            show();
            // Starts at zero so that a bubble already whole in its first frame counts as a jump.
            List<float> shown = [0];
            for (var frame = 0; frame < 50; frame++)
            {
                game.Frames();
                // Brings the layout up to date so that the rectangle read next belongs to this
                // frame.
                Layout.Flush();
                // Width times opacity covers growing and fading alike: a bubble 100 pixels wide at
                // half opacity counts as 50, and a missing one as 0.
                shown.Add(find() is { } bubble ? bubble.SceneObject.RectTransform.ScreenRect.Width * OpacityOf(bubble.SceneObject) : 0);
            }

            var full = shown[^1];
            Assert.True(full > 40, name);
            // No frame may add half the final size or more. With a final size of 100, the run 0,
            // 30, 70, 100 passes and 0, 60, 100 fails.
            Assert.True(shown.Zip(shown.Skip(1)).All(step => step.Second - step.First < full / 2), $"The {name} pops up: {string.Join(", ", shown)}");
        }
    }

    [Fact]
    public void A_level_bought_while_a_facility_still_bounces_takes_the_bounce_over_without_a_jump()
    {
        // Opens the panel at the plant, as only the facility at which it was opened celebrates a
        // level.
        game.Tap(game.Find<EnergyFacilityView>()!);
        var plant = game.Facility(FacilityType.Energy, 1).UpgradableModel;
        var body = game.Find<FacilityUpgradableWorldItemView>(view => view.FacilityId.FacilityType == FacilityType.Energy)!.Bodies[0];
        var heights = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            // The second level comes ten frames after the first, while that bounce is still going.
            if (frame is 0 or 10)
            {
                plant.SetLevel(plant.Level.Value + 1);
            }

            game.Frames();
            heights.Add(body.LocalScale.Y);
        }

        // The upper limit shows that the second bounce does not pile up on the first.
        Assert.InRange(heights.Max(), 1.1f, 1.2f);
        Assert.Equal(1, heights[^1], 0.001f);
        // A bounce that restarted from rest would drop from, say, 1.15 to 1 in one frame, a step
        // of -0.15 and outside the limit.
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.08f, 0.08f));
    }

    [Fact]
    public void The_late_game_stays_within_its_drawing_budget()
    {
        game.GrowTurrets(LevelLayout.TurretCount);
        game.GrowBase(LevelLayout.AreaCount);
        game.Resolve<IFacilityCollectionModel>().GetAllFacilities().ForEach(facility => facility.SetModules(LevelLayout.MaxModules));
        game.Run(10);

        var frame = Screenshots.Take().Statistics;

        // The lower limits catch a picture in which the scene is missing, which would otherwise
        // pass as very cheap.
        Assert.InRange(frame.DrawCalls, 10, 120);
        Assert.InRange(frame.Triangles, 10_000, 60_000);
    }

    /// <summary>The opacity of all the canvas groups above a scene object.</summary>
    private static float OpacityOf(SceneObject? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

    /// <summary>The vertices of the models under a scene object that the camera draws inside a rectangle of the screen.</summary>
    /// <summary>The least room between two bubbles side by side, on the 1080 wide canvas.</summary>
    private const float ClearGap = Theme.Margin;

    /// <summary>
    /// Widens the rectangle on all four sides, so an overlap with the result means a gap smaller
    /// than the margin. A width of 100 grown by 10 becomes 120 and starts 10 further left.
    /// </summary>
    private static Rect Grown(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);

    /// <summary>
    /// Takes each vertex of the active meshes to world space and then to the screen, and counts
    /// those inside the rectangle.
    /// </summary>
    private static int CountVerticesIn(SceneObject root, Rect screenRect) => root.FindAllInChildren<MeshRenderer>(includeInactive: false)
        .Sum(renderer => renderer.Mesh!.Vertices.Count(vertex =>
            screenRect.Contains(Camera.Main!.WorldToScreenPoint(renderer.Transform.TransformPoint(vertex.Position)).XY)));

    private static void AssertGroundFillsTheView()
    {
        foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var ray = Camera.Main!.ViewportPointToRay(corner);
            // A corner that looks above the horizon hits nothing and fails. The point is taken 5
            // units further along the ray than the hit, which demands a margin of desert beyond
            // what is visible.
            Assert.True(ray.Hits(Ground, out var distance) && DesertTemplate.Extent.Contains(ray.GetPoint(distance + 5).XZ));
        }
    }

    /// <summary>
    /// A wall counts as merged when all its static renderers are enabled, so one disabled renderer
    /// is enough to mark it as moving. A wall without such renderers counts as merged.
    /// </summary>
    private static bool IsMerged(WallSegmentView wall) =>
        wall.SceneObject.FindAllInChildren<StaticMeshRenderer>().All(renderer => renderer.Enabled);
}
