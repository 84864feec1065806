/*
 * Plays the five tutorials in a complete game and checks their layout, their resistance to
 * interference and the state they leave behind. A test usually gets its game from
 * TutorialScenes.Before, starts a tutorial with Trigger and lets a TutorialBot play it. The bot's
 * hooks run at each dialog, arrow or move, and there a test measures the screen or disturbs the
 * game. AssertFinished then checks that input, time and the arrow are back to normal. Screen, Time
 * and Input are static, so each game is disposed before the next one begins. The later tests set
 * up single situations such as a crash, a lost boss wave or an arrow out of sight.
 */
using Game.Art;
using Game.Features.AnalyticEvents;
using Game.Features.Bubble.SlidingBubbles;
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.IdleProgression;
using Game.Features.IndividualTurrets;
using Game.Features.Level;
using Game.Features.SavegameSystem;
using Game.Features.Settings;
using Game.Features.Stages;
using Game.Features.Stats;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Dialogs;
using Game.Features.Tutorial.Introduction;
using Game.Features.Tutorial.Persistence;
using Game.Features.Tutorial.TurretSwitching;
using Game.Features.UserInput;
using Game.Features.Waves;
using Game.GameLoops.Core;
using Packages.GUIFramework.Runtime;
using Packages.Tutorials;
using SavegameFramework;
using Services.Localization;

namespace Duskwall.Tests.Tutorials;

/// <summary>The five tutorials in the real game, on the shipped tables and layout.</summary>
public sealed class TutorialTests
{
    // The press ring's inner edge, in the units of its picture: how far in from the picture's sides it runs, and its corners' radius.
    private const float RingInnerInset = 22;
    private const float RingInnerRadius = 20;

    // How far in from the picture's sides the ring's dark outer edge starts.
    private const float RingOuterInset = 2;

    /// <summary>
    /// Taken from the enum, so a new tutorial joins the random test without a change here.
    /// </summary>
    public static TheoryData<TutorialId> AllTutorials => [.. Enum.GetValues<TutorialId>()];

    [Fact]
    public void A_new_player_who_only_follows_dialogs_and_arrows_finishes_all_five()
    {
        using var game = TutorialScenes.Before(TutorialId.Introduction);
        var lines = new List<string>();
        var bot = new TutorialBot(game)
        {
            OnDialog = name =>
            {
                var label = game.Find<DialogView>()!.TextLabel;
                // Fails on text that does not fit its label, that starts with "Tutorial" or that
                // still holds a "<"; the dialog's name is the message.
                Assert.False(label.Overflows || label.PlainText.StartsWith("Tutorial") || label.PlainText.Contains('<'), name);
                lines.Add(label.PlainText);
            },
            OnArrow = (name, _) => AssertOpeningShowsOneControl(game, name),
        };

        bot.Play(TutorialId.Introduction);
        Assert.Equal(StagesModel.WavesPerIntroStage, game.Resolve<IWavesModel>().WaveLevel.Value);
        Assert.Equal(9, game.Facility(FacilityId.FirstEnergyFacility).UpgradableModel.Level.Value);
        TutorialId[] others = [TutorialId.ModuleUpgrade, TutorialId.TurretSwitching, TutorialId.ExpandTurret, TutorialId.ExpandBase];
        foreach (var next in others)
        {
            // A finished tutorial may leave the facility panel open, and the next one needs a free
            // screen.
            game.PressBack();
            game.Trigger(next);
            bot.Play();
            AssertFinished(game, next);
        }

        // Counts different lines, so one that is shown twice counts once. Adding or removing a
        // dialog changes this number.
        Assert.Equal(31, lines.Distinct().Count());
        Assert.Equal(1, game.Facility(FacilityId.Turrets).ModulesModel.Level.Value);
        Assert.True(game.Resolve<IWavesModel>().WaveLevel.Value > StartTurretSwitchingTutorialStep.TutorialBossWave, "The rematch is won.");
        Assert.True(game.Facility(new FacilityId(FacilityType.Turrets, 2)).IsUnlocked.Value);
        Assert.True(game.Facility(new FacilityId(FacilityType.Energy, 2)).IsUnlocked.Value);
    }

