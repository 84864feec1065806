using System.Globalization;
using Newtonsoft.Json.Linq;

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
            values => _quit.OnNext(Seconds(values[0])));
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

    /// <summary>The seconds as the whole count that the stream carries. A time that has already passed is no time to quit at.</summary>
    private static int Seconds(object? value)
    {
        const string call = "ActivateQuitAfterNSeconds";
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (value is bool or null or JToken
            || !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || double.IsNaN(seconds))
        {
            throw new ArgumentException($"{call} takes a number of seconds, and {(value is null ? "null" : CheatValue.Quote(text))} is none");
        }

        return Convert.ToInt32(CheatValue.InRange(call, seconds, 0, int.MaxValue, text), CultureInfo.InvariantCulture);
    }

    private static IOptional<string> NameOf(object? container) =>
        container is null ? Optional.Empty<string>() : Optional.Of($"{container}");

    private void Call(object? name, object? container) => _methods.OnNext(new CheatMethod($"{name}", NameOf(container)));

    private void Set(object? name, object? value, object? container) =>
        _properties.OnNext(new CheatProperty($"{name}", value, NameOf(container)));
}
