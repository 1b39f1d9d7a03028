using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>Plays a sound each time its object is shown.</summary>
public sealed class PlaySoundOnEnable : Component
{
    public SndId SoundId;

    protected override void OnEnable() => SoundManager.PlaySound((int)SoundId);
}
