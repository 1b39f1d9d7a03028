/*
 * Checks which strings Links.Open accepts as web links and what it hands on. Each test puts a
 * list's Add method in the static Links.Opener, so a call is recorded instead of opening anything,
 * then checks the return value and the list together.
 */
using Wembo.Engine.Services;

namespace Wembo.Tests.Engine.Services;

[Collection(MainThreadCollection.Name)]
public sealed class LinksTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/games/more")]
    [InlineData("games/more")]
    [InlineData("javascript:alert(1)")]
    [InlineData(" JavaScript:alert(1)")]
    [InlineData("data:text/html,hi")]
    [InlineData("mailto:someone@example.com")]
    [InlineData(@"\\server\share\game.exe")]
    [InlineData("http://")]
    public void Anything_but_a_web_link_is_refused(string? url)
    {
        var opened = new List<string>();
        Links.Opener = opened.Add;
        try
        {
            Assert.False(Links.Open(url));
            Assert.Empty(opened);
        }
        finally
        {
            // The opener is static and would outlive this test, so it is cleared even when an
            // assertion throws.
            Links.Opener = null;
        }
    }

    [Theory]
    [InlineData("https://example.com/rate?game=wembo", "https://example.com/rate?game=wembo")]
    [InlineData("HTTP://Example.com/more games", "http://example.com/more%20games")]
    public void A_web_link_goes_to_the_opener_in_its_escaped_form(string url, string expected)
    {
        var opened = new List<string>();
        Links.Opener = opened.Add;
        try
        {
            Assert.True(Links.Open(url));
            // Scheme and host come out in lower case and the space as %20; the single entry shows
            // that the opener ran once.
            Assert.Equal([expected], opened);
        }
        finally
        {
            Links.Opener = null;
        }
    }
}
