using SavegameFramework;

namespace Game.Features.SavegameSystem.Migrations;

/// <summary>Savegames of version 3 cannot be carried over.</summary>
public sealed class MigrationV4 : ISafeMigration
{
    public int Number => 4;

    public IJsonObject Migrate(IJsonObject document) => throw new HardSavegameResetNeededException();
}
