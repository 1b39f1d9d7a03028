using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A long axe standing at the track's edge that topples across it the moment the hero passes its volume,
/// falling in a fifth of a second and lying flat for the rest of the level.</summary>
public sealed class TriggerLongAxe : HeroTrap
{
    private const float FallSeconds = 0.2f;

    public SceneObject? trapBlade;
    public Quaternion fromAngle;
    public Quaternion toAngle;

    /// <summary>The flat pose, in degrees about the blade's x.</summary>
    public static readonly Quaternion FlatTurn = Rotation.Euler(-90f, 0f, 0f);

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        if (trapBlade.IsLive())
            fromAngle = trapBlade!.Transform.LocalRotation;
        toAngle = FlatTurn;
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
    }

    protected override void Step(float dt)
    {
        if (!collide || !trapBlade.IsLive())
            return;
        if (accumTime >= FallSeconds)
            return;
        accumTime += dt;
        var t = accumTime / FallSeconds;
        // The last frame writes the flat pose itself, so the blade reads as lying exactly flat.
        trapBlade!.Transform.LocalRotation = t >= 1f ? toAngle : Rotation.Slerp(fromAngle, toAngle, t);
    }
}
