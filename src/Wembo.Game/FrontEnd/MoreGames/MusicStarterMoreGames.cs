using Wembo.Game.Framework;

namespace Wembo.Game.FrontEnd;

/// <summary>Starts the more-games screen's music once, in its first frame: the intro, then its loop.</summary>
public sealed class MusicStarterMoreGames : Component
{
    private bool musicStarted;

    protected override void OnStart() => musicStarted = false;

    protected override void OnFrame()
    {
        if (musicStarted)
            return;
        musicStarted = true;
        SoundManager.PlayMusic(0, 1);
    }
}
