/*
 * Runs an ISafeMigration as an IMigration. The inner migration must return a JsonMigrationObject,
 * such as the document it got; null throws too.
 */
namespace SavegameFramework;

public sealed class SafeMigrationWrapper<T>(T migration) : IMigration
    where T : ISafeMigration
{
    public int Number => migration.Number;

    public JsonMigrationObject Migrate(JsonMigrationObject document) =>
        migration.Migrate(document) as JsonMigrationObject
        ?? throw new InvalidOperationException("Given IJsonObject is not of concrete type JsonMigrationObject as expected!");
}
