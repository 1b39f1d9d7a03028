using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A loose prop on the track (a pot, a stool) that the running hero kicks tumbling away, and can kick again
/// from where it lies once three seconds have passed.</summary>
public sealed class CommonRigidbodyReaction : HeroTrap
{
    private const float SideKick = 2000f;
    private const float SideSpread = 0.3f;
    private const float UpKick = 400f;
    private const float ForwardKick = 1400f;
    private const float MaxSpin = 360f;

    protected override float RearmSeconds => 3f;

    protected override bool AsksVest => false;

    protected override void OnStart() => collide = false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        var body = GetComponent<Rigidbody>();
        if (body == null)
            return;
        body.IsKinematic = false;
        body.AddForce(new Vector3(Rng.Shared.Range(-SideSpread, SideSpread) * SideKick, UpKick, ForwardKick));
        body.AddTorque(new Vector3(Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin)));
    }
}
