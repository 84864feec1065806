/*
 * Builds the finished texts that the interface shows, from translated terms, numbers, inline
 * sprites and rich text tags. Translated texts go through GetTerm with a key and its values, or
 * GetTermForLanguage for a given language; fixed patterns go through Format and carry no
 * translation of their own.
 */
using Game.Features.Currencies;
using Game.Features.GameItems;
using Services.Localization;
using Services.Localization.Utility;

namespace Game.Features.Localization;

public static partial class LocalizationService
{
    public static string Dots => "...";

    /// <summary>
    /// The dots are joined on after translation and are not part of the term.
    /// </summary>
    public static string LoadingDots => GetTerm(LocaKeys.Loading) + Dots;

    public static string LanguageLabel => GetTerm(LocaKeys.Language);

    public static string GdprPanelContent
    {
        // The config is loaded on each read. The term receives two finished links as format
        // values, the privacy policy first and the terms of use second.
        get
        {
            var publisher = PublisherConfig.Load();
            return GetTerm(
                LocaKeys.GdprContent,
                LinkTag(PrivacyPolicy, publisher.PrivacyPolicyUrl),
                LinkTag(GetTerm(LocaKeys.TermsOfUse), publisher.TermsAndConditionsUrl));
        }
    }

    /// <summary>
    /// The address travels in the link tag and is not displayed; the player sees only the white,
    /// underlined text.
    /// </summary>
    public static string LinkTag(string text, string url) => $"<link=\"{url}\"><color=white><u>{text}</color></u></link>";

    public static string WrapNoBreak(string text) => $"<nobr>{text}</nobr>";

    public static string CurrencyAmount(double amount) => Numbers.Minified(amount);

    /// <summary>
    /// Gives the bare amount, as the switch below has sprites only for cash and construction
    /// resources.
    /// </summary>
    public static string GemAmountWithIcon(double amount) => CurrencyAmount(amount);

    public static string CurrencyAmountWithIcon(double amount, CurrencyType currencyType, Color? color = null)
    {
        // Another currency throws, so callers must use CurrencyAmount for it.
        var icon = currencyType switch
        {
            CurrencyType.Cash => InLineSprite.Cash,
            CurrencyType.ConstructionResources => InLineSprite.ConstructionResources,
            _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
        };
        var text = CurrencyAmount(amount);
        // The tint wraps the amount alone; the icon stays outside it.
        return icon + (color is { } tint ? text.Colorize(tint) : text);
    }

    /// <summary>
    /// A factor of 2 gives the video icon, then "2x " and the cash term.
    /// </summary>
    public static string CashAdBoost(double boostFactor) =>
        Format("{0}{1}x {2}", InLineSprite.VideoAd, boostFactor, GetTerm(LocaKeys.CashLabel));

    public static string XOutOfY(int x, int y) => Format("{0}/{1}", x, y);

    /// <summary>
    /// Takes a fraction, so 0.25 becomes 25%.
    /// </summary>
    public static string FactorAsPercentage(double factor) => Format("{0}%", factor * 100);

    /// <summary>
    /// Both arguments are fractions: 1.5 and 0.25 give "150% +25".
    /// </summary>
    public static string DriverStatIncrease(double currentFactor, double increase) =>
        Format("{0}% +{1}", currentFactor * 100, increase * 100);

    public static string Number(int number) => Format("{0}", number);

    public static string PlusNumber(int number) => Format("+{0}", number);

    /// <summary>
    /// A fixed pattern and not a term: level 3 gives "#Level 3#" in whatever language.
    /// </summary>
    public static string LevelWithLabel(int level) => Format("#Level {0}#", level);

    /// <summary>Not a term: analytics events carry this text, whatever the language.</summary>
    public static string ComponentName(int stageId, int areaId, int componentId) => Format("#todo# {0}", componentId);

    /// <summary>
    /// Shows the enum member's name and the number, without translation.
    /// </summary>
    public static string GameItemName(GameItemType gameItemType, int subType) => Format("{0} - {1}", gameItemType, subType);

    /// <summary>The language's name in that language itself.</summary>
    public static string OriginalLanguageLabel(Language language) => GetTermForLanguage(language, NameKey(language));

    /// <summary>The language's name in the current language.</summary>
    public static string LocalizedLanguageLabel(Language language) => GetTerm(NameKey(language));

    /// <summary>
    /// The language's own name is the first format value. For German while French is current, the
    /// first name is looked up in German and the second in French.
    /// </summary>
    public static string LanguageDisplay(Language language) =>
        GetTerm(LocaKeys.LanguageDisplay, OriginalLanguageLabel(language), LocalizedLanguageLabel(language));

    public static string LevelShort(string lvl) => GetTerm(LocaKeys.LevelShort, lvl);

    public static string RateUsReward(double amount) => GetTerm(LocaKeys.RateUsReward, GemAmountWithIcon(amount));

    /// <summary>
    /// Names the other platform: Android players get Apple, the rest get Android.
    /// </summary>
    public static string IfYouWishToSwitchPlatformDescription(bool isAndroid) =>
        GetTerm(LocaKeys.IfYouWishToSwitchPlatformDescription, isAndroid ? Apple : Android);

    public static string ErrorCode(int errorCode) => GetTerm(LocaKeys.ErrorCode, errorCode);

    /// <summary>
    /// The enum member's name is the term key, so renaming a member also needs its key renamed in
    /// the term tables. A number outside the enum has no name and throws.
    /// </summary>
    private static string NameKey(Language language) =>
        Enum.GetName(language) ?? throw new ArgumentOutOfRangeException(nameof(language), language, null);
}
