/*
 * Drives a whole running game through its HUD: each test takes views and services from the same
 * TestGame, acts by tapping, changing a model or opening a panel, advances time with Run, then
 * reads labels, rectangles and flags. Nothing moves on between calls to Run, so the durations
 * matter: a short one catches an animation halfway and a longer one lets it settle. Several tests
 * set Time.TimeScale to 0 to prove that a part of the HUD keeps moving while the game stands
 * still.
 */
using Game.Features.AdCampaign;
using Game.Features.Cameras;
using Game.Features.AnalyticEvents;
using Game.Features.Hud.AdBoostHud;
using Game.Features.Bubble.SlidingBubbles;
using Game.Features.Buttons.RadialBubble;
using Game.Features.Currencies;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Hud;
using Game.Features.Hud.Resources;
using Game.Features.InstantCash;
using Game.Features.Languages;
using Game.Features.Localization;
using Game.Features.Settings;
using Game.Features.Tooltip;
using Game.Features.Waves;
using Packages.GUIFramework.Runtime;
using Services.Localization;

namespace Duskwall.Tests.Ui;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cash_counter_counts_up_to_a_new_amount()
    {
        var label = _game.Find<ResourcesHudView>()!.AnimatedValueView!.Text;
        _game.Run(1);
        var before = label.Text;

        _game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Add(5e9, EconomyTransactionSource.Untracked);
        // After 0.2 s the label must show neither the old amount nor the final one, which proves
        // that it counts rather than jumps. The further second lets it arrive.
        _game.Run(0.2);
        Assert.DoesNotContain(label.Text, new[] { before, "5B" });
        _game.Run(1);

        Assert.Equal("5B", label.Text);
    }

    [Fact]
    public void The_cash_counter_bounces_back_to_its_size_while_a_tutorial_stops_the_game()
    {
        var label = _game.Find<ResourcesHudView>()!.AnimatedValueView!.Text;
        _game.Run(1);
        // Set before the cash is added, so the whole bounce, up and back to exactly one, has to
        // run on time that ignores the scale.
        Time.TimeScale = 0;

        _game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Add(5e9, EconomyTransactionSource.Untracked);
        _game.Run(0.1);
        Assert.True(label.Transform.LocalScale.X > 1.01f);
        _game.Run(1);

        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    }

    [Fact]
    public void Labels_over_the_map_fade_out_where_they_pass_under_the_top_hud_and_come_back_clear_of_it()
    {
        var (camera, boundaries) = (_game.Resolve<IGameCameraController>(), _game.Resolve<ICameraBoundariesProvider>());
        var header = _game.Find<WavesView>()!.StagesProgressContainer.RectTransform;
        var labels = _game.FindAll<HudShyLabel>();
        var (under, clear) = (0, 0);
        // Walks the camera along the map in steps of 3, so that labels pass below the HUD. The 1.5
        // s at each stop let the camera and the fades settle before alpha is read.
        for (var z = boundaries.BottomLimit; z <= boundaries.TopLimit; z += 3)
        {
            camera.FocusOn(boundaries.InitialFocusPoint with { Z = z }, CameraZoomLevel.Default);
            _game.Run(1.5);
            var covers = _game.FindAll<HudCover>().Select(cover => cover.RectTransform.ScreenRect).ToList();
            foreach (var label in labels)
            {
                var (rect, alpha) = (label.RectTransform.ScreenRect, label.SceneObject.Get<CanvasGroup>()!.Alpha);
                if (Meet(rect, header.ScreenRect))
                {
                    Assert.Equal(0, alpha);
                    under++;
                }
                else if (!covers.Any(cover => Meet(rect, cover)))
                {
                    Assert.Equal(1, alpha);
                    clear++;
                }
            }
        }

        // Without these counts the loop would also pass if no label ever came under the header, or
        // none ever came clear.
        Assert.True(under > 0 && clear > 0, $"{under} under the header, {clear} clear of the HUD.");

        // The comparisons are strict, so rectangles that only touch do not meet: with XMax 100 on
        // one and X 100 on the other, 100 < 100 is false.
        static bool Meet(Rect first, Rect second) =>
            first.X < second.XMax && second.X < first.XMax && first.Y < second.YMax && second.Y < first.YMax;
    }

    [Fact]
    public void The_tap_that_closes_a_tooltip_reaches_nothing_else()
    {
        var tooltip = _game.Find<TooltipView>()!;
        // The point is worked out before the tooltip opens. If the closing tap got through to the
        // settings button there, a panel would be open and the last assertion would fail.
        var settings = _game.ScreenPointOf(_game.Find<OpenSettingsPanelView>()!);

        _game.Tap(tooltip.OpenButton);
        Assert.True(tooltip.IsVisible);
        _game.TapAt(settings);

        Assert.False(tooltip.IsVisible);
        Assert.False(_game.Resolve<IPanelManagementService>().IsAnyPanelOpen.Value);
    }

    [Fact]
    public void The_radial_menu_fans_out_a_button_for_each_kind_of_facility()
    {
        var menu = _game.Find<RadialBubbleMenuButtonView>()!;
        var factory = menu.Buttons.Single(button => button.FacilityType == FacilityType.BulletFactory);
        // Starts as null, so the test also fails if the tap raises no event at all.
        FacilityId? opened = null;
        _game.Resolve<IFacilityUpgradePanelOpenModel>().OnOpenPanel.Subscribe(id => opened = id);
        // Checked before the menu is tapped: while it is folded, none of its buttons may be within
        // reach.
        Assert.DoesNotContain(menu.Buttons, button => _game.CanReach(button));

        _game.Tap(menu.MenuButton);
        _game.Run(0.5);
        Assert.All(menu.Buttons, button => Assert.True(_game.CanReach(button)));
        _game.Tap(factory);

        Assert.Equal(FacilityId.BulletFactory, opened);
    }

    [Fact]
    public void A_bubble_slides_in_from_wholly_off_the_screen_to_the_margin_keeping_its_colour_and_takes_taps_once_it_is_in()
    {
        var bubble = _game.Find<SlidingBubbleSideBarView>()!.GetBubble(InstantBonusType.InstantCash)!;
        var face = ((ReactiveButton)bubble.Button).TargetImage!;

        bubble.SlideIn();
        // Brings the rectangles up to date without letting time pass, so the check sees the bubble
        // at the very start of its slide. Each image must have its left edge at or beyond the
        // right edge of the screen.
        Layout.Flush();
        Assert.All(
            ((Component)bubble).SceneObject.FindAllInChildren<Image>(),
            image => Assert.True(image.RectTransform.ScreenRect.X >= Screen.Size.X, $"{image.SceneObject} shows at the edge"));
        _game.Run(0.5);
        Assert.False(bubble.Button.IsInteractable.Value);
        // Taken while the button is still not interactable and compared once it is, so a tint for
        // the disabled state would show up as a difference.
        var sliding = face.Color;
        _game.Run(0.6);
        Assert.True(bubble.Button.IsInteractable.Value && _game.CanReach(bubble.Button));
        Assert.Equal(face.Color, sliding);
        var margin = Screen.Size.X - face.RectTransform.ScreenRect.XMax;
        // The theme's margin is in units of a screen 1080 wide, so it is scaled to pixels: on a
        // screen 540 wide, half the number is expected, give or take one pixel.
        Assert.Equal(Game.Art.Theme.Margin * Screen.Size.X / 1080, margin, tolerance: 1);
        bubble.SlideOut();
        _game.Run(1.1);

        Assert.False(bubble.IsActive);
    }

    [Fact]
    public void The_language_panel_fades_the_bottom_hud_out_and_back_and_switches_the_language_while_time_stands_still()
    {
        var bottom = _game.Find<FadeHudView>()!.CanvasGroup;
        _game.Resolve<IOpenPanelService>().OpenPanel<LanguagePanelView>();
        _game.Run(0.6);
        Assert.Equal(0, bottom.Alpha);
        var items = _game.FindAll<LanguagePanelItemView>().ToList();
        // Time stops only after the panel has opened and the bottom HUD has faded out. Choosing
        // the language, closing the panel and fading back in must then all work at a scale of 0.
        Time.TimeScale = 0;

        // Uses the language's enum value as an index, so the items have to be found in the order
        // of the enum.
        _game.Tap(items[(int)Language.German].SelectButton);
        Assert.Equal(Language.German, LocalizationService.Language);
        Assert.Equal(16, items.Count);
        Assert.StartsWith("Deutsch", Assert.Single(items, item => item.CheckMarkObject.ActiveSelf).LanguageText.Text);
        _game.PressBack();
        _game.Run(1);

        Assert.False(_game.Resolve<IPanelManagementService>().IsAnyPanelOpen.Value);
        Assert.Equal(1, bottom.Alpha);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    [InlineData(Language.Bahasa)]
    public void The_language_list_opens_with_the_current_language_whole_and_clear_of_its_shades(Language language)
    {
        // The language is set before the panel opens, because the test is about where the list
        // stands on opening.
        _game.Resolve<ILanguageService>().SetLanguage(language);
        _game.Resolve<IOpenPanelService>().OpenPanel<LanguagePanelView>();
        _game.Run(0.6);

        var list = _game.Find<LanguagePanelView>()!.List;
        var view = list.Viewport!;
        var item = Assert.Single(_game.FindAll<LanguagePanelItemView>(), item => item.CheckMarkObject.ActiveSelf);
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)item.Transform).GetWorldCorners(corners);
        // Corner 0 is at the bottom left and corner 1 at the top left. Both are taken into the
        // viewport's own space to be comparable with its Rect.
        var (bottom, top) = (view.InverseTransformPoint(corners[0]).Y, view.InverseTransformPoint(corners[1]).Y);
        var shade = view.Rect.Height * 0.1f;
        // A position of 1 is the top of the list and 0 its bottom. At an end the list can scroll
        // no further, so the item may lie in the shade on that side.
        var (atTop, atBottom) = (list.VerticalNormalizedPosition > 0.999f, list.VerticalNormalizedPosition < 0.001f);
        // In a viewport from -500 to 500 the shade is 100 high, so the item's bottom must be at
        // -400.5 or above, or at -500.5 or above when the list stands at its end.
        Assert.InRange(bottom, view.Rect.Y + (atBottom ? 0 : shade) - 0.5f, view.Rect.YMax);
        Assert.InRange(top, view.Rect.Y, view.Rect.YMax - (atTop ? 0 : shade) + 0.5f);
    }

    [Fact]
    public void The_ad_boost_label_follows_a_change_of_language()
    {
        var label = _game.Find<AdBoostHudView>()!.ButtonText;
        var english = label.Text;

        _game.Resolve<ILanguageService>().SetLanguage(Language.German);

        Assert.NotEqual(english, label.Text);
        // The expected text is built from the model's current factor, so the test does not depend
        // on how large the boost is.
        Assert.Equal(LocalizationService.CashAdBoost(_game.Resolve<IAdCampaignModel>().BoostFactor), label.Text);
    }
}
