/*
 * Drives pointer and keyboard input through the headless host and checks which objects react, and
 * in what order. Small logging components append an entry per callback to one shared list, so
 * comparing the whole list checks the order across objects as well as the absence of extra calls.
 * Other tests ask PointerEvents directly for the hits at a point, which come topmost first.
 */
namespace Duskwall.Tests.Canvases;

public sealed class PointerTests : CanvasFixture
{
    private readonly List<string> events = [];

    [Fact]
    public void Tap_bubbles_to_every_handler_of_the_nearest_object_even_past_one_that_throws()
    {
        var inner = Box(100, 100).With(Box(400, 400, new Image()));
        inner.PointerClicks().Subscribe(_ => throw new InvalidOperationException());
        Root.Add(Box(800, 800, new Presses("outer", events)).With(inner.With(new Presses("a", events), new Presses("b", events))));
        // 80 pixels is 160 canvas units: outside the inner box, which reaches 50, but on its image
        // child, which reaches 200. The child has no handlers, so the press goes to the inner box
        // and stops there; only the exit also reaches the outer one.
        Tap(80, 0);
        Assert.Equal("a down,b down,a up,b up,a click,b click,a exit,b exit,outer exit", string.Join(',', events));
        Assert.Single(Host.Errors);
    }

    [Theory]
    [InlineData("leave", "a down,a exit,a up")]
    [InlineData("cover", "a down,a exit,a up")]
    [InlineData("cancel", "a down,a up,a exit")]
    public void Interrupted_press_is_released_without_a_click(string interruption, string expected)
    {
        Root.Add(Box(100, 100, new Presses("a", events)));
        var blocker = Root.Add(Stretched(new HitArea()).Inactive());
        Press();
        blocker.SetActive(interruption == "cover");
        MoveTo(interruption == "leave" ? 200 : 0, 0);
        if (interruption == "cancel")
        {
            // Cancelling ends the press with an up before the exit, and the release after it adds
            // nothing. In the other two cases the exit comes first, from the move, and the release
            // brings only the up.
            Input.Source.Cancel();
        }

        Release();
        Assert.Equal(expected, string.Join(',', events));
    }

    [Fact]
    public void Drag_begins_at_the_threshold_and_takes_the_press_from_a_child()
    {
        Root.Add(Stretched(new Drags(events)).With(Box(400, 400, new Presses("a", events))));
        Press();
        // 9 pixels is still a press, while 10 starts the drag. The child then gets its up at once,
        // without a click, and the parent receives the drag until the release ends it.
        MoveTo(9, 0);
        MoveTo(10, 0);
        Release();
        Assert.Equal("a down,potential,begin,a up,drag,end,a exit", string.Join(',', events));
    }

    [Fact]
    public void Hits_follow_layer_then_order_then_hierarchy_and_ignore_alpha()
    {
        var lifted = Box(100, 100, new Image(), new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Tutorial });
        var ordered = Box(100, 100, new Image(), new Canvas { OverrideSorting = true, SortingOrder = 9 });
        var first = Box(100, 100, new Image(), new CanvasGroup { Alpha = 0 });
        var second = Box(100, 100, new Image());
        Root.With(lifted, ordered, first, second, Box(100, 100, new Image(), new CanvasGroup { BlocksPointer = false }));
        var hits = PointerEvents.FindAllUiAt(Screen.Size / 2);
        // The layer beats sorting order 9, order beats hierarchy, and among equals the later
        // sibling is on top. The last box is missing because its group does not block the pointer,
        // while alpha 0 changes nothing.
        Assert.Equal<object>([lifted, ordered, second, first], hits, ReferenceEqualityComparer.Instance);

