/*
 * Drives the facility panel with taps, holds, drags and wheel turns on a running TestGame, then
 * checks views and models against each other. A test typically sets cash, language or levels,
 * opens a section with OpenAt, lets the game run until scrolling or layout has settled, and reads
 * labels, rectangles and buttons. xUnit creates the class anew for each test case, so no game
 * state is shared, and Dispose ends the game. The sections of all three tabs exist while only one
 * is shown, so a view can be held across tab changes, and being found does not mean being visible;
 * CanReach tells that.
 */
using System.Globalization;
using Game.Art;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.IndividualTurrets;
using Game.Features.Level;
using Game.Features.Localization;
using Game.Features.Modules;
using Game.Features.Turrets;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Persistence;
using Game.GameLoops.Core;
using Packages.Tutorials;
using Services.Localization;
using Services.Localization.Utility;

namespace Duskwall.Tests.BaseView;

public sealed class FacilityPanelTests : IDisposable
{
    /// <summary>
    /// So much cash that a price is not what stops a purchase.
    /// </summary>
    private const double Plenty = 1e12;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_improves_the_whole_base_with_the_pointer_alone()
    {
        game.Cash = Plenty;
        game.Run(1);
        // Taken before the first tap, as the height that the camera must leave when the panel
        // opens and return to when it closes.
        var overview = Camera.Main!.Transform.Position.Y;
        var turret = game.Facility(FacilityId.Turrets);

        // A tap on the turret brings the camera down and the sheet up, with the turret above it.
        var turretInWorld = game.Find<TurretView>(view => view.Id == 1)!.Button;
        game.TapAndSettle(turretInWorld);
        var panel = game.WaitForPanel<FacilityUpgradePanelView>();
        var turrets = game.Find<TurretsFacilityUpgradeSectionView>()!;
        Assert.True(Camera.Main.Transform.Position.Y < overview / 2);
        // The turret must still be reachable by the pointer, so the sheet may not cover it.
        Assert.True(game.CanReach(turretInWorld));

        // Holding buys up to the cap, and no further.
        game.Hold(turrets.UpgradesComponentView.UpgradeBtn, 3);
        // The cap that holds for now, not the final one: a finished module raises it, as the
        // purchase of level cap + 1 below shows.
        var cap = turret.UpgradableModel.CurrentMaxLevel.Value;
        Assert.Equal($"Level: {cap}/{cap}", turrets.UpgradesComponentView.LevelText.Text);
        // At the cap the button cannot be reached at all, which is more than being grey.
        Assert.False(game.CanReach(turrets.UpgradesComponentView.UpgradeBtn));

        // A module is built, skipped and claimed, which brings the button back.
        var modules = turrets.ModulesComponentView;
        game.Tap(modules.AddModuleBtn);
        Assert.False(modules.AddModuleBtn.Interactable);
        game.WatchVideo(modules.VideoButton);
        // The video shortens the wait, but the finished module still has to be claimed, so no
        // further one can be started yet.
        Assert.False(modules.AddModuleBtn.Interactable);
        game.TapAndSettle(modules.CompleteUnlockBtn);
        Assert.StartsWith("1/", modules.ModulesCountText.Text);
        game.Tap(turrets.UpgradesComponentView.UpgradeBtn);
        // One level past the old cap proves that claiming the module lifted it.
        Assert.Equal(cap + 1, turret.UpgradableModel.Level.Value);

        // The buttons are ordered by the values of ColorType, so the colour serves as the index.
        game.Tap(turrets.TurretElementComponentView.ElementSwitchButtons[(int)ColorType.Blue]);
        Assert.Equal(ColorType.Blue, ((IIndividualTurretModel)turret).TurretType.Value);
        Assert.Equal("Blue", turrets.ElementText.Text);

        // Past the last tab a swipe does nothing; the other way lies the factory.
        Swipe(-200);
        // The turrets' upgrade button is still in reach, so the swipe did not leave the tab.
        Assert.True(game.CanReach(turrets.UpgradesComponentView.UpgradeBtn));
        Swipe(200);
        game.Tap(game.Find<BulletFactoryFacilityUpgradeSectionView>()!.UpgradesComponentView.UpgradeBtn);
        // A single tap raised the factory from level 1 to 2, so the swipe itself bought nothing.
        Assert.Equal(2, game.Facility(FacilityId.BulletFactory).UpgradableModel.Level.Value);

        // The second power plant is picked in the list, built, skipped, claimed and upgraded.
        game.TapAndSettle(panel.TabButtonsContainer.Children[0]);
        var energy = game.Find<EnergyFacilityUpgradeSectionView>()!;
        var locked = energy.FacilityLockedComponentView!;
        game.TapAndSettle(game.ListOf(FacilityType.Energy).Tiles[1]);
        // While the plant is unbuilt, its locked view takes the place of the upgrade button.
        Assert.False(game.CanReach(energy.UpgradesComponentView.UpgradeBtn));
        game.Tap(locked.ExpandButton);
        // The skip button is not ready at once after the start, and a tap before that would be
        // lost.
        game.RunUntil(() => locked.SkipButton.Button.Interactable);
        game.Tap(locked.SkipButton);
        game.RunUntil(() => game.CanReach(locked.UnlockButton), timeoutSeconds: 20);
        game.TapAndSettle(locked.UnlockButton);
        game.Tap(energy.UpgradesComponentView.UpgradeBtn);
        Assert.Equal(2, game.Facility(EconomyDriver.Energy2).UpgradableModel.Level.Value);
        // The first plant must be untouched: both plants share one section, so the upgrade has to
        // go to the one picked in the list.
        Assert.Equal(1, game.Facility(FacilityId.FirstEnergyFacility).UpgradableModel.Level.Value);

        // Closing lets the camera go, and the other buildings open the panel too.
        foreach (var id in new[] { FacilityId.BulletFactory, FacilityId.FirstEnergyFacility })
        {
            game.TapAndSettle(panel.CloseButtons[0]);
            // Gives the camera time to travel back up before its height is compared.
            game.Run(0.3);
            Assert.Equal(overview, Camera.Main.Transform.Position.Y, tolerance: 0.1);
            game.TapAndSettle(game.Find<FacilityView>(view => view.FacilityId == id)!);
            // Sections of the hidden tabs would be found as well, so the one on show is told by
            // its reachable upgrade button.
            var section = game.Find<AbstractFacilityUpgradeSectionView>(view => game.CanReach(view.UpgradesComponentView.UpgradeBtn))!;
            Assert.Equal(id.LocalizedName, section.UpgradesComponentView.FacilityIdText.Text);
        }

        void Swipe(float pixels)
        {
            // The stroke is centred on x 270, and the sign gives the direction: 200 drags from 170
            // to 370, -200 from 370 to 170.
            game.Drag(new Vector2(270 - pixels / 2, 355), new Vector2(270 + pixels / 2, 355));
            game.Run(FacilityPanelDriver.SettleSeconds);
        }
    }

