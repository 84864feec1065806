/*
 * Builds the HUD's object tree in code and attaches the view components that controllers later
 * drive. Hud assembles the parts inside one safe area node, and the private methods each build one
 * part. Widgets are passed to their views directly, through Ref or Get, so a part has to be built
 * before the view that refers to it. The cash counter is shared: it sits in the top bar and also
 * holds the point that currency particles fly to.
 */
using Frameworks.Utilities.SafeAreas;
using Game.Art;
using Game.Features.Animation.TweenAnimations;
using Game.Features.Bubble.SlidingBubbles;
using Game.Features.Buttons.RadialBubble;
using Game.Features.Currencies;
using Game.Features.Facilities;
using Game.Features.HideUI;
using Game.Features.Hud.AdBoostHud;
using Game.Features.Hud.Damage;
using Game.Features.Hud.Resources;
using Game.Features.InGameNotifications;
using Game.Features.InstantCash;
using Game.Features.ParticleEffects.Currency.Registrar;
using Game.Features.Settings;
using Game.Features.Tooltip;
using Game.Features.Tutorial.Highlights;
using Game.Features.Waves;
using Game.Features.Workers;
using Packages.GUIFramework.Runtime;
using Services.Localization;

namespace Game.Features.Hud;

/// <summary>The HUD: counters and the waves along the top, offers at the right edge, buttons along the bottom.</summary>
public static class HudTemplate
{
    private const float TopBarHeight = 108;
    /// <summary>
    /// The distance from the top at which toasts and the side bar start. It is a plain number and
    /// does not follow TopHeight, so check it when the bar or the wave strip changes height.
    /// </summary>
    private const float BelowWaves = 396;

    /// <summary>How far down from the top of the safe area the counters and the wave strip below them reach.</summary>
    public const float TopHeight = Theme.Gap + TopBarHeight + 12 + WavesHudTemplate.Height;

    public static readonly ViewTemplate<HudView> Hud = new(() =>
    {
        // Two groups let the top and the bottom of the HUD fade apart: HudView gets the first and
        // FadeHudView the second.
        var topGroup = new CanvasGroup();
        var bottomGroup = new CanvasGroup();
        // Built here and not in TopBar, because ParticleLocations needs the same object.
        var cash = Counter("icn_cash_64", 324, LocaKeys.GameItemTooltipCash, Align.Left, bounces: true);
        var top = Kit.Node("Top", Waves(), TopBar(cash)).With(topGroup);
        var bottom = Kit.Node("Bottom", AdBoostButton(), RadialMenu()).With(bottomGroup, new FadeHudView { CanvasGroup = bottomGroup });
        var content = Kit.Node("SafeArea", Toasts(), SideBar(), bottom, top, ParticleLocations(cash));
        return Kit.Screen("Hud")
            .Ref(out Canvas canvas)
            .With(content)
            .With(new HudView { CanvasGroup = topGroup }, new SafeAreaUIFixer { ContentRectTransform = content.RectTransform })
            .With(new HideUIView { Canvas = canvas });
    });

    private static SceneObject TopBar(SceneObject cash)
    {
        var damage = Counter("icn_damage_64", 276, "HudTooltipDamage", Align.Center, bounces: true);
        var workers = Counter("icn_workers_64", 216, "HudTooltipWorkers", Align.Right, bounces: false);
        // ValueOf reads the AnimatedValueView that Counter has attached, so these views can be
        // added only to finished counters.
        cash.Add(new ResourcesHudView { CurrencyType = CurrencyType.Cash, UseInlineSprite = false, AnimatedValueView = ValueOf(cash) });
        damage.Add(new DamageHudView { AnimatedValueView = ValueOf(damage) });
        damage.Add(new UiElementHighlightRegistrationView { Location = UiHighlightLocation.DpsCounter, Element = damage.RectTransform });
        workers.Add(new WorkersHudView { AnimatedValueView = ValueOf(workers) });
        return Kit.Row(cash, damage, workers, Kit.Spacer(), SettingsButton())
            .Named("TopBar")
            .Padded(Theme.Margin + 12, 0, Theme.Margin, 0)
            .Gap(18)
            .Height(TopBarHeight)
            .Pin(Align.Top, 0, Theme.Gap);
    }

