using Wembo.Game.Framework;

namespace Wembo.Game.FrontEnd;

/// <summary>Starts the credits' music loop in the scene's first frame.</summary>
public sealed class MusicStarterCredits : Component
{
    public int LoopId = 1;

    private bool musicStarted;

    protected override void OnFrame()
    {
        if (musicStarted)
            return;
        musicStarted = true;
        SoundManager.PlayMusic(LoopId);
        IsEnabled = false;
    }
}
