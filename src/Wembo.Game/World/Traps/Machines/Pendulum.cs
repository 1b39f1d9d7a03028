/*
 * Starts a looping-independent swing clip once at start, then leaves contact, vest and re-arm
 * handling to HeroTrap, which calls back here only to deal the harm.
 */
using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A great blade swinging across the track on its own clip: whoever it catches loses a limb.</summary>
public sealed class Pendulum : HeroTrap
{
    public const string SwingClip = "Pendulum";
    private const float SwingSpeed = 0.75f;

    protected override float RearmSeconds => 3f;

    protected override bool RearmOnReaching => true;

    protected override void OnStart()
    {
        var clips = GetComponent<ClipPlayer>();
        var swing = clips?[SwingClip];
        // Without the player or the clip the blade hangs still, yet its trigger still harms.
        if (clips == null || swing == null)
            return;
        swing.Speed = SwingSpeed;
        clips.Play(SwingClip);
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        // Meet has already bounced the hero by now, so only the lighter pulse remains.
        if (vest)
        {
            TrapFeedback.LightPulse();
            return;
        }

        TrapHarm.Dismember(hero);
        TrapFeedback.HeavyPulse();
    }
}
