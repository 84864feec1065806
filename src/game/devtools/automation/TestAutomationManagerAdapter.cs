using System.Globalization;

namespace Game.DevTools;

public interface ICheatMethod
{
    string MethodName { get; }
    IOptional<string> ContainerName { get; }
}

public interface ICheatProperty
{
    string PropertyName { get; }
    object? Value { get; }
    IOptional<string> ContainerName { get; }
}

public sealed record CheatMethod(string MethodName, IOptional<string> ContainerName) : ICheatMethod;

public sealed record CheatProperty(string PropertyName, object? Value, IOptional<string> ContainerName) : ICheatProperty;

/// <summary>The remote calls as streams. Subscribe directly: behind an operator, a subscriber that throws is dropped.</summary>
public interface ITestAutomationManagerAdapter
{
    IObservable<ICheatProperty> OnCheatProperty { get; }
    IObservable<ICheatMethod> OnCheatMethod { get; }
    IObservable<int> QuitAfterNSeconds { get; }
}

public sealed class TestAutomationManagerAdapter : ITestAutomationManagerAdapter
{
    private readonly Subject<ICheatProperty> _properties = new();
    private readonly Subject<ICheatMethod> _methods = new();
    private readonly Subject<int> _quit = new();

    public TestAutomationManagerAdapter(RemoteCallParser parser)
    {
        parser.Register("ActivateQuitAfterNSeconds", ["seconds"],
            values => _quit.OnNext(Convert.ToInt32(values[0], CultureInfo.InvariantCulture)));
        parser.Register("ActivateCallDebugConsoleCheatByName", ["method name"], values => Call(values[0], null));
        parser.Register("ActivateSetDebugConsolePropertyByName", ["property name", "value"], values => Set(values[0], values[1], null));
        parser.Register("ActivateCallDebugConsoleCheatOfContainerByName", ["method name", "container class name"],
            values => Call(values[0], values[1]));
        parser.Register("ActivateSetDebugConsolePropertyOfContainerByName", ["property name", "value", "container class name"],
            values => Set(values[0], values[1], values[2]));
    }

    public IObservable<ICheatProperty> OnCheatProperty => _properties;
    public IObservable<ICheatMethod> OnCheatMethod => _methods;
    public IObservable<int> QuitAfterNSeconds => _quit;

    private static IOptional<string> NameOf(object? container) =>
        container is null ? Optional.Empty<string>() : Optional.Of($"{container}");

    private void Call(object? name, object? container) => _methods.OnNext(new CheatMethod($"{name}", NameOf(container)));

    private void Set(object? name, object? value, object? container) =>
        _properties.OnNext(new CheatProperty($"{name}", value, NameOf(container)));
}
