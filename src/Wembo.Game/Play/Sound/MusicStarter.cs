using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Starts a scene's music on the scene's first frame, once: the player hears it from the moment the
/// scene is up, and a later frame never restarts it.</summary>
public abstract class MusicStarter : Component
{
    public bool musicStarted;

    protected override void OnStart() => musicStarted = false;

    protected override void OnFrame()
    {
        if (musicStarted)
            return;
        Play();
        musicStarted = true;
    }

    /// <summary>Asks the sound manager for this scene's music.</summary>
    protected abstract void Play();
}
