using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A suit of armour on the track that clatters apart, piece by piece, when the hero bumps into it; he
/// bounces off it.</summary>
public sealed class Armor : HeroTrap
{
    /// <summary>The shove each piece gets along the track, in newtons, applied once.</summary>
    private const float Shove = 200f;

    public Rigidbody[] rbs = [];

    protected override void OnStart()
    {
        var bodies = new List<Rigidbody>();
        Object.GetComponentsInChildren(bodies, includeInactive: true);
        rbs = [.. bodies];
        if (GetComponent<Collider>() is not { } own)
            return;
        var pieces = new List<Collider>();
        Object.GetComponentsInChildren(pieces, includeInactive: true);
        foreach (var piece in pieces)
        {
            if (piece != own && piece is BoxCollider or SphereCollider)
                Physics.IgnoreCollision(own, piece);
        }
    }

    protected override bool AsksVest => false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        foreach (var body in rbs)
        {
            body.IsKinematic = false;
            body.AddForce(new Vector3(0f, 0f, Shove), ForceMode.Force);
        }

        hero.SwitchTo(ActionCode.BOUNCE);
    }
}
