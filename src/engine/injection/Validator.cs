namespace Duskwall.Engine.Injection;

/// <summary>Walks the dependency graph as resolution would, constructing nothing, and collects what would fail.</summary>
internal sealed class Validator
{
    private readonly HashSet<Binding> _checked = [];
    private readonly HashSet<Binding> _underConstruction = [];
    private readonly Queue<Action> _deferred = [];
    private readonly List<Type> _chain = [];
    private readonly List<string> _failures = [];

    public void Check(Binding binding)
    {
        if (_underConstruction.Contains(binding))
        {
            _failures.Add(InjectionException.At("Circular dependency", [.. _chain, binding.Concrete]).Message);
        }
        else if (!binding.IsGiven && _checked.Add(binding))
        {
            if (binding.Method is null)
            {
                CheckBuild(binding.Owner, binding.Concrete, Argument.ListOf(binding.Arguments), binding);
            }
            else
            {
                Defer(() => binding.MethodCheck?.Invoke(this));
            }
        }
    }

    /// <summary>Checks the members of an object that is made elsewhere.</summary>
    public void CheckInjection(Container container, Type type)
    {
        _chain.Add(type);
        CheckMembers(container, type, null);
        _chain.RemoveAt(_chain.Count - 1);
    }

    public void ThrowIfFailed()
    {
        while (_deferred.TryDequeue(out var check))
        {
            check();
        }

        if (_failures.Count > 0)
        {
            throw new InjectionException(string.Join(Environment.NewLine, _failures.Distinct()));
        }
    }

    private static Type[]? TypeArgumentsOf(Type type, string interfaceName) => type.GetInterfaces()
        .FirstOrDefault(each => each.Namespace == typeof(Validator).Namespace && each.Name.StartsWith($"{interfaceName}`"))
        ?.GenericTypeArguments;

    private void CheckBuild(Container container, Type type, List<Argument>? arguments, Binding? binding)
    {
        _chain.Add(type);
        if (InjectionPlan.For(type).Constructor is { } constructor)
        {
            SetUnderConstruction(binding, true);
            CheckNeeds(container, constructor.Needs, arguments);
            SetUnderConstruction(binding, binding is { IsSingle: false });
            CheckMembers(container, type, arguments);
            SetUnderConstruction(binding, false);
            if (binding is not null)
            {
                CheckProduct(container, type);
            }
        }
        else
        {
            Fail("The type cannot be constructed");
        }

        _chain.RemoveAt(_chain.Count - 1);
    }

    private void CheckProduct(Container container, Type factory)
    {
        if (TypeArgumentsOf(factory, nameof(ICreates<>)) is [var product] && TypeArgumentsOf(factory, nameof(IFactory<>)) is { } signature)
        {
            Defer(() => CheckBuild(container, product, [.. signature[..^1].Select(type => new Argument(type, null))], null));
        }
    }

    private void CheckMembers(Container container, Type type, List<Argument>? arguments)
    {
        foreach (var member in InjectionPlan.For(type).Members)
        {
            CheckNeeds(container, member.Needs, arguments);
        }

        if (arguments is [var unused, ..])
        {
            Fail($"No parameter takes the {InjectionException.NameOf(unused.Type)} argument");
        }
    }

    private void CheckNeeds(Container container, Dependency[] needs, List<Argument>? arguments)
    {
        foreach (var need in needs.Where(need => !Argument.TryTake(arguments, need.Type, out _)))
        {
            CheckRequest(container, need);
        }
    }

    private void CheckRequest(Container container, Dependency request)
    {
        Binding? binding;
        try
        {
            binding = container.FindNearest(request, _chain);
        }
        catch (InjectionException ambiguity)
        {
            _failures.Add(ambiguity.Message);
            return;
        }

        if (binding is not null)
        {
            Check(binding);
        }
        else if (request.Element is { } element)
        {
            container.Find(request with { Type = element }).ToList().ForEach(Check);
        }
        else if (request.Deferred is { } deferred)
        {
            Defer(() => CheckRequest(container, request with { Type = deferred }));
        }
        else if (!request.Optional && request.Type != typeof(Container))
        {
            Fail($"Nothing is bound to {request}");
        }
    }

    /// <summary>For what is built later than its owner, and so may refer back to it.</summary>
    private void Defer(Action check)
    {
        var chain = _chain.ToArray();
        _deferred.Enqueue(() =>
        {
            _chain.AddRange(chain);
            check();
            _chain.Clear();
        });
    }

    private void SetUnderConstruction(Binding? binding, bool value)
    {
        if (binding is not null)
        {
            _ = value ? _underConstruction.Add(binding) : _underConstruction.Remove(binding);
        }
    }

    private void Fail(string problem) => _failures.Add(InjectionException.At(problem, _chain).Message);
}
