namespace Frameworks.Utilities.TextFormatting;

public static class NumberSuffixes
{
    public const int KLettersInAlphabet = 26;
    public const int KSuffixDelimiter = 3;
    public const int KTraditionalSuffixCount = 4;
    public const int KMaxNumber = 82;

    /// <summary>K, M, B, T, then aa to cz; entry i stands for 1000 to the power i + 1.</summary>
    public static readonly IReadOnlyList<string> Suffixes = InitSuffixes();

    private static string[] InitSuffixes() =>
    [
        "K", "M", "B", "T",
        .. Enumerable.Range(0, KMaxNumber - KTraditionalSuffixCount)
            .Select(index => $"{(char)('a' + index / KLettersInAlphabet)}{(char)('a' + index % KLettersInAlphabet)}"),
    ];
}
