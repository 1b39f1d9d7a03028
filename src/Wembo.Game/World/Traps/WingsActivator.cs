using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A slowly turning gate of feathers: a hero who carries wings spreads them here and is lifted along the
/// gate's axis.</summary>
public sealed class WingsActivator : HeroTrap
{
    /// <summary>Turn about its own up axis, in degrees a second.</summary>
    private const float TurnSpeed = 1f;

    protected override float RearmSeconds => 1f;

    protected override bool AsksVest => false;

    protected override bool MeetsOnStay => true;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (CharHelper.GetProps() is not { HasWings: true })
            return;
        hero.SwitchTo(ActionCode.FLY);
        if (hero.GetCurrentAction() is ActFly fly)
            fly.AddImpulse(Transform.Up);
    }

    protected override void Step(float dt) =>
        Transform.LocalRotation *= Rotation.AngleAxis(dt * TurnSpeed, Vector3.UnitY);
}