    [Theory]
    [InlineData(Language.English, 540)]
    [InlineData(Language.German, 540)]
    [InlineData(Language.Russian, 540)]
    [InlineData(Language.Japanese, 540)]
    [InlineData(Language.German, 1080)]
    public void Arrows_and_dialogs_stand_beside_the_buttons_and_the_panel_that_they_explain(Language language, int width)
    {
        // The size is set before the game builds its layout. The height follows as 16/9 of the
        // width: 540 gives 960 and 1080 gives 1920.
        using var game = new TestGame(
            new GameOptions { PlaysTutorials = true, Prepare = _ => Screen.Size = new Vector2(width, width * 16 / 9) });
        game.Resolve<ILanguageService>().SetLanguage(language);
        var arrow = game.Resolve<TutorialArrowView>().CanvasForm;
        var picture = arrow.ArrowAnimationTarget.SceneObject.FindInChildren<Image>()!.RectTransform;
        var dialog = game.Resolve<DialogView>();
        var looked = new List<string>();
        var overPanel = new List<string>();
        // These counts are compared at the end, because the checks on rings and bubbles sit behind
        // conditions and could otherwise pass without having run.
        var (rings, bubbles) = (0, 0);
        var bot = new TutorialBot(game)
        {
            OnDialog = name =>
            {
                // The box of the words themselves and not of their label, which may be wider than
                // what it shows.
                var words = ScreenBox(dialog.TextLabel.RectTransform, dialog.TextLabel.TextBounds);
                var chevron = dialog.TextBubbleCanvasGroup.SceneObject.FindAllInChildren<Image>()
                    .Single(image => image.Sprite == Skin.Chevron).RectTransform.ScreenRect;
                // Leaves at least 0.3 of the chevron's width between the words and the chevron.
                Assert.True(chevron.X - words.XMax >= 0.3f * chevron.Width, $"{name}: the words at {words} run up to the chevron at {chevron}.");

                if (game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(FacilityUpgradePanelView)))
                {
                    // Screen heights grow upwards, so the top of the tab buttons is the panel's
                    // upper edge, and the card and the speaker must start at or above it.
                    var panel = game.Find<FacilityUpgradePanelView>()!.TabButtonsContainer.ScreenRect.YMax;
                    var card = dialog.TextBubbleCanvasGroup.SceneObject.Parent!.RectTransform.ScreenRect;
                    var speaker = dialog.Character.RectTransform.ScreenRect;
                    Assert.True(card.Y >= panel && speaker.Y >= panel, $"{name} covers the panel below {panel}: {card}, {speaker}.");
                    Assert.True(speaker.YMax <= Screen.Height, $"{name}: the speaker at {speaker} leaves the screen.");

                    // What the line is about is the building that the panel shows, which stands clear of the card and the header.
                    var building = ScreenAxisOf(game.Resolve<IFacilityUpgradePanelOpenModel>().SelectedFacilityId.Value);
                    var waves = game.Find<WavesView>()!;
                    // Takes the lowest bottom edge of the strips that are showing, since either
                    // can be hidden.
                    var header = new[] { waves.StagesProgressContainer, waves.BossWaveContainer }
                        .Where(strip => strip.ActiveInHierarchy)
                        .Min(strip => strip.RectTransform.ScreenRect.Y);
                    // The building has to fit between the top of the card and the bottom of the
                    // header.
                    Assert.True(
                        building.Foot >= card.YMax && building.Top <= header,
                        $"{name}: the building from {building.Foot} to {building.Top} is not clear of the card at {card} and the header at {header}.");
                    overPanel.Add(name);
                }
            },
            OnArrow = (name, point) =>
            {
                // An arrow on the map does not use the canvas form, so there is nothing to measure
                // here and it is not counted in looked.
                if (!arrow.ArrowParent.SceneObject.ActiveInHierarchy)
                {
                    return;
                }

                // Through a whole swing, leaving out the empty margin of the picture; the tip is where its outline ends. A slanting
                // arrow's box reaches over the corner that it points at, so what must stay clear of the target is the middle of the arrow.
                var button = PointerEvents.FindAt(point)!.FindInParents<ReactiveButton>()!;
                var target = arrow.Target;
                Assert.True(Inside(button.RectTransform.ScreenRect, target), $"{name}: the target at {target} leaves out its button.");
                // A button in a bubble has a tail, and the arrow's target must take that in as
                // well.
                if (Kit.TailOf(button.RectTransform) is { } tail)
                {
                    Assert.True(Inside(tail.ScreenRect, target), $"{name}: the target at {target} leaves out its bubble's tail at {tail.ScreenRect}.");
                    bubbles++;
                }

                // Collected once before the swing, because finding them switches the input blocker
                // off and on and searches the whole screen.
                var readables = Readables(button);
                var tips = new List<Vector2>();
                Rect? drawn = null;
                for (var frame = 0; frame < 60; frame++)
                {
                    var shape = ArrowShape(picture);
                    // The tip lies in the middle of the picture, 0.966 of its height below the
                    // top.
                    tips.Add(picture.LocalToScreen(new Vector2(picture.Rect.Center.X, picture.Rect.YMax - 0.966f * picture.Rect.Height)));
                    foreach (var (what, where) in readables)
                    {
                        Assert.False(shape.Any(where.Contains), $"{name}: the arrow lies over {what} at {where}.");
                    }

                    var box = picture.ScreenRect;
                    // Cuts 8 percent off each side of the picture: a box 100 wide counts from 8 to
                    // 92.
                    var body = new Rect(box.Min + box.Size * 0.08f, box.Size * 0.84f);
                    // Measured from the picture's centre, as a rectangle without size, so a
                    // slanting arrow may reach over the target's corner with its box.
                    var clearance = Gap(new Rect(box.Center, Vector2.Zero), target);
                    Assert.True(
                        clearance >= 0.3f * MathF.Min(box.Width, box.Height),
                        $"{name}: the arrow at {body} covers its target at {target}.");
                    // The opposite limit: the arrow must stay within half of its own shorter side
                    // of the target, or it would not be clear what it points at.
                    Assert.True(Gap(body, target) < MathF.Min(body.Width, body.Height) / 2, $"{name}: {body} is far from {target}.");
                    foreach (var neighbour in Neighbours(button))
                    {
                        // The sides of the overlap are held at zero or more, since two negative
                        // sides would multiply to a positive area. Less than a tenth of the arrow
                        // may lie over a neighbour.
                        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(body.Max, neighbour.Max) - Vector2.Max(body.Min, neighbour.Min));
                        Assert.True(
                            overlap.X * overlap.Y < 0.1f * body.Width * body.Height,
                            $"{name}: the arrow at {body} lies over the button at {neighbour} beside its target at {target}.");
                    }

                    // The press outlines its target: at its fullest it lies just outside it all round, so it covers nothing of it.
                    var (ring, rim) = (arrow.ArrowPressAnimationTarget.RectTransform, arrow.ArrowPressAnimationTarget.RectTransform.Rect);
                    // The corners are sorted after the conversion, so a mirrored ring still gives
                    // a rectangle with its minimum first.
                    var outline = Rect.FromCorners(
                        Vector2.Min(ring.LocalToScreen(rim.Min), ring.LocalToScreen(rim.Max)),
                        Vector2.Max(ring.LocalToScreen(rim.Min), ring.LocalToScreen(rim.Max)));
                    Assert.True(Vector2.Distance(outline.Center, target.Center) < 1, $"{name}: the press at {outline} is beside its target at {target}.");

                    // On its way out, too, it passes outside its target: it never runs over a caption that fills its button.
                    if (arrow.ArrowPressAnimationTarget.Fade > 0.01f)
                    {
                        Assert.True(Inside(target, outline), $"{name}: the press at {outline} runs over its target at {target}.");
                    }

                    if (arrow.ArrowPressAnimationTarget.Fade >= 0.99f)
                    {
                        // The first value is the growth of both sides together, hence the
                        // comparison with twice the second. For a target of 100 by 60 the margin
                        // is 0.25 * 60 + 12 = 27, so the ring may be less than 54 larger each way.
                        var (inner, outer) = (outline.Size - target.Size, 0.25f * MathF.Min(target.Width, target.Height) + 12);
                        Assert.True(
                            inner.X > 0 && inner.Y > 0 && inner.X < 2 * outer && inner.Y < 2 * outer,
                            $"{name}: the press at {outline} does not hug its target at {target}.");

                        // A badge on the button's corner stands inside the ring's inner edge, which is rounded.
                        var pixels = outline.Width / rim.Width;
                        foreach (var badge in Kit.BadgesOn(button.RectTransform).Select(badge => badge.ScreenRect))
                        {
                            // A badge is treated as a circle: its centre has to lie at least half
                            // its height inside the inner edge.
                            var depth = RoundedDepth(outline, RingInnerInset * pixels, RingInnerRadius * pixels, badge.Center);
                            Assert.True(
                                depth >= badge.Height / 2,
                                $"{name}: the press at {outline} runs through the badge at {badge} ({depth} inside its inner edge).");
                        }

                        // Its drawn edge keeps clear of the buttons beside the target and of the screen's sides, where the frame is.
                        var edge = RingOuterInset * pixels;
                        var drawnEdge = new Rect(outline.Min + new Vector2(edge), outline.Size - new Vector2(2 * edge));
                        foreach (var neighbour in Neighbours(button))
                        {
                            // The ring may use up at most half of the gap between the target and a
                            // neighbour, so a neighbour 20 pixels away keeps 10.
                            Assert.True(
                                Gap(drawnEdge, neighbour) >= Gap(target, neighbour) / 2,
                                $"{name}: the press at {drawnEdge} crowds the button at {neighbour} beside its target at {target}.");
                        }

                        // On each axis this is the smaller of the target's two distances to the
                        // screen's sides, while the next line takes the larger of the ring's two
                        // overhangs. The worst side is thus held against the narrowest margin.
                        var room = Vector2.Min(target.Min, new Vector2(Screen.Width, Screen.Height) - target.Max);
                        var reach = Vector2.Max(target.Min - drawnEdge.Min, drawnEdge.Max - target.Max);
                        Assert.True(
                            reach.X <= room.X / 2 && reach.Y <= room.Y / 2,
                            $"{name}: the press at {drawnEdge} runs out towards the screen's side from its target at {target}.");
                        // Kept for the check after the swing; a later full ring replaces an
                        // earlier one.
                        drawn = drawnEdge;
                        rings++;
                    }

                    game.Frames();
                }

                // The tip stops short of the outline all through the swing, with a gap that shows: a few pixels on a small screen.
                if (drawn is { } full)
                {
                    // The least gap grows with the screen: 3 pixels at a width of 540 and 6 at
                    // 1080. The tips of all 60 frames count, not just those during which the ring
                    // was full.
                    var (nearest, least) = (tips.Min(tip => Gap(new Rect(tip, Vector2.Zero), full)), 3 * Screen.Width / 540f);
                    Assert.True(nearest >= least, $"{name}: the arrow's tip comes within {nearest} pixels of the outline at {full}.");
                }

                looked.Add(name);
            },
        };

        bot.Play(TutorialId.Introduction);
        foreach (var next in new[] { TutorialId.ModuleUpgrade, TutorialId.TurretSwitching, TutorialId.ExpandTurret, TutorialId.ExpandBase })
        {
            game.PressBack();
            game.Trigger(next);
            bot.Play();
        }

        // The number of canvas arrows in all five tutorials together; a new tapping step changes
        // it.
        Assert.Equal(23, looked.Count);
        Assert.Equal(5, overPanel.Count);
        // More full rings than arrows, counted in frames. A sum this high does not prove that each
        // arrow showed one.
        Assert.True(rings > 23, $"The ring was seen at its fullest {rings} times.");
        Assert.True(bubbles > 0, "No arrow pointed at a bubble.");

        // The other buttons drawn with the target, on the same canvas; those under another one are hidden by it.
        List<Rect> Neighbours(ReactiveButton target)
        {
            var (canvas, centre) = (target.SceneObject.FindInParents<Canvas>()!.Root, target.RectTransform.ScreenRect.Center);
            return
            [
                .. game.FindAll<ReactiveButton>()
                    .Where(button => button.Transform is RectTransform && button.SceneObject.FindInParents<Canvas>()?.Root == canvas)
                    .Select(button => button.RectTransform.ScreenRect)
                    .Where(rect => !rect.Contains(centre)),
            ];
        }

        // The words and the filled bars drawn with the target, on the same canvas, outside it; not those under a card that takes
        // the pointer.
        List<(string What, Rect Where)> Readables(ReactiveButton target)
        {
            var canvas = target.SceneObject.FindInParents<Canvas>()!.Root;
            var blocker = game.Resolve<TutorialArrowView>().ArrowInputBlockerParent;
            // The blocker would take the pointer at points outside the opening and make the words
            // there look covered, so it is off during the search.
            blocker.SetActive(false);
            (Graphic Graphic, string What, Rect Where)[] drawn =
            [
                .. game.FindAll<Label>()
                    .Where(label => label.PlainText.Trim().Length > 0 && label.TextBounds.Width > 0)
                    .Select(label => ((Graphic)label, $"\"{label.PlainText}\"", Letters(ScreenBox(label.RectTransform, label.TextBounds)))),
                .. game.FindAll<Image>()
                    .Where(image => image.Sprite == Skin.BarFill)
                    .Select(image => ((Graphic)image, "a bar's fill", image.RectTransform.ScreenRect)),
            ];
            // The list is filled here and now. Were the filter left to run later, it would test
            // the pointer with the blocker switched on again.
            List<(string What, Rect Where)> found = [.. drawn.Where(each => Shown(each.Graphic, each.Where)).Select(each => (each.What, each.Where))];
            blocker.SetActive(true);
            return found;

            // Counts a graphic that can be seen and is not part of the target. At its centre the
            // pointer must find nothing, or something that contains the graphic, such as the
            // button around a label.
            bool Shown(Graphic graphic, Rect where) => graphic.Enabled && !graphic.Transform.IsWithin(target.Transform)
                && graphic.SceneObject.FindInParents<Canvas>()?.Root == canvas && OpacityOf(graphic.SceneObject) > 0.1f
                && (PointerEvents.FindAt(where.Center) is not { } top || graphic.Transform.IsWithin(top.Transform));
        }

        // The foot and the top of the building's middle, on the screen: where it stands, not where the camera looks at it.
        (float Foot, float Top) ScreenAxisOf(FacilityId facility)
        {
            var ground = game.Find<FacilityView>(view => view.FacilityId == facility)!.Transform.Position;
            // A ray from 1000 units above, straight down, finds the collider that gives the
            // building its height.
            Assert.True(BoxCollider.Raycast(new Ray(ground + Vector3.UnitY * 1000, -Vector3.UnitY), out var hit));
            var box = hit.Collider;
            // Half the box's height below and above its centre, in the collider's own space, is
            // moved to the world and then to the screen.
            return (ScreenY(box.Center - Vector3.UnitY * box.Size.Y / 2), ScreenY(box.Center + Vector3.UnitY * box.Size.Y / 2));

            float ScreenY(Vector3 local) => Camera.Main!.WorldToScreenPoint(Vector3.Transform(local, box.Transform.LocalToWorld)).Y;
        }

        // Points that fill the arrow's outline: a shaft in the middle 3/8 of the picture's width and its upper half, and a head
        // below that narrows to the tip.
        static List<Vector2> ArrowShape(RectTransform picture)
        {
            var (rect, points) = (picture.Rect, new List<Vector2>());
            // Steps from 8 to about 90 percent of the way down, short of the tip, which is checked
            // separately.
            for (var down = 0.08f; down <= 0.9f; down += 0.04f)
            {
                // The shaft is 0.19 wide to each side. The head starts at 0.42 and narrows evenly:
                // at 0.9 down it is 0.42 * 0.04 / 0.45, or about 0.04.
                var halfWidth = down < 0.49f ? 0.19f : 0.42f * (0.94f - down) / 0.45f;
                for (var across = -halfWidth; across <= halfWidth; across += 0.06f)
                {
                    points.Add(picture.LocalToScreen(new Vector2(rect.Center.X + across * rect.Width, rect.YMax - down * rect.Height)));
                }
            }

            return points;
        }

        static Rect ScreenBox(RectTransform rect, Rect local)
        {
            // All four corners are converted, because under a rotation any of them can become the
            // outermost.
            Vector2[] corners = [.. new[] { local.Min, local.Max, new(local.X, local.YMax), new(local.XMax, local.Y) }.Select(rect.LocalToScreen)];
            return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        // A line's box is as high as the line's spacing; its letters fill the middle of it.
        static Rect Letters(Rect line) => new(line.X, line.Y + line.Height * 0.12f, line.Width, line.Height * 0.76f);

        // Multiplies the alpha of the groups up to the root, where a node without one counts as 1:
        // a group at 0.5 inside another at 0.5 gives 0.25.
        static float OpacityOf(SceneObject? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

        // Allows half a pixel on each side for rounding.
        static bool Inside(Rect inner, Rect outer) =>
            inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

        // How far a point lies inside a rectangle's edge that is drawn an inset in from its sides, with rounded corners.
        static float RoundedDepth(Rect rect, float inset, float radius, Vector2 point)
        {
            // Half the size of the inner edge, once the inset is taken off each side.
            var half = rect.Size / 2 - new Vector2(inset);
            // The point's position relative to the centre of the nearest corner's arc: positive on
            // both axes means that it lies in the rounded part.
            var q = Vector2.Abs(point - rect.Center) - half + new Vector2(radius);
            // Positive inside and negative outside. For a square of 100 with inset 10 and radius
            // 20, the centre gives q = -20 and a depth of 20 + 20 = 40; a point 40 to the side
            // gives q.X = 20 and a depth of 0.
            return radius - Vector2.Max(q, Vector2.Zero).Length() - MathF.Min(MathF.Max(q.X, q.Y), 0);
        }

        // Zero when the rectangles touch or overlap, otherwise the straight distance between their
        // nearest points: 3 apart across and 4 apart in height give 5.
        static float Gap(Rect first, Rect second) => Vector2.Max(
            Vector2.Zero, Vector2.Max(first.Min - second.Max, second.Min - first.Max)).Length();
    }

    [Theory]
    [MemberData(nameof(AllTutorials))]
    public void Random_taps_holds_drags_and_Escape_cannot_lock_a_tutorial(TutorialId tutorial)
    {
        // The introduction is played with one seed and the others with three. The seed fixes the
        // moves, so a failure can be repeated.
        for (var seed = 0; seed < (tutorial == TutorialId.Introduction ? 1 : 3); seed++)
        {
            using var game = TutorialScenes.Before(tutorial);
            var random = new Random(seed);
            game.Trigger(tutorial);

            // The interference comes before each of the bot's own moves, and the bot must still
            // reach the end.
            new TutorialBot(game) { BeforeMove = () => Interfere(game, random) }.Play();

            Assert.Equal(TutorialExecutionState.Completed, game.StateOf(tutorial));
        }
    }

    [Theory]
    [InlineData(TutorialId.Introduction, 44)]
    [InlineData(TutorialId.ModuleUpgrade, 5)]
    [InlineData(TutorialId.ExpandBase, 8)]
    [InlineData(TutorialId.ExpandTurret, 8)]
    [InlineData(TutorialId.TurretSwitching, 12)]
    public void A_tutorial_that_the_game_was_closed_in_leaves_no_trace_and_plays_again(TutorialId tutorial, int step)
    {
        using var game = TutorialScenes.Before(tutorial);
        if (tutorial == TutorialId.Introduction)
        {
            // Nothing at all has been saved yet, which the second start reports.
            game.AllowError("NoFile");
            game.AllowError("was truncated");
        }
        else
        {
            // Saves the state from before the tutorial, so that the restart has something clean to
            // return to.
            game.Resolve<ISavegameScheduler>().SaveAll();
        }

        game.Trigger(tutorial);
        var bot = new TutorialBot(game);
        // Uses "at least" because the index can pass the wanted step between two looks at it.
        bot.Play(until: () => bot.StepIndex >= step);
        // Makes sure that the game is closed in the middle of this tutorial and not after its end.
        Assert.Equal(tutorial, bot.Running);

        game.Restart();
        game.Run(1);
        // The first turret is back to green and no module is being unlocked, so nothing that a
        // tutorial changed on the way has been kept.
        Assert.Equal(ColorType.Green, game.Resolve<IIndividualTurretsPersistence>().GetTurretTypeProperty(1).Value);
        Assert.False(game.Facility(FacilityId.Turrets).ModulesModel.IsUnlocking.Value);
        if (tutorial == TutorialId.Introduction)
        {
            Assert.Equal(IntroductionTutorialModel.StartingCash, game.Cash().Amount.Value);
        }

        // A panel still open after the restart would keep the tutorial from starting again.
        game.Resolve<IPanelManagementService>().CloseAllPanels();
        game.Trigger(tutorial);
        bot.Play();
        AssertFinished(game, tutorial);
    }

    [Fact]
    public void A_crash_right_after_a_tutorial_does_not_replay_it_even_if_the_next_one_has_begun()
    {
        using var game = TutorialScenes.Before(TutorialId.ExpandTurret, TutorialId.ExpandBase);
        // Pays for the base expansion as well, so that its tutorial is due as soon as the first
        // one ends.
        game.GiveCashFor<IBaseAreaExpansionUnlockModel>();
        game.Trigger(TutorialId.ExpandTurret);
        var bot = new TutorialBot(game);
        // Stops at the dialog with text id 2 so that the panels can be closed in the middle of the
        // tutorial.
        bot.Play(until: () => game.Resolve<TutorialDialogModel>().Current?.TextId == 2);
        game.Resolve<IPanelManagementService>().CloseAllPanels();
        bot.Play();
        game.Frames(2);
        Assert.Equal(TutorialId.ExpandBase, bot.Running);

        // Writes out what has already been handed to the writer. The test asks for no save itself,
        // so the completed state must have been handed over before the crash.
        game.Resolve<ISavegameFileWriter>().Flush();
        game.Stop(crash: true);
        game.Restart();

        Assert.Equal(TutorialExecutionState.Completed, game.StateOf(TutorialId.ExpandTurret));
    }

    [Fact]
    public void Tutorials_that_fall_due_together_when_the_idle_cash_is_collected_play_in_turn()
    {
        using var game = TutorialScenes.Before(TutorialId.ExpandTurret, TutorialId.TurretSwitching);
        game.Run(3);
        // An hour away brings up the idle cash panel, which holds back the tutorials that fall due
        // behind it.
        game.Pause(TimeSpan.FromHours(1));
        game.WaitForPanel<IdleCashPopUpView>();
        game.GiveCashFor<ITurretsExpansionUnlockModel>();
        // A lost boss wave and the level just below it make the colour tutorial due at the same
        // time as the expansion.
        game.Resolve<IWavesPersistence>().HasFailedBossWave.Value = true;
        game.Resolve<IWavesModifier>().SetLevel(StartTurretSwitchingTutorialStep.TutorialBossWave - 1);
        game.Run(1);
        var tutorials = game.Resolve<ITutorialCollectionPersistence>().AllTutorials;
        var bot = new TutorialBot(game)
        {
            BeforeMove = () => Assert.Single(tutorials, tutorial => tutorial.State.Value == TutorialExecutionState.Running),
        };
        Assert.Null(bot.Running);

        game.Resolve<IPanelManagementService>().CloseAllPanels();
        // The order counts: the expansion comes first, and the colour tutorial follows without a
        // new trigger.
        bot.Play(TutorialId.ExpandTurret, timeoutSeconds: 60);
        bot.Play(TutorialId.TurretSwitching, timeoutSeconds: 120);

        AssertFinished(game, TutorialId.TurretSwitching);
    }

    [Fact]
    public void A_lost_rematch_ends_the_colour_tutorial_too()
    {
        using var game = TutorialScenes.Before(TutorialId.TurretSwitching);
        var multiplier = game.Resolve<ITurretsDamageMultiplierProvider>().DamageMultiplierOnElementMatch;
        // Read before the tutorial starts, so that a change it failed to take back would show at
        // the end.
        var usualMultiplier = multiplier.Value;
        game.Trigger(TutorialId.TurretSwitching);
        // Turrets that do not shoot cannot win the rematch, which forces the losing end.
        game.Resolve<ITurretsPauseModifier>().SetPause(true);

        new TutorialBot(game).Play(timeoutSeconds: 120);

        AssertFinished(game, TutorialId.TurretSwitching);
        Assert.True(game.Resolve<IWavesModel>().HasFailedBossWave.Value);
        Assert.Equal(usualMultiplier, multiplier.Value);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(FacilityType.Energy, 1)]
    [InlineData(FacilityType.Turrets, 2)]
    public void The_module_tutorial_brings_the_panel_to_the_first_turret(FacilityType? openAt, int index)
    {
        using var game = TutorialScenes.Before(TutorialId.ModuleUpgrade);
        if (openAt is { } type)
        {
            // Opened without the instant flag, so the tutorial starts while the panel may still be
            // on its way. With no type given it begins with the panel closed.
            game.Resolve<IFacilityUpgradePanelOpenModel>().OpenAt(new FacilityId(type, index), instant: false);
        }

        game.Trigger(TutorialId.ModuleUpgrade);
        new TutorialBot(game).Play(timeoutSeconds: 30);

        Assert.Equal(1, game.Facility(FacilityId.Turrets).ModulesModel.Level.Value);
    }

    [Fact]
    public void The_module_tutorial_leaves_the_player_free_until_a_worker_is()
    {
        using var game = TutorialScenes.Before(TutorialId.ModuleUpgrade);
        game.Cash().Add(1e9, EconomyTransactionSource.Untracked);
        foreach (var site in (FacilityId[])[FacilityId.BulletFactory, FacilityId.FirstEnergyFacility])
        {
            game.RaiseToCap(site);
            // Each unlock takes up a worker. Should one not start, a worker would stay free and
            // the test would prove nothing.
            Assert.True(game.Facility(site).ModulesModel.TryStartUnlock());
        }

        game.RaiseToCap(FacilityId.Turrets);
        game.Run(1);
        // The turrets have reached their cap, which is the usual trigger, yet the tutorial waits
        // because no worker is free.
        Assert.Equal(TutorialExecutionState.None, game.StateOf(TutorialId.ModuleUpgrade));

        // Finishing one unlock frees a worker, and that alone lets the tutorial begin.
        game.Facility(FacilityId.BulletFactory).ModulesModel.DurationFacade.Skip();
        new TutorialBot(game).Play(TutorialId.ModuleUpgrade, timeoutSeconds: 30);
        AssertFinished(game, TutorialId.ModuleUpgrade);
    }

    [Theory]
    [InlineData(TutorialId.ModuleUpgrade, 5)]
    [InlineData(TutorialId.ExpandTurret, 8)]
    public void Neither_a_clock_set_back_nor_taps_beside_the_screen_disturb_the_wait_for_a_building(TutorialId tutorial, int step)
    {
        using var game = TutorialScenes.Before(tutorial);
        game.AllowError("lies in future");
        game.Trigger(tutorial);
        var bot = new TutorialBot(game);
        bot.Play(until: () => bot.StepIndex == step);

        // Puts the stored times into the future, which is logged as the error allowed above; the
        // wait must still come to its end.
        game.Clock.UtcNow -= TimeSpan.FromHours(5);
        // Picks the buttons that stand left of the screen. The list is made before the first tap,
        // because a tap can change which buttons there are.
        foreach (var point in game.FindAll<ReactiveButton>().Select(game.ScreenPointOf).Where(point => point.X < 0).ToList())
        {
            game.TapAt(point);
        }

        bot.Play(timeoutSeconds: 30);
        AssertFinished(game, tutorial);
    }

    [Theory]
    [InlineData(TutorialId.ExpandTurret)]
    [InlineData(TutorialId.ExpandBase)]
    [InlineData(TutorialId.TurretSwitching)]
    public void Neither_an_offer_nor_the_open_menu_of_the_hud_covers_a_target(TutorialId tutorial)
    {
        using var game = TutorialScenes.Before(tutorial);
        // Keeps the waves from moving on during the wait of up to 200 seconds for an offer; the
        // turrets shoot again before the tutorial starts.
        game.Resolve<ITurretsPauseModifier>().SetPause(true);
        var offer = game.WaitFor<SlidingBubbleView>(timeoutSeconds: 200);
        game.Resolve<ITurretsPauseModifier>().SetPause(false);
        game.Tap(game.Find<ReactiveButton>(button => button.SceneObject.Name == "MenuButton")!);
        game.Trigger(tutorial);
        // Without the offer still on the screen the test would not show what it is meant to.
        Assert.True(offer.IsActiveAndEnabled);

        new TutorialBot(game) { OnArrow = (name, _) => AssertOpeningShowsOneControl(game, name) }.Play(timeoutSeconds: 90);

        AssertFinished(game, tutorial);
    }

    [Fact]
    public void Holding_the_upgrade_button_buys_only_what_the_step_asks_for()
    {
        using var game = TutorialScenes.Before(TutorialId.Introduction);
        var bot = new TutorialBot(game);
        bot.Play(until: () => game.Find<FacilityUpgradePanelView>() is not null);
        game.Run(1);

        // Holds at the centre of the opening for five seconds, far longer than a tap, so that a
        // button which repeats its purchase has time to go too far.
        game.HoldAt(game.Resolve<TutorialArrowView>().Opening!.Value.Center, 5);

        Assert.Equal(4, game.Facility(FacilityId.Turrets).UpgradableModel.Level.Value);
    }

    [Fact]
    public void Replacing_the_savegame_while_the_introduction_has_stopped_the_clock_starts_it_again()
    {
        using var game = TutorialScenes.Before(TutorialId.Introduction);
        var bot = new TutorialBot(game);
        // Waits for the one state that matters here: the clock stands still and an arrow is
        // showing.
        bot.Play(until: () => Time.TimeScale == 0 && game.Resolve<ITutorialArrowModel>().IsVisible.Value);

        game.Resolve<ISavegameStorageModel>().ResetLocal();
        // The reset throws the game out of the level, which has to have happened before it is
        // entered again.
        game.RunUntil(() => !game.IsInLevel);
        game.EnterLevel();

        Assert.Equal(1, Time.TimeScale);
        // The introduction has begun again from its first steps instead of going on where it was.
        Assert.InRange(bot.StepIndex, 0, 3);
    }

    [Fact]
    public void An_expansion_tutorial_waits_for_three_times_the_price_and_a_free_screen()
    {
        using var game = TutorialScenes.Before(TutorialId.ExpandTurret, TutorialId.ExpandBase);
        game.Resolve<ICoreGameLoopSystemInput>().GameEngineConfiguration = CoreGameLoopConfiguration.Create(true);
        var bot = new TutorialBot(game);
        var price = game.Resolve<ITurretsExpansionUnlockModel>().GetCostByCurrency(CurrencyType.Cash).Value;

        // Brings the balance to one below the threshold whatever it was: at a price of 100 and a
        // balance of 40 it adds 259, which makes 299.
        game.Cash().Add(3 * price - 1 - game.Cash().Amount.Value, EconomyTransactionSource.Untracked);
        game.Run(1);
        Assert.Null(bot.Running);

        game.Resolve<IFacilityUpgradePanelOpenModel>().OpenAt(FacilityType.Energy);
        // The last unit reaches the threshold, but the panel is now open, so the tutorial still
        // waits.
        game.Cash().Add(1, EconomyTransactionSource.Untracked);
        game.Run(1);
        Assert.Null(bot.Running);

        // Closing the panel meets the second condition, and nothing else changes before the
        // tutorial starts.
        game.PressBack();
        game.Run(1);
        Assert.Equal(TutorialId.ExpandTurret, bot.Running);
    }

    [Fact]
    public void The_second_boss_follows_the_players_damage_and_a_player_past_it_is_spared_the_lesson()
    {
        using var game = TutorialScenes.Before(TutorialId.TurretSwitching);
        var boss = game.Resolve<IWavesDataProvider>().GetWaveSettings(StartTurretSwitchingTutorialStep.TutorialBossWave);
        var damage = game.Resolve<IBottleneckedStatValueProvider>().ActualTurretDamagePerSecond.Value;
        // The boss has as much health as ten times the current damage does in its duration less
        // five seconds. With a damage of 2 and a duration of 30 that is 10 * 2 * 25 = 500.
        Assert.Equal(10 * damage * (boss.Duration - 5), boss.WaveTotalHealthPoints, 6);

        // One wave past the boss the tutorial counts as completed without having been played; no
        // bot takes part.
        game.Resolve<IWavesModifier>().SetLevel(boss.Id + 1);
        game.Run(1);

        AssertFinished(game, TutorialId.TurretSwitching);
    }

    [Fact]
    public void An_arrow_on_the_map_that_is_out_of_sight_is_pointed_to_from_the_edge()
    {
        using var game = new TestGame();
        var arrow = game.Resolve<ITutorialArrowModel>();
        var edge = game.Find<TutorialArrowScreenEdgeView>()!.EdgeArrow;

        // This turret is in view, so the arrow at the screen's edge stays hidden.
        arrow.ShowAt(LevelLayout.Turret(1), ArrowSpace.Sprite, ArrowSize.WorldSpaceDefaultSquare);
        game.Frames(2);
        Assert.False(edge.SceneObject.ActiveSelf);

        // 150 units to the right puts the target out of view, and the edge arrow then has to stand
        // in the right fifth of the screen.
        arrow.ShowAt(LevelLayout.Turret(1) + Vector3.UnitX * 150, ArrowSpace.Sprite, ArrowSize.WorldSpaceDefaultSquare);
        game.Frames(2);
        Assert.True(edge.SceneObject.ActiveSelf);
        Assert.InRange(edge.ScreenPoint.X, Screen.Width * 0.8f, Screen.Width);
    }

    [Fact]
    public void An_arrow_on_a_building_comes_down_to_its_ring_on_the_building()
    {
        using var game = new TestGame();
        var form = game.Resolve<TutorialArrowView>().SpriteForm;
        game.Resolve<ITutorialArrowModel>().ShowAt(LevelLayout.Factory, ArrowSpace.Sprite, ArrowSize.WorldSpaceDefaultSquare);
        game.Frames(2);

        var (tip, ring) = (((RectTransform)form.ArrowAnimationTarget.Parent!).ScreenPoint, ((RectTransform)form.DotParent).ScreenRect);
        Assert.True(form.Target.Contains(ring.Center));
        // The tip may sink one pixel into the ring's top or stop up to four above it.
        Assert.InRange(tip.Y - ring.YMax, -1, 4);
    }

    [Fact]
    public void A_dialog_that_is_listed_twice_is_reported()
    {
        using var host = new HeadlessHost();
        var line = new TutorialDialogConfig.TutorialDialogSettings(1, "Continue", null);
        // The same entry stands in the list twice. Looking it up throws, and the error is logged
        // once as well.
        var config = new TutorialDialogConfig { DialogSettings = [new(TutorialId.Introduction, [line, line])] };

        Assert.Throws<KeyNotFoundException>(() => config.GetDialogCharacterSprite(TutorialId.Introduction, 1));
        Assert.Single(host.Errors);
    }

    /// <summary>
    /// Besides the stored state, this checks what a tutorial takes over while it runs: input is on,
    /// no opening is left and time runs at its normal speed.
    /// </summary>
    private static void AssertFinished(TestGame game, TutorialId tutorial)
    {
        Assert.Equal(TutorialExecutionState.Completed, game.StateOf(tutorial));
        Assert.True(game.Resolve<IUserInputModel>().IsEnabled.Value);
        Assert.Null(game.Resolve<TutorialArrowView>().Opening);
        // An open facility panel may cover the settings button, so either of the two will do.
        Assert.True(game.CanReach(game.Find<OpenSettingsPanelView>()!.OpenButton) || game.Find<FacilityUpgradePanelView>() is not null);
        Assert.Equal(1, Time.TimeScale);
    }

    /// <summary>
    /// Samples the screen with the pointer and collects the buttons that the input blocker lets
    /// through. It needs an arrow with an opening, because it reads the opening's centre.
    /// </summary>
    private static void AssertOpeningShowsOneControl(TestGame game, string name)
    {
        const int spacing = 8;
        var blocker = game.Resolve<TutorialArrowView>().ArrowInputBlockerParent.Transform;
        var reachable = new HashSet<ReactiveButton>();
        for (var x = 0; x < Screen.Width; x += spacing)
        {
            for (var y = 0; y < Screen.Height; y += spacing)
            {
                var point = new Vector2(x, y);
                var isNear = Vector2.Distance(point, game.Resolve<TutorialArrowView>().Opening!.Value.Center) < 120;
                // Within 120 pixels of the opening each point of the 8-pixel grid is tried,
                // elsewhere just one in 64 pixels each way, which keeps the number of searches
                // small.
                if ((isNear || (x % 64, y % 64) == (0, 0)) && PointerEvents.FindAt(point) is { } hit && !hit.Transform.IsWithin(blocker))
                {
                    // A hit that belongs to no button adds nothing, and the set counts a button
                    // once however many points find it.
                    reachable.UnionWith(hit.FindInParents<ReactiveButton>() is { } button ? [button] : []);
                }
            }
        }

        Assert.True(reachable.Count == 1, $"{name} exposes: {string.Join(", ", reachable.Select(button => button.SceneObject))}");
    }

    /// <summary>
    /// Makes one random move in the game. The numbers 6 and 7 have no case, so about one move in
    /// four is left undisturbed.
    /// </summary>
    private static void Interfere(TestGame game, Random random)
    {
        switch (random.Next(8))
        {
            case 0 or 1:
                game.TapAt(Somewhere());
                break;
            case 2:
                // Anything from a short tap to one and a half seconds.
                game.HoldAt(Somewhere(), random.NextDouble() * 1.5);
                break;
            case 3:
                game.Drag(Somewhere(), Somewhere(), 0.1);
                break;
            case 4:
                game.PressBack();
                break;
            case 5:
                game.MoveTo(Somewhere());
                // The upper bound is exclusive, so the wheel turns by -3 to 3 notches, 0 included.
                Input.Source.TurnWheel(random.Next(-3, 4));
                break;
        }

        // Every other point is in or just beside the opening, where a stray tap can do harm. The rest include the window's margins.
        Vector2 Somewhere()
        {
            var share = new Vector2(random.NextSingle(), random.NextSingle());
            // Without an opening the point falls anywhere on the widened screen. With one, it lies
            // up to 0.7 of the opening's size from the centre, which is 0.2 beyond its edge.
            return random.Next(2) == 0 && game.Resolve<TutorialArrowView>().Opening is { } opening
                ? opening.Center + (share - new Vector2(0.5f)) * opening.Size * 1.4f
                : (share * 1.5f - new Vector2(0.25f)) * Screen.Size;
        }
    }
}
