using SavegameFramework;

namespace Game.Features.SavegameSystem.Migrations;

/// <summary>Savegames of version 2 cannot be carried over.</summary>
public sealed class MigrationV3 : ISafeMigration
{
    public int Number => 3;

    public IJsonObject Migrate(IJsonObject document) => throw new HardSavegameResetNeededException();
}