    /// <summary>
    /// A pull of 25 is too short to leave the first tile, 150 brings the third nearest to the
    /// middle, and -80 pulls against the top end, from where the list springs back.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(150, 3)]
    [InlineData(-80, 1)]
    public void A_drag_selects_the_nearest_tile_and_snaps_it_to_the_middle_or_the_first_to_the_top(float pixelsUp, int expected)
    {
        var section = game.OpenAt<TurretsFacilityUpgradeSectionView>(FacilityId.Turrets);
        var list = game.ListOf(FacilityType.Turrets);
        var middle = game.ScreenPointOf(list);

        game.Drag(middle, middle + new Vector2(0, pixelsUp), seconds: 0.6);
        game.Run(FacilityPanelDriver.SettleSeconds);

        Assert.Equal($"Turret #{expected}", section.UpgradesComponentView.FacilityIdText.Text);
        var tile = list.Tiles[expected - 1].RectTransform.ScreenRect;
        if (expected == 1)
        {
            // The first tile cannot reach the middle, as nothing lies above it to scroll in; it
            // rests at most 15 below the list's top edge. Screen y grows upwards here.
            Assert.InRange(list.ScrollRectTransform.ScreenRect.YMax - tile.YMax, 0, 15);
        }
        else
        {
            Assert.Equal(middle.Y, tile.Center.Y, tolerance: 1);
        }

        Assert.True(Vector2.Distance(tile.Center, list.Highlight.ScreenRect.Center) < 0.5f, "The frame stands on the selected tile.");
        // An end is marked only while tiles lie beyond it. Nothing is above the first tile, and in
        // every case there are more below.
        Assert.Equal((expected > 1, true), (list.TopGradient.ActiveSelf, list.BottomGradient.ActiveSelf));
    }

