namespace SavegameFramework;

/// <summary>One place to stop in a debugger for every migration.</summary>
public sealed class MigrationDebugWrapper(IMigration migration) : IMigration
{
    public int Number => migration.Number;

    public JsonMigrationObject Migrate(JsonMigrationObject document) => migration.Migrate(document);
}
