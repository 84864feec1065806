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

    // The strip at each end holds a chevron; its shade ends before the neighbour of a centred tile, which stays whole.
    private const float EndStripHeight = 48;
    private const float EndFadeHeight = 36;

    /// <summary>The colour of the well's floor, on which the list's tiles lie.</summary>
    private static readonly Color Floor = Color.Rgb(0x151A32);

    public static ViewTemplate<FacilitySelectionTileView> Tile { get; } = new(() =>
    {
        var level = Kit.Row(Kit.Note(Kit.Term(() => LocalizationService.LevelShort("").Trim())).OneLine(), Figure(36, out var levelText));
        var share = Kit.Row(Kit.Icon(null, 29).Ref(out Image shareIcon), Figure(30, out var shareText));
        // The figures keep as far from the tile's right edge as the icon does from its left, which leaves the level room beside the
        // tip of a turret's barrel at the icon's top right; "Niv. 119" at the smallest size still just fits between them.
        var active = Kit.Column(level.Gap(6), share.Gap(4)).Gap(0).Inset(90, 12, 12, 18);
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
        var (topGradient, bottomGradient) = (Gradient(Align.Top, height), Gradient(Align.Bottom, height));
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

    /// <summary>
    /// At an end beyond which there are more tiles, a strip of the well itself, cut from a copy that lies exactly over it, so that
    /// its rounded corners match; the tiles scroll under it, shaded into it, and its chevron never sits on an icon or a badge.
    /// </summary>
    private static SceneObject Gradient(Align edge, float listHeight)
    {
        var down = edge == Align.Bottom;
        var well = Kit.Picture(Skin.Well).Height(listHeight).Pin(edge, 0, -Rim);
        var chevron = Kit.Icon(Skin.Chevron, 36).Tint(Theme.Muted).Rotated(down ? -90 : 90);
        var strip = Kit.Node("Strip", well, chevron).Height(EndStripHeight).Pin(edge).With(new ClipMask());
        var shade = Kit.Picture(Skin.Fade, Floor).Rotated(down ? 180 : 0);
        var fade = Kit.Node("Shade", shade).Height(EndFadeHeight).Pin(edge, 0, EndStripHeight);
        return Kit.Node("Gradient", strip, fade).Height(EndStripHeight + EndFadeHeight).Pin(edge).Inactive();
    }
}
