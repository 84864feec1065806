/*
 * Checks the life of a pooled view: it is reset before it becomes active, handed back when its
 * disposer ends, and used again by the next spawn.
 */
using Packages.ViewFactories.Runtime;

namespace Duskwall.Tests.Ui;

public sealed class ViewPoolTests
{
    [Fact]
    public void A_pooled_view_is_reset_on_each_spawn_and_returned_once()
    {
        using var host = new HeadlessHost();
        var container = new Container();
        container.BindViewPool(new ViewTemplate<Box>(() => new SceneObject("Box") { new Box() }), initialSize: 1);
        var pool = container.Resolve<IViewPool<Box>>();
        var (first, second) = (new CompositeDisposer(), new CompositeDisposer());

        var box = pool.Spawn(first);
        pool.Despawn(box);
        // The box was already despawned by hand, so ending its disposer must not return it again.
        // The log would otherwise hold a third "despawned".
        first.Dispose();
        Assert.Same(box, pool.Spawn(second));
        // The pool's one box is out, so it has to make another.
        Assert.NotSame(box, pool.Spawn());
        second.Dispose();

        Assert.Equal(["reset while inactive", "despawned", "reset while inactive", "despawned"], box.Log);
        Assert.Equal(("BoxPool", false), (box.SceneObject.Parent!.Name, box.SceneObject.ActiveSelf));
    }

    private sealed class Box : Component, IPooledView, IDespawnedView
    {
        public List<string> Log { get; } = [];

        public void ResetView() => Log.Add(SceneObject.ActiveSelf ? "reset while active" : "reset while inactive");

        public void DespawnView() => Log.Add("despawned");
    }
}