    /// <summary>
    /// TopHeight less the strip's own height leaves the gap, the bar's 108 and 12 more, so the
    /// strip starts 12 below the bar.
    /// </summary>
    private static SceneObject Waves() => WavesHudTemplate.Build().Pin(Align.Top, 0, TopHeight - WavesHudTemplate.Height);

    private static SceneObject SettingsButton() => SettingsTemplates.Button().Size(TopBarHeight).With(new HudCover());

    /// <summary>
    /// Works for nodes made by Counter, which attaches the component.
    /// </summary>
    private static AnimatedValueView ValueOf(SceneObject counter) => counter.Get<AnimatedValueView>();

    /// <summary>A figure that explains itself when tapped.</summary>
    private static SceneObject Counter(Sprite icon, float width, string tooltipKey, Align tooltipSide, bool bounces)
    {
        var pill = Kit.Pill(icon).Width(width - 12).Pin(Align.Left).Ref(out Label figure);
        var target = Kit.Node("Button", pill).Tappable().Ref(out ReactiveButton button);
        var tooltip = Kit.Card(Kit.Body(Kit.Term(tooltipKey)).FontSize(34).OnCard()).Named("Tooltip").Width(564).FitHeight();
        // The card's top edge is pinned to the counter's bottom edge, and the shared X lines up
        // the chosen side of both. The card is wider than its counter: centred under the damage
        // counter it sticks out by (564 - 276) / 2 = 144 on each side, while the outer counters
        // use Left and Right so that it grows inwards.
        tooltip.RectTransform.AnchorMin = tooltip.RectTransform.AnchorMax = tooltipSide.Point with { Y = 0 };
        tooltip.RectTransform.Pivot = tooltipSide.Point with { Y = 1 };
        return Kit.Node(icon.Name, target, tooltip)
            .Size(width, 96)
            .With(
                new AnimatedValueView { Text = figure, BounceOnIncrease = bounces },
                new TooltipView { Parent = tooltip, OpenButton = button },
                new HudCover());
    }

    /// <summary>Only cash has a counter, so the particles of every currency fly there from the battlefield.</summary>
    private static SceneObject ParticleLocations(SceneObject cash)
    {
        var origin = Kit.Node("ParticleOrigin").Size(0).Offset(0, 180);
        // The target is a child of the cash counter and moves with it; only the origin is returned
        // for the caller to place.
        var target = cash.Add(Kit.Node("ParticleTarget").Size(0).Pin(Align.Left, 33));
        // Looping over the enum registers a new currency without a change here, with the same
        // origin and target as the others.
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            origin.Add(
                new CurrencyParticleRegistrationView { CurrencyType = currency, Origin = origin.Transform, Target = target.Transform });
        }

