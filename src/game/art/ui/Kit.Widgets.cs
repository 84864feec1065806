using Utility.UI;

namespace Game.Art;

public static partial class Kit
{
    /// <summary>The share of a scrolling list's height that each of its end shades covers.</summary>
    private const float ShadeShare = 0.1f;

    /// <summary>A counter: a figure on a dark capsule, with an icon over its left end.</summary>
    public static SceneObject Pill(Sprite icon, Caption text = default) =>
        Node("Pill", Figure(text).FontSize(42).Inset(84, 0, 24, 0), Icon(icon, 90).Pin(Align.Left, -12)).Size(300, 72).On(Skin.Pill);

    private const string BadgeName = "Badge";

    public static SceneObject Badge() => Badge("!");

    /// <summary>A mark on a control's corner, standing half outside it.</summary>
    public static SceneObject Badge(Caption text, Color? color = null) => Row(Figure(text).FontSize(32))
        .Named(BadgeName)
        .Padded(16, 0, 16, 2)
        .With(new Image { Sprite = Skin.Badge, Color = color ?? Theme.Red, CatchesPointer = false })
        .With(new LayoutSize { MinWidth = 54, IgnoreLayout = true })
        .FitWidth()
        .Height(54)
        .Pin(Align.TopRight, -15, -15);

    /// <summary>The badges that stand on <paramref name="control"/> at the moment.</summary>
    public static IEnumerable<RectTransform> BadgesOn(RectTransform control) =>
        control.Children.Select(child => child.SceneObject)
            .Where(child => child.Name == BadgeName && child.ActiveInHierarchy)
            .Select(child => child.RectTransform);

    public static SceneObject ProgressBar(Color color, float height = 48)
    {
        var lane = Node("Lane", Picture(Skin.BarFill, color).Ref(out Image fill)).Inset(height / 9);
        fill.BorderScale = height / 62;
        var slider = new ProgressSlider { Fill = fill.RectTransform, ShortestFill = height * 0.75f };
        return Picture(Skin.BarTrack).Named("ProgressBar").Height(height).With(lane).With(slider);
    }

    public static SceneObject Toggle()
    {
        var on = Node("On", Picture(Skin.Badge, Theme.Green), Icon(Skin.Knob, 84).Pin(Align.Right)).Inactive();
        var off = Node("Off", Picture(Skin.BarTrack), Icon(Skin.Knob, 84).Pin(Align.Left).Tint(Color.Rgb(0xB4BADC)));
        on.FindInChildren<Image>()!.BorderScale = off.FindInChildren<Image>()!.BorderScale = 1.3f;
        return Node("Toggle", off.Inset(0, 6, 0, 6), on.Inset(0, 6, 0, 6))
            .Size(168, 96)
            .With(new ReactiveToggle { OnVisual = on, OffVisual = off });
    }

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static SceneObject ScrollList(SceneObject content, Func<RectTransform, ScrollView>? scrollView = null)
    {
        var viewport = Node("Viewport", content.FitHeight().Pin(Align.Top)).With(new ClipMask());
        var handle = Picture(Skin.Capsule, Theme.Muted.WithAlpha(0.7f));
        var track = Picture(Skin.Capsule, Theme.Ink.WithAlpha(0.6f)).With(handle).Width(10);
        var bar = Node("Scrollbar", track).Width(30).Pin(Align.Right, -30).With(new Scrollbar { Handle = handle.RectTransform });

        var scroll = scrollView?.Invoke(content.RectTransform) ?? new ScrollView { Content = content.RectTransform };
        (scroll.Viewport, scroll.Horizontal, scroll.ScrollSensitivity) = (viewport.RectTransform, false, 120);
        (scroll.VerticalScrollbar, scroll.VerticalScrollbarVisibility) = (bar.Get<Scrollbar>(), ScrollbarVisibility.AutoHide);

        // Shades in the colour of a pop-up's body, which a list sits on.
        var top = Picture(Skin.Fade, Theme.Navy).Anchors(0, 1 - ShadeShare, 1, 1).Floating().Inactive();
        var bottom = Picture(Skin.Fade, Theme.Navy).Anchors(0, 0, 1, ShadeShare).Rotated(180).Floating().Inactive();
        return Node("ScrollList", viewport, top, bottom, bar.Inactive()).With(scroll, new ScrollShades { ScrollView = scroll, Top = top, Bottom = bottom });
    }

    /// <summary>Scrolls a list of <see cref="ScrollList"/> at once, as little as it takes to show an item of it whole and clear of
    /// the shades, or as far as the list goes.</summary>
    public static void Reveal(this ScrollView scroll, RectTransform item)
    {
        Layout.Flush();
        var view = scroll.Viewport ?? scroll.RectTransform;
        Span<Vector3> corners = stackalloc Vector3[4];
        item.GetWorldCorners(corners);
        var (bottom, top) = (view.InverseTransformPoint(corners[0]).Y, view.InverseTransformPoint(corners[1]).Y);
        var shade = view.Rect.Height * ShadeShare;
        var (low, high) = (view.Rect.Y + shade, view.Rect.YMax - shade);
        var shift = bottom < low ? low - bottom : top > high ? high - top : 0;
        if (shift == 0)
        {
            return;
        }

        // The content sits right in the viewport, so both measure in the same units.
        scroll.StopMovement();
        scroll.Content.AnchoredPosition += new Vector2(0, shift);
        scroll.VerticalNormalizedPosition = Math.Clamp(scroll.VerticalNormalizedPosition, 0, 1);
    }

    public static SceneObject TextField(Caption placeholder = default)
    {
        var text = Body().Aligned(Align.Left).Inset(24, 12, 24, 12);
        var hint = Body(placeholder).Tint(Theme.Muted.WithAlpha(0.6f)).Aligned(Align.Left).Inset(24, 12, 24, 12);
        return Node("TextField", text, hint).Height(96).On(Skin.Well).With(new TextInput { Label = text.Get<Label>(), Placeholder = hint });
    }
}
