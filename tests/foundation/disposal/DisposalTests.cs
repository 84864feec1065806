/*
 * Checks when cleanup runs for contexts, lifecycles, tweens and sub-contexts. Callbacks append
 * names to a list, and comparing it at the end shows both the order and that nothing ran twice.
 * Some tests dispose the base class's container themselves, and the base disposes it again
 * afterwards.
 */
namespace Duskwall.Tests.Foundation;

public sealed class DisposalTests : FoundationTest
{
    private readonly List<string> _ended = [];

    [Fact]
    public void Context_ends_its_members_once_in_the_order_they_joined_and_latecomers_at_once()
    {
        var disposer = Disposer;
        End("first", disposer);
        // The lifecycle takes its place in the order when it is resolved, not when callbacks are
        // added to it, so its callback runs before "last" although it is registered later.
        var lifecycle = Container.Resolve<ICustomLifecycle>();
        Container.Instantiate<Feature>(_ended);
        End("last", disposer);
        End("reset", lifecycle);
        lifecycle.Reset();
        End("lifecycle", lifecycle);
        // This resolve gives another lifecycle: were it the same one, "lifecycle" would be logged
        // here, ahead of "first".
        Container.Resolve<ICustomLifecycle>().Reset();

        Container.Dispose();
        ((IDisposable)disposer).Dispose();
        End("late", lifecycle);

        Assert.Equal(["reset", "first", "lifecycle", "feature", "last", "late"], _ended);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0.5f)]
    public void Disposing_kills_a_tween_and_keeps_its_own_kill_callback(bool complete, float expected)
    {
        var value = 0f;
        var wrapper = Tween.Value(0f, 1f, 1, now => value = now).SetEase(Ease.Linear)
            .OnKill(() => _ended.Add("kill"))
            .ToDisposable(complete);
        wrapper.Add(Disposable.Create(() => _ended.Add("added")));
        Host.Run(0.5);

        // Halfway through a linear second the value is 0.5, and completing moves it on to 1. The
        // extra run shows that it then stays put.
        wrapper.Dispose();
        Host.Run(1);

        Assert.Equal(expected, value, 0.03f);
        Assert.Equal(["kill", "added"], _ended);
        Assert.False(wrapper.TweenIsActive);
    }

    [Fact]
    public void Sub_context_logs_a_failing_installer_and_runs_what_it_bound_until_its_parent_ends()
    {
        Container.Resolve<ISubContextFactory>().Create<FailingInstaller>(_ended);
        Host.Frames(2);
        // Two frames gave two ticks; the two after this must add none.
        Container.Dispose();
        Host.Frames(2);

        Assert.Equal(["initialised", "tick", "tick", "disposed"], _ended);
        Assert.Contains("half way", Assert.Single(Host.Errors).Message);
    }

    [Fact]
    public void Leak_debugging_names_a_lifecycle_after_its_creator_until_the_parent_ends()
    {
        var parent = new CompositeDisposer();
        var lifecycle = CustomLifecycle.Create(parent);
        CustomLifecycleDebug.InstallCustomLifecycleDebugImpl(Container);
        CustomLifecycleDebug.ReplaceImpl(ref lifecycle, parent);

        var view = Assert.Single(SceneManager.FindAll<CustomLifecycleDebugView>()).SceneObject;
        var root = view.Parent!;
        // The name carries this source file's name and a line number, so renaming the file breaks
        // the pattern.
        Assert.Matches(@"^CustomLifecycle ChildCount: 1/CustomLifecycle_DisposalTests.cs:\d+:0$", view.ToString());

        parent.Dispose();
        Assert.Equal("CustomLifecycle ChildCount: 0", root.Name);
    }

    private void End(string name, IDisposer owner) => owner.OnDisposal(() => _ended.Add(name));

    private sealed class Feature : AbstractDisposableFeature
    {
        public Feature(List<string> ended) => Disposer.OnDisposal(() => ended.Add("feature"));
    }

    private sealed class FailingInstaller : Installer
    {
        public override void InstallBindings()
        {
            // Bound before the throw, so this is what the sub-context still runs after the failed
            // install.
            Container.BindInterfaces<Service>().AsSingle();
            throw new InvalidOperationException("half way");
        }
    }

    private sealed class Service(List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => calls.Add("initialised");

        public void Tick() => calls.Add("tick");

        public void Dispose() => calls.Add("disposed");
    }
}
