using Framework.DataPlatform;
using Game.Features.GameClock;
using Services.Analytics.Payloads;

namespace Services.Analytics;

/// <summary>Publishes the current in-game day, and then each new one.</summary>
public sealed class GameTimeAnalyticsService : AbstractDisposableFeature
{
    public GameTimeAnalyticsService(ICumulativeDaysProvider clock, IDataPlatformSdk sdk) =>
        clock.CumulativeDays.Distinct().Subscribe(days => sdk.Publish(new IngameDayPassedEventPayload(days))).AddTo(Disposer);
}
