/*
 * Turns requests into objects: Supply finds the binding for a Dependency, and Get returns its
 * cached instance or has the owning container make one. Build runs the constructor and then the
 * inject members; Gather feeds both from the caller's arguments first and from Supply second, so
 * building recurses until the needs are met. The shared chain records the types on that path:
 * Enter pushes one, and the using at its call site pops it, even on failure.
 */
using System.Collections;
using System.Reflection;

namespace Duskwall.Engine.Injection;

public sealed partial class Container
{
    private const int MaxDepth = 200;

    private static readonly MethodInfo DeferMethod =
        typeof(Container).GetMethod(nameof(Defer), BindingFlags.Instance | BindingFlags.NonPublic)!;

    // The types being built right now, outermost first. One list serves a whole tree of contexts.
    private readonly List<Type> chain;

    public T Resolve<T>(object? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, object? id = null) => Supply(new Dependency(type, id))!;

    /// <summary>
    /// Null stands for an unbound type. An ambiguous binding or a failed construction still throws,
    /// and an unbound list type gives an empty list.
    /// </summary>
    public T? TryResolve<T>(object? id = null) where T : class => (T?)Supply(new Dependency(typeof(T), id, Optional: true));

    public List<T> ResolveAll<T>(bool local = false) => [.. Find(new Dependency(typeof(T), Local: local)).ToArray().Select(Get).Cast<T>()];

    /// <summary>Builds an object that need not be bound. Arguments fill parameters by type, in order; the bindings fill the rest.</summary>
    public T Instantiate<T>(params ReadOnlySpan<object> arguments) => (T)Instantiate(typeof(T), arguments);

    public object Instantiate(Type type, params ReadOnlySpan<object> arguments) => Build(type, Argument.ListOf(arguments), null);

    /// <summary>Fills the <see cref="InjectAttribute"/> members of an object made elsewhere.</summary>
    public void Inject(object target, params ReadOnlySpan<object> arguments)
    {
        var plan = InjectionPlan.For(target.GetType());
        // With arguments but no members it goes on, so that InjectMembers can reject the unused
        // ones.
        if (plan.Members.Length == 0 && arguments.IsEmpty)
        {
            return;
        }

        using var link = Enter(target.GetType());
        InjectMembers(plan, target, Argument.ListOf(arguments));
    }

    /// <summary>
    /// Building goes through the binding's owner, so a service bound in an outer context cannot
    /// pick up dependencies from the nested one that asked.
    /// </summary>
    private static object Get(Binding binding)
    {
        if (binding.Instance is { } instance)
        {
            return instance;
        }

        var owner = binding.Owner;
        if (binding.IsUnderConstruction)
        {
            // If the constructor of single A needs B and B's needs A, the second Get of A ends
            // here with A, B, A. Were B wanted by an inject member of A instead, A would already
            // be cached and returned above.
            throw InjectionException.At("Circular dependency", [.. owner.chain, binding.Concrete]);
        }

        binding.IsUnderConstruction = binding.IsSingle;
        try
        {
            instance = binding.Method is null
                ? owner.Build(binding.Concrete, Argument.ListOf(binding.Arguments), binding)
                : owner.Call(binding.Method, binding.Concrete);
            binding.Instance = binding.IsSingle ? instance : null;
            return instance;
        }
        catch
        {
            // Build may have cached an object whose members then failed; dropping it makes the
            // next request start afresh.
            binding.Instance = null;
            throw;
        }
        finally
        {
            binding.IsUnderConstruction = false;
        }
    }

    private object? Supply(Dependency request)
    {
        // Bindings come first, so one declared for a list, Lazy or Container type overrides the
        // built-in meaning below.
        if (FindNearest(request, chain) is { } binding)
        {
            return Get(binding);
        }

        if (request.Type == typeof(Container))
        {
            return this;
        }

        if (request.Element is { } element)
        {
            return SupplyAll(request with { Type = element }, request.Type.IsArray);
        }

        if (request.Deferred is { } deferred)
        {
            return DeferMethod.MakeGenericMethod(deferred).Invoke(this, [request with { Type = deferred }]);
        }

        return request.Optional ? request.Fallback : throw InjectionException.At($"Nothing is bound to {request}", chain);
    }

    private IList SupplyAll(Dependency request, bool asArray)
    {
        // Copied first, because Find is lazy and a constructor that binds the same type would
        // change the list being read.
        var bindings = Find(request).ToArray();
        var values = Array.CreateInstance(request.Type, bindings.Length);
        for (var i = 0; i < bindings.Length; i++)
        {
            values.SetValue(Get(bindings[i]), i);
        }

        return asArray ? values : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(request.Type), [values])!;
    }

    /// <summary>
    /// Supply runs when Value is first read, so a missing binding surfaces there. PublicationOnly
    /// does not cache the exception, so a later read tries again.
    /// </summary>
    private Lazy<T> Defer<T>(Dependency request) => new(() => (T)Supply(request)!, LazyThreadSafetyMode.PublicationOnly);

    private object Call(Func<Container, object> method, Type type)
    {
        using var link = Enter(type);
        return method(this) ?? throw InjectionException.At("The binding's method returned null", chain);
    }

    private object Build(Type type, List<Argument>? arguments, Binding? binding)
    {
        using var link = Enter(type);
        var plan = InjectionPlan.For(type);
        var constructor = plan.Constructor ?? throw InjectionException.At("The type cannot be constructed", chain);
        var instance = constructor.Run(null, Gather(constructor.Needs, arguments))!;

        // Cached before its members are injected, so that what they ask for may refer back to it.
        if (binding is { IsSingle: true })
        {
            binding.Instance = instance;
        }

        InjectMembers(plan, instance, arguments);
        return instance;
    }

    private void InjectMembers(InjectionPlan plan, object target, List<Argument>? arguments)
    {
        foreach (var member in plan.Members)
        {
            member.Run(target, Gather(member.Needs, arguments));
        }

        if (arguments is [var unused, ..])
        {
            throw InjectionException.At($"No parameter takes the {InjectionException.NameOf(unused.Type)} argument", chain);
        }
    }

    private object?[] Gather(Dependency[] needs, List<Argument>? arguments)
    {
        var values = new object?[needs.Length];
        for (var i = 0; i < needs.Length; i++)
        {
            // An argument goes to the first parameter it fits: for (object a, string b) and the
            // argument "x", a takes "x" and b is left to the bindings.
            values[i] = Argument.TryTake(arguments, needs[i].Type, out var value) ? value : Supply(needs[i]);
        }

        return values;
    }

    private ChainLink Enter(Type type)
    {
        // A cycle of transients never meets a single instance under construction; only its depth gives it away.
        if (chain.Count >= MaxDepth)
        {
            throw InjectionException.At("Circular dependency", [.. chain.Distinct()]);
        }

        // Added only after the check: a throw above returns no link, so nothing would pop the
        // type.
        chain.Add(type);
        return new ChainLink(chain);
    }

    private readonly ref struct ChainLink(List<Type> chain)
    {
        public void Dispose() => chain.RemoveAt(chain.Count - 1);
    }
}
