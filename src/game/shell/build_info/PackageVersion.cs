/*
 * Holds a three-part version with an optional preview number and converts it from and to text.
 * Parse relies on TryParse and throws where that returns false.
 */
namespace Packages.BuildInfo;

public readonly record struct PackageVersion(uint Major, uint Minor, uint Patch)
{
    /// <summary>
    /// IsPreview is kept apart from the number so that 1.2.3-preview.0 does not equal 1.2.3.
    /// </summary>
    public PackageVersion(uint major, uint minor, uint patch, uint preview)
        : this(major, minor, patch) => (Preview, IsPreview) = (preview, true);

    public static PackageVersion Unknown => new(0, 0, 0, 0);

    public uint Preview { get; }
    public bool IsPreview { get; }

    public static PackageVersion Parse(string text) => TryParse(text, out var version)
        ? version
        : throw new IndexOutOfRangeException($"\"{text}\" has fewer than the three dotted pieces of a version.");

    /// <summary>Needs three dotted pieces; a piece that is no number counts as 0.</summary>
    public static bool TryParse(string? text, out PackageVersion version)
    {
        var halves = (text ?? "").Split('-');
        if (halves[0].Split('.') is not [var major, var minor, var patch, ..])
        {
            version = Unknown;
            return false;
        }

        // The suffix's last dotted piece is the preview number: 1.2.3-preview.4 gives 4. A second
        // hyphen makes three parts, so 1.2.3-a-b is read as plain 1.2.3.
        version = halves is [_, var preview]
            ? new PackageVersion(Number(major), Number(minor), Number(patch), Number(preview.Split('.')[^1]))
            : new PackageVersion(Number(major), Number(minor), Number(patch));
        return true;
    }

    public override string ToString() => IsPreview ? $"{Major}.{Minor}.{Patch}-preview.{Preview}" : $"{Major}.{Minor}.{Patch}";

    private static uint Number(string piece) => uint.TryParse(piece, out var number) ? number : 0;
}
