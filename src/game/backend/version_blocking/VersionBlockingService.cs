namespace Packages.VersionBlocking;

/// <summary>A hard block lasts for the rest of the run. If the server lifts it, that is stored for the next start.</summary>
public sealed class VersionBlockingService : IVersionBlockingService
{
    public VersionBlockingService(IVersionBlockingServerState server, IVersionBlockingStorage storage, IDisposer disposer)
    {
        var verdicts = server.VersionBlockingType.Where(verdict => verdict.IsPresent).Select(verdict => verdict.Single());
        verdicts.Subscribe(verdict => storage.VersionBlockingType = verdict).AddTo(disposer);
        VersionBlockingType = verdicts
            .Scan(storage.VersionBlockingType, (held, verdict) => held == VersionBlocking.VersionBlockingType.Hard ? held : verdict)
            .ToReadOnlyReactiveProperty(storage.VersionBlockingType)
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<VersionBlockingType> VersionBlockingType { get; }
}
