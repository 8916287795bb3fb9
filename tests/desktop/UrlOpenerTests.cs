/*
 * Checks that UrlOpener passes http and https addresses to its launch callback in normalised form,
 * and launches nothing for the other inputs.
 */
namespace Tavorin.Desktop.Tests;

public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("bundled:../Config/GameConfig.json", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesReachTheBrowser(string url, string? expected)
    {
        // This stays null unless the callback runs, so an expected null means that nothing was
        // launched.
        string? launched = null;
        var opener = new UrlOpener(dataPath: "unused", address =>
        {
            launched = address.AbsoluteUri;
            return null;
        });

        opener.Open(url);

        Assert.Equal(expected, launched);
    }
}
