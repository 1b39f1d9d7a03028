using Wembo.Engine.Animation;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>The holer's door and spikes: the clip that drops the door open with a clank, and the one that cranks it
/// shut again, with the crank's rattle for exactly as long as the clip runs.</summary>
public sealed class HolerSpikes : Component
{
    public const string OpenClip = "HolerSpikes";
    public const string CloseClip = "HolerSpikesUp";

    public float accumTime;
    public float animLen;

    /// <summary>The channel the crank rattles on, or -1.</summary>
    public int sndId = -1;

    public bool movingUp;

    protected override void OnStart() => movingUp = false;

    /// <summary>Drops the door open; the speed is the layout's and does not change the clip.</summary>
    [Kept(nameof(speed), "the door's clip has its own speed")]
    public void Trigger(float speed = 1f)
    {
        _ = speed;
        GetComponent<ClipPlayer>()?.Play(OpenClip);
        TrapFeedback.Play(SndId.SND_METAL_TRIGGER);
    }

    /// <summary>Cranks the door shut.</summary>
    public void MoveUp()
    {
        var clips = GetComponent<ClipPlayer>();
        animLen = clips?[CloseClip]?.Length ?? 0f;
        clips?.Play(CloseClip);
        sndId = TrapFeedback.Play(SndId.SND_MATERIAL_CRANK);
        accumTime = 0f;
        movingUp = true;
    }

    protected override void OnFrame()
    {
        if (!movingUp)
            return;
        accumTime += Clock.DeltaTime;
        if (accumTime < animLen)
            return;
        TrapFeedback.Stop(sndId);
        movingUp = false;
    }
}
