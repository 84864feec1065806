namespace Duskwall.Engine.Injection;

/// <summary>
/// The bindings of one context. A request goes to the nearest context that binds the type, and an object takes its own
/// dependencies from the context that owns its binding. Main thread only.
/// </summary>
public sealed partial class Container : IDisposable
{
    private readonly List<Binding> bindings = [];
    private readonly Dictionary<Type, List<Binding>> byContract = [];
    private readonly List<Container> children = [];

    public Container(bool isValidating = false)
    {
        IsValidating = isValidating;
        chain = [];
    }

    private Container(Container parent)
    {
        Parent = parent;
        Scene = parent.Scene;
        IsValidating = parent.IsValidating;
        chain = parent.chain;
        foreach (var binding in parent.bindings.Where(binding => binding.IsCopiedIntoChildren))
        {
            Add(binding.CopyFor(this));
        }
    }

    public Container? Parent { get; }

    /// <summary>True when the bindings are declared only to be checked: installers then skip their run-time work.</summary>
    public bool IsValidating { get; }

    public Container CreateChild()
    {
        var child = new Container(this);
        children.Add(child);
        return child;
    }

    public Binding Bind<TContract>() => Bind(typeof(TContract));

    /// <summary>One binding, and so one single instance, behind several contracts.</summary>
    public Binding Bind(params Type[] contracts) => Add(new Binding(this, contracts, contracts[0]));

    public Binding BindInterfaces<TConcrete>() => BindInterfaces(typeof(TConcrete));

    public Binding BindInterfaces(Type concrete) => Add(new Binding(this, concrete.GetInterfaces(), concrete));

    public Binding BindInterfacesAndSelf<TConcrete>() => BindInterfacesAndSelf(typeof(TConcrete));

    public Binding BindInterfacesAndSelf(Type concrete) => Bind([concrete, .. concrete.GetInterfaces()]);

    public Binding BindInstance<TContract>(TContract instance) where TContract : notnull => Bind<TContract>().FromInstance(instance);

    /// <summary>Replaces this context's bindings of the contract.</summary>
    public Binding Rebind<TContract>()
    {
        Unbind<TContract>();
        return Bind<TContract>();
    }

    public void Unbind<TContract>()
    {
        if (byContract.Remove(typeof(TContract), out var removed))
        {
            bindings.RemoveAll(binding => removed.Contains(binding) && !binding.Contracts.Any(contract => Serves(binding, contract)));
        }
    }

    public void UnbindAll()
    {
        bindings.Clear();
        byContract.Clear();
    }

    public bool HasBinding<TContract>(object? id = null) => Find(new Dependency(typeof(TContract), id)).Any();

    /// <summary>Constructs the installer like any other object, so it may ask for what is already bound, and runs it.</summary>
    public void Install<TInstaller>(params ReadOnlySpan<object> arguments) where TInstaller : Installer =>
        Instantiate<TInstaller>(arguments).InstallBindings();

    public void Install(Installer installer)
    {
        Inject(installer);
        installer.InstallBindings();
    }

    /// <summary>
    /// Checks, without constructing any service, that every binding of this context can be built and the given objects injected.
    /// Throws with all that cannot.
    /// </summary>
    public void Validate(params IEnumerable<SceneObject> sceneRoots)
    {
        var validator = new Validator();
        bindings.ForEach(validator.Check);
        foreach (var root in sceneRoots)
        {
            validator.CheckTree(this, root);
        }

        validator.ThrowIfFailed();
    }

    /// <summary>Every matching binding, those of outer contexts first.</summary>
    internal IEnumerable<Binding> Find(Dependency request)
    {
        var own = byContract.GetValueOrDefault(request.Type)?.Where(binding => Equals(binding.Id, request.Id)) ?? [];
        return Parent is null || request.Local ? own : Parent.Find(request).Concat(own);
    }

    internal Binding? FindNearest(Dependency request, List<Type> chain)
    {
        for (var context = this; context is not null; context = request.Local ? null : context.Parent)
        {
            if (!context.byContract.TryGetValue(request.Type, out var candidates))
            {
                continue;
            }

            Binding? found = null;
            foreach (var candidate in candidates)
            {
                if (!Equals(candidate.Id, request.Id))
                {
                    continue;
                }

                if (found is not null)
                {
                    var rivals = $"{InjectionException.NameOf(found.Concrete)} and {InjectionException.NameOf(candidate.Concrete)}";
                    throw InjectionException.At($"{request} is bound more than once ({rivals})", chain);
                }

                found = candidate;
            }

            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private bool Serves(Binding binding, Type contract) => byContract.TryGetValue(contract, out var bound) && bound.Contains(binding);

    private Binding Add(Binding binding)
    {
        bindings.Add(binding);
        foreach (var contract in binding.Contracts)
        {
            if (!byContract.TryGetValue(contract, out var bound))
            {
                byContract[contract] = bound = [];
            }

            bound.Add(binding);
        }

        return binding;
    }
}
