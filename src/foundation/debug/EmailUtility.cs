/*
 * Builds the text of a support mail and opens it through a mailto link.
 */
using System.Text;

namespace Utility;

public static class EmailUtility
{
    private const int NumberOfLines = 2;

    /// <summary>Opens the mail composer. The address goes in unescaped.</summary>
    public static void SendEmail(string mailto, string subject, string body) =>
        Application.OpenUrl($"mailto:{mailto}?subject={EscapeUrl(subject)}&body={EscapeUrl(body)}");

    /// <summary>
    /// Escapes a space to %20 and an ampersand to %26, so text cannot end its own query parameter.
    /// </summary>
    public static string EscapeUrl(string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// A null id appends nothing and leaves "ID: " bare.
    /// </summary>
    public static string GetEmailBody(string body, string? tavelinId) =>
        new StringBuilder(body).AddNewLines(NumberOfLines).Append("ID: ").Append(tavelinId).AddNewLines(NumberOfLines).ToString();

    /// <summary>
    /// Extends the shorter body, so the error lines follow the id and its line breaks.
    /// </summary>
    public static string GetEmailBody(string body, string? tavelinId, string? errorReason, string? errorText) =>
        new StringBuilder(GetEmailBody(body, tavelinId))
            .AppendLine("Error Reason: " + errorReason)
            .AppendLine("Error: " + errorText)
            .AddNewLines(NumberOfLines)
            .ToString();
}