        return origin;
    }

    private static SceneObject Toasts()
    {
        var column = Kit.Column().Named("Toasts").Gap(12).Aligned(Align.Top).Size(480, 600).Pin(Align.TopLeft, Theme.Margin, BelowWaves);
        // Spawned toasts become children of this column, which stacks them 12 apart. The column is
        // kept in a variable because the view needs its transform.
        return column.With(new InGameNotificationView { ParentTransform = column.Transform });
    }

    private static SceneObject SideBar()
    {
        var bubble = InstantCashBubble();
        var group = new CanvasGroup();
        // The column is 204 wide, like the bubble. A further bubble has to be added both to the
        // column and to BubbleViews.
        var column = Kit.Column(bubble).Named("SideBar").Aligned(Align.Top).Size(204, 600).Pin(Align.TopRight, 0, BelowWaves);
        return column.With(
            group,
            new SlidingBubblesContainerView { CanvasGroup = group },
            new SlidingBubbleSideBarView { BubbleLayout = column.Transform, BubbleViews = [bubble.Get<SlidingBubbleView>()] });
    }

    private static SceneObject InstantCashBubble()
    {
        var face = Kit.Node(
            "Face",
            Kit.Icon("icn_cash_pile", 120).Ref(out Image icon),
            Kit.Icon("icn_videoads_64", 72).Pin(Align.BottomLeft, -30, -30));
        var button = Kit.Button(Theme.Blue, face, greysOut: false).Size(156, 168).Pin(Align.Right, Theme.Margin).Ref(out ReactiveButton click);
        // The video badge sticks out of the button to the left; the sliding rectangle takes it in, since the bubble slides by
        // the rectangle's width and must leave nothing at the edge of the screen when it goes.
        var sliding = Kit.Node("Sliding", button, Twinkle().Pin(Align.TopRight, 12, -18)).Inset(-24, 0, 0, 0);
        // The outer node keeps its size of 204 by 168 and starts inactive, while the view moves
        // the inner rectangle, which is 204 + 24 = 228 wide.
        return Kit.Node("InstantCashBubble", sliding).Size(204, 168).Inactive().With(new SlidingBubbleView
        {
            InstantBonusType = InstantBonusType.InstantCash,
            Button = click,
            BubbleParent = sliding.RectTransform,
            IconImage = icon,
        });
    }

    private static SceneObject Twinkle()
    {
        // At scale zero the star cannot be seen until its scale is raised. The tween view gets the
        // star itself, so the node around it stays at 60.
        var star = Kit.Picture("icn_star").Scaled(0);
        return Kit.Node("Twinkle", star)
            .Size(60)
            .With(new BlinkRotateTweenView { Target = star.Transform, InitialDelay = 1, EndDelay = 1.2f });
    }

    private static SceneObject AdBoostButton()
    {
        // One line that shrinks, so that the video icon stays beside the factor that it pays for.
        var button = Kit.Button(Theme.Blue, "").Ref(out ReactiveButton click).Ref(out Label text);
        text.Wrap = false;
        // The label starts empty and is handed to AdBoostHudView as ButtonText. The outer node
        // repeats the button's size, so that pinning it places the whole button.
        return Kit.Node("AdBoost", button.Size(372, 132))
            .Size(372, 132)
            .Pin(Align.BottomLeft, Theme.Margin, Theme.Margin + 12)
            .With(new AdBoostHudView { Button = click, ButtonText = text });
    }

    private static SceneObject RadialMenu()
    {
        // This order is also the order of Buttons in the view below.
        SceneObject[] facilities =
        [
            FacilityButton(FacilityType.Turrets, "icn_turret"),
            FacilityButton(FacilityType.BulletFactory, "icn_factory"),
            FacilityButton(FacilityType.Energy, "icn_energy"),
        ];
        var open = Kit.Icon("icn_hammer", 120);
        // The close icon starts inactive, so the closed menu shows only the hammer; the view gets
        // both icons.
        var close = Kit.Icon(Skin.Close, 72).Inactive();
        var menu = Kit.Button(Theme.Green, Kit.Node("Face", open, close)).Named("MenuButton").Size(168, 180).Ref(out ReactiveButton toggle);
        return Kit.Node("RadialMenu", Kit.Node("Centre", [.. facilities, menu]))
            .Size(168, 180)
            .Pin(Align.BottomRight, Theme.Margin, Theme.Margin + 12)
            .With(new RadialBubbleMenuButtonView
            {
                MenuButton = toggle,
                Buttons = [.. facilities.Select(button => button.Get<FacilityTypeButtonView>())],
                OpenImage = open,
                CloseImage = close,
                ButtonsDistance = 168,
                InitialYOffset = 336,
            });
    }

    /// <summary>
    /// The node is named after the enum value, for example TurretsButton, so renaming a value
    /// renames its button too.
    /// </summary>
    private static SceneObject FacilityButton(FacilityType type, Sprite icon) => Kit.IconButton(icon, Theme.Cream, 144)
        .Named($"{type}Button")
        .Ref(out ReactiveButton button)
        .With(new FacilityTypeButtonView { Button = button, FacilityType = type });
}
