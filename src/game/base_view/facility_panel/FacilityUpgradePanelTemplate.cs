/*
 * Builds the object trees of the panel's sheet and of a single tab, and hands their parts to the
 * views that the controller works with. The sheet has a header with the tab row and close button,
 * and below it a clipped window onto the strip of sections. Tabs and sections are not created
 * here: the controller adds them to the two containers.
 */
using Game.Art;
using Game.Features.Tutorial.Arrows;
using Packages.GUIFramework.Runtime;
using Utility.Swipes;

namespace Game.Features.FacilityPanel;

/// <summary>A sheet over the lower half of the screen, which leaves the focused building in view above it.</summary>
public static class FacilityUpgradePanelTemplate
{
    /// <summary>
    /// The header takes 120 + 48 = 168 of this, which leaves 768 for the window.
    /// </summary>
    public const float SheetHeight = 936;
    private const float TabHeight = 120;
    private const float TabGap = 48;

    // A tab's name stands right of its icon.
    private const float NameLeft = 84;
    /// <summary>
    /// Matches the icon's inset of 12 on the left. NameLeft is that inset plus the icon's width of
    /// 72, so these numbers must change together.
    /// </summary>
    private const float NameRight = 12;

    /// <summary>How far the sheet's frame reaches past the sides and the bottom of the screen.</summary>
    private const float Overhang = 6;

    public static ViewTemplate<FacilityUpgradePanelView> Panel { get; } = new(() =>
    {
        var tabs = Kit.Row().Named("Tabs").Gap(TabGap).Size(900, TabHeight).Pin(Align.Left, Theme.Margin, 3);
        var close = Kit.CloseButton().Pin(Align.Right, Theme.Margin, 3).Ref(out ReactiveButton closeButton);
        var header = Kit.Picture(Skin.Header).Height(TabHeight + 48).Pin(Align.Top, 0, 6).With(tabs, close);
        // Only one section wide, because the controller derives the distance of a slide from this
        // width and the gap.
        var strip = Kit.Row()
            .Named("Sections")
            .Gap(Theme.Margin * 2)
            .Aligned(Align.Left)
            .Size(FacilityUpgradeSectionTemplate.Width, FacilityUpgradeSectionTemplate.Height);
        // The mask hides the neighbouring sections, which lie beside the strip's own width.
        var window = Kit.Node("Window", strip).Inset(0, TabHeight + 48, 0, 0).With(new ClipMask());
        var frame = Kit.Node("Frame").Inset(-Overhang, 0, -Overhang, -60).On(Skin.Panel);
        var sheet = Kit.Node("Sheet", frame, header, window).Height(SheetHeight).Pin(Align.Bottom);

        // The swipe detector sits on the whole sheet, so a swipe may also start on the header.
        var view = new FacilityUpgradePanelView
        {
            TabButtonsContainer = tabs.RectTransform,
            FacilityPanelsContainer = strip.Get<HorizontalLayout>(),
            HorizontalSwipeDetectionView = sheet.Add(new HorizontalSwipeDetectionView()),
            CloseButtons = [closeButton],
        };
        sheet.Add(new TutorialArrowRegistrationView(ArrowLocation.CloseFacilityPanel, close.Transform));
        return Kit.Panel(view, sheet, dim: false, slide: 360);
    });

    public static ViewTemplate<FacilityUpgradePanelTabButtonView> Tab { get; } = new(() =>
    {
        var face = Kit.Picture(Skin.ButtonFace).Anchors(0, 0.1f, 1, 1).Ref(out Image background).With(
            Kit.Picture(Skin.ButtonGloss).Anchors(0, 0.46f, 1, 1),
            Kit.Icon(null, 72).Pin(Align.Left, 12).Ref(out Image icon),
            Kit.Figure().FontSize(34).Inset(NameLeft, 0, NameRight, 0).Ref(out Label name));
        var border = FacilityPanelPieces.Highlight(Color.White);
        var button = Kit.Node("Button", border, Kit.Picture(Skin.ButtonBevel).Ref(out Image bevel).With(face)).Tappable();
        // The negative offset puts the arrow outside the tab, centred in the gap: -(48 + 36) / 2 =
        // -42, so its 36 units span 6 to 42 of the 48.
        var arrow = Kit.Icon(Skin.Chevron, 36).Tint(Theme.Muted).Pin(Align.Right, -(TabGap + 36) / 2);
        // The margins add up to 84 + 12 = 96, so a name 150 wide asks the row for 246.
        return Kit.Node("Tab", button, arrow).With(new FacilityUpgradePanelTabButtonView
        {
            Button = button.Get<ReactiveButton>(),
            ArrowObject = arrow,
            SelectedBorder = border,
            IconImage = icon,
            NameText = name,
            NameMargins = NameLeft + NameRight,
            BackgroundBevel = bevel,
            Background = background,
        });
    });
}
