/*
 * Packs the savegame and hands it to the writer for the primary file.
 */
namespace SavegameFramework;

public sealed class LocalSaver(ISavegameFileWriter writer, ISavegameJsonParser parser, ISavegameConverter converter, int intervalSeconds)
    : AbstractSaver(parser, converter, intervalSeconds)
{
    /// <summary>
    /// Half an interval keeps it apart from a backup of equal interval: with 60 seconds, 30, 90,
    /// 150 against 60, 120.
    /// </summary>
    public override TimeSpan DueTime => Interval / 2;

    public override void Save<T>(ISavegame<T> savegame) => writer.WriteSavegame(ToStorableJson(savegame));
}
