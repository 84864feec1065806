/*
 * Builds the scene objects of the three boss wave panels and ties their parts to the view
 * components. Each build method makes groups that can fade apart from each other, hands them to
 * its view and wraps them in an overlay screen that starts inactive. WavesUiTemplateInstaller
 * binds the public templates, from which the controllers get their views.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Waves;

public static class BossWavePanelTemplates
{
    /// <summary>Above the HUD, which shares their layer, and below every panel.</summary>
    private const int SortingOrder = 10;

    /// <summary>
    /// A centred disc covers the screen if its diameter is at least the diagonal: 1080 by 2340
    /// units needs about 2577.
    /// </summary>
    private const float ScreenDiagonal = 2600;

    private static readonly Color Alarm = Color.Rgb(0xD8232F);

    public static ViewTemplate<BossWaveAnnouncementPanelView> Announcement { get; } = new(BuildAnnouncement);

    public static ViewTemplate<BossWaveVictoryPanelView> Victory { get; } = new(BuildVictory);

    public static ViewTemplate<BossWaveLossPanelView> Loss { get; } = new(BuildLoss);

    private static SceneObject BuildAnnouncement()
    {
        // The two gradients cover the top and the bottom 22% of the screen, and the lower one is
        // turned around to mirror the upper.
        var borders = Group(
            Kit.Picture(Skin.Fade, Alarm.WithAlpha(0.75f)).Anchors(0, 0.78f, 1, 1),
            Kit.Picture(Skin.Fade, Alarm.WithAlpha(0.75f)).Anchors(0, 0, 1, 0.22f).Rotated(180));
        var title = Kit.Row(Kit.Icon("icn_boss", 192), Kit.Title(Kit.Term("BossAnnouncementTitle")).FontSize(84).FlexWidth())
            .Size(984, 216)
            .Pin(Align.Center);
        var band = Kit.Picture(null, Color.Rgb(0x5A0F1E, 0.92f));
        var banner = Kit.Node("Banner", band, Warning(Align.Top, out var top), Warning(Align.Bottom, out var bottom), title);
        var message = Group(banner.Height(384).Pin(Align.Center, 0, -48));
        // Borders and message keep groups of their own inside the panel's group: the view blinks
        // the first and switches on the second, while the outer alpha fades both.
        var panel = Group(borders.SceneObject, message.SceneObject);
        var overlay = Kit.Picture(Skin.Circle, Alarm.WithAlpha(0.5f)).Size(ScreenDiagonal).Pin(Align.Center);
        var redTint = Group(overlay);

        // The disc itself is passed for scaling and the group around it for fading, so the view
        // can drive the two separately.
        var view = new BossWaveAnnouncementPanelView
        {
            TextMessage = title.RectTransform,
            PanelCanvasGroup = panel,
            RedTintCanvasGroup = redTint,
            RedOverlay = overlay.Transform,
            MessageContainer = message,
            Borders = borders,
            TopWarning = top,
            BottomWarning = bottom,
        };
        return Overlay("Boss announcement", panel.SceneObject, redTint.SceneObject).With(view);
    }

    private static SceneObject BuildVictory()
    {
        // Backdrop and title are siblings, because the shared view moves and fades the title
        // independently of the backdrop.
        var backdrop = Group(Kit.Picture(null, Theme.Ink.WithAlpha(0.55f)));
        var title = Group(Kit.Column(
            Kit.Showcase("icn_trophy", 288),
            Kit.Title(Kit.Term("BossVictoryTitle")).FontSize(132).OneLine().Tint(Theme.Gold),
            Kit.Body().FontSize(44).Outlined().Ref(out Label leaderboard)));
        // Pinned to the centre, so the heights in TitlePositions count from the middle of the
        // screen.
        title.SceneObject.Size(984, 720).Pin(Align.Center);

        // The title drops from 1500 to 180 and then on to -600, at 1.3 seconds a leg. With the
        // default fades of 0.25 and 0.3 a showing takes 3.15 seconds.
        var view = new BossWaveVictoryPanelView
        {
            TextMessage = title,
            PanelCanvasGroup = backdrop,
            LeaderboardLabel = leaderboard,
            TitlePositions = (1500, 180, -600),
            AnimationDuration = 1.3f,
        };
        return Overlay("Boss victory", backdrop.SceneObject, title.SceneObject).With(view);
    }

    private static SceneObject BuildLoss()
    {
        var backdrop = Group(Kit.Backdrop(0.9f));
        var title = Group(Kit.Column(
            Kit.Icon("icn_boss", 264),
            Kit.Title(Kit.Term("BossLossTitle")).FontSize(120).OneLine().Tint(Theme.Danger)));
        title.SceneObject.Size(984, 456).Pin(Align.Center);

        var tipBase = Tip("icn_factory", "BossLossTipBase", y: 0);
        // The cards are 252 high and their centres 276 apart, which leaves a gap of 24.
        var tipDamage = Tip("icn_turret", "BossLossTipDamage", y: -276);
        // The group around the button is what the view fades and opens to taps; the button inside
        // it is what the controller listens to.
        var close =
            Group(Kit.Button(Theme.Orange, Kit.Term("BossLossClose")).Pin(Align.Center, 0, -528).Ref(out ReactiveButton closeButton));

        // Kept in a variable because the view needs the root's own Canvas to change its sorting
        // layer.
        var root =
            Overlay("Boss loss", backdrop.SceneObject, title.SceneObject, tipBase.SceneObject, tipDamage.SceneObject, close.SceneObject);
        return root.With(new BossWaveLossPanelView
        {
            PanelCanvas = root.Get<Canvas>(),
            DefaultLayer = SortingLayer.Default,
            OnTopLayer = SortingLayer.Tutorial,
            TextMessage = title,
            PanelCanvasGroup = backdrop,
            TipBase = tipBase,
            TipDamage = tipDamage,
            CloseButtonGroup = close,
            CloseButton = closeButton,
            TitlePositions = (1300, 396, -500),
            AnimationDuration = 0.8f,
        });
    }

    /// <summary>
    /// Inactive at first, so nothing shows until a controller activates the view. The loss view may
    /// later move its screen to another layer.
    /// </summary>
    private static SceneObject Overlay(string name, params SceneObject[] children) =>
        Kit.Screen(name, SortingLayer.Default, SortingOrder).With(children).Inactive();

    /// <summary>Children that fade together and let taps through.</summary>
    private static CanvasGroup Group(params SceneObject[] children) =>
        Kit.Node("Group", children).Add(new CanvasGroup { BlocksPointer = false });

    private static SceneObject Warning(Align edge, out TiledImage stripes)
    {
        // A UvRect 11.25 wide repeats the stripes that many times along the band. Scrolling later
        // changes only its X.
        stripes = new TiledImage { Sprite = "ui_warning_stripes", UvRect = new Rect(0, 0, 11.25f, 1) };
        return Kit.Node("Warning").With(stripes).Height(72).Pin(edge);
    }

    /// <summary>
    /// Each tip gets its own group, so that the two can fade in at different times.
    /// </summary>
    private static CanvasGroup Tip(Sprite icon, string key, float y) => Group(
        Kit.Card(Kit.Row(Kit.Icon(icon, 168), Kit.Body(Kit.Term(key)).FontSize(42).OnCard().Aligned(Align.Left).FlexWidth()).FlexHeight())
            .Size(936, 252)
            .Pin(Align.Center, 0, y));
}
