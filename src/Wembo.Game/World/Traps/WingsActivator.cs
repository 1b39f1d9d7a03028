using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A slowly turning gate of feathers: a hero who carries wings spreads them here and is lifted along the
/// gate's axis.</summary>
public sealed class WingsActivator : Component
{
    private const float RearmSeconds = 1f;

    /// <summary>Turn about its own up axis, in degrees a second.</summary>
    private const float TurnSpeed = 1f;

    public bool collide;
    public float accumTime;

    protected override void OnFrame()
    {
        Transform.LocalRotation *= Rotation.AngleAxis(Clock.DeltaTime * TurnSpeed, Vector3.UnitY);
        if (!collide)
            return;
        accumTime += Clock.DeltaTime;
        if (accumTime > RearmSeconds)
        {
            collide = false;
            accumTime = 0f;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        var sm = CharHelper.GetCharStateMachine();
        if (sm.IsLive() && CharHelper.GetProps() is { HasWings: true })
        {
            sm.SwitchTo(ActionCode.FLY);
            if (sm.GetCurrentAction() is ActFly fly)
                fly.AddImpulse(Transform.Up);
        }

        collide = true;
    }
}
