/*
 * Passes on how a choice between the local and the cloud savegame turned out. OnSuccess and
 * OnFailure differ only in the IsSuccess flag and push into the same Subject, so publisher and
 * source must be one instance for events to arrive.
 */
namespace Game.Features.CloudSave;

public enum CloudSaveDecision
{
    Upload = 0,
    Download = 1,
}

/// <param name="MetaData">The side that the player chose.</param>
public sealed record CloudSaveEvent(bool IsSuccess, CloudSaveDecision Decision, ISavegameMetaDataProvider MetaData);

public interface ICloudSaveEventPublisher
{
    void OnSuccess(CloudSaveDecision decision, ISavegameMetaDataProvider metaData);

    void OnFailure(CloudSaveDecision decision, ISavegameMetaDataProvider metaData);
}

public interface ICloudSaveEventSource
{
    IObservable<CloudSaveEvent> OnEvent { get; }
}

public sealed class CloudSaveEventSource : ICloudSaveEventSource, ICloudSaveEventPublisher
{
    /// <summary>
    /// Does not replay: a subscriber gets only what is published after it joined.
    /// </summary>
    private readonly Subject<CloudSaveEvent> _events = new();

    public IObservable<CloudSaveEvent> OnEvent => _events;

    public void OnSuccess(CloudSaveDecision decision, ISavegameMetaDataProvider metaData) => _events.OnNext(new(true, decision, metaData));

    public void OnFailure(CloudSaveDecision decision, ISavegameMetaDataProvider metaData) => _events.OnNext(new(false, decision, metaData));
}
