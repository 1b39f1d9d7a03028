/*
 * Trips the hero on contact and scatters loose pieces as a physics effect whose cost depends on
 * the performance score. Start-up freezes the pieces on scores below GOOD, and contact throws them
 * only on scores above it. The trip itself does not depend on the score.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>A heap of old bones that trips the running hero and, on a fast machine, flies apart under his feet.</summary>
public sealed class Bones : HeroTrap
{
    private const float SideSpread = 200f;
    private const float LiftMin = 100f;
    private const float LiftMax = 200f;
    private const float Spin = 200f;

    /// <summary>The loose pieces, each with a body and a collider.</summary>
    public List<Transform> bones = [];

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        collide = false;
        if (bones.Count == 0)
        {
            IsEnabled = false;
            return;
        }

        // A score of exactly GOOD returns here and again in OnHero, so those pieces keep their
        // authored colliders and bodies and get no push.
        if (!Profile.LessThan(PerformanceScore.GOOD))
            return;
        foreach (var piece in bones)
        {
            if (!piece.Object.IsLive())
                continue;
            var collider = piece.Object.GetComponent<Collider>();
            if (collider != null)
                collider.IsEnabled = false;
            var body = piece.Object.GetComponent<Rigidbody>();
            if (body != null)
                body.IsKinematic = true;
        }
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        hero.SwitchTo(ActionCode.TRIP);
        if (!Profile.GreaterThan(PerformanceScore.GOOD))
            return;
        var dice = Rng.Shared;
        foreach (var piece in bones)
        {
            var body = piece.Object.IsLive() ? piece.Object.GetComponent<Rigidbody>() : null;
            if (body == null)
                continue;
            // Must come before the pushes, since a kinematic body ignores forces and torques.
            body.IsKinematic = false;
            // X falls on either side, but Y and Z are both drawn from 100 to 200, so each piece is
            // pushed up and towards positive Z.
            body.AddForce(new Vector3(dice.Range(-SideSpread, SideSpread), dice.Range(LiftMin, LiftMax), dice.Range(LiftMin, LiftMax)));
            body.AddTorque(new Vector3(dice.Range(-Spin, Spin), dice.Range(-Spin, Spin), dice.Range(-Spin, Spin)));
        }
    }
}
