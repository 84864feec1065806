using Clocks = Duskwall.Engine.Loop.Time;

namespace Frameworks.Utilities.ApplicationTime;

/// <summary>The engine's clocks in seconds. All but the real time follow the time scale.</summary>
public interface IApplicationTime
{
    float DeltaTime { get; }

    float Time { get; }

    float RealtimeSinceStartup { get; }
}

public sealed class EngineTime : IApplicationTime
{
    public float DeltaTime => Clocks.DeltaTime;

    public float Time => (float)Clocks.ScaledTime;

    public float RealtimeSinceStartup => (float)Clocks.RealtimeSinceStartup;
}
