/*
 * Packs the savegame and replaces the backup file, first after one full interval.
 */
namespace SavegameFramework;

public sealed class BackupSaver(ISavegameFileWriter writer, ISavegameJsonParser parser, ISavegameConverter converter, int intervalSeconds)
    : AbstractSaver(parser, converter, intervalSeconds)
{
    public override void Save<T>(ISavegame<T> savegame) => writer.WriteBackup(ToStorableJson(savegame));
}