    [Fact]
    public void At_every_turret_the_chevrons_stand_on_their_own_strips_and_the_tiles_beside_the_selected_one_stay_clear()
    {
        game.OpenAt<TurretsFacilityUpgradeSectionView>(FacilityId.Turrets);
        var list = game.ListOf(FacilityType.Turrets);
        // The wheel acts on what lies under the pointer, so the pointer must rest on the list
        // before the first turn.
        game.MoveTo(game.ScreenPointOf(list));
        for (var selected = 1; selected <= LevelLayout.TurretCount; selected++)
        {
            foreach (var end in new[] { list.TopGradient, list.BottomGradient }.Where(end => end.ActiveSelf))
            {
                // The chevron has to lie wholly within the rectangle of the clip mask, since
                // whatever leaves it would be cut off.
                var strip = end.FindInChildren<ClipMask>()!.SceneObject.RectTransform.ScreenRect;
                var chevron = end.FindAllInChildren<Image>().Single(image => image.Sprite == Skin.Chevron).RectTransform.ScreenRect;
                var inside = chevron.X >= strip.X && chevron.Y >= strip.Y && chevron.XMax <= strip.XMax && chevron.YMax <= strip.YMax;
                Assert.True(inside, $"At turret {selected} a chevron at {chevron} leaves its strip {strip}.");

                // The fade keeps the selected tile and its neighbours whole: only tiles further off scroll under an end.
                var clear = list.Tiles.Where(tile => tile.CanvasGroup.Alpha > 0.5f).Select(tile => tile.RectTransform.ScreenRect);
                Assert.DoesNotContain(clear, tile => tile.Overlaps(end.RectTransform.ScreenRect));
            }

            // Each turn selects the next turret. The turn after the last one has nowhere to go, so
            // the loop ends with the last turret selected.
            Input.Source.TurnWheel(-1);
            game.Run(FacilityPanelDriver.SettleSeconds);
        }

        Assert.Equal((true, false), (list.TopGradient.ActiveSelf, list.BottomGradient.ActiveSelf));
    }

    [Fact]
    public void The_list_opens_at_the_last_turret_and_the_wheel_steps_through_it()
    {
        game.OpenAt<TurretsFacilityUpgradeSectionView>(new FacilityId(FacilityType.Turrets, LevelLayout.TurretCount));
        var list = game.ListOf(FacilityType.Turrets);
        var middle = game.ScreenPointOf(list);
        // Unlike the first tile, the last one does come to rest in the middle of the list.
        Assert.Equal(middle.Y, game.ScreenPointOf(list.Tiles[^1]).Y, tolerance: 1);
        Assert.False(list.BottomGradient.ActiveSelf);

        game.MoveTo(middle);
        // At the last turret a notch of -1 changes nothing, so the last tile stays in the middle;
        // the notch of 1 then steps back to the one before it.
        foreach (var (notch, tile) in new[] { (-1, ^1), (1, ^2) })
        {
            Input.Source.TurnWheel(notch);
            game.Run(FacilityPanelDriver.SettleSeconds);
            Assert.Equal(middle.Y, game.ScreenPointOf(list.Tiles[tile]).Y, tolerance: 1);
        }
    }

    [Fact]
    public void A_claim_elsewhere_lets_the_selected_facility_be_built_next()
    {
        game.Cash = Plenty;
        var locked = game.OpenAt<EnergyFacilityUpgradeSectionView>(new FacilityId(FacilityType.Energy, 3)).FacilityLockedComponentView!;
        // Plants are built in order, so the third cannot be started while the second is missing.
        Assert.False(locked.ExpandButton.Button.Interactable);

        // The second expansion is started and claimed on the model, not through the panel, so the
        // open view must notice the change by itself.
        game.BaseTrack.TryStartUnlock();
        // A build is running, but not for the selected plant, so its view may not offer to skip
        // it.
        Assert.False(game.CanReach(locked.SkipButton));
        game.FinishTimers();
        game.BaseTrack.TryCompleteUnlock(2);
        game.Tap(locked.ExpandButton);

        Assert.True(game.CanReach(locked.SkipButton));
    }

