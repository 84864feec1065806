/*
 * Pins down how rows, columns and grids size and place their children, and how the canvas scales.
 * Tests build a small tree, let a frame lay it out (the hidden grid is rebuilt directly) and
 * compare sizes in canvas units; several then change a size or a text and check again. InParent
 * measures from the parent's origin, so left and bottom edges come out negative.
 */
namespace Duskwall.Tests.Canvases;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Row_keeps_fixed_sizes_shares_the_rest_by_weight_and_skips_inactive_children()
    {
        SceneObject[] children = [Box(100, 40), Box(500, 40).Inactive(), Stretched(), Stretched(new LayoutSize { FlexibleWidth = 3 })];
        var row = Root.Add(Box(560, 100, new HorizontalLayout { Spacing = 20, Padding = new Padding(10) }).With(children));
        Host.Frames();
        // Padding leaves 540 units, and the fixed box and two gaps take 140 of them, so weights 1
        // and 3 split 400 into 100 and 300. The inactive box takes neither width nor a gap.
        Assert.Equal(new Rect(-270, -20, 100, 40), InParent(children[0]));
        Assert.Equal(new Rect(-150, -40, 100, 80), InParent(children[2]));
        Assert.Equal(new Rect(-30, -40, 300, 80), InParent(children[3]));

        children[0].SetActive(false);
        row.RectTransform.Size = new Vector2(240, 100);
        Host.Frames();
        Assert.Equal(new Rect(-110, -40, 50, 80), InParent(children[2]));
    }

    [Fact]
    public void A_roomy_row_shares_its_spare_width_evenly_and_a_narrow_one_by_the_texts_widths_but_a_kept_text_never_gets_less()
    {
        Label[] labels = [new() { Text = "kept" }, new() { Text = "aa" }, new() { Text = "aaaaaa" }];
        SceneObject[] texts =
            [.. labels.Select((label, i) => Stretched(label, new LayoutSize { FlexibleWidth = 1, KeepsPreferredWidth = i == 0 }))];
        var row = Root.Add(Box(1000, 100, new HorizontalLayout()).With(texts));
        Host.Frames();
        var wanted = labels.Select(label => label.PreferredSize.X).ToArray();
        float[] Given() => [.. texts.Select(text => text.RectTransform.Size.X)];
        var spare = (1000 - wanted.Sum()) / 3;
        Assert.All(Given().Zip(wanted), pair => Assert.Equal(pair.Second + spare, pair.First, 0.01));

        row.RectTransform.Size = new Vector2(200, 100);
        Host.Frames();
        var given = Given();
        // Guards the case itself: unless the texts want more than 200, the row is not narrow and
        // the ratio below proves nothing.
        Assert.True(wanted.Sum() > 200);
        Assert.Equal((wanted[0], 200 - wanted[0]), (given[0], given[1] + given[2]));
        Assert.Equal(wanted[2] / wanted[1], given[2] / given[1], 0.01);
    }

    [Fact]
    public void A_narrow_row_gives_a_text_no_less_than_its_least_share_of_its_width()
    {
        Label[] labels = [new() { Text = "aaaaaa", LeastWidthShare = 0.8f }, new() { Text = "aaaaaaaaaaaa" }];
        SceneObject[] texts = [.. labels.Select(label => Stretched(label, new LayoutSize { FlexibleWidth = 1 }))];
        var row = Root.Add(Box(1000, 100, new HorizontalLayout()).With(texts));
        Host.Frames();
        var wanted = labels.Select(label => label.PreferredSize.X).ToArray();

        // By the texts' widths alone, the first would get a third of the row, half of what it asks for.
        row.RectTransform.Size = new Vector2(wanted[0] + wanted[1] / 4, 100);
        Host.Frames();
        var given = texts.Select(text => text.RectTransform.Size.X).ToArray();
        Assert.Equal(row.RectTransform.Size.X, given.Sum(), 0.01);
        // If the second text wants twice the first's width w, the row is 1.5w; the first gets at
        // least 0.8w, leaving at most 0.7w.
        Assert.InRange(given[0], 0.8f * wanted[0], wanted[0]);
    }

    [Fact]
    public void Fitted_column_follows_the_wrapped_height_of_a_nested_text_within_the_frame()
    {
        var label = new Label { Text = "short", FontSize = 40 };
        var inner = Stretched(new VerticalLayout { Padding = new Padding(10) }).With(Stretched(label));
        var column = Root.Add(Box(300, 0, new VerticalLayout(), new FitToContent { Height = true }).With(inner, Box(50, 30)));
        Host.Frames();
        // One line of text is 50 high: 50 + 20 of inner padding + 30 for the box makes 100. Three
        // wrapped lines make 150 + 20 + 30 = 200, at the unshrunk font size.
        Assert.Equal(100, column.RectTransform.Size.Y, 0.01);

        label.Text = "wrapping wrapping wrapping";
        Host.Frames();
        Assert.Equal(200, column.RectTransform.Size.Y, 0.01);
        Assert.Equal((3, 40), (label.LineCount, label.FittedFontSize));
    }

    [Fact]
    public void Grid_fits_as_many_columns_as_it_can_even_while_hidden()
    {
        var grid = Box(330, 0, new GridLayout { Spacing = new Vector2(10), Alignment = Align.TopLeft }, new FitToContent { Height = true })
            .With(Enumerable.Range(0, 4).Select(_ => Stretched()));
        Layout.Rebuild(Root.Add(grid.Inactive()).RectTransform);
        // Three 100-wide cells and two gaps take 320 of 330; a fourth would need 430. Four cells
        // thus make two rows, 100 + 10 + 100 high, and the last cell starts the lower row.
        Assert.Equal(210, grid.RectTransform.Size.Y);
        Assert.Equal(new Rect(-165, -105, 100, 100), InParent(grid.Transform.Children[3].SceneObject));
    }

    [Fact]
    public void Canvas_follows_the_window()
    {
        var box = Root.Add(Box(200, 100));
        Screen.Size = new Vector2(1080, 2400);
        Host.Frames();
        // At width 1080 the scale is 1 instead of one half, so units equal pixels and the box's
        // left edge is (1080 - 200) / 2 = 440.
        Assert.Equal(new Vector2(1080, 2400), Root.RectTransform.Size);
        Assert.Equal(new Rect(440, 1150, 200, 100), box.RectTransform.ScreenRect);
    }

    private static Rect InParent(SceneObject node) =>
        new(node.RectTransform.Rect.Min + node.Transform.LocalPosition.XY, node.RectTransform.Size);
}