        // A hidden layer is passed over for as long as any hiding of it lasts, however often one hiding is released.
        var hiding = Canvas.HideLayer(SortingLayer.Tutorial);
        var again = Canvas.HideLayer(SortingLayer.Tutorial);
        hiding.Dispose();
        hiding.Dispose();
        Assert.DoesNotContain(lifted, PointerEvents.FindAllUiAt(Screen.Size / 2));
        again.Dispose();
        Assert.Same(lifted, PointerEvents.FindAllUiAt(Screen.Size / 2)[0]);
    }

    [Fact]
    public void Mask_splits_the_screen_between_its_content_and_an_inverted_blocker()
    {
        var (content, blocker) = (Box(900, 900, new Image()), Box(900, 900, new Image { InvertsMask = true }));
        Root.Add(Box(200, 200, new ClipMask()).With(content, blocker));
        // The mask is 100 pixels wide, so its edge lies 50 from the middle, and one pixel to
        // either side switches between the two.
        Assert.Same(content, Assert.Single(PointerEvents.FindAllUiAt(Screen.Size / 2 + new Vector2(49, 0))));
        Assert.Same(blocker, Assert.Single(PointerEvents.FindAllUiAt(Screen.Size / 2 + new Vector2(51, 0))));

        var clips = Draw().Batches.ToArray().Select(batch => batch.Clip!.Value).ToList();
        Assert.Equal(new Rect(220, 430, 100, 100), clips[0]);
        // The content's clip is 100 x 100 pixels, and the inverted blocker's clips add the rest of
        // the screen.
        Assert.Equal(540 * 960, clips.Sum(clip => clip.Width * clip.Height));
    }

    [Fact]
    public void World_canvas_is_hit_where_it_is_seen_and_hides_the_collider_behind_it()
    {
        SceneManager.Attach(new SceneObject("Camera") { new Camera() }.At(new Vector3(0, 0, -100)));
        SceneManager.Attach(new SceneObject("Building") { new BoxCollider(Vector3.Zero, new(60)), new Presses("building", events) });
        var sign = Box(10, 10, new Canvas { Mode = CanvasMode.World }, new Presses("sign", events)).At(new Vector3(20, 0, 0));
        SceneManager.Attach(sign);
        // The first tap is placed from the sign's projected screen point, a little off its centre.
        // The sign's 10 units around x 20 do not reach the middle of the screen, so the second tap
        // meets the building.
        Tap((sign.RectTransform.ScreenPoint - Screen.Size / 2).X + 30, 0);
        Tap();
        Assert.Equal(["sign click", "building click"], events.Where(entry => entry.EndsWith("click")));
    }

    [Fact]
    public void Toggle_reports_only_real_changes_and_obeys_its_group()
    {
        var (toggle, group) = (new Toggle(), new CanvasGroup());
        toggle.ValueChanged += on => events.Add($"{on}");
        Root.Add(Stretched(group).With(Box(100, 100, toggle)));
        Tap();
        toggle.IsOn = true;
        group.Interactable = false;
        Tap();
        Assert.Equal(["True"], events);
    }

    [Fact]
    public void Text_input_takes_typing_only_between_a_press_on_it_and_a_press_elsewhere()
    {
        var input = new TextInput { Label = new Label() };
        input.Submitted += events.Add;
        Root.Add(Box(100, 100, input, input.Label));
        // Only the middle round taps the input, which reaches 25 pixels. The backspace removes the
        // whole emoji, two UTF-16 units, and the tag stays as plain characters. The third tap
        // submits before its own text is typed and dropped.
        foreach (var (x, typed) in new[] { (200, "no"), (0, "<b>😀\bx"), (200, "no") })
        {
            Tap(x);
            Input.Source.Type(typed);
            Host.Frames();
        }

        Assert.Equal(["<b>x"], events);
        Assert.Equal("<b>x", input.Label.PlainText);
    }

    private sealed class Presses(string name, List<string> log)
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
    {
        public void OnPointerDown(PointerEvent pointer) => log.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => log.Add($"{name} up");

        public void OnPointerClick(PointerEvent pointer) => log.Add($"{name} click");

        public void OnPointerExit(PointerEvent pointer) => log.Add($"{name} exit");
    }

    private sealed class Drags(List<string> log) : Component, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnPotentialDrag(PointerEvent pointer) => log.Add("potential");

        public void OnBeginDrag(PointerEvent pointer) => log.Add("begin");

        public void OnDrag(PointerEvent pointer) => log.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => log.Add("end");
    }
}
