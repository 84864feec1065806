/*
 * Turns a type's constructor and its marked members into ordered steps, each pairing a reflected
 * member with the dependencies it needs. For returns the cached plan, and making one first fetches
 * the plan of the base class, whose steps go in front. A caller resolves the Needs of a step and
 * hands the values, in the same order, to Run. The validator reads the same plans without running
 * a step.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskwall.Engine.Injection;

/// <summary>What reflection says about building and injecting a type, worked out once per process.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, as the base class's plan already supplies them,
    /// its private ones included.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private readonly Lazy<Step?> constructor;

    private InjectionPlan(Type type)
    {
        // Looked up on demand, since a plan fetched for its members, as for a base class, may have
        // no use for a constructor.
        constructor = new Lazy<Step?>(() => FindConstructor(type));
        Step[] inherited = type.BaseType is { } parent && parent != typeof(object) ? For(parent).Members : [];
        Members = [.. inherited, .. FindMembers(type, inherited)];
    }

    /// <summary>Null for a type that cannot be constructed.</summary>
    public Step? Constructor => constructor.Value;

    /// <summary>Base class first; within a class fields, then properties, then methods.</summary>
    public Step[] Members { get; }

    /// <summary>
    /// If making a plan throws, nothing is stored, and the next request for the type throws again.
    /// </summary>
    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static key => new InjectionPlan(key));

    private static Step? FindConstructor(Type type)
    {
        if (type.IsAbstract)
        {
            return null;
        }

        var all = type.GetConstructors(Declared);
        // A sole constructor is taken even if private. Among several a marked one wins, then the
        // public one with the most parameters. With none marked or public the result is null.
        var chosen = all.Length == 1
            ? all[0]
            : all.FirstOrDefault(IsMarked) ?? all.Where(each => each.IsPublic).MaxBy(each => each.GetParameters().Length);
        return chosen is null ? null : new Step(chosen, NeedsOf(chosen));
    }

    private static IEnumerable<Step> FindMembers(Type type, Step[] inherited)
    {
        foreach (var field in type.GetFields(Declared).Where(IsMarked))
        {
            yield return new Step(field, [Dependency.Of(field.FieldType, field.GetCustomAttribute<InjectAttribute>())]);
        }

        foreach (var property in type.GetProperties(Declared).Where(IsMarked))
        {
            var setter = property.SetMethod ?? throw new InjectionException($"{type.Name}.{property.Name} needs a setter to be injected.");
            yield return new Step(setter, [Dependency.Of(property.PropertyType, property.GetCustomAttribute<InjectAttribute>())]);
        }

        foreach (var method in type.GetMethods(Declared).Where(IsMarked))
        {
            // An override already runs through the call to the method it overrides.
            if (!inherited.Any(step => step.Member is MethodInfo other && other.GetBaseDefinition() == method.GetBaseDefinition()))
            {
                yield return new Step(method, NeedsOf(method));
            }
        }
    }

    /// <summary>
    /// Inheritance is off, so an override counts as marked when it carries the attribute itself.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    private static Dependency[] NeedsOf(MethodBase method) => Array.ConvertAll(method.GetParameters(), Dependency.Of);

    internal sealed record Step(MemberInfo Member, Dependency[] Needs)
    {
        /// <summary>Exceptions of the called code pass through unwrapped.</summary>
        public object? Run(object? target, object?[] values)
        {
            // A property arrives here as its setter method, which leaves fields, with their single
            // value, to the default case.
            switch (Member)
            {
                case ConstructorInfo constructor:
                    return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
                case MethodInfo method:
                    return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
                default:
                    ((FieldInfo)Member).SetValue(target, values[0]);
                    return null;
            }
        }
    }
}
