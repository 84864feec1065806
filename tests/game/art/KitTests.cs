/*
 * Checks the drawn parts of the interface: that icons and skin sprites can be rasterised and fit
 * their box, that a popup adapts to its text, and that a list tells a drag from a click. The
 * layout tests build a body with Kit, show it through Open and measure or touch it only
 * afterwards, with Swipe playing the pointer through Input.Source.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests.Art;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_icon_file_draws_something_and_every_skin_piece_has_a_file()
    {
        var names = Directory.GetFiles(Content.PathOf("icons"), "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));
        // Reads each field without an instance, so every public field of Skin has to be static and
        // hold a Sprite.
        var skin = typeof(Skin).GetFields().Select(field => (Sprite)field.GetValue(null)!);
        Assert.All(names.Select(Sprite.Named).Union(skin), sprite => Assert.Contains(sprite.Rasterise(32, 32).Pixels, value => value > 0));
    }

    [Fact]
    public void No_icon_is_cut_off_at_the_edge_of_its_box()
    {
        const int side = 256;
        var icons = Directory.GetFiles(Content.PathOf("icons"), "icn_*.svg").Select(file => Sprite.Named(Path.GetFileNameWithoutExtension(file)));
        var cut = icons.Where(icon =>
        {
            var pixels = icon.Rasterise(side, side).Pixels;
            // Pixels take four bytes each and the fourth tells how far one is covered: for x =
            // 255, y = 0 that is index 1023. Values up to 8 are let through as too faint to see.
            bool Covered(int x, int y) => pixels[(y * side + x) * 4 + 3] > 8;
            return Enumerable.Range(0, side).Any(i => Covered(i, 0) || Covered(i, side - 1) || Covered(0, i) || Covered(side - 1, i));
        });
        Assert.Empty(cut.Select(icon => icon.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(110)]
    public void Popup_grows_with_its_text_but_stays_on_the_screen(int sentences)
    {
        var body = Kit.Column(
            Kit.Body(string.Concat(Enumerable.Repeat("Hold the wall. ", sentences))).Ref(out Label text),
            Kit.Button(Theme.Green, "OK").Ref(out ReactiveButton ok));
        var view = Open(body);

        var (textBox, okBox) = (text.RectTransform.ScreenRect, ok.RectTransform.ScreenRect);
        Assert.False(text.Overflows || textBox.Overlaps(okBox));
        // One sentence must keep its full font size, while 110 must make the text shrink to fit.
        Assert.Equal(sentences > 1, text.FittedFontSize < text.FontSize);
        Assert.All([ok, (ReactiveButton)view.CloseButtons[0]], button => Assert.InRange(button.RectTransform.ScreenRect.Y, 0, 960 - 48));
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_the_list_instead_of_clicking()
    {
        var list = Kit.ScrollList(Kit.Column(Enumerable.Range(0, 20).Select(_ => Kit.Button(Theme.Green, "Buy")))).Height(600);
        Open(list.Ref(out ScrollView scroll).Ref(out ReactiveButton first));
        var clicks = 0;
        first.OnClickAsObservable().Subscribe(_ => clicks++);

        Swipe(first.RectTransform.ScreenPoint, 0);
        Assert.Equal(1, clicks);
        // The pointer goes through offsets 0, 15, 30 and 45, still on its way when released, so
        // the click count must stay at 1.
        Swipe(first.RectTransform.ScreenPoint, 15);
        Assert.Equal(1, clicks);
        Assert.True(scroll.Content.AnchoredPosition.Y > 50);
    }

    private PanelView Open(SceneObject body)
    {
        var view = new PanelView();
        SceneManager.Attach(Kit.Popup(view, Kit.Title("Title"), body));
        view.Open();
        // Gives the popup half a second to open, so that positions are read after it and not on
        // the way.
        host.Run(0.5);
        return view;
    }

    private void Swipe(Vector2 from, float step)
    {
        // The press is repeated after each move, and a frame is played each time, so the list sees
        // a held pointer travelling in steps.
        for (var i = 0; i < 4; i++)
        {
            Input.Source.Move(from + new Vector2(0, step * i));
            Input.Source.Press();
            host.Frames();
        }

        Input.Source.Release();
        host.Frames();
    }
}
