using Wembo.Engine.Physics;
using Wembo.Game.Hero;

namespace Wembo.Game.World.Traps;

/// <summary>A scatter of iron caltrops: the hero who runs over them hops on, lamed, but alive.</summary>
public sealed class Carltrop : HeroTrap
{
    protected override bool AsksVest => false;

    protected override void OnStart() => collide = false;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest) => hero.SwitchTo(ActionCode.CARLTROP);
}
