/*
 * Pins down the container's rules: lifetimes, lookup through parent and child contexts, injection
 * of arguments and members, validation, and the order of start and disposal. The tests build small
 * object graphs from the private types at the end of the class. Constructors, inject methods and
 * Service's lifecycle methods write to one shared list of events, and the tests read construction
 * and call order from it.
 */
namespace Duskwall.Tests.Injection;

public sealed class ContainerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each starts with an unused
    /// container and an empty list.
    /// </summary>
    private readonly Container root = new();
    private readonly List<string> events = [];

    /// <summary>
    /// Binds the list itself, so that every part asking for a List&lt;string&gt; writes to the one
    /// the test reads.
    /// </summary>
    public ContainerTests() => root.BindInstance(events);

    private interface IPart;

    [Fact]
    public void One_single_instance_serves_all_contracts_of_its_binding_and_transients_are_new()
    {
        root.BindInterfacesAndSelf<Wheel>().AsSingle();
        // With no lifetime given, each Resolve builds a new Cart.
        root.Bind<Cart>();

        Assert.Same(root.Resolve<Wheel>(), root.Resolve<IPart>());
        Assert.NotSame(root.Resolve<Cart>(), root.Resolve<Cart>());
    }

    [Fact]
    public void The_nearest_binding_wins_but_an_object_depends_on_the_context_that_owns_it()
    {
        root.Bind<IPart>().To<Wheel>();
        // The two Cart bindings differ in ownership: "outer" stays with the root, while the other
        // is copied, so each child owns a binding and a single instance of its own.
        root.Bind<Cart>().WithId("outer");
        root.Bind<Cart>().AsSingle().CopiedIntoChildren();
        var child = root.CreateChild();
        child.Bind<IPart>().To<Axle>();

        // The child finds "outer" in the root, and the root builds it with its own Wheel although
        // the child binds Axle.
        Assert.IsType<Wheel>(child.Resolve<Cart>("outer").Part);
        Assert.IsType<Axle>(child.Resolve<Cart>().Part);
        // The grandchild binds no IPart, so its copy of Cart takes the nearest one, the child's
        // Axle.
        Assert.IsType<Axle>(child.CreateChild().Resolve<Cart>().Part);
        Assert.IsType<Wheel>(root.Resolve<Cart>().Part);
    }

    [Fact]
    public void Lists_lazies_and_optionals_need_no_binding_of_their_own()
    {
        root.Bind<IPart>().To<Wheel>();
        var child = root.CreateChild();
        child.Bind<IPart>().To<Axle>();

        var shop = child.Instantiate<Shop>();
        // Cart is bound after the shop was built, which works because the Lazy resolves it when
        // Value is first read.
        child.Bind<Cart>();

        // A list gathers the bindings of all contexts, the parent's before the child's; Local =
        // true keeps Own to the child's.
        Assert.Equal([typeof(Wheel), typeof(Axle)], shop.All.Select(part => part.GetType()));
        Assert.IsType<Axle>(Assert.Single(shop.Own));
        // Train is not bound, so the sequence is empty instead of an error; the unbound int below
        // falls back to its default of 7.
        Assert.Empty(shop.None);
        Assert.Equal(7, shop.Size);
        Assert.IsType<Axle>(shop.Later.Value.Part);
    }

    [Fact]
    public void Factory_arguments_fill_parameters_in_order_once_each_and_reach_inject_methods()
    {
        root.BindInterfaces<Factory<int, IPart?, int, string, Order>>();

        // Arguments are matched by type, then by order: 1 and 2 go to First and Second, and the
        // string is left for Annotate. The null fills Part through its declared type, as no IPart
        // is bound.
        var order = root.Resolve<IFactory<int, IPart?, int, string, Order>>().Create(1, null, 2, "note");

        Assert.Equal((1, 2, null, "note"), (order.First, order.Second, order.Part, order.Note));
        // Wheel has no use for a double, and a leftover argument is an error that names its type.
        Assert.Contains("Double", Assert.Throws<InjectionException>(() => root.Instantiate<Wheel>(1.5)).Message);
    }

    [Fact]
    public void Inject_methods_run_base_first_and_may_refer_back_to_their_single_instance()
    {
        // A single instance can be injected into its own members, since it exists by the time they
        // are filled. A cycle through constructors has no such instance and fails, as the next
        // test shows.
        root.Bind<Derived>().AsSingle();

        var derived = root.Resolve<Derived>();

        Assert.Equal(["base", "derived"], events);
        Assert.Same(derived, derived.Self);
        root.Validate();
    }

    [Theory]
    [InlineData("missing", "Nothing is bound to ContainerTests.IPart, while building ContainerTests.Train -> ContainerTests.Cart.")]
    [InlineData("twice", "ContainerTests.IPart is bound more than once (ContainerTests.Wheel and ContainerTests.Axle), while building")]
    [InlineData("single cycle", "Circular dependency, while building ContainerTests.Train -> ContainerTests.Cart -> ContainerTests.Loop")]
    [InlineData("open cycle", "Circular dependency, while building ContainerTests.Train -> ContainerTests.Cart -> ContainerTests.Loop")]
    public void Resolution_and_validation_both_name_the_chain_of_a_broken_graph(string fault, string message)
    {
        root.Bind<Train>();
        var cart = root.Bind<Cart>();
        // The same cycle is tried with a single and with a transient Cart, and both must give the
        // same message.
        _ = fault == "single cycle" ? cart.AsSingle() : cart;
        // No part leaves Cart's IPart unbound, two parts make it ambiguous, and Loop needs a Cart
        // again, which closes the circle.
        Type[] parts = fault switch { "missing" => [], "twice" => [typeof(Wheel), typeof(Axle)], _ => [typeof(Loop)] };
        Array.ForEach(parts, part => root.Bind<IPart>().To(part));

        Assert.StartsWith(message, Assert.Throws<InjectionException>(() => root.Resolve<Train>()).Message);
        Assert.StartsWith(message, Assert.Throws<InjectionException>(() => root.Validate()).Message);
    }

    [Fact]
    public void Validation_constructs_nothing_and_looks_into_the_products_of_factories()
    {
        root.BindInterfaces<Service>().Eager().WithArguments("service");
        // This factory takes the IPart as an argument, so Cart's dependency is met without a
        // binding. The Factory<Cart> added later takes none, and validation then misses IPart.
        root.BindInterfaces<Factory<IPart, Cart>>();
        root.Validate();
        root.BindInterfaces<Factory<Cart>>();

        Assert.Contains("Nothing is bound to ContainerTests.IPart", Assert.Throws<InjectionException>(() => root.Validate()).Message);
        // Service records "new" in its constructor, so an empty list proves that validation did
        // not build it, although it is eager.
        Assert.Empty(events);
    }

    [Fact]
    public void A_failing_constructor_throws_its_own_exception_and_can_be_tried_again()
    {
        root.Bind<Fragile>().AsSingle();

        // Assert.Throws accepts the exact type only, so the constructor's exception must arrive
        // without a wrapper.
        Assert.Throws<TimeoutException>(() => root.Resolve<Fragile>());
        // Fragile throws while the list is empty; this entry lets the second attempt succeed. The
        // failed one must not have been kept as the single instance.
        events.Add("ready");
        Assert.Same(root.Resolve<Fragile>(), root.Resolve<Fragile>());
    }

    [Fact]
    public void Rebinding_replaces_one_contract_and_an_unbound_service_is_not_started()
    {
        root.BindInterfacesAndSelf<Wheel>().AsSingle();
        root.Bind<Service>().Eager().WithArguments("gone");

        // Wheel was bound to two contracts, and only IPart moves to Axle; the binding of Wheel
        // itself stays.
        root.Rebind<IPart>().To<Axle>();
        root.Unbind<Service>();
        // Had the eager Service stayed bound, Start would have recorded "new gone".
        root.Start();

        Assert.IsType<Axle>(root.Resolve<IPart>());
        Assert.True(root.HasBinding<Wheel>());
        Assert.Empty(events);
    }

    [Fact]
    public void A_context_builds_everything_before_it_initialises_and_ends_children_first_despite_a_failure()
    {
        // The order of 100 puts "late" last both when starting and when ending. The other two
        // start in binding order, faulty then eager, and end in reverse. Construction ignores the
        // number: the eager one comes first, then the rest as bound.
        root.BindInterfaces<Service>().AsSingle().WithArguments("late").WithExecutionOrder(100);
        root.BindInterfaces<Service>().AsSingle().WithArguments("faulty");
        root.BindInterfaces<Service>().Eager().WithArguments("eager");
        var child = root.CreateChild();
        child.BindInterfaces<Service>().AsSingle().WithArguments("child");

        root.Start();
        child.Start();
        child.Tick();
        // The exception from "faulty" surfaces only after the remaining services have ended, so
        // "end late" is still recorded.
        Assert.Throws<TimeoutException>(root.Dispose);
        // The root has already disposed of the child, so neither this Tick nor the second Dispose
        // adds an event.
        child.Tick();
        child.Dispose();

        Assert.Equal(
            [
                "new eager", "new late", "new faulty", "start faulty", "start eager", "start late",
                "new child", "start child", "tick child",
                "end child", "end eager", "end faulty", "end late",
            ],
            events);
    }

    private sealed class Wheel : IPart;

    private sealed class Axle : IPart;

    private sealed record Loop(Cart Cart) : IPart;

    private sealed record Cart(IPart Part);

    private sealed record Train(Cart Cart);

    /// <summary>
    /// Each parameter stands for one rule: all contexts, this context only, nothing bound,
    /// deferred, and a default value.
    /// </summary>
    private sealed record Shop(
        IReadOnlyList<IPart> All, [param: Inject(Local = true)] IPart[] Own, IEnumerable<Train> None, Lazy<Cart> Later, int Size = 7);

    private sealed record Order(int First, int Second, IPart? Part)
    {
        public string? Note { get; private set; }

        [Inject]
        private void Annotate(string note) => Note = note;
    }

    /// <summary>
    /// Base and Derived both have a private method called Inject. Neither overrides the other, so
    /// both must run.
    /// </summary>
    private class Base
    {
        [Inject]
        private void Inject(List<string> events) => events.Add("base");
    }

    private sealed class Derived : Base
    {
        [Inject]
        public Derived? Self { get; private set; }

        [Inject]
        private void Inject(List<string> events) => events.Add("derived");
    }

    private sealed class Fragile
    {
        public Fragile(List<string> events) => _ = events.Count > 0 ? 0 : throw new TimeoutException();
    }

    private sealed class Service : IInitializable, ITickable, IDisposable
    {
        private readonly Action<string> record;
        private readonly bool isFaulty;

        public Service(string name, List<string> events)
        {
            // The closure keeps name and events for the later steps, giving entries such as "start
            // eager".
            record = step => events.Add($"{step} {name}");
            isFaulty = name == "faulty";
            record("new");
        }

        public void Initialize() => record("start");

        public void Tick() => record("tick");

        public void Dispose()
        {
            // Recorded before the throw, so a failing disposal still shows up in the list.
            record("end");
            if (isFaulty)
            {
                throw new TimeoutException();
            }
        }
    }
}
