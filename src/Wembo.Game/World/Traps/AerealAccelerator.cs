using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A spinning cyan ring in the air: a flying hero who passes through it is thrown along its axis.</summary>
public sealed class AerealAccelerator : Component
{
    private const float RearmSeconds = 1f;

    /// <summary>Spin, in degrees a second.</summary>
    private const float SpinSpeed = 50f;

    public bool collide;
    public float accumTime;

    /// <summary>The spin angle, in degrees.</summary>
    public float accumTimeRot;

    protected override void OnFrame()
    {
        accumTimeRot += Clock.DeltaTime * SpinSpeed;
        Transform.Rotation = Rotation.Euler(-accumTimeRot, -90f, -90f);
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
        if (CharHelper.GetCharStateMachine()?.GetCurrentAction() is not ActFly fly)
            return;
        fly.AddImpulse(Transform.Up);
        collide = true;
    }
}
