/*
 * Tests single widgets on a headless host, without the game around them. Most tests build a small
 * tree, attach it through Show, feed input or change a model, advance frames or time, and compare
 * the resulting numbers. Settings of the screen are made before the tree is attached, so that the
 * widgets start with them.
 */
using Frameworks.Utilities.SafeAreas;
using Game.Art;
using Game.Features.Animation.ScrollAnimation;
using Game.Features.MouseEffect;
using Game.Features.ParticleEffects;
using Utility.Swipes;
using Utility.UI;

namespace Duskwall.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // Each test also fails if the host logged an error on the way, even when its own
        // assertions hold.
        Assert.Empty(_host.Errors);
        _host.Dispose();
    }

    /// <summary>
    /// A move of 100 across and 25 up counts. 50 across is too short, and 100 across with 125 up is
    /// more vertical than horizontal.
    /// </summary>
    [Theory]
    [InlineData(100, 25, SwipeDirection.Right)]
    [InlineData(-100, 25, SwipeDirection.Left)]
    [InlineData(50, 0, null)]
    [InlineData(-100, 125, null)]
    public void A_swipe_is_long_enough_and_mostly_horizontal(float x, float y, SwipeDirection? expected)
    {
        SwipeDirection? swiped = null;
        Show(new SceneObject("Swipes") { new HorizontalSwipeDetectionView() })
            .Get<HorizontalSwipeDetectionView>().OnSwipeDetected.Subscribe(direction => swiped = direction);
        var start = new Vector2(270, 400);

        Input.Source.Move(start);
        Input.Source.Press();
        // A frame passes between press and release, so that the view sees the start of the swipe
        // before its end.
        _host.Frames();
        Input.Source.Move(start + new Vector2(x, y));
        Input.Source.Release();
        _host.Frames(3);

        Assert.Equal(expected, swiped);
    }

    /// <summary>
    /// The reference height follows the screen but does not drop below 1920. The inset is the notch
    /// less the adjustment of 40, and not below zero: 100 gives 60, 30 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2400, 100, 2400, 60)]
    [InlineData(2400, 30, 2400, 0)]
    [InlineData(1440, 0, 1920, 0)]
    public void A_canvas_grows_with_a_tall_screen_and_keeps_clear_of_the_notch(float height, float notch, float reference, float inset)
    {
        Screen.Size = new Vector2(1080, height);
        Screen.SafeArea = new Rect(0, 0, 1080, height - notch);
        var content = Kit.Node("Content");

        var fixer = new SafeAreaUIFixer { ContentRectTransform = content.RectTransform, TopOffsetAdjust = 40 };
        var canvas = Show(Kit.Screen("Canvas").With(content).With(fixer));

        Assert.Equal(reference, canvas.Get<CanvasScaler>().ReferenceResolution.Y, 0.1);
        // The content's top edge moves down by a negative OffsetMax, hence the sign.
        Assert.Equal(-inset, content.RectTransform.OffsetMax.Y, 0.1);
    }

    [Fact]
    public void A_canvas_fits_a_tall_screen_before_its_first_update()
    {
        Screen.Size = new Vector2(1080, 2400);
        var canvas = Kit.Screen("Canvas").With(new CanvasScaleFixer());

        // Attached after this frame's updates, the fixer starts before the frame is laid out but is first updated in the next.
        MainThread.EveryUpdate.Take(1).Subscribe(_ => SceneManager.Attach(canvas));
        _host.Frames();

        Assert.Equal(2400, canvas.Get<CanvasScaler>().ReferenceResolution.Y, 0.1);
    }

    /// <summary>
    /// Ten items of 100 in an area of 300 can scroll by 700 at most. Item 1 is already in view, so
    /// nothing moves. Item 5 ends at 600, and scrolling by 600 - 300 = 300 just brings it in. Item
    /// 9 needs the full 700.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(10, 5, 300)]
    [InlineData(10, 9, 700)]
    [InlineData(2, 1, 0)]
    public void A_list_glides_to_an_item_without_passing_its_ends(int count, int target, float expected)
    {
        var items = Enumerable.Range(0, count).Select(_ => Kit.Node("Item").Height(100)).ToArray();
        var list = Kit.Column(items).Gap(0).FitHeight().Pin(Align.Top);
        var area = Kit.Node("Area", list).Size(500, 300);
        var view = area.Add(new VerticalScrollAnimationView
        {
            ScrollArea = area.RectTransform,
            ItemParent = list.RectTransform,
            ScrollLayout = list.Get<VerticalLayout>(),
        });
        Show(Kit.Screen("Canvas").With(area));
        var model = new ScrollPanelModel(new CompositeDisposer());
        _ = new ScrollAnimationController(view, model, new CompositeDisposer());
        var hitBox = items[target].Add(Kit.Node("HitBox").Inset(1, 0, 1, 0));

        // In the short list the item sticks out sideways, which asks for a scroll that there is no room for.
        hitBox.Offset(count == 2 ? 50 : 0, 0);
        model.ScrollTo(items[target].Add(new ScrollAnimationItemView { HitBox = hitBox.RectTransform }));
        _host.Run(0.6);

        Assert.Equal(expected, list.RectTransform.AnchoredPosition.Y, 0.1);
    }

    /// <summary>
    /// A positive pitch turns the camera down, so a ray through the middle of the screen meets the
    /// ground from a height of 50. With -60 it goes up and meets nothing.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(-60, false)]
    public void A_tap_marks_the_ground_but_not_the_sky(float pitch, bool marked)
    {
        var camera = new SceneObject("Camera") { new Camera() }.At(new Vector3(0, 50, 0));
        camera.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        Show(camera);
        var marker = Show(EffectTemplates.ClickMarker.Build()).Get<MouseClickEffect>().WorldClickEffect;

        Input.Source.Move(Screen.Size / 2);
        Input.Source.Press();
        _host.Run(0.1);

        Assert.Equal(marked, marker.LocalScale.X > 0);
        // The marker lies 0.15 above the ground. Without a hit it stays at the origin, with no
        // size.
        Assert.Equal(marked ? 0.15 : 0, marker.Position.Y, 0.001);
    }

    [Fact]
    public void A_gradient_runs_from_its_first_colour_at_the_top_and_spares_other_colours()
    {
        var gradient = new UiGradient();
        Kit.Picture(null).With(gradient);
        // The heights 10, 5 and 0 must give red values of 1, 0.5 and 0. The last vertex is also at
        // the bottom but not white, so it has to keep its colour.
        QuadVertex[] vertices = [Vertex(10, Color.White), Vertex(5, Color.White), Vertex(0, Color.White), Vertex(0, Theme.Red)];

        gradient.ModifyMesh(vertices);

        Assert.Equal([1, 0.5f, 0, Theme.Red.R], vertices.Select(vertex => vertex.Color.R));

        static QuadVertex Vertex(float y, Color color) => new(new Vector2(0, y), Vector2.Zero, color);
    }

    /// <summary>
    /// Attaches the tree and runs two frames, so that its components have started before a test
    /// sends input or reads the layout. Returns the same root for chaining.
    /// </summary>
    private SceneObject Show(SceneObject root)
    {
        SceneManager.Attach(root);
        _host.Frames(2);
        return root;
    }
}
