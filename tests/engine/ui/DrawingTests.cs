/*
 * Checks what the canvas renderer emits by reading vertices, batches and reported errors instead
 * of pixels. Each test adds boxes to the root, fills a draw list and compares it with expected
 * numbers or with another drawing. Where two drawings are compared, the first object is destroyed
 * before the second drawing, so that only one is in the list.
 */
namespace Duskwall.Tests.Canvases;

public sealed class DrawingTests : CanvasFixture
{
    [Fact]
    public void Steady_screen_is_one_batch_and_allocates_nothing()
    {
        var label = new Label { Text = "<sprite name=\"icn_cash_64\" tint=0> <u>12.5K</u>", OutlineWidth = 0.1f };
        Root.Add(Box(600, 200, new Image { Sprite = "ui_card" }, new HorizontalLayout()).With(Stretched(label), Box(50, 50, new Image())));
        // Filling the list, holding a press and running a few frames first lets buffers grow
        // before the count starts. The same list is filled again below, since a new one would
        // itself allocate.
        var list = Draw();
        Press();
        Host.Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            Host.Frames();
            UiRenderer.Fill(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Batches.Length);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, "ui_round", 0.3f)]
    [InlineData(FillMethod.Vertical, "ui_circle", 0.7f)]
    [InlineData(FillMethod.Radial, "ui_circle", 0.625f)]
    public void Filled_image_covers_its_share_of_the_rectangle(FillMethod method, string sprite, float amount)
    {
        Root.Add(Box(200, 200, new Image { Sprite = sprite, FillMethod = method, FillAmount = amount }));
        // The vertices come in threes, one triangle each. Half the length of the cross product is
        // a triangle's area whatever its winding, so the sum is the area of the mesh: 100 x 100
        // pixels x 0.3 gives 3000.
        var area = Draw().Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)
            .Sum(corners => Vector3.Cross((corners[1] - corners[0]).ToVector3(), (corners[2] - corners[0]).ToVector3()).Length() / 2);
        Assert.Equal(100 * 100 * amount, area, 0.5);
    }

    /// <summary>
    /// A sliced bar filled from the left is cut where its fill ends, unless it keeps its ends: then the whole sprite is drawn
    /// over a length that starts at the shortest fill and grows with the rest.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 40, false)]
    [InlineData(0.1f, 120, 148, true)]
    [InlineData(0.5f, 120, 260, true)]
    [InlineData(1, 120, 400, true)]
    public void Sliced_fill_is_cut_or_keeps_its_ends(float amount, float shortest, float length, bool whole)
    {
        var bar = Root.Add(Box(400, 60, new Image { Sprite = "ui_pill" }));
        var full = Extent(Draw());
        bar.Destroy();
        Root.Add(Box(400, 60, new Image { Sprite = "ui_pill", FillAmount = amount, ShortestFill = shortest }));
        var filled = Extent(Draw());

        // The canvas is drawn at half size; the sprite's bleed reaches a little beyond its box at both ends.
        var bleed = full.Width - 200;
        Assert.Equal(full.Left, filled.Left, 0.01);
        // With a shortest fill of 120, amount 0.1 gives 120 + 0.1 x (400 - 120) = 148 units, or 74
        // pixels plus the bleed. A cut bar does not use the length in its row: it is a tenth of
        // the full width, bleed included.
        Assert.Equal(whole ? (length / 2) + bleed : amount * full.Width, filled.Width, 0.01);
        Assert.Equal(whole, filled.Count == full.Count);

        static (float Left, float Width, int Count) Extent(UiDrawList list)
        {
            var x = list.Vertices.ToArray().Select(vertex => vertex.Position.X).ToArray();
            return (x.Min(), x.Max() - x.Min(), x.Length);
        }
    }

    [Fact]
    public void Clone_looks_like_its_source_but_does_not_act()
    {
        // The inactive child would add vertices if the clone turned it on.
        var source = Root.Add(Box(400, 100, new Image { Sprite = "ui_pill" }, new HorizontalLayout(), new Button())
            .With(new CanvasGroup { Alpha = 0.5f })
            .With(Box(60, 60, new Image { Color = Color.Black }), Stretched(new Label { Text = "forty-two of them, all", OneLineScale = 0.6f }), Box(9, 9, new Image()).Inactive()));
        var original = Draw().Vertices.ToArray();

        var clone = source.CloneVisuals(Root.Transform);
        source.Destroy();
        Assert.Equal(original, Draw().Vertices.ToArray());
        Assert.Null(clone.Find<Button>());
    }

    [Fact]
    public void Missing_sprite_is_reported_once_by_its_file_name()
    {
        Root.Add(Box(100, 100, new Image { Sprite = "no_such_icon" }));
        Draw();
        Draw();
        Assert.StartsWith("content/icons/no_such_icon.svg", Assert.Single(Host.Errors).Message);
    }
}
