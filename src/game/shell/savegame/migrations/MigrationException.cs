/*
 * Failures raised while a migration edits the JSON tree. MigrationService turns them into a load
 * error, not into a reset. InvalidJsonTypeException stands outside the MigrationException family,
 * so a catch of that base misses it.
 */
using Newtonsoft.Json.Linq;

namespace SavegameFramework;

public class MigrationException(JToken failingMigrationObject, string message) : Exception(message)
{
    public JToken FailingMigrationObject { get; } = failingMigrationObject;

    public override string ToString() => $"MigrationFailure on {FailingMigrationObject}: {Message}.";
}

public sealed class PropertyDoesNotExistMigrationException(string missingPropertyName, JToken node)
    : MigrationException(node, $"MigrationFailure: Can't find property \"{missingPropertyName}\".\n{node}")
{
    public string MissingPropertyName { get; } = missingPropertyName;

    /// <summary>
    /// The message already contains the node, which the base version would print a second time.
    /// </summary>
    public override string ToString() => Message;
}

public sealed class InvalidJsonTypeException(string message) : Exception(message);
