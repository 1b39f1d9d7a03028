/*
 * Pushes the hero's "torso2" body backward and to a randomly chosen side, then staggers him,
 * without asking the vest.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>A toppling column that shoves the hero aside and back, staggering him; it takes one meeting.</summary>
public sealed class Column : HeroTrap
{
    private const float Shove = 800f;

    protected override bool AsksVest => false;

    protected override void OnStart() => collide = false;

    protected override bool PassesPreFilter(Collider other) =>
        other.Object.Layer != Layer.FloorNum && other.Object.Layer != Layer.PlatformNum;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        var side = Rng.Shared.Range(1, 10) < 5 ? -Shove : Shove;
        // Without that bone, or a body on it, the push is skipped but he still staggers.
        TrapHarm.Bone(hero, "torso2")?.Object.GetComponent<Rigidbody>()?.AddForce(new Vector3(side, 0f, -Shove));
        hero.SwitchTo(ActionCode.STAGGER);
    }
}
