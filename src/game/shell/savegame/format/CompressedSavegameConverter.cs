using Newtonsoft.Json;

namespace SavegameFramework;

public interface ISavegameConverter
{
    ISavegame ToStorable<T>(ISavegame<T> savegame);

    /// <summary>Unpacks an envelope. Any other text comes back unchanged, for the later steps to accept or refuse.</summary>
    /// <exception cref="InvalidDataException">The text is an envelope whose data does not unpack, or unpacks past the limit.</exception>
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
        SavegameDto? envelope = null;
        try
        {
            envelope = JsonConvert.DeserializeObject<SavegameDto>(savegame.JsonString, _envelopeSettings);
        }
        catch (Exception exception)
        {
            logger.Warning(NotAnEnvelope + " Message:\n{0}", exception.Message);
            return savegame;
        }

        if (string.IsNullOrWhiteSpace(envelope?.Data))
        {
            logger.Warning(NotAnEnvelope);
            return savegame;
        }

        // Data that does not unpack is damage: passed on, it would only cost each later step a pass over the whole text.
        try
        {
            return new SavegameJsonObject(envelope.Version, compression.Decompress(envelope.Data) ?? "");
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"The stored data does not unpack: {exception.Message}", exception);
        }
    }
}
