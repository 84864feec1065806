/*
 * Derives the addresses of the legal pages from one configured website, and reports a website
 * address that is not absolute https.
 */
namespace Game.Features.Localization;

/// <summary>Where the player finds the legal pages and reaches support.</summary>
public sealed class PublisherConfig : IValidatedConfig
{
    public required string WebsiteUrl { get; init; }

    public required string SupportMail { get; init; }

    public string PrivacyPolicyUrl => Page("/privacy-policy/");

    public string TermsAndConditionsUrl => Page("/terms-and-conditions/");

    public string ImprintUrl => Page("/impressum/");

    public static PublisherConfig Load() => Content.LoadConfig<PublisherConfig>("publisher");

    public IEnumerable<string> FindProblems()
    {
        // TryCreate has to come first: it leaves url null for text it cannot read, and Scheme is
        // then not evaluated.
        if (!Uri.TryCreate(WebsiteUrl, UriKind.Absolute, out var url) || url.Scheme != Uri.UriSchemeHttps)
        {
            yield return $"{nameof(WebsiteUrl)} must be an https address.";
        }
    }

    /// <summary>
    /// The paths start with a slash, so those at the end of the website are cut to avoid a double
    /// one.
    /// </summary>
    private string Page(string path) => WebsiteUrl.TrimEnd('/') + path;
}
