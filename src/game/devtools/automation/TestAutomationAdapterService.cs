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
        var value = Parse(Convert.ToString(cheat.Value, CultureInfo.InvariantCulture) ?? "", property.PropertyType);
        property.SetValue(GetContainerOfType(property.ReflectedType!), value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    // A named container is searched alone, so that a name that several containers share (Upgrade) reaches the one asked for.
    private static T Find<T>(string name, IOptional<string> containerName, Func<Type, T[]> membersOf) where T : MemberInfo => ContainerTypes
        .Where(type => containerName.IsNotPresent || containerName.Single() == type.Name)
        .SelectMany(membersOf)
        .FirstOrDefault(member => member.Name == name)
        ?? throw new InvalidOperationException($"{name} not found in {containerName.SingleOrDefault() ?? "any cheat container"}");

    private static object? Parse(string text, Type type) => (type.IsEnum ? Enum.Parse(type, text) : new JValue(text).ToObject(type)) switch
    {
        Enum member when !Enum.IsDefined(type, member) => throw new ArgumentException($"{text} not found in {type.Name}"),
        double.NaN or double.PositiveInfinity or double.NegativeInfinity or float.NaN or float.PositiveInfinity or float.NegativeInfinity =>
            throw new ArgumentException($"{text} is not a finite number"),
        var value => value,
    };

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
