namespace Duskwall.Engine.Platform;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>All that the engine gets from the operating system, besides the input and the screen size that the host pushes in.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }
    public required string DataDirectory { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required Action<string> OpenUrl { get; init; }

    /// <summary>Takes log entries from any thread and never throws.</summary>
    public required Action<LogEntry> Log { get; init; }

    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public bool IsDebugBuild { get; init; }
    public RuntimePlatform Platform { get; init; }
    public int? RandomSeed { get; init; }

    /// <summary>The HTTP transport, the phone SDKs and the other device facilities, by interface.</summary>
    public HostServices Services { get; init; } = new();
}

public sealed class HostServices
{
    private readonly Dictionary<Type, Lazy<object>> services = [];

    /// <summary>Registers a facility, made on first use, in place of any earlier one.</summary>
    public HostServices Add<T>(Func<T> create)
        where T : class
    {
        services[typeof(T)] = new Lazy<object>(create);
        return this;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} not found in the host");

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T))?.Value;
}
