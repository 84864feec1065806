/*
 * Builds small scenes by hand around single widgets and checks their animation, layout or renderer
 * values after exact stretches of simulated time. Show attaches a scene and runs two frames, and
 * from there the tests advance the shared headless host themselves. Dispose also asserts that the
 * host collected no errors, so a widget that only logs a failure still fails its test.
 */
using Frameworks.Utilities.SpriteProgressbar;
using Game.Art;
using Game.Features.Animation;
using Game.Features.Animation.Flipbook;
using Game.Features.Animation.TweenAnimations;
using Game.Features.Buttons;
using Packages.GUIFramework.Runtime;
using UI.Scroll;
using Utility.UI;

namespace Duskwall.Tests.Ui;

/// <summary>Widgets that no screen uses, so that no other test would notice if they broke.</summary>
public sealed class DormantWidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        Assert.Empty(_host.Errors);
        _host.Dispose();
    }

    [Fact]
    public void A_cloud_waits_drifts_fades_and_starts_over()
    {
        var cloud = new SpriteRenderer("icn_star");
        var shadow = new SceneObject("Shadow");
        var (from, to) = (Point(10, 0), Point(50, 0));
        var view = new CloudAnimationView
        {
            StartPoint = from.Transform,
            EndPoint = to.Transform,
            Target = cloud,
            ShadowParent = shadow,
            StartDelay = 1,
            MoveDuration = 4,
            FadeInDuration = 1,
            FadeInEndValue = 0.8f,
            FadeOutDuration = 1,
        };
        Show(new SceneObject("Sky") { view, from, to, new SceneObject("Cloud") { cloud, shadow } });

        // One round is 1 second of delay plus 4 of movement, and the four runs add up to the same
        // 5 seconds. The second pass therefore meets the same values only if position, alpha and
        // shadow were all reset.
        for (var loop = 0; loop < 2; loop++)
        {
            _host.Run(0.5);
            Assert.Equal((10, 0, false), (cloud.Transform.Position.X, cloud.Color.A, shadow.ActiveSelf));
            _host.Run(2.5);
            // Three seconds in, the cloud has moved for 2 of its 4 seconds and is halfway from 10
            // to 50.
            Assert.Equal(30, cloud.Transform.Position.X, 1.0);
            Assert.Equal((0.8f, true), (cloud.Color.A, shadow.ActiveSelf));
            _host.Run(1.8);
            Assert.InRange(cloud.Color.A, 0, 0.1);
            _host.Run(0.2);
        }
    }

    [Theory]
    [InlineData(PathType.Straight)]
    [InlineData(PathType.Smooth)]
    public void A_path_is_walked_again_and_again_and_can_be_laid_anew(PathType type)
    {
        var (walker, corner, end) = (Point(0, 0), Point(10, 0), Point(10, 10));
        var view = new PathTweenAnimationView
        {
            Target = walker.Transform,
            Points = [corner.Transform, end.Transform],
            FullPathDuration = 2,
            PathType = type,
        };
        Show(new SceneObject("Path") { view, walker, corner, end });

        // The path is 20 long and takes 2 seconds, so 3 seconds are one and a half rounds, which
        // ends at the corner.
        _host.Run(3);
        AssertNear(new Vector3(10, 0, 0));

        corner.Transform.LocalPosition = new Vector3(0, 10, 0);
        // Moving the corner is followed by an explicit rebuild. Half a round later the walker is
        // at the new corner, which requires that it set out again from (0, 0) and not from where
        // it stood.
        view.RecreateTween();
        _host.Run(1);
        AssertNear(new Vector3(0, 10, 0));

        // The tolerance leaves room for the frames run in Show and for the curve of the smooth
        // path.
        void AssertNear(Vector3 point) => Assert.InRange(Vector3.Distance(point, walker.Transform.LocalPosition), 0, 0.7);
    }

    [Fact]
    public void A_fading_image_starts_over_when_it_is_shown_again()
    {
        // A round lasts 3 seconds: up from 0.5 to 1, down from 1.5 to 2, then 1 second of rest.
        var picture = Kit.Picture(null).Ref(out Image image).With(new UiFadeInOutTweenView
        {
            Image = image,
            InitialDelay = 0.5f,
            FadeInDuration = 0.5f,
            InsertFadeOut = 1.5f,
            FadeOutDuration = 0.5f,
            FadeOutEndValue = 0.25f,
            EndDelay = 1,
        });
        Show(Kit.Screen("Canvas").With(picture));

        // The times are steps, not totals: the samples fall at 0.3, 1.2, 2.5, 3.3 and 4.2 seconds,
        // the last two being 0.3 and 1.2 of the second round.
        Assert.Equal([0, 1, 0.25f, 0, 1], new[] { 0.3, 0.9, 1.3, 0.8, 0.9 }.Select(AlphaAfter));
        picture.SetActive(false);
        picture.SetActive(true);
        // Had the animation merely gone on, the first sample would fall at 1.5 seconds of the
        // round and read 1 instead of 0.
        Assert.Equal([0, 1], new[] { 0.3, 0.9 }.Select(AlphaAfter));

        float AlphaAfter(double seconds)
        {
            _host.Run(seconds);
            return image.Alpha;
        }
    }

    [Fact]
    public void A_flipbook_and_a_progress_bar_tell_their_renderer_which_share_to_draw()
    {
        var (sheet, bar) = (new SpriteRenderer("icn_star"), new SpriteRenderer("icn_star"));
        var progress = new ProgressbarView { Progressbar = bar };
        var flipbook = new AnimatedFlipbookComponent { SpriteRenderer = sheet, Columns = 4, Rows = 2, FramesPerSecond = 10 };
        Show(new SceneObject("World") { new SceneObject("Sheet") { sheet, flipbook }, new SceneObject("Bar") { bar, progress } });

        progress.Progress = 0.5;
        // Set twice, so that the check below sees whether a later value replaces an earlier one.
        progress.Progress = 0.25;

        Assert.Equal([4, 2, 10], new[] { "_ColumnsX", "_RowsY", "_AnimSpeed" }.Select(sheet.Overrides!.GetFloat));
        Assert.Equal(0.25f, bar.Overrides!.GetFloat("_Fill"));
    }

    [Fact]
    public void Interface_particles_hide_with_their_target_and_come_back_a_frame_after_it()
    {
        // A lifetime of 10 seconds outlasts the test, so the count changes only through clearing
        // or a new burst.
        var system = new ParticleSystem(new ParticleStyle { Burst = 5, Lifetime = 10 });
        var drawn = new UiParticles(system, "icn_star");
        var target = Kit.Node("Target");
        var view = new UiParticleActivationView
        {
            Target = target,
            ParticleSystem = system,
            Renderers = [drawn],
            PlayOnStart = true,
            PlayOnEnable = true,
            PauseOnDisable = true,
            ClearOnPlay = true,
        };
        Show(Kit.Screen("Canvas").With(target, Kit.Node("Particles").With(system, drawn, view)));
        Assert.Equal((true, 5), (system.IsPlaying, system.ParticleCount));

        target.SetActive(false);
        _host.Frames();
        target.SetActive(true);
        // No frame has run since the target came back, so the particles are still hidden here.
        Assert.Equal((false, false), (system.IsPlaying, drawn.Enabled));

        _host.Frames(2);
        // Five and not ten: the old particles were cleared before the new burst.
        Assert.Equal((true, true, 5), (system.IsPlaying, drawn.Enabled, system.ParticleCount));
    }

    [Theory]
    [InlineData(4, 300)]
    [InlineData(99, 0)]
    public void A_list_jumps_to_an_anchor_or_else_to_the_first_active_one(int key, float expected)
    {
        var items = Enumerable.Range(0, 10).Select(_ => Kit.Node("Item").Height(100)).ToArray();
        // With the pivot at the top, an item's position is its upper edge, which is what the list
        // scrolls to.
        items.ForEach(item => item.RectTransform.Pivot = new Vector2(0.5f, 1));
        // An inactive item takes no room, so anchor 4 has only items 1 to 3 above it, 3 x 100 =
        // 300. Key 99 does not exist and falls back to item 1, now at the top.
        items[0].SetActive(false);
        var list = Kit.Column(items).Gap(0);
        var scroll = Kit.ScrollList(list).Size(500, 300).Ref(out ScrollView scrollView);
        Show(Kit.Screen("Canvas").With(scroll));
        // Starts away from both expected positions, so that a jump that does nothing fails in
        // either case.
        list.RectTransform.AnchoredPosition = new Vector2(0, 150);
        var disposer = new CompositeDisposer();
        var model =
            new ScrollModel<int>(items.Select((item, i) => (i, item.RectTransform)), ScrollRectWrapper.Create(scrollView), disposer);
        // Created only for its effect: it acts on the model's jumps, and nothing needs the
        // reference.
        _ = new ScrollController<int>(model, disposer);

        model.JumpTo(key, instant: false);
        _host.Run(0.6);

        Assert.Equal(expected, list.RectTransform.AnchoredPosition.Y, 0.1);
    }

    [Fact]
    public void A_flat_button_sinks_while_pressed_and_takes_the_colours_of_its_state()
    {
        var caption = Kit.Heading("Buy").Size(400, 100).Ref(out Label text);
        var face = Kit.Picture(null).Size(400, 200).Ref(out Image image).With(caption);
        var button = new ReactiveButton { TargetImage = image };
        var view = new ButtonView
        {
            Button = button,
            TargetSelectable = button,
            ContentTransform = caption.RectTransform,
            Texts = [text],
            Colors = new ButtonColors(Theme.Green, Theme.Slate),
            TextColors = new ButtonColors(Color.White, Color.Black),
        };
        Show(Kit.Screen("Canvas").With(face.With(button, view)));
        Assert.Equal((Theme.Green, Color.White), (image.Color, text.Color));

        // The face lies in the middle of the screen, so this point hits the button.
        Input.Source.Move(Screen.Size / 2);
        Input.Source.Press();
        _host.Frames();
        Assert.Equal(-10, caption.RectTransform.AnchoredPosition.Y, 0.01);

        Input.Source.Release();
        // Release and disabling fall into the same frame, and the caption must be back at 0 while
        // the colours already are those of the disabled state.
        button.Interactable = false;
        _host.Frames();
        Assert.Equal((0, Theme.Slate, Color.Black), (caption.RectTransform.AnchoredPosition.Y, image.Color, text.Color));
    }

    private static SceneObject Point(float x, float y) => new SceneObject("Point").At(new Vector3(x, y, 0));

    private void Show(SceneObject root)
    {
        // These two frames count towards the animations, so timed tests start slightly ahead of
        // zero.
        SceneManager.Attach(root);
        _host.Frames(2);
    }
}
