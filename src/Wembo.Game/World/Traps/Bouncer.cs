using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>A green spring pad that throws the hero high; tilted, it throws him off at twice its tilt. It re-arms
/// after a second.</summary>
public sealed class Bouncer : Component
{
    private const float RearmSeconds = 1f;

    /// <summary>How hard it throws, as the bouncer jump reads it.</summary>
    public int jumpForce = 2;

    public bool collide;
    public float accumTime;

    protected override void OnFrame()
    {
        if (!collide)
            return;
        accumTime += Clock.DeltaTime;
        if (accumTime >= RearmSeconds)
        {
            collide = false;
            accumTime = 0f;
        }
    }

    /// <summary>The direction handed to the jump: minus its up vector turned once more by its own rotation, so a
    /// flat pad gives straight down and a pad tilted by an angle gives twice that angle.</summary>
    public Vector3 ThrowDirection => -Transform.TransformDirection(Transform.Up);

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other) || GameManager.IsWemboDead())
            return;
        var sm = CharHelper.GetCharStateMachine();
        if (!sm.IsLive())
            return;
        SoundManager.PlaySound((int)SndId.SND_BOUNCER);
        sm.SwitchTo(ActionCode.BOUNCER_JUMP, [jumpForce, ThrowDirection]);
        collide = true;
    }
}
