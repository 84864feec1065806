/*
 * Tests the JSON handles that migrations edit savegames with, and the check that the chain of
 * migrations has no gap. Handles taken from a document share its tree, so the first test edits
 * through list items and a nested object and compares only the outermost document at the end.
 */
using Game.Features.SavegameSystem;
using Game.Features.SavegameSystem.Migrations;
using Newtonsoft.Json.Linq;
using SavegameFramework;

namespace Duskwall.Tests.Savegames;

public sealed class JsonMigrationObjectTests
{
    [Fact]
    public void Edits_through_any_handle_reach_the_document_and_dates_stay_as_written()
    {
        var document = new JsonMigrationObject("""{"Items":[{"N":1},{"N":2}],"Part":{"At":"2026-01-02T03:04:05.1200+02:00"}}""");

        foreach (var item in document["Items"].AsList())
            item.Set("N", item.GetInt("N") * 10);
        document.Get<JsonMigrationObject>("Part")!.SetOrAdd("New", new List<JsonMigrationObject> { new() });
        document.Add("Items", "ignored, since it exists");
        document.SetOrAdd<string?>("Nothing", null);

        // Whitespace is stripped so that only content and member order count. The date has to keep
        // its trailing zeros and its offset, which parsing it as a date would lose.
        Assert.Equal(
            """{"Items":[{"N":10},{"N":20}],"Part":{"At":"2026-01-02T03:04:05.1200+02:00","New":[{}]},"Nothing":null}""",
            string.Concat(document.ToString().Where(character => !char.IsWhiteSpace(character))));
    }

    [Fact]
    public void Mistaken_edits_fail_loudly()
    {
        var document = new JsonMigrationObject("""{"Real":2.0,"Text":"2"}""");

        // GetInt converts nothing: 2.0 is a float and "2" a string, so both are refused although
        // they look like 2.
        Assert.StartsWith("Not an integer", Assert.Throws<InvalidJsonTypeException>(() => document.GetInt("Real")).Message);
        Assert.Throws<InvalidJsonTypeException>(() => document.GetInt("Text"));
        Assert.Equal("Gone", Assert.Throws<PropertyDoesNotExistMigrationException>(() => document.Set("Gone", 1)).MissingPropertyName);
        Assert.Throws<ArgumentException>(() => document.Add("Text", JToken.Parse("1")));
    }

    [Fact]
    public void A_gap_in_the_migrations_is_found_at_start()
    {
        // Versions 2 and 4 without 3 between them. The constructor itself has to throw, before
        // there is a savegame to migrate.
        IMigration[] migrations = [new SafeMigrationWrapper<MigrationV2>(new()), new SafeMigrationWrapper<MigrationV4>(new())];

        var failure = Assert.Throws<ArgumentException>(() => new MigrationService(new CurrentSavegameVersionProvider(), migrations));

        Assert.EndsWith("missing 3", failure.Message);
    }
}
