using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Which platforms a screen object is meant for, as the objects that show or hide by platform ask it.</summary>
public static class PlatformMatch
{
    /// <summary>
    /// Whether an object listing <paramref name="platforms"/> shows on the running platform. Any entry that names the
    /// running platform shows it; with <paramref name="enableOnEditor"/> set any other entry does too, so then any
    /// list shows it, and an empty list never does. On a tablet of the book-reader store only its own flag counts.
    /// </summary>
    public static bool Visible(PlatformKind[] platforms, bool enableOnEditor, bool visibleForKindle)
    {
        if (ConfigParams.isKindle)
            return visibleForKindle;
        var visible = false;
        foreach (var platform in platforms)
        {
            if (platform == Runtime.Platform || enableOnEditor)
                visible = true;
        }

        return visible;
    }
}
