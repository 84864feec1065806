namespace SavegameFramework;

/// <summary>Edits the document as a JSON tree, so that it keeps working after the record classes have changed.</summary>
public interface IMigration
{
    /// <summary>The version that this migration produces.</summary>
    int Number { get; }

    JsonMigrationObject Migrate(JsonMigrationObject document);
}

/// <summary>A migration that sees the document only through its narrow interface.</summary>
public interface ISafeMigration
{
    int Number { get; }

    IJsonObject Migrate(IJsonObject document);
}

/// <summary>Thrown by a migration when the savegame cannot be migrated and must be replaced by a new one.</summary>
public sealed class HardSavegameResetNeededException : Exception;
