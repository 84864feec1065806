/*
 * Binds the framework's generic savegame to SavegameData; it only passes its arguments on, with
 * data moved last.
 */
using SavegameFramework;

namespace Game.Features.SavegameSystem;

public sealed class Savegame(
    string id, int version, SavegameData data, MetaDataSavegame metaDataSavegame, ResetHistorySavegame resetHistorySavegame)
    : Savegame<SavegameData>(id, version, metaDataSavegame, resetHistorySavegame, data);
