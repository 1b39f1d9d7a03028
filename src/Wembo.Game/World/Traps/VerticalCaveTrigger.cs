using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>The shaft of a vertical cave: a hero who drops in is pulled onto its centre line, with a yelp at most once
/// a second whichever shaft he meets.</summary>
public sealed class VerticalCaveTrigger : Component
{
    /// <summary>Seconds the first pull takes.</summary>
    private const float PullSeconds = 0.5f;

    /// <summary>Least wall-clock time between two yelps of any shaft.</summary>
    private static readonly TimeSpan SoundGap = TimeSpan.FromMilliseconds(1000);

    public static DateTime lastSoundTrigger = DateTime.MinValue;

    public bool activateGoCenter;

    /// <summary>Seconds of pulling since the trigger was made; it is never reset, so only the first pull glides.</summary>
    public float accumTime;

    public Transform? playerT;

    protected override void OnStart()
    {
        activateGoCenter = false;
        lastSoundTrigger = DateTime.MinValue;
    }

    protected override void OnFrame()
    {
        if (!activateGoCenter)
            return;
        playerT ??= CharHelper.GetPlayerTransform();
        if (!playerT.IsLive())
        {
            playerT = null;
            return;
        }

        accumTime += Clock.DeltaTime;
        var t = Mathx.Clamp01(2f * accumTime);
        var at = playerT.Position;
        playerT.Position = new Vector3(at.X - at.X * t, at.Y, at.Z - at.Z * t);
        if (accumTime >= PullSeconds)
            activateGoCenter = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Only the hero is pulled: a falling crate or a blood drop must not drag him to the shaft's centre.
        if (!CharHelper.IsColliderFromPlayer(other))
            return;
        var now = Clock.UtcNow;
        if (now - lastSoundTrigger > SoundGap)
        {
            lastSoundTrigger = now;
            SoundManager.PlaySound((int)SndId.SND_WEMBO_OUCH);
        }

        activateGoCenter = true;
    }
}
