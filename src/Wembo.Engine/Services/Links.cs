namespace Wembo.Engine.Services;

/// <summary>
/// Opens a web page in the player's browser, such as the rate-us or more-games page. Only
/// absolute http and https links are opened; anything else (a file, a script, a relative
/// path, a link that was never set) is refused with a warning.
/// </summary>
public static class Links
{
    /// <summary>
    /// What actually opens a checked link, given its escaped absolute form; the desktop sets it.
    /// Null where links cannot be opened.
    /// </summary>
    public static Action<string>? Opener { get; set; }

    /// <summary>Opens <paramref name="url"/> if it is a web link; returns whether it was handed to the opener.</summary>
    public static bool Open(string? url)
    {
        if (!Http.IsWebUrl(url, out var uri))
        {
            Log.Warn(string.IsNullOrWhiteSpace(url)
                ? "Refused to open a link: none is set."
                : $"Refused to open a link that is not an http or https URL: {url}");
            return false;
        }

        var opener = Opener;
        if (opener == null)
        {
            Log.Warn($"Cannot open links here; not opening {uri.AbsoluteUri}");
            return false;
        }

        try
        {
            opener(uri.AbsoluteUri);
            return true;
        }
        catch (Exception e)
        {
            Log.Warn($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
