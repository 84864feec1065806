/*
 * Brackets each upload with a start and an end in the storage and publishes a report when an entry
 * is left unmatched. The check runs on construction, for what an earlier run left behind, and
 * again after every end; a start is only recorded.
 */
namespace Packages.Krobel;

public interface IVersionDesyncTracker
{
    void OnStartCall(string identifier);

    void OnEndCall(string identifier);
}

/// <summary>Reports uploads that never ended: the cloud may have taken one without this device learning the new version.</summary>
public sealed class VersionDesyncTracker : IVersionDesyncTracker
{
    private readonly IVersionSyncStorage _storage;
    private readonly ISavegameVersionDesyncEventPublisher _publisher;

    public VersionDesyncTracker(IVersionSyncStorage storage, ISavegameVersionDesyncEventPublisher publisher)
    {
        _storage = storage;
        _publisher = publisher;
        EvaluateDesyncState();
    }

    public void OnStartCall(string identifier) => _storage.RegisterStart(identifier);

    public void OnEndCall(string identifier)
    {
        _storage.RegisterEnd(identifier);
        EvaluateDesyncState();
    }

    private void EvaluateDesyncState()
    {
        // With no unmatched entry LastOrDefault gives a default pair, whose Key is null, so the
        // pattern fails and nothing is published.
        if (_storage.CallPairs.LastOrDefault(pair => pair.Key != pair.Value) is { Key: not null } unmatched)
        {
            _publisher.Publish(_storage.TotalStartCount, _storage.TotalEndCount, $"KEY: {unmatched.Key} | VAL: {unmatched.Value}");
        }

        // Unmatched entries outlive this step, so the next check finds them again.
        _storage.CleanPersistence();
    }
}
