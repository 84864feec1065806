using System.Globalization;

namespace Duskwall.Engine.Platform;

/// <summary>
/// What a log writes of one message: its beginning and its length. A message may quote a damaged file of any size, and the whole
/// of it would pass a log's bound and fill the disk; the caller keeps the full text for whatever needs it.
/// </summary>
public static class LogExcerpt
{
    /// <summary>Enough for a message with the stack trace of its exception.</summary>
    public const int MaxChars = 4000;

    public static string Of(string text, int maxChars = MaxChars)
    {
        if (text.Length <= maxChars)
        {
            return text;
        }

        // Half a surrogate pair would be no character at all.
        var cut = char.IsHighSurrogate(text[maxChars - 1]) ? maxChars - 1 : maxChars;
        return string.Create(CultureInfo.InvariantCulture, $"{text.AsSpan(0, cut)} [... cut; {text.Length:N0} characters in all]");
    }
}
