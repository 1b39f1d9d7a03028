using Wembo.Game.Framework;

namespace Wembo.Game.FrontEnd;

/// <summary>Starts the menu's music in its first frame: the intro, then the loop it leads into.</summary>
public sealed class MainMenuMusicStarter : Component
{
    public int IntroId;
    public int LoopId = 1;

    private bool musicStarted;

    protected override void OnFrame()
    {
        if (musicStarted)
            return;
        musicStarted = true;
        SoundManager.PlayMusic(IntroId, LoopId);
        IsEnabled = false;
    }
}
