using System.Collections;

namespace SavegameFramework;

/// <summary>A record that the JSON lacks is read as null and would crash its persistence; this finds it while loading.</summary>
public static class SavegameCompleteness
{
    /// <summary>The path of the first record, list or map that is null, or null if there is none. Texts may be null.</summary>
    public static string? FindMissing(object? record, string path = "Savegame") => record switch
    {
        null => path,
        string or ValueType => null,
        IDictionary map => First(map.Keys.Cast<object>().Select(key => FindMissing(map[key], $"{path}[{key}]"))),
        IList list => First(list.Cast<object?>().Select((item, index) => FindMissing(item, $"{path}[{index}]"))),
        _ => First(record.GetType().GetProperties()
            .Where(member => !member.PropertyType.IsValueType && member.PropertyType != typeof(string))
            .Select(member => FindMissing(member.GetValue(record), $"{path}.{member.Name}"))),
    };

    private static string? First(IEnumerable<string?> paths) => paths.FirstOrDefault(path => path is not null);
}
