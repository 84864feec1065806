/*
 * Checks which addresses UrlOpener turns into a command, and how it shortens a very long mail
 * address.
 */
using Duskwall.Desktop;

namespace Duskwall.Tests.Desktop;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/privacy-policy/", true)]
    [InlineData("mailto:help@example.com?subject=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_addresses_are_opened(string url, bool opened) =>
        Assert.Equal(opened ? url : null, UrlOpener.CommandFor(url)?.ArgumentList.Single());

    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("xx")]
    public void An_overlong_mail_is_cut_between_escapes(string padding)
    {
        // The padding shifts the three-character escapes by 0, 1 or 2, so that one fixed cutting
        // place meets each position within a "%20".
        var url = "mailto:help@example.com?body=" + padding + string.Concat(Enumerable.Repeat("%20", 100_000));

        var argument = UrlOpener.CommandFor(url)!.ArgumentList.Single();

        Assert.InRange(argument.Length, 20_000, 32_000);
        Assert.EndsWith("%20%20", argument);
    }
}
