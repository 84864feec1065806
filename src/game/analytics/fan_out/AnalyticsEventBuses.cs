/*
 * Gives each kind of analytics payload its own bus. Features call Publish, which checks the
 * payload and pushes it to the subscribers of OnEvent at once; nothing is stored, so late
 * subscribers miss earlier events. The sealed buses add only a payload type.
 */
using Framework.DataPlatform;
using Services.Analytics.Payloads;

namespace Services.Analytics;

public abstract class AbstractDataPlatformPayloadEventBus<T> : AbstractDisposableFeature, IDedicatedEventBus<T>
    where T : IDataPlatformPayload
{
    private readonly Subject<T> _subject = new();

    // Completed, not disposed: a feature that ends later may still publish.
    protected AbstractDataPlatformPayloadEventBus() => Disposer.OnDisposal(_subject.OnCompleted);

    public IObservable<T> OnEvent => _subject;

    public void Publish(T payload)
    {
        if (IsValidPayload(payload))
        {
            _subject.OnNext(payload);
        }
    }

    /// <summary>
    /// An override that returns false makes Publish drop the payload without an error.
    /// </summary>
    protected virtual bool IsValidPayload(T payload) => true;
}

public interface IProgressionMilestoneEventBus : IDedicatedEventBus<ProgressionMilestoneEventPayload>;

public sealed class ProgressionMilestoneEventBus
    : AbstractDataPlatformPayloadEventBus<ProgressionMilestoneEventPayload>, IProgressionMilestoneEventBus;

public interface ITutorialEventBus : IDedicatedEventBus<TutorialEventPayload>;

public sealed class TutorialEventBus : AbstractDataPlatformPayloadEventBus<TutorialEventPayload>, ITutorialEventBus;
