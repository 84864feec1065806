/*
 * Reports what the player does with the cloud save buttons to the data platform. Each public
 * method has the factory build a payload for a parent and an element and hands it to Publish, the
 * one place where events leave.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;

namespace Game.Features.CloudSave;

public interface ICloudSaveAnalyticsModel
{
    void PublishEvent(UiInteractionElementType element);

    void PublishGoBackButtonEvent(UiInteractionGoBackReason reason);

    void PublishConfirmButtonEvent(UiInteractionConfirmReason reason);

    void PublishOpenCloudSaveButtonEvent(UiInteractionParentElementType parent);
}

public sealed class CloudSaveAnalyticsModel(IUiInteractionPayloadFactory payloads, IDataPlatformSdk dataPlatform) : ICloudSaveAnalyticsModel
{
    /// <summary>
    /// The parent of everything reported from within the panel. The button that opens the panel
    /// sits elsewhere, so its method takes the parent from the caller.
    /// </summary>
    private const UiInteractionParentElementType Panel = UiInteractionParentElementType.CloudSave;

    public void PublishEvent(UiInteractionElementType element) => Publish(payloads.CreateInteractionPayload(Panel, element));

    public void PublishGoBackButtonEvent(UiInteractionGoBackReason reason) =>
        Publish(payloads.CreateGoBackButtonPayload(Panel, UiInteractionElementType.GoBackButton, reason));

    public void PublishConfirmButtonEvent(UiInteractionConfirmReason reason) =>
        Publish(payloads.CreateConfirmButtonPayload(Panel, UiInteractionElementType.ConfirmButton, reason));

    public void PublishOpenCloudSaveButtonEvent(UiInteractionParentElementType parent) =>
        Publish(payloads.CreateInteractionPayload(parent, UiInteractionElementType.OpenCloudSaveButton));

    private void Publish(UiInteractionPayload? payload)
    {
        // The factory can give null, and then no event is sent.
        if (payload is not null)
        {
            dataPlatform.Publish(payload);
        }
    }
}
