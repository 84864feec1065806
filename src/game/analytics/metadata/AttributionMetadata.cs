/*
 * Supplies the attribution facts for event envelopes from the stored preferences and the
 * attribution SDK.
 */
using Framework.DataPlatform;
using Services.Prefs;

namespace Game.Features.Metadata;

public sealed class AttributionMetadata(IPlayerPrefs prefs) : IAttributionMetadata
{
    /// <summary>
    /// Three answers: null while nothing is stored, true for exactly "Organic", and false for other
    /// text.
    /// </summary>
    public bool? Organic => string.IsNullOrEmpty(prefs.Organic) ? null : prefs.Organic == "Organic";

    public string Id =>
        Application.Platform == RuntimePlatform.Editor ? "Editor Attribution Id" : Application.Services.Get<IAttributionSdk>().DeviceId;
}
