using System.Globalization;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Game.DevTools;

/// <summary>Works cheats by name. Errors are left to travel back to the remote caller.</summary>
public sealed class TestAutomationAdapterService
{
    // The bound classes come first, so that one which is never built hides no cheat of the same name.
    private static readonly Type[] ContainerTypes =
    [
        .. CheatInstaller.BoundContainers.Union(typeof(AbstractCheatContainer).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(AbstractCheatContainer)))),
    ];

    private readonly ICheatContainerRegistrar _registrar;

    public TestAutomationAdapterService(ITestAutomationManagerAdapter adapter, ICheatContainerRegistrar registrar, IDisposer disposer)
    {
        _registrar = registrar;
        adapter.OnCheatMethod.Subscribe(RunCheatMethod).AddTo(disposer);
        adapter.OnCheatProperty.Subscribe(SetCheatProperty).AddTo(disposer);
    }

    public void RunCheatMethod(ICheatMethod cheat)
    {
        var method = Find(cheat.MethodName, cheat.ContainerName, type => type.GetMethods(BindingFlags.Instance | BindingFlags.Public));
        method.Invoke(GetContainerOfType(method.ReflectedType!), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    public void SetCheatProperty(ICheatProperty cheat)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var property = Find(cheat.PropertyName, cheat.ContainerName, type => type.GetProperties(any));
        var text = Convert.ToString(cheat.Value, CultureInfo.InvariantCulture) ?? "";
        var value = Parse(property, text);
        var container = GetContainerOfType(property.ReflectedType!);
        // Where the console would clamp the number or store one that goes unused, a remote caller is refused it instead.
        if (container is IBoundedCheatOptions bounded && bounded.BoundsOf(property.Name) is (var min, var max))
        {
            var number = value is string ? CheatValue.Number(property.Name, text) : Convert.ToDouble(value, CultureInfo.InvariantCulture);
            CheatValue.InRange(property.Name, number, min, max, text);
        }

        property.SetValue(container, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    // A named container is searched alone, so that a name that several containers share (Upgrade) reaches the one asked for.
    private static T Find<T>(string name, IOptional<string> containerName, Func<Type, T[]> membersOf) where T : MemberInfo => ContainerTypes
        .Where(type => containerName.IsNotPresent || containerName.Single() == type.Name)
        .SelectMany(membersOf)
        .FirstOrDefault(member => member.Name == name)
        ?? throw new InvalidOperationException($"{name} not found in {containerName.SingleOrDefault() ?? "any cheat container"}");

    /// <summary>
    /// The value that the property would hold, or an exception naming the text and what was wrong with it. The range that the
    /// console keeps a number in is a limit here too: the console moves a number into it, but a remote caller must be told.
    /// </summary>
    private static object? Parse(PropertyInfo property, string text)
    {
        var (type, name) = (property.PropertyType, property.Name);
        var value = type switch
        {
            _ when type.IsEnum => Member(name, type, text),
            _ when type == typeof(string) => text,
            _ when type == typeof(bool) => bool.TryParse(text, out var flag)
                ? flag
                : throw new ArgumentException($"{name} takes true or false, and {CheatValue.Quote(text)} is neither"),
            _ when type == typeof(int) => CheatValue.WholeNumber(name, text),
            _ when type == typeof(double) => CheatValue.Number(name, text),
            _ when type == typeof(float) => (float)CheatValue.InRange(name, CheatValue.Number(name, text), float.MinValue, float.MaxValue, text),
            _ => new JValue(text).ToObject(type),
        };

        if (property.GetCustomAttribute<NumberRangeAttribute>() is { } range)
        {
            CheatValue.InRange(name, Convert.ToDouble(value, CultureInfo.InvariantCulture), range.Min, range.Max, text);
        }

        return value;
    }

    /// <summary>A member by its exact name or by its number; a number that names no member is refused too.</summary>
    private static object Member(string name, Type type, string text) =>
        Enum.TryParse(type, text, ignoreCase: false, out var member) && Enum.IsDefined(type, member!)
            ? member!
            : throw new ArgumentException(
                $"{name} takes one of {string.Join(", ", Enum.GetNames(type))}, and {CheatValue.Quote(text)} is none of them");

    // The containers live with the level: none before it has loaded, nor while it reloads.
    private AbstractCheatContainer GetContainerOfType(Type type)
    {
        try
        {
            return _registrar.GetCheatContainer(type);
        }
        catch (KeyNotFoundException exception)
        {
            throw new KeyNotFoundException(
                CheatInstaller.BoundContainers.Contains(type)
                    ? $"The cheats are not there until the level has loaded ({type.Name} comes with the level). Call again once it has."
                    : $"{type.Name} is never built in this game, so its cheats cannot be called.",
                exception);
        }
    }
}