    [Fact]
    public void A_grey_button_says_what_is_lacking()
    {
        var section = game.OpenAt<TurretsFacilityUpgradeSectionView>(FacilityId.Turrets);
        var addModule = section.ModulesComponentView.AddModuleBtn;
        // The game starts with too little cash for either purchase, and the lack of cash is
        // reported before anything else.
        Assert.Equal([Term("NotEnoughCash")], game.BannersOfTapOn(section.UpgradesComponentView.UpgradeBtn));
        Assert.Equal([Term("NotEnoughCash")], game.BannersOfTapOn(addModule));

        game.Cash = Plenty;
        Assert.Equal([Term("ModuleUnlockRequiresFacilityMaxLevel")], game.BannersOfTapOn(addModule));

        // Two module builds keep the workers busy. Only the factory and the power plant are raised
        // to their caps for this, so the turret still lacks its level, and the message about the
        // workers takes precedence over that.
        game.AtLevelCap(FacilityId.BulletFactory).TryStartUnlock();
        game.AtLevelCap(FacilityId.FirstEnergyFacility).TryStartUnlock();
        Assert.Equal([Term("AllWorkersCurrentlyOccupied")], game.BannersOfTapOn(addModule));

        game.OpenAt<TurretsFacilityUpgradeSectionView>(EconomyDriver.Turret2);
        // The same section now shows the second, unbuilt turret, whose build button has a message
        // of its own, compared here as literal English text.
        Assert.Equal(["All workers are currently occupied!"], game.BannersOfTapOn(section.FacilityLockedComponentView!.ExpandButton));

        static string Term(string key) => LocalizationService.GetTerm(key);
    }

    [Fact]
    public void A_figure_promises_what_the_next_level_or_at_the_cap_the_next_module_brings()
    {
        game.Cash = Plenty;
        var label = game.OpenAt<EnergyFacilityUpgradeSectionView>(FacilityId.FirstEnergyFacility).ProductionStatText;
        var plant = game.Facility(FacilityId.FirstEnergyFacility);
        AssertPromiseIsKept(() => plant.UpgradableModel.TryUpgrade());

        // At the level cap no further level can be bought, so the label must now promise the gain
        // of the next module.
        var modules = (IDebugModulesUnlockModel)game.AtLevelCap(FacilityId.FirstEnergyFacility);
        AssertPromiseIsKept(() => modules.SetLevel(1));

        modules.SetLevel(plant.ModulesModel.MaxLevel);
        // The added modules raised the cap, so the plant has to be levelled up again to reach its
        // true end.
        game.AtLevelCap(FacilityId.FirstEnergyFacility);
        Assert.Equal(Numbers.Minified(plant.Throughput.Value), label.Text);

        void AssertPromiseIsKept(Action purchase)
        {
            // Both values are read before the purchase, because the label moves on to the next
            // promise afterwards. If the throughput goes from 100 to 120, the label must have read
            // "100 +20".
            var (promise, before) = (label.PlainText, plant.Throughput.Value);
            purchase();
            Assert.Equal($"{Numbers.Minified(before)} +{Numbers.Minified(plant.Throughput.Value - before)}", promise);
        }
    }

