using Game.Art;
using Game.Features.Facilities;
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Utility.UI;

namespace Game.Features.FacilityPanel;

public static class FacilitySelectionTemplate
{
    private const int TileWidth = 228;
    private const int TileHeight = 132;
    private const int SmallGap = 6;
    private const int LargeGap = 24;
    private const float Rim = 6;

    public static ViewTemplate<FacilitySelectionTileView> Tile { get; } = new(() =>
    {
        var level = Kit.Row(Kit.Note(Kit.Term(() => LocalizationService.LevelShort("").Trim())).OneLine(), Figure(36, out var levelText));
        var share = Kit.Row(Kit.Icon(null, 33).Ref(out Image shareIcon), Figure(30, out var shareText));
        var active = Kit.Column(level.Gap(6), share.Gap(0)).Gap(0).Inset(87, 12, 6, 18);
        var locked = Kit.Icon("icn_lock", 66).Pin(Align.Right, 36, 3);
        var upgrade = Kit.Picture(Skin.Badge, Theme.Cream).Size(48).Pin(Align.TopRight, -12, -18).With(Kit.Icon("icn_upgrade", 36));
        var unlock = Kit.Badge("!", Theme.Orange).Pin(Align.TopLeft, -12, -18).Scaled(0.88f);
        var root = Kit.Node(
            "Tile",
            Kit.Icon(null, 84).Pin(Align.TopLeft, 12, 9).Ref(out Image icon),
            Figure(32, out var number).Size(84, 42).Pin(Align.BottomLeft, 12, 9),
            active,
            locked,
            upgrade,
            unlock);

        return root.Size(TileWidth, TileHeight).On(Skin.Tile).Tappable().With(new FacilitySelectionTileView
        {
            CanvasGroup = root.Add(new CanvasGroup()),
            Button = root.Get<ReactiveButton>(),
            IconImage = icon,
            FacilityNumberText = number,
            LevelText = levelText,
            ContributionIconImage = shareIcon,
            ContributionText = shareText,
            LockedLabelContainer = locked,
            ActiveLabelsContainer = active,
            UpgradeAvailableIndicator = upgrade,
            UnlockAvailableIndicator = unlock,
        });
    });

    public static SceneObject List(FacilityType facilityType, float height)
    {
        var viewHeight = height - 2 * Rim;
        var tiles = Kit.Column().Named("Tiles").Gap(0).FitHeight().Pin(Align.Top);
        var (topEnd, bottomEnd) = (Kit.Node("TopEnd").Height(0), Kit.Node("BottomEnd").Height(0));
        var content = Kit.Column(topEnd, tiles, bottomEnd).Gap(0).FitHeight().Pin(Align.Top);
        var (topGradient, bottomGradient) = (Gradient(Align.Top, 0), Gradient(Align.Bottom, 180));
        var highlight = Kit.Node("Centre", FacilityPanelPieces.Highlight(Theme.Gold)).Size(TileWidth, TileHeight);

        // The wheel steps from tile to tile instead of scrolling freely, and a drag ends in a snap instead of coasting.
        var scroll = new ConfigurableScrollRatioScrollRect
        {
            Content = content.RectTransform,
            Horizontal = false,
            Inertia = false,
            ScrollSensitivity = 0,
        };
        var view = new FacilitySelectionScrollAreaView
        {
            FacilityType = facilityType,
            SpacerMinSize = SmallGap,
            SpacerMaxSize = LargeGap,
            TileHeight = TileHeight,
            CenteredPositionOffset = -viewHeight / 2,
            Highlight = highlight.RectTransform,
            TilesContainer = tiles.RectTransform,
            SpacersTemplate = () => Kit.Node("Gap").Height(SmallGap),
            ScrollRect = scroll,
            TopGradient = topGradient,
            BottomGradient = bottomGradient,
            TopEndSpacer = topEnd.RectTransform,
            BottomEndSpacer = bottomEnd.RectTransform,
        };
        var viewport = Kit.Node("Viewport", highlight, content, topGradient, bottomGradient).Height(viewHeight);
        return Kit.Node("List", viewport.With(new ClipMask(), scroll, view)).On(Skin.Well);
    }

    private static SceneObject Figure(float size, out Label label) => Kit.Figure().FontSize(size).Ref(out label);

    /// <summary>A shade with a chevron, at an end beyond which there are more tiles.</summary>
    private static SceneObject Gradient(Align edge, float rotation)
    {
        var chevron = Kit.Icon(Skin.Chevron, 36).Tint(Theme.Muted).Rotated(90).Offset(0, 24);
        var shade = Kit.Node("Shade", Kit.Picture(Skin.Fade, Theme.Ink), chevron).Rotated(rotation);
        return Kit.Node("Gradient", shade).Size(TileWidth, 96).Pin(edge).Inactive();
    }
}
