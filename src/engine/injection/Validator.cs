/*
 * Follows a binding through its constructor, its members and what its factory would produce,
 * gathering messages so that one run can report many problems. Check and CheckTree start a walk,
 * and CheckNeeds and CheckRequest lead from a dependency to the next binding. ThrowIfFailed must
 * come last, because it runs the postponed checks before it throws. The chain holds the types
 * being walked, for the messages, so whatever adds to it must take it off again.
 */
namespace Duskwall.Engine.Injection;

/// <summary>Walks the dependency graph as resolution would, constructing nothing, and collects what would fail.</summary>
internal sealed class Validator
{
    private readonly HashSet<Binding> visited = [];
    private readonly HashSet<Binding> underConstruction = [];
    private readonly Queue<Action> postponed = [];
    private readonly List<Type> chain = [];
    private readonly List<string> failures = [];

    public void Check(Binding binding)
    {
        // Tested before visited, because a binding under construction is already in visited and a
        // cycle would otherwise pass unnoticed.
        if (underConstruction.Contains(binding))
        {
            failures.Add(InjectionException.At("Circular dependency", [.. chain, binding.Concrete]).Message);
        }
        else if (!binding.IsGiven && visited.Add(binding))
        {
            if (binding.Method is null)
            {
                CheckBuild(binding.Owner, binding.Concrete, Argument.ListOf(binding.Arguments), binding);
            }

            // A binding that is handed a template will make views of it in its own context.
            foreach (var template in binding.Arguments.OfType<IViewTemplate>())
            {
                Defer(() => CheckTree(binding.Owner, template.Build()));
            }
        }
    }

    public void CheckTree(Container container, SceneObject root)
    {
        foreach (var type in root.FindAllInChildren<Component>().Select(component => component.GetType()).Distinct())
        {
            chain.Add(type);
            CheckMembers(container, type, null);
            chain.RemoveAt(chain.Count - 1);
        }
    }

    public void ThrowIfFailed()
    {
        // A postponed check can postpone others, so the queue is drained before failures are
        // counted.
        while (postponed.TryDequeue(out var check))
        {
            check();
        }

        if (failures.Count > 0)
        {
            throw new InjectionException(string.Join(Environment.NewLine, failures.Distinct()));
        }
    }

    /// <summary>
    /// The name is compared up to the arity mark, so IFactory matches with one type parameter or
    /// with several.
    /// </summary>
    private static Type[]? TypeArgumentsOf(Type type, string interfaceName) => type.GetInterfaces()
        .FirstOrDefault(each => each.Namespace == typeof(Validator).Namespace && each.Name.StartsWith($"{interfaceName}`"))
        ?.GenericTypeArguments;

    private void CheckBuild(Container container, Type type, List<Argument>? arguments, Binding? binding)
    {
        chain.Add(type);
        if (InjectionPlan.For(type).Constructor is { } constructor)
        {
            SetUnderConstruction(binding, true);
            CheckNeeds(container, constructor.Needs, arguments);
            // Once its constructor is done, a single instance exists and its members may lead back
            // to it. If A has a member B whose constructor takes A, that passes for a single A.
            // Otherwise B would need a new A, so A stays marked and A -> B -> A is reported.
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

        chain.RemoveAt(chain.Count - 1);
    }

    private void CheckProduct(Container container, Type factory)
    {
        // ICreates names the product, and IFactory gives its argument types, less the last:
        // IFactory<int, string, T> leaves int and string.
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

        // Constructor and members have both had their pick by now, so what is left was wanted by
        // neither. The first leftover is reported.
        if (arguments is [var unused, ..])
        {
            Fail($"No parameter takes the {InjectionException.NameOf(unused.Type)} argument");
        }
    }

    private void CheckNeeds(Container container, Dependency[] needs, List<Argument>? arguments)
    {
        // Arguments are tried before the container is asked, so they win over a binding of the
        // same type.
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
            binding = container.FindNearest(request, chain);
        }
        catch (InjectionException ambiguity)
        {
            // Recorded rather than rethrown, so that the walk goes on to the next need.
            failures.Add(ambiguity.Message);
            return;
        }

        if (binding is not null)
        {
            Check(binding);
        }
        else if (request.Element is { } element)
        {
            // An empty collection is valid, so finding no binding here is no failure.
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
        // The chain will have changed by the time the check runs, so a copy is put back first. It
        // is empty between postponed checks, which is why clearing it afterwards is enough.
        var askedBy = chain.ToArray();
        postponed.Enqueue(() =>
        {
            chain.AddRange(askedBy);
            check();
            chain.Clear();
        });
    }

    private void SetUnderConstruction(Binding? binding, bool value)
    {
        if (binding is not null)
        {
            _ = value ? underConstruction.Add(binding) : underConstruction.Remove(binding);
        }
    }

    private void Fail(string problem) => failures.Add(InjectionException.At(problem, chain).Message);
}
