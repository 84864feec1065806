/*
 * Builds the payload that reports a change of the IDFA tracking state, with the trigger reason and
 * the number of panel showings packed into a nested context record. CreateEvent only returns the
 * payload; publishing it is a separate step for the caller.
 */
using Framework.DataPlatform.EventPayloads;

namespace Game.Features.PersonalizedAds;

public interface IPersonalizedAdsStatusChangedEventBus : IDedicatedEventBus<PrivacyStateChangedPayload>
{
    PrivacyStateChangedPayload CreateEvent(string state, string triggerReason, int panelShownAmount);
}

public sealed class PersonalizedAdsStatusChangedEventBus
    : AbstractDedicatedEventBus<PrivacyStateChangedPayload>, IPersonalizedAdsStatusChangedEventBus
{
    public PrivacyStateChangedPayload CreateEvent(string state, string triggerReason, int panelShownAmount) =>
        new(PrivacyStateChangedPayload.IdfaTracking, state, new AutomaticTriggerContext(triggerReason, panelShownAmount));

    public sealed record AutomaticTriggerContext(string Reason, int PanelShownAmount);
}
