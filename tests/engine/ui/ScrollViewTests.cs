/*
 * Exercises a 1000-high vertical scroll view over 3000-high content, so 2000 units can be
 * scrolled. The content hangs from the top edge, which makes its anchored y 0 at the start and
 * larger as it moves up. Tests drag in screen pixels, each worth two canvas units, and read the
 * position back in units.
 */
namespace Duskwall.Tests.Canvases;

public sealed class ScrollViewTests : CanvasFixture
{
    private readonly ScrollView scroll;

    public ScrollViewTests()
    {
        var content = new RectTransform { AnchorMin = Align.Top.Point, AnchorMax = Align.Top.Point, Pivot = Align.Top.Point };
        content.Size = new Vector2(400, 3000);
        scroll = new ScrollView { Content = content, Horizontal = false };
        Root.Add(Box(400, 1000, scroll).With(new SceneObject("Content", content)));
    }

    private float Scrolled => scroll.Content.AnchoredPosition.Y;

    /// <summary>
    /// 50 pixels is 100 units, and factor 2 makes it 200. Pulling 200 pixels below the start asks
    /// for -400: elastic yields 180.33 of it while the pointer is held, clamped none, unrestricted
    /// all.
    /// </summary>
    [Theory]
    [InlineData(2, MovementType.Elastic, 50, 200)]
    [InlineData(0.5f, MovementType.Elastic, 50, 50)]
    [InlineData(1, MovementType.Elastic, -200, -180.33f)]
    [InlineData(1, MovementType.Clamped, -200, 0)]
    [InlineData(1, MovementType.Unrestricted, -200, -400)]
    public void Drag_moves_the_content_by_the_factor_and_the_edge_rule(float factor, MovementType movement, float pixels, float expected)
    {
        (scroll.ScrollFactor, scroll.MovementType) = (factor, movement);
        Drag(pixels);
        Assert.Equal(expected, Scrolled, 0.01);
        Assert.Equal(0, scroll.Content.AnchoredPosition.X);
    }

    [Fact]
    public void Flung_content_coasts_past_the_end_and_springs_back_even_while_time_stands_still()
    {
        Time.TimeScale = 0;
        Drag(400);
        Release();
        Host.Run(5);
        Assert.Equal(2000, Scrolled, 0.01);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Scrollbar_shows_and_sets_the_position_and_gives_up_its_room_when_all_fits()
    {
        var handle = Stretched();
        var bar = scroll.SceneObject.Add(Box(40, 1000, new Scrollbar { Handle = handle.RectTransform }).With(handle)).Get<Scrollbar>();
        scroll.Viewport = scroll.SceneObject.Add(Stretched().With(scroll.Content.SceneObject)).RectTransform;
        (scroll.VerticalScrollbar, scroll.VerticalScrollbarVisibility) = (bar, ScrollbarVisibility.AutoHideAndExpandViewport);
        Host.Frames();
        Assert.Equal((1, 1 / 3f, 360), (bar.Value, bar.Size, scroll.Viewport.Size.X));

        // The bar's middle stands for half of the 2000 units.
        Tap();
        Assert.Equal(1000, Scrolled, 0.01);

        scroll.Content.Size = new Vector2(400, 500);
        Host.Run(2);
        Assert.Equal((false, 400), (bar.SceneObject.ActiveSelf, scroll.Viewport.Size.X));
        Assert.Equal(0, Scrolled, 0.01);
    }

    [Fact]
    public void Wheel_scrolls_by_the_sensitivity_without_the_factor()
    {
        (scroll.ScrollFactor, scroll.ScrollSensitivity) = (3, 100);
        Input.Source.TurnWheel(-2);
        MoveTo(0, 0);
        // Two steps x 100 is 200 of 2000 units, down from 1; the factor of 3 would have given 0.7.
        Assert.Equal(0.9, scroll.VerticalNormalizedPosition, 0.001);
    }

    /// <summary>
    /// Passes the drag threshold sideways first, so the whole vertical move counts. The pointer
    /// stays down, and a caller that wants a fling releases it.
    /// </summary>
    private void Drag(float pixels)
    {
        Press();
        MoveTo(20, 0);
        MoveTo(40, pixels);
    }
}
