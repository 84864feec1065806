using Game.Features.Animation.PanelTransitions;
using Packages.GUIFramework.Runtime;
using Services.Audio;

namespace Game.Art;

public static partial class Kit
{
    private const float PopupWidth = 936;
    private const float HeaderHeight = 144;

    /// <summary>The standard panel: a framed window in the middle of a dimmed screen, as tall as its body needs.</summary>
    /// <param name="top">The room kept above the window; it stands in the middle of the screen below that.</param>
    public static SceneObject Popup(
        PanelView view,
        SceneObject title,
        SceneObject body,
        bool closable = true,
        SortingLayer layer = SortingLayer.Panels,
        float width = PopupWidth,
        float top = Theme.Margin)
    {
        var frame = Frame(title, body, closable).Width(width);
        if (closable)
        {
            frame.Add(CloseButton().Pin(Align.TopRight, 27, 27).Floating().Ref(out ReactiveButton close));
            view.CloseButtons = [.. view.CloseButtons, close];
        }

        // In a column, a frame that would be taller than the screen is squeezed, and its texts shrink.
        return Panel(view, Column(frame).Padded(0, top, 0, Theme.Margin), layer: layer);
    }

    /// <summary>Makes any content a panel that fades in and out while it slides <paramref name="slide"/> units from below.</summary>
    public static SceneObject Panel(
        PanelView view, SceneObject content, bool dim = true, SortingLayer layer = SortingLayer.Panels, float slide = 120)
    {
        var container = Node("Content", content);
        var root = Screen(view.GetType().Name, layer).With(dim ? [Backdrop(), container] : [container]);
        var group = root.Add(new CanvasGroup());
        view.OpenTransition = root.Add(new SlideContentPanelTransitionComponent
        {
            ContentContainer = container.Transform,
            CanvasGroup = group,
            StartPosition = new Vector3(0, -slide, 0),
            MoveEase = Ease.OutCubic,
            StartAlpha = 0,
            EndAlpha = 1,
            AlphaEase = Ease.OutCubic,
            TweenDuration = 0.22f,
            SoundId = SoundEffectId.PanelOpen,
        });
        view.CloseTransition = root.Add(new SlideContentPanelTransitionComponent
        {
            ContentContainer = container.Transform,
            CanvasGroup = group,
            EndPosition = new Vector3(0, -slide, 0),
            MoveEase = Ease.InCubic,
            StartAlpha = 1,
            EndAlpha = 0,
            TweenDuration = 0.15f,
            SoundId = SoundEffectId.PanelClose,
        });
        return root.With(view).Inactive();
    }

    /// <summary>A window with a header, which leaves room for a close button beside the title when it has one.</summary>
    public static SceneObject Frame(SceneObject title, SceneObject body, bool closable = true)
    {
        // Two lines would crowd the header, so a long title shrinks instead.
        var side = closable ? 132 : 42;
        var header = Picture(Skin.Header).Height(HeaderHeight).With(title.OneLine().Inset(side, 6, side, 18));
        var inside = Column(body).Padded(42, Theme.Margin, 42, 42);
        return Column(header, inside).Named("Frame").Gap(0).Padded(6).On(Skin.Panel).Width(PopupWidth).FitHeight();
    }

    /// <summary>Dims what is behind it and stops the pointer.</summary>
    public static SceneObject Backdrop(float alpha = 0.68f) => Node("Backdrop").With(new Image { Color = Color.Rgb(0x0B0A1E, alpha) });
}
