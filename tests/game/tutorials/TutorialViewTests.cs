/*
 * Plays the tutorials and loads prepared savegames in a headless game, then checks on screen
 * coordinates that the camera never leaves a building or badge cut off at the edge. Each test sets
 * the screen size, builds the rectangle inside the theme's margin, and runs a local Look at chosen
 * moments. Look measures scene objects with Extent, compares them with Inside and collects misses
 * as text, so one failure lists them all. BadgesOfTheChain supplies the chain's badges twice over,
 * with the current figure and with the widest one that WidestFigure finds below the limit from
 * Reach.
 */
using Frameworks.Utilities.TextFormatting;
using Game.Art;
using Game.Features.Bottlenecks;
using Game.Features.Cameras;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.FacilityPanel;
using Game.Features.Hud;
using Game.Features.IndividualTurrets;
using Game.Features.Level;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Arrows;
using Game.Features.Waves;
using Game.Features.WorldLocations;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests.Tutorials;

/// <summary>Where the tutorials take the camera, on the shipped layout.</summary>
public sealed class TutorialViewTests
{
    /// <summary>
    /// Look runs at the dialogs and arrows of five tutorials and sorts each moment by camera
    /// position: wide, close to a turret, close to another facility, or none of these, which is
    /// skipped. The two lists of names exist so that the last assertions can prove that both kinds
    /// of view were really checked.
    /// </summary>
    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void A_wide_view_of_the_base_shows_every_building_and_badge_whole_and_a_close_one_its_building_with_its_badge(int width)
    {
        // Portrait 9:16, so 540 gives 540 by 960 and 1080 gives 1080 by 1920.
        using var game = new TestGame(
            new GameOptions { PlaysTutorials = true, Prepare = _ => Screen.Size = new Vector2(width, width * 16 / 9) });
        var camera = (GameCameraController)game.Resolve<IGameCameraController>();
        var arrow = game.Resolve<TutorialArrowView>();
        // Read before the bot plays, because Look recognises a wide view by comparing later
        // distances with this one.
        var wideDistance = camera.CameraDistance;
        // The margin is in units of a 1080 wide layout, so on a 540 wide screen it covers half as
        // many pixels.
        var margin = Theme.Margin * Screen.Width / 1080f;
        // The second argument is a size, hence twice the margin: with a margin of 20 on 540 by 960
        // the rectangle runs from 20 to 520 and from 20 to 940.
        var inside = new Rect(new Vector2(margin), Screen.Size - new Vector2(2 * margin));
        var faults = new List<string>();
        var (wide, close) = (new List<string>(), new List<string>());

        // Classifies the current view and adds any misses to the faults. It reads the live scene,
        // so it has to be called at the moment that the name describes.
        void Look(string name)
        {
            // With a panel open the view is not judged, and the name enters neither list.
            if (game.Resolve<IPanelManagementService>().IsAnyPanelOpen.Value)
            {
                return;
            }

            List<FacilityView> built =
            [
                .. game.FindAll<FacilityView>()
                    .Where(view => view.SceneObject.ActiveInHierarchy && game.Facility(view.FacilityId).IsUnlocked.Value),
            ];
            var target = camera.CameraTargetPosition;
            // The distance alone is not enough: the camera must also aim at the near side of the
            // wall line. Any other view counts as close only when an unlocked building stands
            // within 3 units of the target on the ground plane.
            if (MathF.Abs(camera.CameraDistance - wideDistance) < 0.1f && target.Z < LevelLayout.WallLine)
            {
                wide.Add(name);
                faults.AddRange(built
                    .Where(view => !Inside(Extent(view.SceneObject), inside))
                    .Select(view => $"{name}: {view.FacilityId} at {Extent(view.SceneObject)}"));
                // In a wide view a badge that is wholly off the screen is a fault too, unlike in
                // the close views below.
                faults.AddRange(Badges().Where(badge => !Inside(badge.Where, inside)).Select(badge => $"{name}: {badge.What} at {badge.Where}"));
            }
            else if (built.FirstOrDefault(view => Vector2.Distance(view.Position.XZ, target.XZ) < 3)
                is { FacilityType: FacilityType.Turrets } turret)
            {
                // A close view of a turret shows each bubble over the map whole or not at all.
                close.Add(name);
                // A bubble is at fault only if it is cut off, at least partly on the screen and
                // not hidden behind the HUD.
                faults.AddRange(Badges()
                    .Where(badge => !Inside(badge.Where, inside) && badge.Where.Overlaps(new Rect(Vector2.Zero, Screen.Size)))
                    .Where(badge => !HudCover.Covers(badge.Where))
                    .Select(badge => $"{name}: near {turret.FacilityId}, {badge.What} at {badge.Where}"));
            }
            else if (built.FirstOrDefault(view => Vector2.Distance(view.Position.XZ, target.XZ) < 3)
                is { FacilityType: not FacilityType.Turrets } near)
            {
                // A close view of a plant or of the factory shows it whole, and the badge at its signal whole or not at all.
                close.Add(name);
                // The signal is looked up by type, not by facility, so a plant is judged together
                // with the badge of its kind. The badge is the canvas around the label, not the
                // label's text alone.
                var sign = game.Find<FacilityTypeBottleneckIndicatorView>(signal => signal.FacilityType == near.FacilityType)!;
                var badge = Extent(sign.ProductionLabel.SceneObject.FindInParents<Canvas>()!.SceneObject);
                var building = Extent(near.SceneObject);
                // The building itself has no way out by being off the screen; only the badge has.
                // HudCover is not asked here.
                if (!Inside(building, inside) || (!Inside(badge, inside) && badge.Overlaps(new Rect(Vector2.Zero, Screen.Size))))
                {
                    faults.Add($"{name}: {near.FacilityId} at {building}, its badge at {badge}");
                }
            }
        }

        // The signs and bubbles that stand in the world, not the arrow's.
        IEnumerable<(string What, Rect Where)> Badges() => game.FindAll<Canvas>()
            .Where(canvas => canvas.Mode == CanvasMode.World && canvas.SceneObject.ActiveInHierarchy)
            .Where(canvas => !canvas.Transform.IsWithin(arrow.Transform))
            .Select(canvas => ($"{canvas.SceneObject.Parent?.Name} {canvas.SceneObject.Name}", Extent(canvas.SceneObject)))
            .Where(badge => badge.Item2.Width > 0);

        // Dialogs and arrows both lead to Look, and the names they pass are those asserted at the
        // end, such as "Introduction-dialog-20".
        var bot = new TutorialBot(game) { OnDialog = Look, OnArrow = (name, _) => Look(name) };
        bot.Play(TutorialId.Introduction);
        foreach (var next in new[] { TutorialId.ModuleUpgrade, TutorialId.TurretSwitching, TutorialId.ExpandTurret, TutorialId.ExpandBase })
        {
            // An open panel would make Look return at once, so Back is pressed before the next
            // tutorial is triggered.
            game.PressBack();
            game.Trigger(next);
            bot.Play();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Without these names the test could pass with nothing looked at. They pin known moments
        // to the wide or the close branch, so a camera that no longer gets there fails here.
        Assert.Contains("Introduction-dialog-20", wide);
        Assert.Contains("ExpandTurret-arrow-5", wide);
        Assert.Contains("ExpandBase-arrow-5", wide);
        Assert.Contains("Introduction-arrow-45", close);
        Assert.Contains("TurretSwitching-arrow-5", close);
    }

    /// <summary>
    /// Goes through three savegames, opening the upgrade panel at every unlocked facility and then
    /// focusing the camera on three fixed locations. A badge or turret bubble may be whole, off the
    /// screen or behind the HUD, but not cut off.
    /// </summary>
    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void A_close_view_of_a_facility_in_a_game_in_progress_shows_each_badge_of_the_chain_whole_or_not_at_all(int width)
    {
        // Faults must stay empty, while the set of whole badges shows that some were truly in
        // view. A set, because the same badge is reported for two figures.
        var (faults, whole) = (new List<string>(), new HashSet<string>());
        foreach (var savegame in new[] { "before-module-upgrade", "mid-game", "late-game" })
        {
            using var game = new TestGame(new GameOptions
            {
                Savegame = SavegameTexts.Prepared(savegame),
                Prepare = _ => Screen.Size = new Vector2(width, width * 16 / 9),
            });
            // Waves are paused so that the fight does not go on while the many views are visited.
            game.Resolve<IWavesModifier>().SetPause(true);
            var camera = game.Resolve<IGameCameraController>();
            var margin = Theme.Margin * Screen.Width / 1080f;
            var inside = new Rect(new Vector2(margin), Screen.Size - new Vector2(2 * margin));
            var screen = new Rect(Vector2.Zero, Screen.Size);
            void Look(string name)
            {
                foreach (var (type, figure, badge) in BadgesOfTheChain(game))
                {
                    if (Inside(badge, inside))
                    {
                        // One whole figure is enough for an entry; if the other figure is cut off,
                        // it still lands in the faults.
                        whole.Add($"{savegame}, {name}: {type}");
                    }
                    else if (badge.Overlaps(screen) && !HudCover.Covers(badge))
                    {
                        faults.Add($"{savegame}, {name}: the badge {figure} at {badge}");
                    }
                }

                // And the bubble that offers the next turret, which stands far from the turrets built so far.
                foreach (var bubble in game.FindAll<IndividualTurretUnlockView>().Where(view => view.UnlockButton.SceneObject.ActiveInHierarchy))
                {
                    // Measures the button's parent, so that the whole bubble counts and not just
                    // its button.
                    var where = Extent(bubble.UnlockButton.SceneObject.Parent!);
                    if (!Inside(where, inside) && where.Overlaps(screen) && !HudCover.Covers(where))
                    {
                        faults.Add($"{savegame}, {name}: the bubble that offers turret {bubble.Id + 1} at {where}");
                    }
                }
            }

            // The list is fixed before the loop starts to open panels and move the camera.
            foreach (var view in game.FindAll<FacilityView>().Where(view => game.Facility(view.FacilityId).IsUnlocked.Value).ToList())
            {
                game.OpenAt<AbstractFacilityUpgradeSectionView>(view.FacilityId);
                Look($"the panel at {view.FacilityId}");
            }

            // The last panel is closed and the view given time to settle, so that the focus calls
            // below start from the plain map.
            game.PressBack();
            game.Run(FacilityPanelDriver.SettleSeconds);
            foreach (var location in new[] { WorldLocation.TurretForIntroTutorial, WorldLocation.BulletFactory, WorldLocation.EnergyFacility1 })
            {
                Assert.True(game.Resolve<IWorldLocationResolver>().TryGet(location, out var point));
                camera.FocusOn(point.CloseViewPosition, CameraZoomLevel.Focus);
                game.Run(FacilityPanelDriver.SettleSeconds);
                Look($"close to {location}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Those that stand next to their signal show its badge, not only keep it out of sight.
        Assert.Contains("late-game, the panel at Energy 1: Energy", whole);
        // The text must match what Look builds: savegame, name of the view, then the signal's
        // type.
        Assert.Contains("late-game, the panel at Turrets 11: Turrets", whole);
        Assert.Contains("mid-game, close to EnergyFacility1: Energy", whole);
    }

    /// <summary>
    /// The strictest of the three tests: the badges must lie inside the margin, and neither being
    /// off the screen nor being behind the HUD excuses one. Two savegames start with an expansion
    /// tutorial, two without any.
    /// </summary>
    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void The_first_view_of_a_game_in_progress_shows_every_badge_of_the_chain_whole(int width)
    {
        var faults = new List<string>();
        var looked = new List<string>();
        foreach (var (savegame, tutorial) in new (string, TutorialId?)[]
        {
            ("before-expand-turret", TutorialId.ExpandTurret), ("before-expand-base", TutorialId.ExpandBase), ("mid-game", null), ("late-game", null),
        })
        {
            using var game = new TestGame(new GameOptions
            {
                Savegame = SavegameTexts.Prepared(savegame),
                PlaysTutorials = tutorial is not null,
                Prepare = _ => Screen.Size = new Vector2(width, width * 16 / 9),
            });
            var margin = Theme.Margin * Screen.Width / 1080f;
            var inside = new Rect(new Vector2(margin), Screen.Size - new Vector2(2 * margin));

            void Look(string name)
            {
                looked.Add(name);
                // AddRange walks the sequence to its end, which BadgesOfTheChain needs in order to
                // restore the labels.
                faults.AddRange(BadgesOfTheChain(game)
                    .Where(badge => !Inside(badge.Where, inside))
                    .Select(badge => $"{savegame}, {name}: the badge {badge.Figure} at {badge.Where}"));
            }

            if (tutorial is null)
            {
                // No dialog marks the moment here, so the camera gets the settling time before the
                // look.
                game.Resolve<IWavesModifier>().SetPause(true);
                game.Run(FacilityPanelDriver.SettleSeconds);
                Look("the first view");
            }
            else
            {
                // The expansion tutorials speak first and only then take the camera to the expansion.
                var bot = new TutorialBot(game) { OnDialog = name => Look(name) };
                // The tutorial has to start by itself from the savegame; nothing triggers it here.
                game.RunUntil(() => bot.Running == tutorial, 60, $"{tutorial} is running");
                // Stops at the first dialog, since later steps move the camera away from the first
                // view.
                bot.Play(until: () => looked.Contains($"{tutorial}-dialog-1"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Exact order and count: one look per savegame. The last two share a name because it
        // leaves out the savegame.
        Assert.Equal(["ExpandTurret-dialog-1", "ExpandBase-dialog-1", "the first view", "the first view"], looked);
    }

    /// <summary>
    /// Where the badge of each signal stands, with the figure that it shows and with the widest one that it may come to show.
    /// </summary>
    private static IEnumerable<(FacilityType Type, string Figure, Rect Where)> BadgesOfTheChain(TestGame game)
    {
        // The iterator changes the live labels and runs frames while it is being read, so callers
        // must read it to the end: a label gets its own text back only after its second figure has
        // been taken.
        var reach = Reach(game);
        foreach (var sign in game.FindAll<FacilityTypeBottleneckIndicatorView>())
        {
            var label = sign.ProductionLabel;
            var shown = label.Text;
            foreach (var figure in new[] { shown, WidestFigure(label, reach) })
            {
                label.Text = figure;
                // The canvas needs frames to fit itself to the new text before it is measured.
                game.Frames(2);
                yield return (sign.FacilityType, label.PlainText, Extent(label.SceneObject.FindInParents<Canvas>()!.SceneObject));
            }

            label.Text = shown;
        }
    }

    /// <summary>The widest figure that a badge shows on the way to the tables' last levels and modules.</summary>
    private static string WidestFigure(Label label, double reach)
    {
        // Tries candidate figures in the label itself and compares preferred widths, since the
        // widest text is not necessarily that of the largest number. The label's text is put back
        // before returning.
        var shown = label.Text;
        // Keeps everything up to the last '>' as the icon's markup. Without a '>' the index is -1,
        // so the prefix is empty.
        var icon = shown[..(shown.LastIndexOf('>') + 1)];
        var widest = (Width: 0f, Text: shown);
        List<double> figures = [reach];
        // Adds two figures with wide digits per power of ten, dropping those above the limit. For
        // a reach of 500 the candidates are 500, 8.88, 9.99, 88.8 and 99.9, while 888 and 999 fall
        // out. Below 1 the loop does not run and only the reach is tried.
        for (var value = 1.0; value <= reach; value *= 10)
        {
            figures.AddRange(new[] { value * 8.88, value * 9.99 }.Where(figure => figure <= reach));
        }

        foreach (var figure in figures)
        {
            label.Text = icon + NumberFormatter.MinifyFormat(figure);
            // On equal width the earlier candidate stays. The starting width of 0 means that the
            // shown text survives only if no candidate has a width.
            widest = label.PreferredSize.X > widest.Width ? (label.PreferredSize.X, label.Text) : widest;
        }

        label.Text = shown;
        return widest.Text;
    }

    /// <summary>
    /// The most that a kind makes at the end of the tables, as the game reads them: all the plants, the factory or all the turrets,
    /// each at the last level of its last module.
    /// </summary>
    private static double Reach(TestGame game)
    {
        // Level and multiplier are both taken at this last module, because the highest level
        // depends on the module.
        const int Modules = LevelLayout.MaxModules;
        var energy = game.Resolve<IEnergyRawData>();
        var factory = game.Resolve<IBulletFactoryRawData>();
        var turrets = game.Resolve<ITurretsRawData>();
        // Each plant has its own table, so they are summed one by one, whereas the turrets share
        // one table and are multiplied by their number.
        var plants = energy.GetAllFacilityIds().Sum(id =>
            energy.GetEnergyOutputByLevel(id, energy.GetMaxLevel(id, Modules)) * energy.GetModuleOutputMultiplier(id, Modules));
        var bullets = factory.GetBulletsOutputByLevel(factory.GetMaxLevel(Modules)) * factory.GetModuleOutputMultiplier(Modules);
        var top = turrets.GetMaxLevel(Modules);
        var damage = LevelLayout.TurretCount * turrets.GetDamageByLevel(top) * turrets.GetShotsPerSecondByLevel(top)
            * turrets.GetModuleDamageMultiplier(Modules) * turrets.GetModulesFireRateMultiplier(Modules);
        // One limit serves every signal, so a badge may be tested with a figure larger than its
        // own kind can reach.
        return Math.Max(plants, Math.Max(bullets, damage));
    }

    /// <summary>
    /// Touching edges count as inside. The empty rectangle that Extent gives for nothing drawn lies
    /// at the origin, outside any area with a positive margin.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    /// <summary>What the camera draws of the models and the pictures under a scene object, on the screen.</summary>
    private static Rect Extent(SceneObject root)
    {
        // Projects every mesh vertex instead of a bounding box, which would come out larger than
        // the model when seen at an angle. Flat graphics need just two opposite corners. Inactive
        // objects, disabled graphics, hit areas and graphics of zero size draw nothing and would
        // only widen the result.
        List<Vector2> points =
        [
            .. root.FindAllInChildren<MeshRenderer>(includeInactive: false).SelectMany(renderer => renderer.Mesh!.Vertices
                .Select(vertex => Camera.Main!.WorldToScreenPoint(renderer.Transform.TransformPoint(vertex.Position)).XY)),
            .. root.FindAllInChildren<Graphic>(includeInactive: false)
                .Where(graphic => graphic.Enabled && graphic is not HitArea && graphic.RectTransform.Size != Vector2.Zero)
                .SelectMany(graphic => (Vector2[])[graphic.RectTransform.ScreenRect.Min, graphic.RectTransform.ScreenRect.Max]),
        ];
        // Aggregate without a seed throws on an empty list, hence the check first.
        return points.Count == 0 ? default : Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
