using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A green spring pad that throws the hero high; tilted, it throws him off at twice its tilt. It re-arms
/// after a second.</summary>
public sealed class Bouncer : HeroTrap
{
    /// <summary>How hard it throws, as the bouncer jump reads it.</summary>
    public int jumpForce = 2;

    protected override float RearmSeconds => 1f;

    protected override bool RearmOnReaching => true;

    protected override bool SparesDeadHero => true;

    protected override bool AsksVest => false;

    /// <summary>The direction handed to the jump: minus its up vector turned once more by its own rotation, so a
    /// flat pad gives straight down and a pad tilted by an angle gives twice that angle.</summary>
    public Vector3 ThrowDirection => -Transform.TransformDirection(Transform.Up);

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        TrapFeedback.Play(SndId.SND_BOUNCER);
        hero.SwitchTo(ActionCode.BOUNCER_JUMP, [jumpForce, ThrowDirection]);
    }
}
