/*
 * Checks a configuration's keys against an enumeration by counting, so that a missing member and a
 * repeated one yield the same message.
 */
namespace Duskwall.Engine.Platform;

/// <summary>Rules that several configurations share, for <see cref="IValidatedConfig.FindProblems"/>.</summary>
public static class ConfigRules
{
    public static IEnumerable<string> OneEntryEach<TEnum>(string list, IEnumerable<TEnum> keys) where TEnum : struct, Enum =>
        from member in Enum.GetValues<TEnum>()
        where keys.Count(key => key.Equals(member)) != 1
        select $"{list} must have exactly one entry for {member}.";
}
