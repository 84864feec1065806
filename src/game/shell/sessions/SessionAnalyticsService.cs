/*
 * Publishes a SessionStartPayload for every session start; the subscription must exist beforehand,
 * because OnSessionStart replays nothing to late subscribers.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;

namespace Packages.Sessions;

public sealed class SessionAnalyticsService
{
    public SessionAnalyticsService(ISessionService session, IDisposer disposer, IDataPlatformSdk dataPlatform) =>
        session.OnSessionStart.Subscribe(_ => dataPlatform.Publish(new SessionStartPayload())).AddTo(disposer);
}
