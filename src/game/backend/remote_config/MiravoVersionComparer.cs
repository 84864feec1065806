/*
 * Tells whether a version lies in a range, parsing both texts with Semver. Both go through Parse,
 * which keeps each parsed object under its text, so the same build number or range is not parsed
 * anew for each item. A text that fails is not kept, so it is tried and logged again at the next
 * call.
 */
using Semver;

namespace Packages.Miravo;

public interface IMiravoVersionComparer
{
    /// <summary>False, with a logged error, when either text cannot be read.</summary>
    bool IsInRange(string? version, string? range);
}

/// <summary>Tests semantic versions, with or without a patch number, against ranges such as "^1.2 || >=3.0.0".</summary>
public class MiravoVersionComparer(ILogger logger) : IMiravoVersionComparer
{
    private readonly Dictionary<string, SemVersion> _versions = [];
    private readonly Dictionary<string, SemVersionRange> _ranges = [];

    /// <summary>
    /// An unreadable version ends the test before the range is looked at. "1.4" is read as 1.4.0,
    /// which "^1.2" contains, so the result is true.
    /// </summary>
    public bool IsInRange(string? version, string? range) =>
        Parse(_versions, version, text =>
            SemVersion.Parse(text, SemVersionStyles.OptionalPatch), "Unable to Parse Version '{0}'") is { } parsed
        && ParseRange(range)?.Contains(parsed) == true;

    protected SemVersionRange? ParseRange(string? range) =>
        Parse(_ranges, range, text => SemVersionRange.ParseNpm(text), "Unable to Parse Range '{0}'");

    private T? Parse<T>(Dictionary<string, T> cache, string? text, Func<string, T> parse, string failure)
        where T : class
    {
        try
        {
            // Turns null into an ArgumentException, so it is logged and answered like any other
            // unreadable text.
            ArgumentNullException.ThrowIfNull(text);
            return cache.TryGetValue(text, out var parsed) ? parsed : cache[text] = parse(text);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
        {
            logger.Error(failure, exception, text ?? "");
            return null;
        }
    }
}
