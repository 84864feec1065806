namespace Duskwall.Engine.Injection;

/// <summary>
/// How a container supplies some contracts. It is usable as soon as it is declared; unless refined, it constructs a new object
/// for every consumer.
/// </summary>
public sealed class Binding
{
    internal Binding(Container owner, Type[] contracts, Type concrete)
    {
        Owner = owner;
        Contracts = contracts;
        Concrete = concrete;
    }

    internal Container Owner { get; private set; }
    internal Type[] Contracts { get; }
    internal Type Concrete { get; private set; }
    internal object? Id { get; private set; }
    internal object[] Arguments { get; private set; } = [];
    internal Func<Container, object>? Method { get; private set; }
    internal bool IsGiven { get; private set; }
    internal bool IsSingle { get; private set; }
    internal bool IsEager { get; private set; }
    internal bool IsCopiedIntoChildren { get; private set; }
    internal int Order { get; private set; }
    internal object? Instance { get; set; }
    internal bool IsUnderConstruction { get; set; }

    public Binding To<TConcrete>() => To(typeof(TConcrete));

    public Binding To(Type concrete)
    {
        foreach (var contract in Contracts)
        {
            if (!contract.IsAssignableFrom(concrete))
            {
                throw new InjectionException($"{InjectionException.NameOf(concrete)} is not a {InjectionException.NameOf(contract)}.");
            }
        }

        Concrete = concrete;
        return this;
    }

    /// <summary>Supplies this very object, which is not injected.</summary>
    public Binding FromInstance(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        Instance = instance;
        IsGiven = true;
        return To(instance.GetType()).AsSingle();
    }

    /// <summary>Supplies what the method returns, which is not injected. The method receives the container that owns the binding.</summary>
    public Binding FromMethod(Func<Container, object> method)
    {
        Method = method;
        return this;
    }

    /// <summary>Supplies the component of a new, injected copy of the template.</summary>
    public Binding FromTemplate<T>(ViewTemplate<T> template) where T : class =>
        To<T>().WithArguments(template).FromMethod(container => container.InstantiateTemplate(template));

    /// <summary>Makes the bound <see cref="ComponentPool{T}"/> a single pool of copies of the template.</summary>
    public Binding AsPool(IViewTemplate template, int initialSize = 0, int maxSize = int.MaxValue, string? groupName = null) =>
        WithArguments(template, new PoolSettings(initialSize, maxSize, groupName)).AsSingle();

    public Binding AsSingle()
    {
        IsSingle = true;
        return this;
    }

    public Binding AsTransient()
    {
        IsSingle = false;
        return this;
    }

    /// <summary>Makes it a single instance that is created when the context starts, needed or not.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return AsSingle();
    }

    public Binding WithId(object id)
    {
        Id = id;
        return this;
    }

    public Binding WithArguments(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    /// <summary>Lower orders initialise and tick first; the default is 0, and equal orders keep the order of binding.</summary>
    public Binding WithExecutionOrder(int order)
    {
        Order = order;
        return this;
    }

    /// <summary>Gives every nested context a binding of its own, which takes its dependencies from that context.</summary>
    public Binding CopiedIntoChildren()
    {
        IsCopiedIntoChildren = true;
        return this;
    }

    internal Binding CopyFor(Container child)
    {
        var copy = (Binding)MemberwiseClone();
        copy.Owner = child;
        copy.Instance = IsGiven ? Instance : null;
        copy.IsUnderConstruction = false;
        return copy;
    }
}
