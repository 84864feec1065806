/*
 * Puts an empty ResetEntries array under ResetHistorySavegame, beside Data, replacing any history
 * already there.
 */
using SavegameFramework;

namespace Game.Features.SavegameSystem.Migrations;

/// <summary>Adds the reset history.</summary>
public sealed class MigrationV2 : ISafeMigration
{
    public int Number => 2;

    public IJsonObject Migrate(IJsonObject document)
    {
        var history = new JsonMigrationObject();
        history.Add("ResetEntries", new List<JsonMigrationObject>());
        document.SetOrAdd("ResetHistorySavegame", history);
        // The same instance goes back, as SafeMigrationWrapper casts it.
        return document;
    }
}
