using Services.Localization;

namespace Game.Features.WhatsNew;

public interface IWhatsNewConfig
{
    /// <summary>Oldest first.</summary>
    IReadOnlyList<WhatsNewUpdateEntity> WhatsNewUpdates { get; }
}

public sealed record WhatsNewConfig(IReadOnlyList<WhatsNewUpdateEntity> WhatsNewUpdates) : IWhatsNewConfig;

/// <param name="Id">Ends the keys of the entry's texts, and is stored in savegames.</param>
public sealed record WhatsNewUpdateEntity(string Id, string Version)
{
    public WhatsNewUpdateVTO Translate(ILocalizationService texts) =>
        new(texts.GetTranslation(
            LocaKeys.Version, Version), texts.GetTranslation("WhatsNewHeader" + Id), texts.GetTranslation("WhatsNewLines" + Id));
}

/// <param name="Lines">Has "{0}" in place of each bullet.</param>
public readonly record struct WhatsNewUpdateVTO(string Version, string Header, string Lines);
