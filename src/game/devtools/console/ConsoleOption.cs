/*
 * Turns the public members of a cheat container into console options by reflection. AllOf scans
 * the container's runtime type and makes a FieldOption from each publicly readable property and a
 * ButtonOption from each public void method without parameters. Label, order and category are read
 * from attributes once, when the option is built.
 */
using System.ComponentModel;
using System.Reflection;

namespace Game.DevTools;

/// <summary>A property or method of an option container. A category on the class serves the members without one.</summary>
public abstract class ConsoleOption(INotifyPropertyChanged container, MemberInfo member)
{
    public INotifyPropertyChanged Container => container;
    public string Name => member.Name;
    public string Label { get; } = member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? member.Name;
    public int Sort { get; } = member.GetCustomAttribute<SortAttribute>()?.Order ?? 0;

    public string Category { get; } =
        (member.GetCustomAttribute<CategoryAttribute>() ?? container.GetType().GetCustomAttribute<CategoryAttribute>())?.Category
        ?? "Other";

    public static IEnumerable<ConsoleOption> AllOf(INotifyPropertyChanged container)
    {
        // DeclaredOnly is not set, so public members inherited from base classes count as well.
        const BindingFlags visible = BindingFlags.Public | BindingFlags.Instance;
        var fields = container.GetType().GetProperties(visible)
            .Where(property => property.GetMethod is { IsPublic: true })
            .Select(property => new FieldOption(container, property));
        var buttons = container.GetType().GetMethods(visible)
            .Where(method => !method.IsSpecialName && method.ReturnType == typeof(void) && method.GetParameters().Length == 0)
            .Select(method => new ButtonOption(container, method));
        return [.. fields, .. buttons];
    }
}

public sealed class ButtonOption(INotifyPropertyChanged container, MethodInfo method) : ConsoleOption(container, method)
{
    /// <summary>
    /// A delegate, unlike MethodInfo.Invoke, lets an exception from the cheat through as it was
    /// thrown, not wrapped in a TargetInvocationException.
    /// </summary>
    public void Press() => method.CreateDelegate<Action>(Container)();
}
