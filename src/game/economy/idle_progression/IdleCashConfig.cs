namespace Game.Features.IdleProgression;

public interface IIdleCashConfig
{
    float IdleFactor { get; }
    float WaveCompletionIdleCashMultiplier { get; }
    long BaseMaxIdleTimeSeconds { get; }
    long MinIdleTime { get; }
    long OfflineThreshold { get; }
}

public sealed class IdleCashConfig : IIdleCashConfig, IValidatedConfig
{
    /// <summary>The share of the simulated earnings that is paid.</summary>
    public float IdleFactor { get; init; } = 0.5f;

    /// <summary>Cash per hit point for completing a wave while away, on top of the kill reward.</summary>
    public float WaveCompletionIdleCashMultiplier { get; init; } = 0.5f;

    /// <summary>The longest absence that is paid.</summary>
    public long BaseMaxIdleTimeSeconds { get; init; } = 7200;

    /// <summary>An absence counts when it is longer than this many seconds.</summary>
    public long MinIdleTime { get; init; } = 5;

    /// <summary>An absence shorter than this many seconds is ignored while a rewarded video plays.</summary>
    public long OfflineThreshold { get; init; } = 900;

    public IEnumerable<string> FindProblems()
    {
        if (IdleFactor < 0 || WaveCompletionIdleCashMultiplier < 0)
        {
            yield return "IdleFactor and WaveCompletionIdleCashMultiplier must be at least 0";
        }

        if (BaseMaxIdleTimeSeconds <= 0)
        {
            yield return "BaseMaxIdleTimeSeconds must be above 0";
        }
    }
}
