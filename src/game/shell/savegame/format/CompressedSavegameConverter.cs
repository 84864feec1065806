using Newtonsoft.Json;

namespace SavegameFramework;

public interface ISavegameConverter
{
    ISavegame ToStorable<T>(ISavegame<T> savegame);

    /// <summary>
    /// Unpacks an envelope. Any other text, and an envelope whose data does not unpack or would unpack past the limit, comes back
    /// unchanged, for the later steps to accept or refuse: an old one still goes through its migrations, and may end in a reset.
    /// </summary>
    SavegameJsonObject FromStorable(SavegameJsonObject savegame);
}

public sealed class CompressedSavegameConverter(ISavegameJsonParser parser, ICompression compression, ISavegameLogger logger)
    : ISavegameConverter
{
    private const string NotAnEnvelope = "Failed to deserialize SavegameDto, returning as-is. Is it not compressed?";

    private readonly JsonSerializerSettings _envelopeSettings = new()
    {
        NullValueHandling = NullValueHandling.Include,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    public ISavegame ToStorable<T>(ISavegame<T> savegame) => new SavegameDto(
        savegame.Id,
        savegame.Version,
        savegame.MetaDataSavegame,
        savegame.ResetHistorySavegame,
        compression.Compress(parser.ToJson(savegame)));

    public SavegameJsonObject FromStorable(SavegameJsonObject savegame)
    {
        try
        {
            var envelope = JsonConvert.DeserializeObject<SavegameDto>(savegame.JsonString, _envelopeSettings);
            if (!string.IsNullOrWhiteSpace(envelope?.Data))
                return new SavegameJsonObject(envelope.Version, compression.Decompress(envelope.Data) ?? "");

            logger.Warning(NotAnEnvelope);
        }
        catch (Exception exception)
        {
            // The compression refuses a stated length past the limit before it unpacks anything, so this stays cheap.
            logger.Warning(NotAnEnvelope + " Message:\n{0}", exception.Message);
        }

        return savegame;
    }
}
