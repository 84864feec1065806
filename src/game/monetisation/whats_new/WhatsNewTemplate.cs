/*
 * Builds the news panel and the message cards shown in it. The panel is a clipped window one page
 * wide, over a row of cards that scrolls sideways, with a button on each side that moves it by one
 * page. The buttons keep no page number but work it out from the scroll position.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;

namespace Game.Features.WhatsNew;

public static class WhatsNewTemplate
{
    /// <summary>
    /// Shared by the window, the cards and the paging below; if one of them used another width, the
    /// pages would no longer line up.
    /// </summary>
    private const float PageWidth = 840;
    private const float ListInset = 18;

    public static ViewTemplate<WhatsNewPanelView> Panel { get; } = new(() =>
    {
        // Without a gap, page n starts exactly n * PageWidth into the row, which the buttons rely
        // on.
        var pages = Kit.Row().Gap(0).FitWidth().Pin(Align.Left);
        var scroll = new ScrollView { Content = pages.RectTransform, Horizontal = true, Vertical = false };
        var body = Kit.Column(
            Kit.Row(
                PageButton(scroll, -1).Ref(out SceneObject left),
                Kit.Showcase("icn_news", 216),
                PageButton(scroll, 1).Ref(out SceneObject right)).Gap(96),
            Kit.Node("Pages", pages)
                .With(new ClipMask(), scroll, new FitsScrolledContent(pages))
                .Width(PageWidth)
                .Ref(out FitsScrolledContent fit));
        var view = new WhatsNewPanelView
        {
            Pages = fit,
            UpdatesScrollContent = pages.Transform,
            ScrollLeftButton = left,
            ScrollRightButton = right,
        };
        return Kit.Popup(view, Kit.Title(Kit.Term("WhatsNewPanelTitle")), body);
    });

    /// <summary>
    /// The list stands further in from the card's sides than the centred heading needs to, so that its dashes never touch them;
    /// a wrapped line continues under its text, not under its dash.
    /// </summary>
    public static ViewTemplate<WhatsNewUpdateMessageView> Message { get; } = new(() =>
        Kit.Card(
                Kit.Heading().OnCard().Ref(out Label header),
                Kit.Note().OnCard(GameColors.DarkOrange).Ref(out Label version),
                Kit.Column(Kit.Body().OnCard().Aligned(Align.TopLeft).HangingIndent().Ref(out Label lines)).Padded(ListInset, 0))
            .Gap(12)
            .Width(PageWidth)
            .With(new WhatsNewUpdateMessageView { Header = header, Version = version, Lines = lines }));

    private static SceneObject PageButton(ScrollView scroll, int direction)
    {
        var root =
            Kit.Button(Theme.Slate, Kit.Icon(Skin.Chevron, 60).Rotated(direction < 0 ? 180 : 0)).Size(120).Ref(out ReactiveButton button);
        button.OnClickAsObservable().Subscribe(_ =>
        {
            // The content moves left as pages advance, so its x is negated: at x = -1700 the
            // result is 1700 / 840 = 2.02, rounded to page 2. Reading the position also takes in
            // scrolling done by hand.
            var shown = MathF.Round(-scroll.Content.AnchoredPosition.X / PageWidth);
            // With three cards the page stays within 0 to 2, so a press at either end goes no
            // further. An empty row would make the upper bound -1, for which Clamp throws; the
            // controller activates the buttons only for two or more updates.
            var page = Math.Clamp(shown + direction, 0, scroll.Content.Children.Count - 1);
            // Motion left over from a drag would otherwise work against the tween.
            scroll.StopMovement();
            // Unscaled time lets the page slide even while game time is paused.
            scroll.Content.TweenAnchoredX(-page * PageWidth, 0.25f).SetUnscaledTime();
        }).AddTo(root);
        return root;
    }
}
