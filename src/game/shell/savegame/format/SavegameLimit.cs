using System.Globalization;
using System.Text;

namespace SavegameFramework;

/// <summary>
/// The most that a savegame may hold: its file, the stored text of a cloud save or a debug slot, and the document inside the
/// compressed form. The same number binds reading and writing, so the game never writes a savegame that it would refuse.
/// </summary>
public static class SavegameLimit
{
    /// <summary>
    /// Far above any savegame that play makes: a day of play leaves a file of 2 KB, and the late game with as many watched videos
    /// as are kept one of about 32 KB, 100 KB as the plain document.
    /// </summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>Throws if a text to be stored would be refused when it is read back.</summary>
    public static string Require(string text, string what)
    {
        // Each character takes at least one byte, and at most three.
        if (text.Length > MaxBytes || (text.Length * 3L > MaxBytes && Encoding.UTF8.GetByteCount(text) > MaxBytes))
            throw new SavegameTooLargeException(what, Encoding.UTF8.GetByteCount(text));
        return text;
    }
}

/// <summary>A savegame that would pass <see cref="SavegameLimit.MaxBytes"/>. Nothing has been written.</summary>
public sealed class SavegameTooLargeException(string what, long size) : InvalidOperationException(string.Create(
    CultureInfo.InvariantCulture, $"The {what} would hold {size:N0} bytes, more than the {SavegameLimit.MaxBytes:N0} that a savegame may hold."))
{
    public long Size => size;
}
