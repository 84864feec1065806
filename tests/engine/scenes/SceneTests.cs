/*
 * Drives scene objects, scenes and transforms through a headless host and checks which component
 * callbacks arrive and in what order. Probe components append "name.callback" to the calls list
 * that the test shares with them, so the order of that list is the order of the callbacks. The
 * lifecycle tests attach or load a root, run frames and then read the list, while the two
 * transform tests need no frames at all. xUnit builds a new instance for each test, so host and
 * list start fresh.
 */
namespace Duskwall.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Component_sleeps_until_attached_and_starts_only_once()
    {
        var root = new SceneObject("Root") { new SceneObject("Child") { new Probe("a", calls) } };
        host.Frames();
        Assert.Empty(calls);

        SceneManager.Attach(root);
        host.Frames();
        // The probe sits on the child, so switching the root shows that activity passes down the
        // tree. Coming back gives enable again, but no second create or start.
        root.SetActive(false);
        host.Frames();
        root.SetActive(true);
        host.Frames();
        root.Destroy();

        Assert.Equal(
            "create enable start fixed update disable enable fixed update disable destroy", string.Join(" ", calls).Replace("a.", ""));
    }

    [Fact]
    public void Updates_follow_the_execution_order_and_survive_a_throwing_component()
    {
        // The probes are added in the reverse of their execution order, so adding order alone
        // could not give the expected list.
        SceneManager.Attach(new SceneObject("Root") { new Probe("late", calls, 5), new Probe("early", calls, -5) { Throws = true } });
        host.Frames();

        Assert.Equal(["early.update", "late.update"], calls.Where(call => call.EndsWith("update")));
        Assert.Single(host.Errors);
    }

    [Theory]
    [InlineData(0.1, 1, 5)]
    [InlineData(0.1, 0, 0)]
    [InlineData(3600, 1, 16)]
    public void Fixed_steps_follow_scaled_time_with_a_bounded_catch_up(double seconds, float scale, int steps)
    {
        // A scale of 0 yields no step, and an hour in a single frame stops at 16 steps instead of
        // running thousands.
        SceneManager.Attach(new SceneObject("Root") { new Probe("a", calls) });
        Time.TimeScale = scale;
        host.Engine.Frame(TimeSpan.FromSeconds(seconds));
        Assert.Equal(steps, calls.Count(call => call == "a.fixed"));
    }

    [Fact]
    public void Scene_loads_in_a_later_frame_and_takes_its_objects_along_when_unloaded()
    {
        SceneManager.Register(new SceneDefinition("One", () => [new SceneObject("Root") { new Probe("a", calls) }]));
        SceneManager.LoadAsync(0).Subscribe(_ => calls.Add("loaded"));
        Assert.False(SceneManager.IsLoaded(0));

        host.Frames();
        // The subscriber hears of the load after create and enable but before start.
        Assert.Equal(["a.create", "a.enable", "loaded", "a.start"], calls.Take(4));

        SceneManager.UnloadAsync(0);
        host.Frames();
        Assert.Equal("a.destroy", calls[^1]);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_placement()
    {
        var parent = new SceneObject("Parent").At(new Vector3(1, 2, 3)).Transform;
        (parent.LocalEulerAngles, parent.LocalScale) = (new Vector3(30, 35, 0), new Vector3(2));
        var child = new SceneObject("Child").At(new Vector3(4, 5, 6)).Transform;
        child.LocalEulerAngles = new Vector3(10, 200, 40);

        child.SetParent(parent, keepWorldPlacement: true);

        Assert.InRange(Vector3.Distance(new Vector3(4, 5, 6), child.Position), 0, 1e-4);
        Assert.InRange(Vector3.Distance(new Vector3(10, 200, 40), child.EulerAngles), 0, 1e-2);
    }

    [Fact]
    public void Anchored_rectangle_follows_its_parent()
    {
        var parent = new SceneObject("Parent", new RectTransform { SizeDelta = new Vector2(200, 100) });
        var strip =
            parent.Add(new SceneObject("Strip", new RectTransform { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One })).RectTransform;
        // The anchors span the parent's top edge. Width is 200 - 10 - 10 = 180, height 20, and the
        // centre lies at 50 - 10 = 40; with a parent 300 high it lies at 150 - 10 = 140.
        strip.SetOffsets(new Vector2(10, -20), new Vector2(-10, 0));
        Assert.Equal((new Vector2(180, 20), new Vector3(0, 40, 0)), (strip.Size, strip.Position));

        parent.RectTransform.SizeDelta = new Vector2(400, 300);
        Assert.Equal((new Vector2(380, 20), new Vector3(0, 140, 0)), (strip.Size, strip.Position));
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public bool Throws { get; init; }
        public override int ExecutionOrder => order;

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void Start() => calls.Add($"{name}.start");

        protected override void FixedUpdate() => calls.Add($"{name}.fixed");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        protected override void Update()
        {
            // Recorded before the throw, so a failing update still shows up in the list.
            calls.Add($"{name}.update");
            if (Throws)
            {
                throw new InvalidOperationException();
            }
        }
    }
}
