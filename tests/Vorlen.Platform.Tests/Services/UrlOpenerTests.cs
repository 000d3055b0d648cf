/*
 * Checks which strings the opener passes to its launcher and what it reports back. The launcher is
 * a delegate, so the tests record the call or throw in its place and no outside program starts. A
 * refusal and a launch failure look the same to the caller: false, with one info line and no error
 * line.
 */
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Platform.Tests.Services;

public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:team@example.org?subject=Vorlen", "mailto:team@example.org?subject=Vorlen")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("steam://run/1", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help", null)]
    [InlineData("example.org", null)]
    [InlineData("https://user:pw@example.org/", null)]
    [InlineData(" https://example.org", null)]
    [InlineData("https://example.org/\nrm", null)]
    [InlineData("mailto:", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_are_handed_on(string url, string? handedOn)
    {
        var log = new MemoryLog();
        var launched = new List<string>();
        var opener = new UrlOpener(log, launched.Add);

        var opened = opener.Open(url);

        Assert.Equal(handedOn is not null, opened);
        Assert.Equal(handedOn is null ? [] : [handedOn], launched);
        Assert.Equal(handedOn is null ? 1 : 0, log.InfoLines.Count);
        Assert.Empty(log.ErrorLines);
    }

    [Fact]
    public void A_launcher_that_fails_is_reported_as_not_opened()
    {
        var log = new MemoryLog();
        // Win32Exception is what starting a process throws when the system cannot run it, so Open
        // has to turn it into false.
        var opener = new UrlOpener(log, _ => throw new System.ComponentModel.Win32Exception("no opener"));

        Assert.False(opener.Open("https://example.org/"));
        Assert.Single(log.InfoLines);
        Assert.Empty(log.ErrorLines);
    }
}