    /// <summary>
    /// A gain stands in the figure's own size: green after a production, "1.23K <color=#00BE89>+56</color>"; red with the
    /// figure it follows after a consumption, "<color=#D62758>1.23K +56</color>"; and a turret's ammunition use in light red.
    /// </summary>
    [Fact]
    public void A_figure_and_its_gain_are_written_in_their_colours_and_at_one_size()
    {
        var factory = game.OpenAt<BulletFactoryFacilityUpgradeSectionView>(FacilityId.BulletFactory);
        var turret = game.OpenAt<TurretsFacilityUpgradeSectionView>(FacilityId.Turrets);
        game.Run(0.1);

        (Label Figure, string Form)[] figures =
        [
            (factory.ProductionStatText, "{0} <color=#00BE89>+{1}</color>"),
            (factory.ConsumptionText, "<color=#D62758>{0} +{1}</color>"),
            (turret.DamageStatText, "{0} <color=#00BE89>+{1}</color>"),
            (turret.ConsumptionStatText, "<color=#E53C69>{0} +{1}</color>"),
        ];
        foreach (var (figure, form) in figures)
        {
            // Parts the figure from its gain: "1.23K +56" gives "1.23K" and "56", which are then
            // set into the expected markup. A label without a gain gives a single part and fails
            // with its text as the message.
            var values = figure.PlainText.TrimEnd('/', 's').Split(" +");
            Assert.True(values.Length == 2, figure.PlainText);
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, form, values[0], values[1]), figure.Text);
        }

        // A level adds nothing to the fire rate: the figure stands alone.
        var fireRate = turret.FireRateStatText;
        // Text equal to PlainText means that there is no colour markup.
        Assert.Equal((fireRate.PlainText, false), (fireRate.Text, fireRate.PlainText.Contains('+')));
    }

    /// <summary>At the top level with every module built nothing more is promised; only the ammunition use says "+0".</summary>
    [Theory]
    [InlineData(FacilityType.BulletFactory)]
    [InlineData(FacilityType.Energy)]
    [InlineData(FacilityType.Turrets)]
    public void A_facility_at_its_last_level_promises_no_gain(FacilityType type)
    {
        var id = new FacilityId(type, 1);
        AbstractFacilityUpgradeSectionView section = type switch
        {
            FacilityType.BulletFactory => game.OpenAt<BulletFactoryFacilityUpgradeSectionView>(id),
            FacilityType.Energy => game.OpenAt<EnergyFacilityUpgradeSectionView>(id),
            _ => game.OpenAt<TurretsFacilityUpgradeSectionView>(id),
        };
        var facility = game.Facility(id);
        ((IDebugModulesUnlockModel)facility.ModulesModel).SetLevel(facility.ModulesModel.MaxLevel);
        // Comes after the modules, since each of them lifts the cap; the other way round the level
        // would stop short of the last one.
        game.AtLevelCap(id);
        game.Run(0.1);

        Assert.True(facility.UpgradableModel.IsMaxed.Value);
        // Null for the factory and the power plant: the filter below then leaves out nothing, and
        // the last check passes.
        var consumption = (section as TurretsFacilityUpgradeSectionView)?.ConsumptionStatText;
        Assert.All(section.StatFigures.Where(figure => figure != consumption), figure => Assert.DoesNotContain("+", figure.PlainText));
        Assert.True(consumption is null || consumption.PlainText.EndsWith(" +0", StringComparison.Ordinal), consumption?.PlainText);
    }

    [Fact]
    public void Other_colours_stay_locked_until_their_tutorial_and_its_arrow_finds_the_button()
    {
        var tutorial = game.Resolve<ITutorialCollectionPersistence>()[TutorialId.TurretSwitching].State;
        var view = game.OpenAt<TurretsFacilityUpgradeSectionView>(FacilityId.Turrets).TurretElementComponentView;

        tutorial.Value = TutorialExecutionState.None;
        // Before the tutorial only the second button works, and a skipped tutorial unlocks all
        // three just as well as one played through.
        Assert.Equal([false, true, false], view.ElementSwitchButtons.Select(button => button.Button.Interactable));
        tutorial.Value = TutorialExecutionState.Skipped;
        Assert.All(view.ElementSwitchButtons, button => Assert.True(button.Button.Interactable));

        game.Resolve<ITurretElementSwitchComponentModel>().TutorialArrowColorType.Value = Optional.Of(ColorType.Red);
        // The anchor must move onto the button of the colour set in the model, here red, the
        // first.
        Assert.True(Vector2.Distance(game.ScreenPointOf(view.ElementSwitchButtons[0]), game.ScreenPointOf(view.TutorialAnchor)) < 1);
    }

    [Fact]
    public void Every_tutorial_anchor_is_registered_once_even_on_hidden_buttons()
    {
        // Only the factory's tab is opened, so anchors on the other tabs must have been registered
        // while hidden.
        game.OpenAt<BulletFactoryFacilityUpgradeSectionView>(FacilityId.BulletFactory);
        var panel = game.Find<FacilityUpgradePanelView>()!;
        int[] locations = [1, 2, 3, 4, 5, 7, 8, 10, 11, 12, 13, 15, 16, 17];

        var resolver = game.Resolve<ITutorialArrowResolver>();
        var anchors = locations.Select(location => resolver.GetAnchor((ArrowLocation)location).Anchor).ToList();

        // Two locations that resolve to the same anchor would send one of the arrows to the wrong
        // button.
        Assert.Distinct(anchors);
        Assert.All(anchors, anchor => Assert.True(anchor.IsWithin(panel.Transform)));
    }

    [Fact]
    public void Tab_names_figures_facility_names_and_prices_each_share_one_size_on_every_tab_when_one_of_them_is_long()
    {
        game.Resolve<ILanguageService>().SetLanguage(Language.German);
        var section = game.OpenAt<TurretsFacilityUpgradeSectionView>(FacilityId.Turrets);
        (section.DamageStatText.Text, section.ConsumptionStatText.Text) = ("12.8M <color=#1F8F2E>+1.1M", "95.8M <color=#E8474C>+8.26M");
        section.FireRateStatText.Text = "7.5/s";
        // The texts were replaced by hand after opening, so the layout needs time to fit them
        // again.
        game.Run(0.1);

        // "Geschütze" and the long figures take room from their short neighbours; the turret's figures must shrink even so, all
        // three alike, while the short figures of the power plant and the factory, on the other tabs, keep their size. "Geschütz #1"
        // is squeezed by the colour buttons. A module's price, with two icons, fits as large as a level's.
        var panel = game.Find<FacilityUpgradePanelView>()!.SceneObject;
        var cards = panel.FindAllInChildren<AbstractFacilityUpgradeSectionView>().ToList();
        Label[] tabs = [.. panel.FindAllInChildren<FacilityUpgradePanelTabButtonView>().Select(tab => tab.NameText)];
        Label[] figures = [.. cards.SelectMany(card => card.StatFigures)];
        Label[] names = [.. cards.Select(card => card.UpgradesComponentView.FacilityIdText)];
        Label[] prices = [.. cards.SelectMany(card => new[] { card.UpgradesComponentView.CostText, card.ModulesComponentView.NextModuleCost })];
        // Fixes how many labels are compared, so that a label missing from a row cannot go
        // unnoticed.
        Assert.Equal((3, 7, 3, 6), (tabs.Length, figures.Length, names.Length, prices.Length));
        // Without a module price among them, the shared size would say nothing about prices with
        // two icons.
        Assert.Contains(prices, price => price.PlainText.EndsWith(" 1", StringComparison.Ordinal));
        // Figures are compared card by card, and only the turret's may shrink; tabs, names and
        // prices are each compared across all three cards.
        foreach (var (row, shrunk) in cards.Select(card => (card.StatFigures.ToArray(), card == section)).Concat([(tabs, false), (names, true), (prices, false)]))
        {
            Assert.Single(row.Select(label => label.FittedFontSize).Distinct());
            // The sizes in a row were just shown to be equal, so its first label tells whether the
            // row shrank.
            Assert.Equal((shrunk, false), (row[0].FittedFontSize < row[0].FontSize, row.Any(label => label.Overflows)));
        }

        Assert.True(tabs[^1].RectTransform.Rect.Width > tabs[1].RectTransform.Rect.Width);
        Assert.True(section.ConsumptionStatText.RectTransform.Rect.Width > section.FireRateStatText.RectTransform.Rect.Width);

        // The long figures at the card's ends keep its side padding.
        var stats = section.ConsumptionStatText.SceneObject.Parent!.Parent!.RectTransform.ScreenRect;
        // Converts screen pixels to the layout's width of 1080: on a screen 540 wide, one pixel
        // counts as 2.
        var scale = 1080 / Screen.Size.X;
        foreach (var figure in new[] { section.DamageStatText, section.ConsumptionStatText })
        {
            // Measures the drawn text, not the label's rectangle, which may be wider than its
            // text.
            var (left, right) = (figure.RectTransform.LocalToScreen(figure.TextBounds.Min).X, figure.RectTransform.LocalToScreen(figure.TextBounds.Max).X);
            var clear = Math.Min(left - stats.Min.X, stats.Max.X - right) * scale;
            Assert.True(clear >= FacilityUpgradeSectionTemplate.CardPadding - 0.5f, $"{figure.PlainText}: {clear:0.#}");
        }
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    [InlineData(Language.Japanese)]
    public void The_module_skip_button_shows_its_text_as_written_on_one_line_where_it_fits_and_else_with_only_its_time_below(
        Language language)
    {
        game.Resolve<ILanguageService>().SetLanguage(language);
        game.Cash = Plenty;
        var modules = game.OpenAt<BulletFactoryFacilityUpgradeSectionView>(FacilityId.BulletFactory).ModulesComponentView;
        var model = game.AtLevelCap(FacilityId.BulletFactory);
        // The skip button belongs to a running build, so one has to be started at the level cap
        // first.
        Assert.True(model.TryStartUnlock());
        game.Run(0.5);

        var label = modules.VideoButton.ButtonText;
        var skip = LocalizationService.SkipTime(model.AdWatchSkipDurationSeconds);
        Assert.Equal(skip, label.Text);
        // The last word of the text, as "30m" in "Skip 30m".
        var time = skip.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1];
        // Broken, if at all, only before the time: "Skip 30m" in English, where it fits.
        Assert.True(label.LineCount == 1 ? label.Lines[0].EndsWith(time, StringComparison.Ordinal) : label.Lines[^1].Trim() == time, string.Join(" | ", label.Lines));
        // Only English is held to one line; for other languages the line count is compared with
        // itself, which leaves it open.
        Assert.Equal((language == Language.English ? 1 : label.LineCount, false), (label.LineCount, label.Overflows));
        Assert.True(label.LineCount <= 2 && label.SmallestFittedFontSize >= Theme.SmallestText);
    }

    /// <summary>
    /// "Макс. уровень" and "Alle gebaut" read on one line beside their star, at one size, no smaller than the smallest text, and the name
    /// of a facility still to be built, "Электростанция #2", keeps well clear of its card's sides.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Achievements_stay_on_one_line_and_a_long_name_keeps_clear_of_its_card_in_every_language(Language language)
    {
        game.Resolve<ILanguageService>().SetLanguage(language);
        var section = game.OpenAt<EnergyFacilityUpgradeSectionView>(FacilityId.FirstEnergyFacility);
        var plant = game.Facility(FacilityId.FirstEnergyFacility);
        ((IDebugModulesUnlockModel)plant.ModulesModel).SetLevel(plant.ModulesModel.MaxLevel);
        game.AtLevelCap(FacilityId.FirstEnergyFacility);
        game.Run(0.1);

        Label[] achievements = [.. new[] { section.UpgradesComponentView.MaxLevelTextContainer, section.ModulesComponentView.ProgressMaxObject }
            .Select(achievement => achievement.FindInChildren<Label>()!)];
        foreach (var label in achievements)
        {
            Assert.True(label.SceneObject.ActiveInHierarchy, label.PlainText);
            Assert.Equal((1, false), (label.LineCount, label.Overflows));
            Assert.True(label.SmallestFittedFontSize >= Theme.SmallestText, label.PlainText);
        }

        // The two labels must also agree with each other in size, not merely fit each on its own.
        Assert.Single(achievements.Select(label => label.FittedFontSize).Distinct());

        // Opening the unbuilt second plant turns the same section to its locked view, so the
        // section variable remains valid.
        game.OpenAt<EnergyFacilityUpgradeSectionView>(EconomyDriver.Energy2);
        game.Run(0.1);
        var name = section.FacilityLockedComponentView!.FacilityIdText;
        var (card, text) = (section.FacilityLockedComponentView.RectTransform.ScreenRect, name.RectTransform.LocalToScreen(name.TextBounds.Min));
        var clear = (text.X - card.Min.X) * 1080 / Screen.Size.X;
        Assert.True(clear >= 71, $"{name.PlainText}: {clear:0}");
    }

    /// <summary>
    /// Built from the enum, so a newly added language is tested without a change here.
    /// </summary>
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Fact]
    public void The_panel_follows_a_change_of_language()
    {
        // The label is fetched before the switch and not looked up again, so the open panel itself
        // must rewrite it.
        var name = game.OpenAt<BulletFactoryFacilityUpgradeSectionView>(FacilityId.BulletFactory).UpgradesComponentView.FacilityIdText;

        game.Resolve<ILanguageService>().SetLanguage(Language.Russian);

        // Asks for the Russian term by name, so the expected text does not depend on the switch
        // having worked.
        Assert.Equal(LocalizationService.GetTerm(Language.Russian, "FacilityFactory"), name.Text);
    }
}
