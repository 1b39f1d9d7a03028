using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Plays a sound each time its object is shown. Screens stand active while their scene is built and are
/// hidden at its start, so the enable of the build itself is not a showing and stays silent.</summary>
public sealed class PlaySoundOnEnable : Component
{
    public SndId SoundId;

    private bool sceneBuilt;

    protected override void OnEnable()
    {
        if (sceneBuilt)
            SoundManager.PlaySound((int)SoundId);
    }

    protected override void OnSceneLoaded(Scene scene) => sceneBuilt = true;

    protected override void OnStart() => sceneBuilt = true;
}
