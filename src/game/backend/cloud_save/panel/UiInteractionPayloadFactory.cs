/*
 * Builds the analytics payloads for clicks in the cloud-save user interface. The go-back and
 * confirm variants wrap their reason in a one-entry context and then call the general method, so
 * the check for None stands in one place. Enumeration values become text here, which makes their
 * member names part of the data that is sent.
 */
using Framework.DataPlatform.EventPayloads;

namespace Game.Features.CloudSave;

// These four enumerations are sent by name.

public enum UiInteractionParentElementType
{
    None = 0,
    CloudSave = 1,
    Settings = 2,
}

public enum UiInteractionElementType
{
    None = 0,
    OpenCloudSaveButton = 1,
    GoBackButton = 2,
    ConnectButton = 3,
    UpdateButton = 4,
    AwesomeButton = 5,
    TakeLocalButton = 6,
    TakeRemoteButton = 7,
    ConfirmButton = 8,
    CancelButton = 9,
}

/// <summary>
/// Has no member for 0, so a default value would be sent as the text "0" and not as a name. The
/// check for None covers the parent and the element, not the reason.
/// </summary>
public enum UiInteractionGoBackReason
{
    NoInternetConnection = 1,
    NoGooglePlayGamesConnection = 2,
    NoGameCenterConnection = 3,
    GameNeedsUpdate = 4,
    CancelDownloadSavegame = 5,
    CancelUploadSavegame = 6,
    CancelQuitCloudSave = 7,
}

public enum UiInteractionConfirmReason
{
    DownloadSavegame = 1,
    UploadSavegame = 2,
    GenericError = 3,
    BackToSettings = 4,
}

/// <summary>A parent or element of None gives no payload.</summary>
public interface IUiInteractionPayloadFactory
{
    UiInteractionPayload? CreateGoBackButtonPayload(
        UiInteractionParentElementType parent, UiInteractionElementType element, UiInteractionGoBackReason reason);

    UiInteractionPayload? CreateConfirmButtonPayload(
        UiInteractionParentElementType parent, UiInteractionElementType element, UiInteractionConfirmReason reason);

    UiInteractionPayload? CreateInteractionPayload(
        UiInteractionParentElementType parent, UiInteractionElementType element, IDictionary<string, object>? context = null);
}

public sealed class UiInteractionPayloadFactory(ILogger logger) : IUiInteractionPayloadFactory
{
    /// <summary>
    /// Key of the context entry that carries a go-back or confirm reason.
    /// </summary>
    public const string K_reason = "Reason";

    public UiInteractionPayload? CreateGoBackButtonPayload(
        UiInteractionParentElementType parent, UiInteractionElementType element, UiInteractionGoBackReason reason) =>
        CreateInteractionPayload(parent, element, ContextOf(reason));

    public UiInteractionPayload? CreateConfirmButtonPayload(
        UiInteractionParentElementType parent, UiInteractionElementType element, UiInteractionConfirmReason reason) =>
        CreateInteractionPayload(parent, element, ContextOf(reason));

    /// <summary>
    /// The two other methods end here. Without a context the payload gets null, not an empty
    /// dictionary.
    /// </summary>
    public UiInteractionPayload? CreateInteractionPayload(
        UiInteractionParentElementType parent, UiInteractionElementType element, IDictionary<string, object>? context = null)
    {
        // One None is enough to refuse: Settings with None logs an error and returns null, so
        // callers have to handle a missing payload.
        if (parent == UiInteractionParentElementType.None || element == UiInteractionElementType.None)
        {
            logger.Error(
                "Should never publish {0} with {1} or {2}.",
                nameof(UiInteractionPayload), UiInteractionParentElementType.None, UiInteractionElementType.None);
            return null;
        }

        // Settings with OpenCloudSaveButton gives the texts "Settings" and "OpenCloudSaveButton".
        // Renaming a member therefore changes the data sent, while a new number for a member other
        // than None does not.
        return new UiInteractionPayload(parent.ToString(), element.ToString(), context);
    }

    /// <summary>
    /// Takes the base type Enum so that both kinds of reason share it. CancelQuitCloudSave gives a
    /// single entry, Reason = "CancelQuitCloudSave".
    /// </summary>
    private static Dictionary<string, object> ContextOf(Enum reason) => new() { [K_reason] = reason.ToString() };
}
