namespace Game.Features.WhatsNew;

/// <summary>Asks for the size of the row or column that scrolls inside this window, so the window is as tall as its pages.</summary>
public sealed class FitsScrolledContent(SceneObject content) : Component, ILayoutContent
{
    public SizeRequest Measure(Axis axis) => content.Find<LayoutGroup>()?.Measure(axis) ?? default;

    /// <summary>The scrolled content changed size: the layout around this window has to follow.</summary>
    public void Refit() => Layout.MarkDirty(RectTransform);
}
