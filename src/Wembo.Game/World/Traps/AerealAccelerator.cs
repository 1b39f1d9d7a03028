using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A spinning cyan ring in the air: a flying hero who passes through it is thrown along its axis.</summary>
public sealed class AerealAccelerator : HeroTrap
{
    /// <summary>Spin, in degrees a second.</summary>
    private const float SpinSpeed = 50f;

    /// <summary>The spin angle, in degrees.</summary>
    public float accumTimeRot;

    protected override float RearmSeconds => 1f;

    protected override bool AsksVest => false;

    protected override bool MeetsOnStay => true;

    protected override bool Admits(CharStateMachine hero) => hero.GetCurrentAction() is ActFly;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest) =>
        (hero.GetCurrentAction() as ActFly)?.AddImpulse(Transform.Up);

    protected override void Step(float dt)
    {
        accumTimeRot += dt * SpinSpeed;
        Transform.Rotation = Rotation.Euler(-accumTimeRot, -90f, -90f);
    }
}
