/*
 * Sets the limit on parallel constructions and validates it.
 */
namespace Game.Features.Workers;

public interface IWorkersConfig
{
    int MaxWorkers { get; }
}

public sealed class WorkersConfig : IWorkersConfig, IValidatedConfig
{
    /// <summary>How many constructions can run at once.</summary>
    public int MaxWorkers { get; init; } = 2;

    /// <summary>
    /// An empty result means valid. With 0 workers, 0 busy would already count as using all of
    /// them.
    /// </summary>
    public IEnumerable<string> FindProblems() => MaxWorkers >= 1 ? [] : ["MaxWorkers must be at least 1"];
}
